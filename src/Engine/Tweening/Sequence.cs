namespace Engine;

/// <summary>
/// A timeline of tweens, intervals and callbacks. Its ease and loops apply to the whole timeline,
/// callbacks included; each loop replays the children from their start values (a yoyo loop plays
/// the timeline backwards, and an incremental loop counts as a restart).
/// </summary>
public sealed class Sequence : Tween
{
    private sealed class Entry
    {
        public double At;
        public Tween? Tween;
        public Action? Callback;
        public bool Fired;
        public double Pos = -1; // last position given to the tween, -1 before it is reached
    }

    private readonly List<Entry> _entries = new();
    private double _extent;     // length reached by intervals
    private double _lastStart;  // where the last added item starts, for Join
    private double _duration;
    private bool _dirty;
    private double _time;       // eased timeline time last shown

    public override float Duration
    {
        get
        {
            if (_dirty) Measure();
            return (float)_duration;
        }
    }

    internal override Ease DefaultEase => Ease.Linear;

    public Sequence Append(Tween tween) => Place(Duration, tween, null);

    /// <summary>Starts <paramref name="tween"/> with the last appended, joined or inserted item.</summary>
    public Sequence Join(Tween tween) => Place(_lastStart, tween, null);

    public Sequence Insert(float at, Tween tween) => Place(Math.Max(0, at), tween, null);

    public Sequence Prepend(Tween tween)
    {
        if (!Adopt(tween)) return this;
        Shift(tween.Span);
        return AddEntry(new Entry { At = 0, Tween = tween }, first: true);
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = Duration;
        _extent = _lastStart + Math.Max(0, seconds);
        MarkDirty();
        return this;
    }

    public Sequence PrependInterval(float seconds)
    {
        Shift(Math.Max(0, seconds));
        _lastStart = 0;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Place(Duration, null, callback);

    public Sequence InsertCallback(float at, Action callback) => Place(Math.Max(0, at), null, callback);

    public Sequence JoinCallback(Action callback) => Place(_lastStart, null, callback);

    public Sequence PrependCallback(Action callback) =>
        AddEntry(new Entry { At = 0, Callback = callback }, first: true);

    internal void MarkDirty()
    {
        _dirty = true;
        Owner?.MarkDirty();
    }

    private Sequence Place(double at, Tween? tween, Action? callback)
    {
        if (tween != null && !Adopt(tween)) return this;
        _lastStart = at;
        return AddEntry(new Entry { At = at, Tween = tween, Callback = callback }, first: false);
    }

    private bool Adopt(Tween tween)
    {
        if (tween == this || tween.Owner != null || tween.IsKilled)
        {
            Log.Warning("a tween can join only one sequence, once, and not itself");
            return false;
        }
        tween.Owner = this;
        return true;
    }

    // Keeps entries ordered by start time; equal times keep the order they were added in.
    private Sequence AddEntry(Entry e, bool first)
    {
        int i = _entries.Count;
        if (first) i = 0;
        else while (i > 0 && _entries[i - 1].At > e.At) i--;
        _entries.Insert(i, e);
        MarkDirty();
        return this;
    }

    private void Shift(double by)
    {
        foreach (var e in _entries) e.At += by;
        _extent += by;
        _lastStart = 0;
        MarkDirty();
    }

    private void Measure()
    {
        _dirty = false;
        double d = _extent;
        foreach (var e in _entries)
        {
            double end = e.At + (e.Tween?.Span ?? 0);
            if (end > d) d = end;
        }
        _duration = d;
    }

    internal override void StartLoop(int loop)
    {
        // The backward half of a yoyo plays back what is there; every other loop starts afresh.
        if (_loopType == LoopType.Yoyo && (loop & 1) == 1) return;
        ShowStart();
    }

    // Puts the children back to their start values, latest first, and re-arms the callbacks.
    internal override void ShowStart()
    {
        for (int i = _entries.Count - 1; i >= 0; i--)
        {
            var e = _entries[i];
            e.Fired = false;
            if (e.Pos >= 0) e.Tween!.Rewind();
            e.Pos = -1;
        }
        _time = 0;
    }

    internal override void OnKilled()
    {
        foreach (var e in _entries) e.Tween?.KillQuietly();
    }

    internal override void Render(int loop, float f) => Show(EasedFraction(loop, f) * Duration);

    // Moves the timeline to eased time t: forwards children in start order, backwards in reverse.
    private void Show(double t)
    {
        if (t >= _time)
        {
            _time = t;
            for (int i = 0; i < _entries.Count; i++)
            {
                var e = _entries[i];
                if (t < e.At - Eps) break;
                if (e.Callback != null)
                {
                    if (e.Fired) continue;
                    e.Fired = true;
                    Fire(e.Callback);
                }
                else ShowChild(e, t);
                if (IsKilled) return;
            }
        }
        else
        {
            _time = t;
            for (int i = _entries.Count - 1; i >= 0; i--)
            {
                var e = _entries[i];
                if (e.Tween == null || e.Pos < 0) continue;
                ShowChild(e, t);
                if (IsKilled) return;
            }
        }
    }

    private static void ShowChild(Entry e, double t)
    {
        var child = e.Tween!;
        if (child.IsKilled) return;
        double span = child.Span;
        double local = Math.Clamp(t - e.At, 0, span);
        if (span - local < Eps) local = span;
        if (local == e.Pos) return;
        e.Pos = local;
        child.SeekInOwner(local);
    }
}
