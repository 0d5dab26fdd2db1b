namespace Engine;

/// <summary>
/// The tween manager: runs every top-level tween once a frame (after routines), on scaled time
/// unless a tween asked for unscaled time. Tweens created or killed inside callbacks are safe:
/// new ones start with the next frame, killed ones are dropped at the end of the step.
/// </summary>
public static partial class Tweens
{
    private static readonly List<Tween> _active = new();
    private static Tween[] _buffer = new Tween[64];
    private static int _depth; // > 0 while a step runs, so nothing is removed from under it

    /// <summary>Top-level tweens that are alive and not paused.</summary>
    public static int PlayingCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < _active.Count; i++)
                if (IsTopLevel(_active[i]) && _active[i].IsPlaying) n++;
            return n;
        }
    }

    /// <summary>Starts running <paramref name="tween"/> (the factories do this already).</summary>
    public static T Add<T>(T tween) where T : Tween => _active.Contains(tween) ? tween : Run(tween);

    /// <summary>Runs a tween that was just made, so it cannot be running already.</summary>
    private static T Run<T>(T tween) where T : Tween
    {
        _active.Add(tween);
        return tween;
    }

    internal static void Update(float dt, float unscaledDt)
    {
        int n = _active.Count;
        if (_buffer.Length < n) _buffer = new Tween[Math.Max(n, _buffer.Length * 2)];
        _active.CopyTo(_buffer);
        _depth++;
        try
        {
            for (int i = 0; i < n; i++)
            {
                var t = _buffer[i];
                _buffer[i] = null!;
                if (!IsTopLevel(t) || t.IsKilled || t.EndIfDead() || !t.IsActive) continue;
                try { t.Tick(t.IgnoresTimeScale ? unscaledDt : dt); }
                catch (Exception ex)
                {
                    Log.Exception(ex);
                    t.KillQuietly();
                }
            }
        }
        finally { _depth--; }
        if (_depth == 0) Compact();
    }

    /// <summary>Kills the top-level tweens bound to <paramref name="target"/>; returns how many.</summary>
    public static int Kill(object? target, bool complete = false)
    {
        int killed = 0;
        if (target == null) return 0;
        _depth++;
        try
        {
            int n = _active.Count;
            for (int i = 0; i < n; i++)
            {
                var t = _active[i];
                if (!IsTopLevel(t) || t.IsKilled || !ReferenceEquals(t.Target, target)) continue;
                t.Kill(complete);
                killed++;
            }
        }
        finally { _depth--; }
        return killed;
    }

    /// <summary>Kills every top-level tween.</summary>
    public static void KillAll(bool complete = false)
    {
        _depth++;
        try
        {
            int n = _active.Count;
            for (int i = 0; i < n; i++)
            {
                var t = _active[i];
                if (IsTopLevel(t) && !t.IsKilled) t.Kill(complete);
            }
        }
        finally { _depth--; }
        if (_depth == 0) Compact();
    }

    /// <summary>Whether a live top-level tween is bound to <paramref name="target"/>.</summary>
    public static bool IsTweening(object? target)
    {
        if (target == null) return false;
        for (int i = 0; i < _active.Count; i++)
        {
            var t = _active[i];
            if (IsTopLevel(t) && t.IsActive && ReferenceEquals(t.Target, target)) return true;
        }
        return false;
    }

    private static bool IsTopLevel(Tween t) => t.Owner == null;

    // Drops killed tweens, completed ones whose auto-kill is off stay for a restart.
    private static void Compact() => _active.RemoveAll(static t => t.IsKilled || t.Owner != null);
}
