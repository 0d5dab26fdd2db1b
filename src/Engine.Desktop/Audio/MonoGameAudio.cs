using Microsoft.Xna.Framework.Audio;

namespace Engine.Desktop;

/// <summary>
/// Plays clips through MonoGame: one sound effect per clip (16-bit PCM made from its samples),
/// one instance per play. Pitch is a speed ratio (1 normal, 2 an octave up) within one octave
/// either way; volumes are multiplied by <see cref="Audio.MasterVolume"/>. Without a sound device
/// (or when a later call fails for want of one) a line is logged once and the engine's silent back
/// end takes over for the rest of the run.
/// </summary>
public sealed class MonoGameAudio : IAudioBackend, IDisposable
{
    private readonly Dictionary<AudioClip, SoundEffect> _effects = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, Voice> _playing = new();
    private readonly List<int> _finished = new();
    private int _nextHandle = 1;
    private float _masterVolume = 1f;

    private sealed class Voice(SoundEffectInstance instance, float volume)
    {
        public readonly SoundEffectInstance Instance = instance;
        public float Volume = volume;
    }

    /// <summary>The installed back end, or null when there is no sound device.</summary>
    public static MonoGameAudio? Instance { get; private set; }

    /// <summary>True once a call failed for want of a device; everything is silent from then on.</summary>
    public bool Failed { get; private set; }

    /// <summary>Makes this the engine's back end if the sound device answers; the silent one stays otherwise.</summary>
    public static void Install()
    {
        try
        {
            using (new SoundEffect(new byte[4], 22050, AudioChannels.Mono)) { } // opens the device
            Instance = new MonoGameAudio();
            Engine.Audio.Backend = Instance;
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
            instance.Volume = Loudness(volume);
            instance.Pitch = Octaves(pitch);
            instance.Play();
            _playing[handle] = new Voice(instance, volume);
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
        if (!_playing.Remove(handle, out var voice)) return;
        Guard(() => { voice.Instance.Stop(); voice.Instance.Dispose(); });
    }

    public bool IsPlaying(int handle) =>
        !Failed && _playing.TryGetValue(handle, out var voice) && voice.Instance.State == SoundState.Playing;

    public void SetVolume(int handle, float volume)
    {
        if (!_playing.TryGetValue(handle, out var voice)) return;
        voice.Volume = volume;
        Guard(() => voice.Instance.Volume = Loudness(volume));
    }

    public void SetPitch(int handle, float pitch)
    {
        if (_playing.TryGetValue(handle, out var voice)) Guard(() => voice.Instance.Pitch = Octaves(pitch));
    }

    /// <summary>Releases voices that finished and follows the master volume (called once a frame).</summary>
    public void Update()
    {
        if (Failed || _playing.Count == 0) return;
        bool volumeChanged = _masterVolume != Engine.Audio.MasterVolume;
        _masterVolume = Engine.Audio.MasterVolume;
        try
        {
            foreach (var (handle, voice) in _playing)
            {
                if (voice.Instance.State == SoundState.Stopped) _finished.Add(handle);
                else if (volumeChanged) voice.Instance.Volume = Loudness(voice.Volume);
            }
        }
        catch (Exception ex) { Fail(ex); }
        foreach (var handle in _finished) Stop(handle);
        _finished.Clear();
    }

    private static float Loudness(float volume) => Math.Clamp(volume * Engine.Audio.MasterVolume, 0f, 1f);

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

    internal void Fail(Exception ex)
    {
        if (Failed) return;
        Failed = true;
        Log.Warning($"sound failed ({ex.GetType().Name}: {ex.Message}); sound is off for this run");
        foreach (var voice in _playing.Values)
            try { voice.Instance.Dispose(); } catch (Exception) { /* the device is gone already */ }
        _playing.Clear();
        if (Engine.Audio.Backend == this) Engine.Audio.Backend = new SilentAudioBackend();
    }

    public void Dispose()
    {
        foreach (var voice in _playing.Values) voice.Instance.Dispose();
        _playing.Clear();
        foreach (var effect in _effects.Values) effect.Dispose();
        _effects.Clear();
        if (Instance == this) Instance = null;
    }
}
