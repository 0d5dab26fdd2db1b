using Engine;

namespace MV.Audio2;

/// <summary>
/// Minimal form of the framework's sound-effect player: plays clips from a shared pool of sources
/// under "{Audio}/{Sound}". Replaced by the framework's own player when the framework UI lands.
/// </summary>
public sealed class Sound
{
    private static readonly List<AudioSource> pool = new();

    public bool Enabled { get; set; } = true;
    public Func<string, AudioClip?>? Request;
    public Action<AudioSource>? OnUseAudioSource;

    public AudioSource? Play(string key)
    {
        if (!Enabled || Request?.Invoke(key) is not { } clip) return null;
        return Play(clip);
    }

    public AudioSource? Play(AudioClip clip)
    {
        if (!Enabled) return null;
        var source = take();
        OnUseAudioSource?.Invoke(source);
        source.Clip = clip;
        source.Play();
        return source;
    }

    private static AudioSource take()
    {
        pool.RemoveAll(s => s.IsDestroyed);
        foreach (var s in pool)
            if (!s.IsPlaying) return s;
        var root = Node.FindActive("{Audio}") ?? new Node("{Audio}");
        root.DontDestroyOnLoad();
        var parent = root.Find("{Sound}") ?? new Node("{Sound}", root);
        var source = new Node("{Item}", parent).AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        pool.Add(source);
        return source;
    }
}
