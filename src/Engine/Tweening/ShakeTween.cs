using System.Numerics;

namespace Engine;

/// <summary>
/// Shakes or punches a node's local position or scale around where it started, with a fixed
/// pattern (the same every time), dying down to the start value at the end.
/// </summary>
public sealed class ShakeTween : Tween
{
    private const float GoldenAngle = 2.39996323f;

    private readonly Node _node;
    private readonly Func<Vector3> _get;
    private readonly Action<Vector3> _set;
    private readonly float _duration;
    private readonly Vector3 _strength;
    private readonly int _vibrato;
    private readonly bool _punch;
    private Vector3 _start;

    internal ShakeTween(Node node, Func<Vector3> get, Action<Vector3> set, float duration, Vector3 strength, int vibrato, bool punch)
    {
        _node = node;
        _get = get;
        _set = set;
        _target = node;
        _duration = Math.Max(0, duration);
        _strength = strength;
        _vibrato = Math.Max(2, vibrato);
        _punch = punch;
    }

    public override float Duration => _duration;
    internal override Ease DefaultEase => Ease.Linear;
    internal override object? Subject => _node;

    protected override void Startup() => _start = _get();

    internal override void Render(int loop, float f)
    {
        float e = Math.Clamp(EasedFraction(loop, f), 0, 1);
        _set(_start + (_punch ? PunchOffset(e) : ShakeOffset(e)));
    }

    // Damped swings along the punch vector.
    private Vector3 PunchOffset(float f) => _strength * (MathF.Sin(f * _vibrato * MathF.PI) * (1 - f));

    // Straight moves between shrinking offsets whose directions turn by the golden angle.
    private Vector3 ShakeOffset(float f)
    {
        float x = f * _vibrato;
        int i = Math.Min((int)x, _vibrato - 1);
        return Vector3.Lerp(Swing(i), Swing(i + 1), x - i);
    }

    private Vector3 Swing(int i)
    {
        if (i <= 0 || i >= _vibrato) return Vector3.Zero;
        float fade = 1 - (float)i / _vibrato;
        float a = i * GoldenAngle;
        return new Vector3(MathF.Cos(a) * _strength.X, MathF.Sin(a) * _strength.Y, 0) * fade;
    }
}
