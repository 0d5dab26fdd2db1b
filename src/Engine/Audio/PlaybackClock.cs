namespace Engine;

/// <summary>Seconds into a clip playing at a pitch that may change, measured on the unscaled clock.</summary>
internal struct PlaybackClock
{
    private double _position; // clip seconds at _since
    private double _since;
    private float _pitch;

    public PlaybackClock(float pitch)
    {
        _position = 0;
        _since = Clock.UnscaledTime;
        _pitch = pitch;
    }

    public readonly double Position => _position + (Clock.UnscaledTime - _since) * Math.Max(_pitch, 0);

    public void SetPitch(float pitch)
    {
        _position = Position;
        _since = Clock.UnscaledTime;
        _pitch = pitch;
    }

    /// <summary>Seconds into the clip: wrapped when looping, at most its length otherwise.</summary>
    public readonly float TimeIn(AudioClip clip, bool loop)
    {
        double p = Position;
        if (clip.Length <= 0) return 0;
        return (float)(loop ? p % clip.Length : Math.Min(p, clip.Length));
    }

    public readonly bool Done(AudioClip clip, bool loop) => !loop && Position >= clip.Length;
}
