namespace Game;

/// <summary>The outer (convex) and inner (concave) corners of an outline. Corners of a cell are
/// numbered 0 top-left, 1 top-right, 2 bottom-right, 3 bottom-left.</summary>
public static class CornerFind
{
    public readonly record struct Corner(Cell cell, int idx);

    /// <summary>An inner corner seen from the two cells that meet there; <paramref name="item1"/> places it.</summary>
    public readonly record struct Corner2(int type, Corner item1, Corner item2);

    public sealed class Ret
    {
        public readonly List<Corner> corners1 = new();
        public readonly List<Corner2> corners2 = new();
    }

    public static Ret exe(List<BorderFindCell.Item> items)
    {
        var ret = new Ret();
        ret.corners1.AddRange(find1(items));
        ret.corners2.AddRange(find2(items));
        return ret;
    }

    private const int Up = 0, Right = 1, Down = 2, Left = 3;

    private static bool open(BorderFindCell.Item item, int side) => item.borders[side] != null;

    /// <summary>A corner of a cell is outer when both sides that meet there are open.</summary>
    public static List<Corner> find1(List<BorderFindCell.Item> items)
    {
        var list = new List<Corner>();
        foreach (var item in items)
            for (var k = 0; k < 4; k++)
                if (open(item, (k + 3) % 4) && open(item, k)) list.Add(new Corner(item.cell, k));
        return list;
    }

    // C's open side, the other cell's offset, the other's open side, the type, C's corner, the other's corner.
    private static readonly (int side, int dx, int dy, int otherSide, int type, int corner, int otherCorner)[] Notches =
    [
        (Up, -1, 1, Right, 3, 0, 2),
        (Up, 1, 1, Left, 2, 1, 3),
        (Down, -1, -1, Right, 0, 3, 1),
        (Down, 1, -1, Left, 1, 2, 0),
    ];

    /// <summary>Inner corners: an open side of one cell meeting an open side of a diagonal neighbour in the set.</summary>
    public static List<Corner2> find2(List<BorderFindCell.Item> items)
    {
        var byCoord = new Dictionary<Coord, BorderFindCell.Item>();
        foreach (var item in items) byCoord.TryAdd(item.cell.coord, item);
        var list = new List<Corner2>();
        foreach (var c in items)
            foreach (var n in Notches)
            {
                if (!open(c, n.side)) continue;
                var at = new Coord(c.cell.coord.x + n.dx, c.cell.coord.y + n.dy);
                if (!byCoord.TryGetValue(at, out var other) || !open(other, n.otherSide)) continue;
                list.Add(new Corner2(n.type, new Corner(c.cell, n.corner), new Corner(other.cell, n.otherCorner)));
            }
        return list;
    }
}
