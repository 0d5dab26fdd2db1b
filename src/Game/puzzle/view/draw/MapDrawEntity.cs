using System.Numerics;
using Engine;

namespace Game;

/// <summary>Puts every piece's node in its layer at its cell.</summary>
public static class MapDrawEntity
{
    public static void exe() => entity();

    /// <summary>Top row first, so that pieces of lower rows are later children and draw over those above them.</summary>
    public static void entity()
    {
        var data = Map.ins.data;
        for (var y = data.Count - 1; y >= 0; y--)
            foreach (var cell in data[y]) place(cell);
    }

    private static void place(Cell cell)
    {
        var node = MapNode.ins;
        if (cell.entity is { } main && main.presentation.root is { } root)
        {
            root.SetParent(node.entityLayer0, worldPositionStays: false);
            root.LocalPosition = MapDrawHelper.pos(cell);
            if (main.cellsExpanded is { } expanded) root.LocalPosition = spanCentre(main, expanded);
            if (main.coalition != null) coalitionHead(main.coalition);
        }
        for (var k = 0; k < cell.entityLayersNegative.Count; k++) layer(cell, cell.entityLayersNegative[k], node.entityLayersNegative, k);
        for (var k = 0; k < cell.entityLayers.Count; k++) layer(cell, cell.entityLayers[k], node.entityLayers, k);
    }

    /// <summary>A multi-cell piece stands at the average of its own cell and its expanded cells.</summary>
    private static Vector3 spanCentre(Entity piece, List<Cell> expanded)
    {
        var sum = MapDrawHelper.rootPos(piece.cell!);
        foreach (var c in expanded) sum += MapDrawHelper.rootPos(c);
        return sum / (expanded.Count + 1);
    }

    /// <summary>The head image of a coalition lies at the centre of its members' cells, below every other piece.</summary>
    private static void coalitionHead(ComCoalition coalition)
    {
        var head = coalition.members[0];
        if (head.presentation.root is not { } root || coalition.members.Count < 2) return;
        var sum = Vector3.Zero;
        var count = 0;
        for (var i = 1; i < coalition.members.Count; i++)
        {
            if (coalition.members[i].cell is not { } cell) continue;
            sum += MapDrawHelper.rootPos(cell);
            count++;
        }
        root.SetParent(MapNode.ins.entityLayer0, worldPositionStays: false);
        if (count > 0) root.LocalPosition = sum / count;
        root.SetAsFirstSibling();
    }

    /// <summary>Layer piece k goes into layer node k; a level deeper than the scene's layers uses the deepest one there is.</summary>
    private static void layer(Cell cell, Entity piece, List<Node> layers, int k)
    {
        if (piece.presentation.root is not { } root) return;
        var parent = layers.Count == 0 ? MapNode.ins.entityLayer0 : layers[Math.Min(k, layers.Count - 1)];
        root.SetParent(parent, worldPositionStays: false);
        root.LocalPosition = MapDrawHelper.pos(cell);
    }
}
