/*
 * Turns eased progress into a value and hands it to a setter, with the arithmetic left to one
 * subclass per value type. The base tween's Goto calls Startup once, before the first Render, to
 * fix the start and the change; each Render then computes start plus change times progress.
 * Rewinding does not run Startup again, so a restart returns to the start first read.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// A tween of one value read and written through a getter and a setter. A blendable tween adds
/// only its own change of each step to the current value, so several of them on one value add up.
/// </summary>
public abstract class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly object? _subject;
    private readonly float _duration;
    private readonly T _endValue;
    /// <summary>
    /// _applied is the part of the change a blendable tween has already added; other tweens leave
    /// it unused.
    /// </summary>
    private T _start, _change, _applied;

    protected ValueTween(Func<T> get, Action<T> set, T endValue, float duration, object? subject)
    {
        _get = get;
        _set = set;
        _endValue = endValue;
        // A negative length becomes zero, which Goto plays by rendering each loop at its end.
        _duration = Math.Max(0, duration);
        _subject = subject;
        // SetTarget may replace _target later; _subject stays, so destruction of the written
        // object still ends the tween.
        _target = subject;
    }

    public override float Duration => _duration;
    public T StartValue => _start;
    public T EndValue => _endValue;
    internal override Ease DefaultEase => Ease.OutQuad;
    internal override object? Subject => _subject;

    /// <summary>Set by the factories whose tweens add up (<see cref="Tweens.MoveBy"/>, <see cref="Tweens.RotateBy"/>).</summary>
    internal bool Blendable { get; init; }

    protected override void Startup()
    {
        if (Blendable)
        {
            // Blendable values count from zero, so the end value is itself the change, whatever
            // _relative says.
            _start = default;
            _applied = default;
            _change = _endValue;
            return;
        }
        _start = _get();
        _change = _relative ? _endValue : Sub(_endValue, _start);
    }

    internal override void Render(int loop, float f)
    {
        float e = EasedFraction(loop, f);
        // Each finished loop adds one whole change: from 10 to 15, loop 2 at eased 0.5 gives 10 +
        // 5 * 2.5 = 22.5.
        if (_loopType == LoopType.Incremental) e += loop;
        T v = Add(_start, Scale(_change, e));
        if (Blendable)
        {
            // With 2 applied and v at 3, only 1 is added, which keeps what others wrote meanwhile;
            // going back adds a negative step.
            _set(Add(_get(), Sub(v, _applied)));
            _applied = v;
        }
        else _set(v);
    }

    protected abstract T Add(T a, T b);
    protected abstract T Sub(T a, T b);
    protected abstract T Scale(T a, float s);
}

public sealed class FloatTween : ValueTween<float>
{
    public FloatTween(Func<float> get, Action<float> set, float endValue, float duration, object? subject = null)
        : base(get, set, endValue, duration, subject) { }

    protected override float Add(float a, float b) => a + b;
    protected override float Sub(float a, float b) => a - b;
    protected override float Scale(float a, float s) => a * s;
}

public sealed class Vector3Tween : ValueTween<Vector3>
{
    public Vector3Tween(Func<Vector3> get, Action<Vector3> set, Vector3 endValue, float duration, object? subject = null)
        : base(get, set, endValue, duration, subject) { }

    protected override Vector3 Add(Vector3 a, Vector3 b) => a + b;
    protected override Vector3 Sub(Vector3 a, Vector3 b) => a - b;
    protected override Vector3 Scale(Vector3 a, float s) => a * s;
}

public sealed class ColorTween : ValueTween<Color>
{
    public ColorTween(Func<Color> get, Action<Color> set, Color endValue, float duration, object? subject = null)
        : base(get, set, endValue, duration, subject) { }

    protected override Color Add(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    /// <summary>
    /// Channels must hold negative differences: red from 1 to 0.25 is a change of -0.75.
    /// </summary>
    protected override Color Sub(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
    protected override Color Scale(Color a, float s) => new(a.R * s, a.G * s, a.B * s, a.A * s);
}
