/*
 * Slides a belt's pieces to the cells they now belong to, so the pieces must already have been
 * moved on in the board's data when exe is called. On a one-way belt the piece now in the first
 * cell has come round from the last, and is shown twice: itself entering under mask1, and a pooled
 * double of its kind leaving under mask2.
 */
using System.Numerics;
using Engine;

namespace Game;

/// <summary>The pieces of a belt sliding one cell along it; a one-way belt's last piece leaves under the end and comes back in at the start.</summary>
public static class ConveyorPresentationCtrl
{
    public const float duration = 0.2f;

    public static void exe(Conveyor conveyor)
    {
        var first = conveyor.type == Conveyor.Type.Oneway ? 1 : 0;
        // A one-way belt skips cell 0, whose piece would otherwise slide back across the whole
        // belt.
        for (var i = first; i < conveyor.elems.Count; i++) slide(conveyor.elems[i].cell);
        if (conveyor.type != Conveyor.Type.Oneway || conveyor.elems.Count == 0) return;
        if (conveyor.elems[0].cell.entity is not { } back) return;
        var p = conveyor.presentation;
        var layer0 = MapNode.ins.entityLayer0;

        if (back.presentation.root is { } node && p.mask1 != null)
        {
            node.SetParent(p.mask1, true);
            node.LocalPosition = p.pos1;
            Tweens.MoveLocal(node, Vector3.Zero, duration).OnComplete(() => { if (layer0 != null) node.SetParent(layer0, true); });
        }
        if (p.mask2 == null || EntityCache.ins.get(back.kindId) is not { } leaving) return;
        if (leaving.presentation.root is not { } ghost)
        {
            EntityCache.ins.put(leaving);
            return;
        }
        ghost.SetParent(p.mask2, false);
        ghost.LocalPosition = Vector3.Zero;
        // The double leaves the mask before it is pooled, so that it isn't kept under this belt's
        // node.
        Tweens.MoveLocal(ghost, p.pos2, duration).OnComplete(() =>
        {
            if (layer0 != null) ghost.SetParent(layer0, true);
            EntityCache.ins.put(leaving);
        });
    }

    private static void slide(Cell cell)
    {
        if (cell.entity?.presentation.root is not { } node) return;
        var to = cell.presentation.root?.LocalPosition ?? new Vector3(cell.presentation.localPos, 0);
        Tweens.MoveLocal(node, to, duration);
    }
}
