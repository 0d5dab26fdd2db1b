namespace Engine;

/// <summary>
/// Time through one clip on one node: advances, wraps or holds at the end, raises the events it
/// passes and applies the clip. Track targets are looked up once, when playback starts.
/// </summary>
internal sealed class ClipPlayback
{
    public AnimationClip Clip { get; private set; } = null!;
    public bool Loop { get; private set; }
    /// <summary>Seconds into the clip (0..Length).</summary>
    public float Time { get; private set; }
    /// <summary>Completed passes: loops done, or 1 once a non-looping clip reached its end.</summary>
    public int Completions { get; private set; }
    public bool Finished => !Loop && Completions > 0;

    private Node?[] _bindings = [];

    public void Start(AnimationClip clip, bool loop, Node root, float time)
    {
        Clip = clip;
        Loop = loop;
        Completions = 0;
        Time = Math.Clamp(time, 0, clip.Length);
        if (_bindings.Length != clip.Tracks.Count) _bindings = new Node?[clip.Tracks.Count];
        for (int i = 0; i < _bindings.Length; i++) _bindings[i] = AnimationClip.Resolve(root, clip.Tracks[i].Path);
    }

    /// <summary>Moves on by <paramref name="delta"/> clip seconds; returns how many ends were reached.</summary>
    public int Advance(float delta, Action<string>? onEvent)
    {
        if (delta <= 0 || Finished) return 0;
        float length = Clip.Length;
        if (length <= 0)
        {
            Raise(0, 0, true, onEvent);
            Completions++;
            return 1;
        }
        int ends = 0;
        float to = Time + delta;
        while (to >= length)
        {
            Raise(Time, length, !Loop, onEvent);
            ends++;
            Completions++;
            if (!Loop) { Time = length; return ends; }
            to -= length;
            Time = 0;
        }
        Raise(Time, to, false, onEvent);
        Time = to;
        return ends;
    }

    public void Apply(Node root) => Clip.Sample(root, Time, _bindings);

    private void Raise(float from, float to, bool includeEnd, Action<string>? onEvent)
    {
        if (onEvent == null) return;
        var events = Clip.Events;
        for (int i = 0; i < events.Count; i++)
        {
            float t = events[i].Time;
            if (t >= from && (t < to || includeEnd && t <= to)) onEvent(events[i].Name);
        }
    }
}
