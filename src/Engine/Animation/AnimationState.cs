namespace Engine;

/// <summary>
/// The tracks of a <see cref="SkeletonAnimation"/>: each plays one entry and may have followers
/// queued by <see cref="AddAnimation"/>. Later tracks are applied over earlier ones.
/// </summary>
public sealed class AnimationState
{
    private readonly SkeletonAnimation _owner;
    private readonly List<TrackEntry?> _tracks = new();

    internal AnimationState(SkeletonAnimation owner) => _owner = owner;

    /// <summary>Multiplies every track's speed; 0 freezes.</summary>
    public float TimeScale { get; set; } = 1;

    public event Action<TrackEntry>? Start;
    public event Action<TrackEntry>? Complete;
    public event Action<TrackEntry>? End;
    public event Action<TrackEntry, string>? Event;

    public IReadOnlyList<TrackEntry?> Tracks => _tracks;

    public TrackEntry? GetCurrent(int track) => track >= 0 && track < _tracks.Count ? _tracks[track] : null;

    /// <summary>Plays an animation now on a track, dropping what it played and queued. Null (and a log line) for an unknown name.</summary>
    public TrackEntry? SetAnimation(int track, string name, bool loop)
    {
        var clip = Find(name);
        if (clip == null) return null;
        EndTrack(track);
        var entry = new TrackEntry(this, track, clip, loop, 0);
        Begin(track, entry);
        return entry;
    }

    /// <summary>
    /// Queues an animation after the track's last entry. A positive delay counts from the start of the
    /// entry before it; zero or less from its end (its length plus the delay). On an empty track it starts after the delay.
    /// </summary>
    public TrackEntry? AddAnimation(int track, string name, bool loop, float delay)
    {
        var clip = Find(name);
        if (clip == null) return null;
        var last = GetCurrent(track);
        if (last == null)
        {
            var first = new TrackEntry(this, track, clip, loop, Math.Max(delay, 0));
            Begin(track, first);
            return first;
        }
        while (last.Next != null) last = last.Next;
        var entry = new TrackEntry(this, track, clip, loop, delay > 0 ? delay : Math.Max(0, last.AnimationEnd + delay));
        last.Next = entry;
        return entry;
    }

    public void ClearTracks()
    {
        for (int i = 0; i < _tracks.Count; i++) EndTrack(i);
    }

    public void ClearTrack(int track) => EndTrack(track);

    internal void Update(float delta, Node root)
    {
        for (int i = 0; i < _tracks.Count; i++)
        {
            var entry = _tracks[i];
            if (entry == null) continue;
            float d = delta * entry.TimeScale;
            if (entry.Delay > 0)
            {
                // waiting on an empty track: the delay runs first
                float wait = Math.Min(entry.Delay, d);
                entry.Delay -= wait;
                d -= wait;
                if (entry.Delay > 0) continue;
            }
            if (d <= 0) continue;
            entry.TrackTime += d;
            int ends = entry.Playback.Advance(d, entry.OnClipEvent);
            if (_tracks[i] != entry) continue; // a handler changed the track
            entry.Playback.Apply(root);
            for (int k = 0; k < ends; k++)
            {
                entry.RaiseComplete();
                Complete?.Invoke(entry);
            }
            if (_tracks[i] == entry && entry.Next is { } next && entry.TrackTime >= next.Delay)
            {
                EndEntry(entry);
                next.Delay = 0;
                Begin(i, next);
                _owner.ApplyNow(next);
            }
        }
    }

    internal void RaiseEvent(TrackEntry entry, string name) => Event?.Invoke(entry, name);

    private AnimationClip? Find(string name)
    {
        var clip = _owner.FindClip(name);
        if (clip == null) Log.Warning($"animation \"{name}\" not found on {_owner.Node?.Path}");
        return clip;
    }

    private void Begin(int track, TrackEntry entry)
    {
        while (_tracks.Count <= track) _tracks.Add(null);
        _tracks[track] = entry;
        entry.IsCurrent = true;
        entry.Playback.Start(entry.Clip, entry.Loop, _owner.Node, 0);
        if (entry.Delay <= 0) _owner.ApplyNow(entry);
        Start?.Invoke(entry);
    }

    private void EndTrack(int track)
    {
        var entry = GetCurrent(track);
        if (entry == null) return;
        _tracks[track] = null;
        EndEntry(entry);
    }

    private void EndEntry(TrackEntry entry)
    {
        entry.IsCurrent = false;
        entry.RaiseEnd();
        End?.Invoke(entry);
    }
}
