using System.Numerics;
using Engine;

namespace Game;

/// <summary>New pieces sliding in from their emitter, clipped to the emitter's cell.</summary>
public static class EmitPresentation
{
    public const float duration = 0.1f;

    public static void exe(Entity piece, Emitter emitter)
    {
        var node = piece.presentation.root;
        var cell = MapHelper.getCell(emitter.coord);
        var layer0 = MapNode.ins.entityLayer0;
        if (node == null || cell == null || layer0 == null) return;
        if (emitter.presentation.mask is { } mask) node.SetParent(mask, false);
        // The cell's place and the tile above it, in the world, so that any mask frame works.
        var target = new Vector3(layer0.TransformPoint(cell.presentation.localPos), 0);
        var above = new Vector3(layer0.TransformPoint(cell.presentation.localPos + new Vector2(0, MapInfo.tileHeight)), 0);
        node.Position = above;
        Tweens.Move(node, target, duration).OnComplete(() => node.SetParent(layer0, true));
    }

    public static void exe(Dictionary<Entity, Emitter> pieces)
    {
        foreach (var (piece, emitter) in pieces) exe(piece, emitter);
    }

    /// <summary>Each piece with the emitter standing at its cell.</summary>
    public static void exe(List<Entity> pieces)
    {
        foreach (var piece in pieces)
            if (Map.ins.emitter.Find(em => piece.cell != null && em.coord == piece.cell.coord) is { } emitter) exe(piece, emitter);
    }
}
