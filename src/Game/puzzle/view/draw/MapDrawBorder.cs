using System.Numerics;
using Engine;

namespace Game;

/// <summary>The outline of one region: straight strips on its open sides, outer and inner corner pieces, all with shadows.</summary>
public static class MapDrawBorder
{
    public const string border = "Map/3/Border1";
    public const string borderShadow = "Map/3/Border1_Shadow";
    public const string outerCorner = "Map/3/Corner_0_";
    public const string outerCornerShadow = "Map/3/Corner_0_Shadow_";
    public const string innerCorner = "Map/3/Corner_1_";
    public const string innerCornerShadow = "Map/3/Corner_1_Shadow_";

    private const float half = MapInfo.tileWidthHalf;

    /// <summary>Corner offsets from a cell's centre: 0 top-left, 1 top-right, 2 bottom-right, 3 bottom-left.</summary>
    private static readonly Vector3[] CornerOffsets = [new(-half, half, 0), new(half, half, 0), new(half, -half, 0), new(-half, -half, 0)];

    /// <summary>A side's strip: its side (0 up, 1 right, 2 down, 3 left), rotations, whether it runs along x, the corners at its ends.</summary>
    private readonly record struct Strip(int side, Vector3 offset, float rotation, float shadowRotation, bool horizontal, int first, int second);

    // Drawn in the order up, down, right, left.
    private static readonly Strip[] Strips =
    [
        new(0, new(0, half, 0), 0, 180, true, 0, 1),
        new(2, new(0, -half, 0), 0, 0, true, 3, 2),
        new(1, new(half, 0, 0), 90, 90, false, 1, 2),
        new(3, new(-half, 0, 0), 90, -90, false, 0, 3),
    ];

    public static void exe2(List<Cell> region)
    {
        var items = BorderFindCell.exe(region);
        if (items == null) return;
        var corners = CornerFind.exe(items);
        line(items, corners);
        corner(corners);
    }

    public static void line(List<BorderFindCell.Item> items, CornerFind.Ret corners)
    {
        var outer = new HashSet<CornerFind.Corner>(corners.corners1);
        var bg = MapNode.ins.bg!;
        foreach (var item in items)
            foreach (var strip in Strips)
            {
                if (item.borders[strip.side] == null) continue;
                var at = MapDrawHelper.pos(item.cell) + strip.offset;
                var first = outer.Contains(new CornerFind.Corner(item.cell, strip.first));
                var second = outer.Contains(new CornerFind.Corner(item.cell, strip.second));
                var piece = Prefab.ins.instantiate(border, bg);
                var shadow = Prefab.ins.instantiate(borderShadow, bg);
                place(piece, at, strip.rotation, strip.horizontal, first, second);
                place(shadow, at, strip.shadowRotation, strip.horizontal, first, second);
                shadow.SetAsFirstSibling();
            }
    }

    /// <summary>A strip is shrunk where corner pieces take its place and pulled 5 pixels away from a corner that ends it.</summary>
    private static void place(Node node, Vector3 at, float rotation, bool horizontal, bool first, bool second)
    {
        var (length, shift) = (first, second) switch
        {
            (true, true) => (0.77f, Vector3.Zero),
            (true, false) => horizontal ? (0.9f, new Vector3(5, 0, 0)) : (0.87f, new Vector3(0, -5, 0)),
            (false, true) => horizontal ? (0.9f, new Vector3(-5, 0, 0)) : (0.87f, new Vector3(0, 5, 0)),
            _ => (1f, Vector3.Zero),
        };
        node.LocalScale = new Vector3(length, 1, 1);
        node.LocalRotation = rotation;
        node.LocalPosition = at + shift;
    }

    public static void corner(CornerFind.Ret corners)
    {
        foreach (var c in corners.corners1) piece(outerCorner, outerCornerShadow, c.idx, c);
        foreach (var c in corners.corners2) piece(innerCorner, innerCornerShadow, c.type, c.item1);
    }

    private static void piece(string name, string shadowName, int number, CornerFind.Corner at)
    {
        var bg = MapNode.ins.bg!;
        var pos = MapDrawHelper.pos(at.cell) + CornerOffsets[at.idx];
        Prefab.ins.instantiate(name + number, bg).LocalPosition = pos;
        var shadow = Prefab.ins.instantiate(shadowName + number, bg);
        shadow.LocalPosition = pos;
        shadow.SetAsFirstSibling();
    }
}
