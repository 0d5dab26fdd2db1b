using System.Numerics;

namespace Engine;

/// <summary>Ready-made tweens; node tweens are bound to their node, fades and colours to the faded object.</summary>
public static partial class Tweens
{
    public static Sequence Sequence() => Run(new Sequence());

    /// <summary>Runs <paramref name="callback"/> after <paramref name="seconds"/>: an interval and a callback.</summary>
    public static Sequence Delay(float seconds, Action callback) =>
        Sequence().AppendInterval(seconds).AppendCallback(callback);

    /// <summary>Moves the world position.</summary>
    public static Vector3Tween Move(Node n, Vector3 to, float duration) =>
        Run(new Vector3Tween(() => n.Position, v => n.Position = v, to, duration, n));

    public static Vector3Tween MoveLocal(Node n, Vector3 to, float duration) =>
        Run(new Vector3Tween(() => n.LocalPosition, v => n.LocalPosition = v, to, duration, n));

    public static FloatTween MoveLocalX(Node n, float to, float duration) =>
        Run(new FloatTween(() => n.LocalPosition.X, v => n.LocalPosition = n.LocalPosition with { X = v }, to, duration, n));

    public static FloatTween MoveLocalY(Node n, float to, float duration) =>
        Run(new FloatTween(() => n.LocalPosition.Y, v => n.LocalPosition = n.LocalPosition with { Y = v }, to, duration, n));

    /// <summary>Moves the local position by <paramref name="by"/>; several at once on one node add up.</summary>
    public static Vector3Tween MoveBy(Node n, Vector3 by, float duration) =>
        Run(new Vector3Tween(() => n.LocalPosition, v => n.LocalPosition = v, by, duration, n) { Blendable = true });

    /// <summary>Turns the local z rotation to <paramref name="z"/> degrees.</summary>
    public static FloatTween RotateTo(Node n, float z, float duration) =>
        Run(new FloatTween(() => n.LocalRotation, v => n.LocalRotation = v, z, duration, n));

    /// <summary>Turns the local z rotation by <paramref name="dz"/> degrees; several at once add up.</summary>
    public static FloatTween RotateBy(Node n, float dz, float duration) =>
        Run(new FloatTween(() => n.LocalRotation, v => n.LocalRotation = v, dz, duration, n) { Blendable = true });

    /// <summary>Scales all three axes to <paramref name="to"/>.</summary>
    public static Vector3Tween Scale(Node n, float to, float duration) => Scale(n, new Vector3(to), duration);

    public static Vector3Tween Scale(Node n, Vector3 to, float duration) =>
        Run(new Vector3Tween(() => n.LocalScale, v => n.LocalScale = v, to, duration, n));

    public static FloatTween ScaleX(Node n, float to, float duration) =>
        Run(new FloatTween(() => n.LocalScale.X, v => n.LocalScale = n.LocalScale with { X = v }, to, duration, n));

    public static FloatTween ScaleY(Node n, float to, float duration) =>
        Run(new FloatTween(() => n.LocalScale.Y, v => n.LocalScale = n.LocalScale with { Y = v }, to, duration, n));

    public static FloatTween Fade(IFadable f, float to, float duration) =>
        Run(new FloatTween(() => f.Alpha, v => f.Alpha = v, to, duration, f));

    public static ColorTween ColorTo(IColored c, Color to, float duration) =>
        Run(new ColorTween(() => c.Color, v => c.Color = v, to, duration, c));

    public static FloatTween To(Func<float> get, Action<float> set, float to, float duration) =>
        Run(new FloatTween(get, set, to, duration));

    public static Vector3Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        Run(new Vector3Tween(get, set, to, duration));

    public static ColorTween To(Func<Color> get, Action<Color> set, Color to, float duration) =>
        Run(new ColorTween(get, set, to, duration));

    /// <summary>Follows straight segments from the current position through <paramref name="points"/> at constant speed.</summary>
    public static PathTween Path(Node n, IReadOnlyList<Vector3> points, float duration, bool local = true) =>
        Run(new PathTween(n, points, duration, local));

    /// <summary>Shakes the local position around where it is and puts it back at the end.</summary>
    public static ShakeTween ShakePosition(Node n, float duration, float strength = 10f, int vibrato = 10) =>
        Run(new ShakeTween(n, () => n.LocalPosition, v => n.LocalPosition = v, duration, new Vector3(strength, strength, 0), vibrato, punch: false));

    /// <summary>Throws the local position towards <paramref name="punch"/> and springs back with <paramref name="vibrato"/> swings.</summary>
    public static ShakeTween PunchPosition(Node n, Vector3 punch, float duration, int vibrato = 10) =>
        Run(new ShakeTween(n, () => n.LocalPosition, v => n.LocalPosition = v, duration, punch, vibrato, punch: true));

    /// <summary>Swells the scale by <paramref name="punch"/> and springs back.</summary>
    public static ShakeTween PunchScale(Node n, Vector3 punch, float duration, int vibrato = 10) =>
        Run(new ShakeTween(n, () => n.LocalScale, v => n.LocalScale = v, duration, punch, vibrato, punch: true));
}
