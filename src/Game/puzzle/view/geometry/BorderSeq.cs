namespace Game;

/// <summary>An ordered walk along an outline: one item per open side, with the direction of travel there.</summary>
public static class BorderSeq
{
    public sealed class Item
    {
        /// <summary>The side's midpoint on a grid of half tiles: cell (x, y) has (2x, 2y + 1) up,
        /// (2x + 1, 2y) right, (2x, 2y - 1) down, (2x - 1, 2y) left.</summary>
        public Coord coord;
        public required Cell cell;
        /// <summary>The side: 0 up, 1 right, 2 down, 3 left.</summary>
        public int cellDir;
        /// <summary>Direction of travel along the outline here: 0 up, 1 right, 2 down, 3 left.</summary>
        public int dir;
    }

    private static readonly Coord[] SideOffsets = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    // Where the next side may lie, in the order they are tried: straight on two half tiles away, or
    // one step diagonally round a corner.
    private static readonly Coord[] NextOffsets =
        [new(0, 2), new(1, 1), new(2, 0), new(1, -1), new(0, -2), new(-1, -1), new(-2, 0), new(-1, 1)];

    /// <summary>The walk along the outline holding the first open side; needs at least one open side.</summary>
    public static List<Item> exe(List<BorderFindCell.Item> items)
    {
        var sides = new List<Item>();
        foreach (var item in items)
            for (var k = 0; k < 4; k++)
                if (item.borders[k] != null)
                    sides.Add(new Item { cell = item.cell, cellDir = k, coord = item.cell.coord * 2 + SideOffsets[k] });
        if (sides.Count == 0) throw new ArgumentException("the cells have no open side", nameof(items));
        var chain = linkSeq(sides);
        directions(chain);
        return chain;
    }

    /// <summary>Chains the sides from the first one, always taking the first free side that shares an end with the current one.</summary>
    private static List<Item> linkSeq(List<Item> sides)
    {
        var byCoord = new Dictionary<Coord, Item>();
        foreach (var s in sides) byCoord.TryAdd(s.coord, s);
        var current = sides[0];
        byCoord.Remove(current.coord);
        var chain = new List<Item> { current };
        while (true)
        {
            Item? next = null;
            foreach (var o in NextOffsets)
            {
                // Two half tiles across a side is the far face of a one-cell-wide part, never the next side of the
                // same outline: taking it would cut through the shape.
                if (horizontal(current.cellDir) ? o.x == 0 : o.y == 0) continue;
                if (byCoord.Remove(current.coord + o, out next)) break;
            }
            if (next == null) break;
            chain.Add(next);
            current = next;
        }
        return chain;
    }

    private static bool horizontal(int side) => side is 0 or 2;

    private static void directions(List<Item> chain)
    {
        var dir = horizontal(chain[0].cellDir) ? 1 : 0;
        chain[0].dir = dir;
        for (var i = 1; i < chain.Count; i++)
        {
            Item before = chain[i - 1], item = chain[i];
            if (horizontal(before.cellDir) && !horizontal(item.cellDir)) dir = item.coord.y > before.coord.y ? 0 : 2;
            else if (!horizontal(before.cellDir) && horizontal(item.cellDir)) dir = item.coord.x > before.coord.x ? 1 : 3;
            item.dir = dir;
        }
    }
}
