using Engine;

namespace Game;

/// <summary>
/// Waits of the board logic: tween sequences used as timers. Board timers are bound to the board root
/// and die with it; unbound ones stop only when every tween is killed (level end, scene change).
/// </summary>
public static class BoardTimer
{
    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/> on a timer bound to the board root.</summary>
    public static Sequence delay(float seconds, Action action) =>
        sequence().AppendInterval(seconds).AppendCallback(action);

    /// <summary>The same on a timer bound to no scene node.</summary>
    public static Sequence unbound(float seconds, Action action) =>
        sequence(bound: false).AppendInterval(seconds).AppendCallback(action);

    /// <summary>An empty timer sequence for staggered callbacks, bound to the board root unless told otherwise.</summary>
    public static Sequence sequence(bool bound = true) =>
        bound ? Tweens.Sequence().SetTarget(MapNode.ins.root) : Tweens.Sequence();
}
