namespace Engine;

/// <summary>
/// A timed change: a value tween or a <see cref="Sequence"/>. Top-level tweens are run by
/// <see cref="Tweens"/>; tweens added to a sequence are driven by it. Configure with the fluent
/// setters of <see cref="TweenExtensions"/>.
/// </summary>
public abstract class Tween
{
    /// <summary>Two times closer than this are the same time (float steps of 1/60 s add up short).</summary>
    internal const double Eps = 1e-5;

    internal float _delay;
    internal int _loops = 1;
    internal LoopType _loopType;
    internal Ease _ease;
    internal Func<float, float>? _customEase;
    internal bool _autoKill = true;
    internal bool _ignoreTimeScale;
    internal bool _relative;
    internal object? _target;
    internal Action? _onComplete, _onStepComplete, _onUpdate, _onKill;

    /// <summary>The sequence that owns this tween, or null for a top-level tween.</summary>
    internal Sequence? Owner;

    private double _pos;          // time since the delay ended, over all loops
    private double _delayElapsed;
    private bool _started;
    private bool _playing = true;
    private bool _killed;
    private bool _complete;
    private int _loop;            // loop the position is in
    private int _doneLoop = -1;   // last loop whose end was reached
    private int _version;         // bumped by jumps back, so callbacks that restart us end the current step

    /// <summary>Length of one loop, in seconds, without the delay.</summary>
    public abstract float Duration { get; }

    /// <summary>Seconds played since the delay ended, over all loops.</summary>
    public float Elapsed => (float)_pos;

    public bool IsActive => !_killed && !_complete;
    public bool IsPlaying => _playing && IsActive;
    public bool IsComplete => _complete;
    public bool IsKilled => _killed;
    public object? Target => _target;
    public int Loops => _loops;
    public float Delay => _delay;

    /// <summary>The object the tween writes to, checked for destruction before every step.</summary>
    internal virtual object? Subject => null;

    internal abstract Ease DefaultEase { get; }

    /// <summary>Whole timeline in its owner's time: delay plus every loop (an endless loop counts once there).</summary>
    internal double Span => _delay + (double)Duration * Math.Max(1, _loops);

    internal bool IgnoresTimeScale => _ignoreTimeScale;

    /// <summary>Stops the tween where it is (or at its end when <paramref name="complete"/>); no OnComplete unless completing.</summary>
    public void Kill(bool complete = false)
    {
        if (_killed) return;
        if (complete && !_complete)
        {
            Complete();
            if (_killed) return;
        }
        KillQuietly();
        Fire(_onKill);
    }

    /// <summary>Jumps to the end values and runs the callbacks on the way (an endless loop ends with its current loop).</summary>
    public void Complete()
    {
        if (_killed || _complete) return;
        if (EndIfDead()) return;
        double d = Duration;
        // An endless tween ends with its current loop (or where it is when that loop just ended).
        double end = _loops >= 0 ? d * _loops : _doneLoop >= _loop ? _pos : (_loop + 1) * d;
        _delayElapsed = _delay;
        Goto(end);
        if (_killed) return;
        if (!_complete)
        {
            _complete = true;
            Fire(_onComplete);
        }
        if (_autoKill && Owner == null && !_killed)
        {
            KillQuietly();
            Fire(_onKill);
        }
    }

    public void Pause() => _playing = false;

    public void Play()
    {
        if (!_killed) _playing = true;
    }

    /// <summary>Back to the start values (delay included) and playing.</summary>
    public void Restart()
    {
        if (_killed) return;
        _delayElapsed = 0;
        _complete = false;
        Rewind();
        _playing = true;
    }

    /// <summary>One frame of a top-level tween.</summary>
    internal void Tick(float dt)
    {
        if (!_playing || _killed || _complete) return;
        double step = dt;
        if (_delayElapsed < _delay)
        {
            _delayElapsed += step;
            if (_delayElapsed < _delay - Eps) return;
            step = _delayElapsed - _delay;
            _delayElapsed = _delay;
        }
        Goto(_pos + step);
        if (_complete && _autoKill && !_killed)
        {
            KillQuietly();
            Fire(_onKill);
        }
    }

    /// <summary>Seeks a tween owned by a sequence to <paramref name="local"/> seconds of its span (delay included).</summary>
    internal void SeekInOwner(double local)
    {
        if (_killed) return;
        if (local < _delay - Eps)
        {
            Rewind();
            return;
        }
        Goto(Math.Max(0, local - _delay));
    }

    /// <summary>Ends the tween without callbacks when its target or subject was destroyed.</summary>
    internal bool EndIfDead()
    {
        if (!IsDead(_target) && !IsDead(Subject)) return false;
        KillQuietly();
        return true;
    }

