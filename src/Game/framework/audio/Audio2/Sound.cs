using Engine;

namespace MV.Audio2;

/// <summary>
/// Sound effects from the shared source pool. <see cref="Request"/> maps a key to a clip;
/// <see cref="OnUseAudioSource"/> sets up each source before its clip plays.
/// </summary>
public class Sound
{
    public static SoundCache cache = new();

    static Sound() => Runtime.Resetting += () => cache = new SoundCache();

    public bool Enabled = true;
    public Func<string, AudioClip?>? Request;
    public Action<AudioSource>? OnUseAudioSource;
    /// <summary>The sources this player has played on.</summary>
    public readonly List<AudioSource> m_AudioSources = new();

    public Sound() => Init.exe();

    public AudioSource? Play(string key)
    {
        if (!Enabled) return null;
        var clip = Request?.Invoke(key);
        return clip == null ? null : Play(clip);
    }

    public AudioSource? Play(AudioClip clip)
    {
        if (!Enabled) return null;
        var source = cache.get();
        OnUseAudioSource?.Invoke(source);
        source.Clip = clip;
        source.Play();
        if (!m_AudioSources.Contains(source)) m_AudioSources.Add(source);
        return source;
    }

    /// <summary>Stops every sound this player started; the sources stay in the pool, ready for the next play.</summary>
    public void StopAll()
    {
        foreach (var s in m_AudioSources)
            if (!s.IsDestroyed && s.IsPlaying) s.Stop();
    }
}
