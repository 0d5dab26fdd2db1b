using System.Numerics;
using Engine;

namespace Game;

/// <summary>Shared helpers of the older outline code: corner points of cells and numbered debug labels.</summary>
public static class OutlinePoints
{
    public const string pointDebug = "Map/PointDebug";

    /// <summary>Offsets of a cell's corners 0 top-left, 1 top-right, 2 bottom-right, 3 bottom-left.</summary>
    public static readonly Vector2[] corners =
    [
        new(-MapInfo.tileWidthHalf, MapInfo.tileHeightHalf), new(MapInfo.tileWidthHalf, MapInfo.tileHeightHalf),
        new(MapInfo.tileWidthHalf, -MapInfo.tileHeightHalf), new(-MapInfo.tileWidthHalf, -MapInfo.tileHeightHalf),
    ];

    public static Vector2 corner(Cell cell, int idx) => cell.presentation.localPos + corners[idx];

    /// <summary>Numbered "Map/PointDebug" labels at the points, under the board's effect layer.</summary>
    public static List<Node> draw(IEnumerable<Vector2> points)
    {
        var labels = new List<Node>();
        var parent = MapNode.ins.effect;
        if (parent == null) return labels;
        foreach (var p in points)
        {
            var label = Prefab.ins.instantiate(pointDebug, parent);
            label.LocalPosition = new Vector3(p, 0);
            if (label.GetComponentInChildren<Text>(true) is { } text) text.Content = labels.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
            labels.Add(label);
        }
        return labels;
    }
}
