using System.Numerics;
using Engine;

namespace Game;

/// <summary>The swap of two pieces and the refused swap. Both return at once.</summary>
public static class SwapPresentation
{
    /// <summary>Arc bulge of the dragged piece for a swap within one row; the partner bulges the other way.</summary>
    private static readonly Vector3 rowBulge = new(0, -30, 0);
    private static readonly Vector3 columnBulge = new(-30, 0, 0);
    /// <summary>Pixels per second of the refused swap's out-and-back run.</summary>
    public const float denySpeed = 300;

    /// <summary>
    /// Shows a swap that the model makes when it ends: <paramref name="piece1"/> is the dragged piece;
    /// both nodes stand at their places and trade them in <paramref name="duration"/> seconds.
    /// </summary>
    public static void exe(Entity piece1, Entity piece2, float duration, SwapType swapType)
    {
        EntityAnimPlay.activate(piece1);
        EntityAnimPlay.activate(piece2);
        var n1 = piece1.presentation.root;
        var n2 = piece2.presentation.root;
        n1?.SetAsLastSibling();
        Sound.ins.swap();
        if (n1 == null || n2 == null) return;

        switch (swapType)
        {
            case SwapType.Rainbow_Raibow:
            case SwapType.BombArea_BombArea:
            case SwapType.BombArea_BombH:
            case SwapType.BombArea_BombV:
            case SwapType.BombH_BombV:
                Tweens.MoveLocal(n1, n2.LocalPosition, duration);
                break;
            case SwapType.BombH_BombH:
            case SwapType.BombV_BombV:
                Tweens.MoveLocal(n1, n2.LocalPosition, duration);
                Tweens.RotateTo(n1, Random.Shared.Next(2) == 0 ? 90 : -90, 0.2f);
                break;
            case SwapType.Gun_BombArea:
            case SwapType.Gun_BombH:
            case SwapType.Gun_BombV:
                var lift = new Vector3(0, 40, 0);
                if (piece1.skill.type == SkillType.Flyer)
                {
                    n2.SetAsLastSibling();
                    Tweens.MoveLocal(n1, n2.LocalPosition + lift, duration);
                }
                else Tweens.MoveLocal(n1, n2.LocalPosition - lift, duration);
                break;
            default:
                arcSwap(n1, n2, duration);
                break;
        }
    }

    /// <summary>A swap that was shown but not made: both pieces return to their own cells.</summary>
    public static void back(Entity piece1, Entity piece2)
    {
        foreach (var e in new[] { piece1, piece2 })
        {
            if (e.presentation.root is not { IsDestroyed: false } node || e.cell == null) continue;
            Tweens.Kill(node);
            node.LocalRotation = 0;
            Tweens.MoveLocal(node, MapDrawHelper.pos(e.cell), 0.15f);
        }
    }

    /// <summary>The refused swap: a sound, then both pieces run out and back, or the dragged one nudges alone.</summary>
    public static void deny(Entity piece1, Entity piece2)
    {
        Sound.ins.swapDenied();
        if (!canSwap(piece1)) return;
        var n1 = piece1.presentation.root;
        if (n1 == null) return;
        if (canSwap(piece2) && piece2.presentation.root is { } n2) deny2(n1, n2);
        else nudge(n1, piece2.cell?.presentation.localPos ?? new Vector2(n1.LocalPosition.X, n1.LocalPosition.Y));
    }

    private static bool canSwap(Entity e) => e.swap.type != ComSwap.Type.Forbidden && e.swap.lockCount <= 0;

    private static (Vector3 bulge1, Vector3 bulge2) bulges(Node n1, Node n2)
    {
        var sameRow = MathF.Abs(n1.LocalPosition.Y - n2.LocalPosition.Y) < 0.00001f;
        var b = sameRow ? rowBulge : columnBulge;
        return (b, -b);
    }

    private static void arcSwap(Node n1, Node n2, float duration)
    {
        var (b1, b2) = bulges(n1, n2);
        var p1 = n1.LocalPosition;
        var p2 = n2.LocalPosition;
        AxisWhirl2.presentation(n1, AxisWhirl2.path(p1, p2, b1), duration, 1.3f);
        AxisWhirl2.presentation(n2, AxisWhirl2.path(p2, p1, b2), duration, 0.7f);
    }

    private static void deny2(Node n1, Node n2)
    {
        n1.SetAsLastSibling();
        n2.SetAsLastSibling();
        var (b1, b2) = bulges(n1, n2);
        var p1 = n1.LocalPosition;
        var p2 = n2.LocalPosition;
        var there = AxisWhirl2.path(p1, p2, b1);
        var back = AxisWhirl2.path(p2, p1, b2);
        var leg = BezierHelper.getPathLen(there) / denySpeed;
        AxisWhirl2.presentation(n1, there, leg, 1.3f, back, leg, 0.7f);
        AxisWhirl2.presentation(n2, AxisWhirl2.path(p2, p1, b2), leg, 0.7f, AxisWhirl2.path(p1, p2, b1), leg, 1.3f);
    }

    private static void nudge(Node n1, Vector2 towards)
    {
        var start = n1.LocalPosition;
        var d = new Vector3(towards, start.Z) - start;
        var step = d.LengthSquared() > 0 ? Vector3.Normalize(d) * 10 : Vector3.Zero;
        Tweens.Sequence().SetTarget(n1)
            .Append(Tweens.MoveBy(n1, step, 0.1f))
            .Append(Tweens.MoveLocal(n1, start, 0.1f));
        var angle = (float)Random.Shared.Next(5, 18) * (Random.Shared.Next(2) == 0 ? 1 : -1);
        Tweens.Sequence().SetTarget(n1)
            .Append(Tweens.RotateTo(n1, angle, 0.1f))
            .Append(Tweens.RotateTo(n1, 0, 0.1f));
    }
}
