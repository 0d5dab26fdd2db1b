using Microsoft.Xna.Framework.Audio;

namespace Engine.Desktop;

/// <summary>
/// Plays clips through MonoGame: one sound effect per clip (16-bit PCM made from its samples),
/// one instance per play. Pitch is a speed ratio (1 normal, 2 an octave up) within one octave
/// either way. Without a sound device the first failing call logs once and sound stays off.
/// </summary>
public sealed class MonoGameAudio : IAudioBackend, IDisposable
{
    private readonly Dictionary<AudioClip, SoundEffect> _effects = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, SoundEffectInstance> _playing = new();
    private readonly List<int> _finished = new();
    private int _nextHandle = 1;

    /// <summary>The installed back end, or null when there is no sound device.</summary>
    public static MonoGameAudio? Instance { get; private set; }

    /// <summary>True once a call failed for want of a device; everything is silent from then on.</summary>
    public bool Failed { get; private set; }

    /// <summary>Creates the back end if the sound device answers; logs and leaves sound off otherwise.</summary>
    public static void Install()
    {
        try
        {
            SoundEffect.MasterVolume = 1f; // the first call that needs the device
            Instance = new MonoGameAudio();
        }
        catch (Exception ex)
        {
            Log.Warning($"no sound device ({ex.GetType().Name}: {ex.Message}); sound is off");
            Instance = null;
        }
    }

    public int Play(AudioClip clip, bool loop, float volume, float pitch)
    {
        int handle = _nextHandle++;
        if (Failed) return handle;
        try
        {
            var instance = Effect(clip).CreateInstance();
            instance.IsLooped = loop;
            instance.Volume = Math.Clamp(volume, 0f, 1f);
            instance.Pitch = Octaves(pitch);
            instance.Play();
            _playing[handle] = instance;
        }
        catch (InstancePlayLimitException)
        {
            Log.Warning($"too many sounds at once: \"{clip.Name}\" skipped");
        }
        catch (Exception ex) when (ex is ArgumentException or NotSupportedException)
        {
            Log.Error($"sound \"{clip.Name}\" cannot play: {ex.Message}");
        }
        catch (Exception ex) { Fail(ex); }
        return handle;
    }

    public void Stop(int handle)
    {
        if (!_playing.Remove(handle, out var instance)) return;
        Guard(() => { instance.Stop(); instance.Dispose(); });
    }

    public bool IsPlaying(int handle) =>
        _playing.TryGetValue(handle, out var instance) && !Failed && instance.State == SoundState.Playing;

    public void SetVolume(int handle, float volume)
    {
        if (_playing.TryGetValue(handle, out var instance)) Guard(() => instance.Volume = Math.Clamp(volume, 0f, 1f));
    }

    public void SetPitch(int handle, float pitch)
    {
        if (_playing.TryGetValue(handle, out var instance)) Guard(() => instance.Pitch = Octaves(pitch));
    }

    /// <summary>Releases instances that finished playing (called once a frame).</summary>
    public void Update()
    {
        if (Failed || _playing.Count == 0) return;
        foreach (var (handle, instance) in _playing)
            if (instance.State == SoundState.Stopped) _finished.Add(handle);
        foreach (var handle in _finished) Stop(handle);
        _finished.Clear();
    }

    /// <summary>A speed ratio as MonoGame's pitch in octaves, -1..1.</summary>
    internal static float Octaves(float ratio) => ratio <= 0 ? -1f : Math.Clamp(MathF.Log2(ratio), -1f, 1f);

    /// <summary>Interleaved float samples as 16-bit little-endian PCM.</summary>
    internal static byte[] ToPcm16(float[] samples)
    {
        var bytes = new byte[samples.Length * 2];
        for (int i = 0; i < samples.Length; i++)
        {
            float s = float.IsFinite(samples[i]) ? Math.Clamp(samples[i], -1f, 1f) : 0f;
            short v = (short)MathF.Round(s * short.MaxValue);
            bytes[2 * i] = (byte)v;
            bytes[2 * i + 1] = (byte)(v >> 8);
        }
        return bytes;
    }

    private SoundEffect Effect(AudioClip clip)
    {
        if (_effects.TryGetValue(clip, out var effect)) return effect;
        if (clip.Channels > 2) throw new NotSupportedException($"\"{clip.Name}\": {clip.Channels} channels (mono or stereo only)");
        var samples = clip.Samples.Length % clip.Channels == 0 ? clip.Samples : clip.Samples[..(clip.SampleCount * clip.Channels)];
        effect = new SoundEffect(ToPcm16(samples), clip.Frequency, clip.Channels == 1 ? AudioChannels.Mono : AudioChannels.Stereo);
        _effects[clip] = effect;
        return effect;
    }

    private void Guard(Action action)
    {
        if (Failed) return;
        try { action(); }
        catch (Exception ex) { Fail(ex); }
    }

    private void Fail(Exception ex)
    {
        if (Failed) return;
        Failed = true;
        Log.Warning($"sound failed ({ex.GetType().Name}: {ex.Message}); sound is off for this run");
        foreach (var instance in _playing.Values)
            try { instance.Dispose(); } catch (Exception) { /* the device is gone already */ }
        _playing.Clear();
    }

    public void Dispose()
    {
        foreach (var instance in _playing.Values) instance.Dispose();
        _playing.Clear();
        foreach (var effect in _effects.Values) effect.Dispose();
        _effects.Clear();
        if (Instance == this) Instance = null;
    }
}
