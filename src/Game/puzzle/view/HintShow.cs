using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Shows one possible move: the pieces that would match pulse, the piece to drag nudges towards its
/// partner, and a border of light dashes outlines the shape. Keeps the hint on show to restore its pieces.
/// </summary>
public static class HintShow
{
    public static HintCalcRetItem? item;

    public static void show(HintCalcRetItem hint)
    {
        item = hint;
        showEntities(hint);
        showSwap(hint);
        HintShowBorder.show(hint);
    }

    /// <summary>The matching pieces pulse to 0.7 and back, 0.5 s each way.</summary>
    public static void showEntities(HintCalcRetItem hint)
    {
        foreach (var e in hint.entities)
        {
            if (e.presentation.root is not { } node) continue;
            Tweens.Sequence().SetTarget(node)
                .Append(Tweens.Scale(node, new Vector3(0.7f, 0.7f, node.LocalScale.Z), 0.5f))
                .Append(Tweens.Scale(node, new Vector3(1, 1, node.LocalScale.Z), 0.5f))
                .SetLoops(-1);
        }
    }

    /// <summary>The piece to drag nudges a third of the way towards its partner and back.</summary>
    public static void showSwap(HintCalcRetItem hint)
    {
        if (hint.from?.entity?.presentation.root is not { } node || hint.to == null) return;
        var a = new Vector3(hint.from.presentation.localPos, node.LocalPosition.Z);
        var b = new Vector3(hint.to.presentation.localPos, node.LocalPosition.Z);
        Tweens.Sequence().SetTarget(node)
            .Append(Tweens.MoveLocal(node, a + 0.3f * (b - a), 0.3f))
            .Append(Tweens.MoveLocal(node, a, 0.3f))
            .SetLoops(-1);
    }

    /// <summary>Takes the hint away at once and puts its pieces back on their cells; nothing when none is on show.</summary>
    public static void stop()
    {
        if (item is not { } hint) return;
        foreach (var e in hint.entities) restore(e);
        if (hint.from?.entity is { } dragged) restore(dragged);
        HintShowBorder.hide();
        item = null;
    }

    /// <summary>Eases the pieces back in 0.2 s and fades the border out in 0.5 s; the hint stays recorded.</summary>
    public static void stopGradually()
    {
        if (item is not { } hint) return;
        var pieces = new List<Entity>(hint.entities);
        if (hint.from?.entity is { } dragged) pieces.Add(dragged);
        foreach (var e in pieces)
        {
            if (e.presentation.root is not { } node || e.cell == null) continue;
            Tweens.Kill(node);
            Tweens.Scale(node, 1, 0.2f);
            Tweens.MoveLocal(node, new Vector3(e.cell.presentation.localPos, node.LocalPosition.Z), 0.2f);
        }
        HintShowBorder.hideGradually();
    }

    /// <summary>A piece still the main piece of its cell goes back on it at scale 1; others are left alone.</summary>
    private static void restore(Entity e)
    {
        if (e.cell is not { } cell || cell.entity != e || e.presentation.root is not { } node) return;
        node.LocalScale = Vector3.One;
        node.LocalPosition = new Vector3(cell.presentation.localPos, node.LocalPosition.Z);
        Tweens.Kill(node);
    }
}
