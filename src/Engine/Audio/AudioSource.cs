namespace Engine;

/// <summary>
/// Plays clips through <see cref="Audio.Backend"/>: one main clip (<see cref="Play"/>) plus any number
/// of overlapping one-shots. Volume, mute and pitch changes reach voices already playing. A source that
/// is not active and enabled plays nothing; disabling or destroying it stops it.
/// </summary>
public sealed class AudioSource : Component
{
    private float _volume = 1;
    private float _pitch = 1;
    private bool _mute;
    private int _handle;
    private PlaybackClock _clock;
    private AudioClip? _playing;
    private List<(int handle, float scale)> _oneShots = new();

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    /// <summary>Plays <see cref="Clip"/> whenever the source becomes active and enabled.</summary>
    public bool PlayOnAwake { get; set; } = true;
    /// <summary>0 = flat, 1 = positioned; kept for callers, the 2D game plays everything flat.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0, 1);
            PushVolume();
        }
    }

    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            PushVolume();
        }
    }

    /// <summary>Playback rate: 2 plays an octave up in half the time.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = value;
            if (_handle != 0)
            {
                _clock.SetPitch(value);
                Audio.Backend.SetPitch(_handle, value);
            }
            foreach (var (h, _) in _oneShots) Audio.Backend.SetPitch(h, value);
        }
    }

    /// <summary>Whether the main clip or a one-shot still plays.</summary>
    public bool IsPlaying
    {
        get
        {
            if (_handle != 0 && !Audio.Backend.IsPlaying(_handle)) _handle = 0;
            _oneShots.RemoveAll(static s => !Audio.Backend.IsPlaying(s.handle));
            return _handle != 0 || _oneShots.Count > 0;
        }
    }

    /// <summary>Seconds into the main clip (0 when it does not play).</summary>
    public float Time => _handle != 0 && _playing != null && IsPlaying ? _clock.TimeIn(_playing, Loop) : 0;

    /// <summary>Starts <see cref="Clip"/> from its beginning, stopping the main clip if it played.</summary>
    public void Play()
    {
        StopMain();
        if (Clip == null || !IsActiveAndEnabled) return;
        _playing = Clip;
        _clock = new PlaybackClock(_pitch);
        _handle = Audio.Backend.Play(Clip, Loop, EffectiveVolume, _pitch);
    }

    /// <summary>Plays a clip once over whatever plays; returns its back-end handle (0 when nothing plays).</summary>
    public int PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (!IsActiveAndEnabled) return 0;
        float scale = Math.Clamp(volumeScale, 0, 1);
        int handle = Audio.Backend.Play(clip, false, EffectiveVolume * scale, _pitch);
        _oneShots.Add((handle, scale));
        return handle;
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        StopMain();
        foreach (var (h, _) in _oneShots) Audio.Backend.Stop(h);
        _oneShots.Clear();
    }

    protected override void OnEnable()
    {
        if (PlayOnAwake && Clip != null) Play();
    }

    protected override void OnDisable() => Stop();

    protected internal override void OnCloned(CloneMap map)
    {
        _handle = 0;
        _playing = null;
        _oneShots = new();
    }

    private float EffectiveVolume => _mute ? 0 : _volume;

    private void PushVolume()
    {
        if (_handle != 0) Audio.Backend.SetVolume(_handle, EffectiveVolume);
        foreach (var (h, scale) in _oneShots) Audio.Backend.SetVolume(h, EffectiveVolume * scale);
    }

    private void StopMain()
    {
        if (_handle != 0) Audio.Backend.Stop(_handle);
        _handle = 0;
        _playing = null;
    }
}
