namespace Engine;

/// <summary>
/// Plays nothing but keeps time: a voice plays until its clip's length has passed at its pitch on the
/// unscaled clock (a looping voice for ever), so headless runs can check durations.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private sealed class Voice
    {
        public required AudioClip Clip;
        public bool Loop;
        public float Volume;
        public PlaybackClock Clock;
    }

    private readonly Dictionary<int, Voice> _voices = new();
    private int _nextHandle = 1;

    public int Play(AudioClip clip, bool loop, float volume, float pitch)
    {
        int handle = _nextHandle++;
        _voices[handle] = new Voice { Clip = clip, Loop = loop, Volume = volume, Clock = new PlaybackClock(pitch) };
        return handle;
    }

    public void Stop(int handle) => _voices.Remove(handle);

    public bool IsPlaying(int handle)
    {
        if (!_voices.TryGetValue(handle, out var v)) return false;
        if (!v.Clock.Done(v.Clip, v.Loop)) return true;
        _voices.Remove(handle);
        return false;
    }

    public void SetVolume(int handle, float volume)
    {
        if (_voices.TryGetValue(handle, out var v)) v.Volume = volume;
    }

    public void SetPitch(int handle, float pitch)
    {
        if (_voices.TryGetValue(handle, out var v)) v.Clock.SetPitch(pitch);
    }

    /// <summary>Volume of a playing voice, or null.</summary>
    public float? GetVolume(int handle) => IsPlaying(handle) ? _voices[handle].Volume : null;

    /// <summary>Voices still playing.</summary>
    public int PlayingCount => _voices.Keys.ToArray().Count(IsPlaying);

    public void StopAll() => _voices.Clear();
}