    /// <summary>Ends the tween without any callback (a destroyed target, a setter that threw).</summary>
    internal void KillQuietly()
    {
        if (_killed) return;
        _killed = true;
        OnKilled();
    }

    /// <summary>The tween was killed (a sequence lets its children go with it).</summary>
    internal virtual void OnKilled() { }

    internal static bool IsDead(object? o) => o switch
    {
        null => false,
        Node n => n.IsDestroyed,
        Component c => c.IsDestroyed,
        ILifetime l => l.IsDestroyed,
        _ => false,
    };

    /// <summary>Moves to <paramref name="p"/> seconds after the delay, rendering and firing loop events on the way forward.</summary>
    internal void Goto(double p)
    {
        if (_killed) return;
        if (EndIfDead()) return;
        if (!_started)
        {
            _started = true;
            Startup();
        }
        double d = Duration;
        if (d <= Eps)
        {
            GotoZeroLength();
            return;
        }
        double total = _loops < 0 ? double.PositiveInfinity : d * Math.Max(1, _loops);
        if (p >= total - Eps) p = total;
        if (p <= 0 && _pos > 0)
        {
            Rewind();
            return;
        }
        if (p < 0) p = 0;
        int loop = (int)Math.Floor(p / d);
        double local = p - loop * d;
        if (loop > 0 && local < Eps) { loop--; local = d; }
        else if (d - local < Eps) local = d;
        float f = (float)(local / d);

        if (p < _pos)
        {
            // An owner's eased time may swing back a little: show it, but what fired stays fired.
            _version++;
            _pos = p;
            _loop = loop;
            Render(loop, f);
            return;
        }

        int version = _version;
        _pos = p;
        while (_loop < loop)
        {
            if (_loop > _doneLoop)
            {
                Render(_loop, 1);
                _doneLoop = _loop;
                Fire(_onStepComplete);
                if (_killed || version != _version) return;
            }
            _loop++;
            StartLoop(_loop);
        }
        Render(loop, f);
        if (_killed || version != _version) return;
        Fire(_onUpdate);
        if (_killed || version != _version) return;
        if (local >= d && loop > _doneLoop)
        {
            _doneLoop = loop;
            Fire(_onStepComplete);
            if (_killed || version != _version) return;
        }
        if (p >= total && !_complete)
        {
            _complete = true;
            Fire(_onComplete);
        }
    }

    // A tween without length plays every loop at once (an endless one plays one loop per step).
    private void GotoZeroLength()
    {
        if (_complete) return;
        int version = _version;
        int todo = _loops < 0 ? 1 : Math.Max(1, _loops) - (_doneLoop + 1);
        for (int i = 0; i < todo; i++)
        {
            int k = _doneLoop + 1;
            if (k > 0) StartLoop(k);
            _loop = k;
            Render(k, 1);
            _doneLoop = k;
            if (_killed || version != _version) return;
            Fire(_onStepComplete);
            if (_killed || version != _version) return;
        }
        Fire(_onUpdate);
        if (_killed || version != _version) return;
        if (_loops >= 0 && !_complete)
        {
            _complete = true;
            Fire(_onComplete);
        }
    }

    /// <summary>Back to the start values, with every loop, callback and completion to come again.</summary>
    internal void Rewind()
    {
        if (!_started || _killed) return;
        _version++;
        _pos = 0;
        _loop = 0;
        _doneLoop = -1;
        _complete = false;
        ShowStart();
    }

    /// <summary>Eased progress of loop <paramref name="loop"/> at linear progress <paramref name="f"/> (a yoyo loop runs backwards).</summary>
    internal float EasedFraction(int loop, float f)
    {
        if (_loopType == LoopType.Yoyo && (loop & 1) == 1) f = 1 - f;
        if (_customEase != null) return _customEase(f);
        return EaseFunctions.Evaluate(_ease == Ease.Unset ? DefaultEase : _ease, f);
    }

    /// <summary>Called once, the first time the tween plays: read start values.</summary>
    protected virtual void Startup() { }

    /// <summary>Shows loop <paramref name="loop"/> at linear progress <paramref name="f"/> (0..1).</summary>
    internal abstract void Render(int loop, float f);

    /// <summary>Shows the start values.</summary>
    internal virtual void ShowStart() => Render(0, 0);

    /// <summary>A new loop begins (after the previous one ended).</summary>
    internal virtual void StartLoop(int loop) { }

    internal void Fire(Action? callback)
    {
        if (callback == null) return;
        try { callback(); }
        catch (Exception ex) { Log.Exception(ex); }
    }
}
