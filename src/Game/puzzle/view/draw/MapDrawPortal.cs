/*
 * Gives every portal that has both cells a frame and a mask at each end, kept in the portal's
 * presentation. Positions come from the cells' stored local positions, so those must be set before
 * exe runs.
 */
using System.Numerics;
using Engine;

namespace Game;

/// <summary>Portal frames on the lower edge of the entrance and the upper edge of the exit, with a clipping mask over each.</summary>
public static class MapDrawPortal
{
    public const string frame = "Effect/Misc/Portal";
    public const string maskName = "PortalMask";

    private static readonly Vector3 edge = new(0, MapInfo.tileHeightHalf, 0);

    public static void exe()
    {
        foreach (var portal in PortalMgr.ins.data)
        {
            if (portal.cell1 is not { } entrance || portal.cell2 is not { } exit) continue;
            var p = portal.presentation;
            p.port1.root = frameAt(MapDrawHelper.pos(entrance) - edge, flipped: false);
            p.port2.root = frameAt(MapDrawHelper.pos(exit) + edge, flipped: true);
            p.port1.mask = maskAt(entrance);
            p.port2.mask = maskAt(exit);
        }
    }

    private static Node? frameAt(Vector3 at, bool flipped)
    {
        // With auto-caching off, no timer returns the frame to the pool, so it stays on the board.
        // The result is null only when the empty fallback effect is missing too.
        var effect = EffectEmitter.emit(frame, isAutoCache: false);
        if (effect == null) return null;
        var root = effect.root;
        root.SetParent(MapNode.ins.bg, worldPositionStays: false);
        root.LocalPosition = at;
        // Negating x and y is a half turn, so the exit's frame faces the opposite way.
        if (flipped) root.LocalScale = root.LocalScale * new Vector3(-1, -1, 1);
        return root;
    }

    private static Node maskAt(Cell cell)
    {
        var mask = MaskFactory.create(maskName);
        mask.SetParent(MapNode.ins.entityLayer0, worldPositionStays: false);
        mask.LocalPosition = MapDrawHelper.pos(cell);
        return mask;
    }
}
