namespace Engine;

/// <summary>One animation set or queued on a track of a <see cref="SkeletonAnimation"/>.</summary>
public sealed class TrackEntry
{
    internal readonly ClipPlayback Playback = new();

    internal TrackEntry(AnimationState state, int track, AnimationClip clip, bool loop, float delay)
    {
        OnClipEvent = name =>
        {
            Event?.Invoke(this, name);
            state.RaiseEvent(this, name);
        };
        TrackIndex = track;
        Clip = clip;
        Loop = loop;
        Delay = delay;
    }

    public int TrackIndex { get; }
    public AnimationClip Clip { get; }
    /// <summary>The animation's name.</summary>
    public string Animation => Clip.Name;
    public bool Loop { get; }
    /// <summary>Speed of this entry (multiplied by the state's and the component's time scale).</summary>
    public float TimeScale { get; set; } = 1;
    /// <summary>Seconds of track time before a queued entry starts (counted on the entry before it).</summary>
    public float Delay { get; internal set; }
    /// <summary>Seconds played so far, loops included.</summary>
    public float TrackTime { get; internal set; }
    /// <summary>The animation's length in seconds.</summary>
    public float AnimationEnd => Clip.Length;
    /// <summary>Whether it is the track's current entry.</summary>
    public bool IsCurrent { get; internal set; }
    internal TrackEntry? Next { get; set; }

    /// <summary>Each time the animation reaches its end (every pass when looping).</summary>
    public event Action<TrackEntry>? Complete;
    /// <summary>When the entry is replaced, cleared, or its follower takes over.</summary>
    public event Action<TrackEntry>? End;
    /// <summary>An animation event passed.</summary>
    public event Action<TrackEntry, string>? Event;

    internal void RaiseComplete() => Complete?.Invoke(this);
    internal void RaiseEnd() => End?.Invoke(this);
    internal readonly Action<string> OnClipEvent;

    public override string ToString() => Animation;
}
