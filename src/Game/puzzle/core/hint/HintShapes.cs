namespace Game;

/// <summary>
/// The match shapes prepared for the move search on a padded grid: every placement of every shape
/// (each of its cells in turn on the tested cell, as <see cref="ShapeMatch.exe2"/> tries them) as
/// index offsets, and per priority group the placements that the tested cell's matching neighbours
/// allow. Immutable once built, so a search on a worker thread may keep using it.
/// </summary>
public sealed class HintShapes
{
    /// <summary>Direction bits of the four neighbours: up, right, down, left.</summary>
    public const int up = 1, right = 2, down = 4, left = 8;

    public sealed class Placement
    {
        /// <summary>The shape's cells relative to the tested cell, in the shape's order.</summary>
        public required Coord[] coords;
        /// <summary>The same as index offsets on the padded grid, the tested cell itself left out.</summary>
        public required int[] deltas;
        /// <summary>Neighbour directions of the tested cell that the placement uses.</summary>
        public int needs;
    }

    /// <summary>Cells of margin around the board, so that no placement reads outside the grid.</summary>
    public readonly int pad;
    public readonly int stride;
    /// <summary>Per group of <see cref="MgrShape.matchPriority"/>, in sheet order: the placements in shape order.</summary>
    public readonly Placement[][] groups;
    /// <summary>Per group and neighbour set (0 to 15): the placements whose needed neighbours are all in the set, in order.</summary>
    public readonly Placement[][][] byNeighbours;
    /// <summary>
    /// Every placement holds a line of three or a 2x2 square through the tested cell, so a cell that
    /// makes neither can make no shape (true for lines, L, T and squares).
    /// </summary>
    public readonly bool needsLineOrSquare;

    private readonly List<List<Shape>> source;
    private readonly int[] sourceCounts;

    private HintShapes(List<List<Shape>> priority, int width)
    {
        source = priority.Select(g => g.ToList()).ToList();
        sourceCounts = priority.SelectMany(g => g).Select(s => s.coords.Count).ToArray();
        var placements = priority.Select(g => g.SelectMany(placementsOf).ToList()).ToList();
        pad = Math.Max(1, placements.SelectMany(g => g).SelectMany(p => p.coords)
            .Select(c => Math.Max(Math.Abs(c.x), Math.Abs(c.y))).DefaultIfEmpty(0).Max());
        stride = width + 2 * pad;
        foreach (var p in placements.SelectMany(g => g))
        {
            p.deltas = p.coords.Where(c => c != default).Select(c => c.y * stride + c.x).ToArray();
            p.needs = p.coords.Aggregate(0, (n, c) => n | direction(c));
        }
        groups = placements.Select(g => g.ToArray()).ToArray();
        byNeighbours = groups.Select(g => Enumerable.Range(0, 16)
            .Select(set => g.Where(p => (p.needs & ~set) == 0).ToArray()).ToArray()).ToArray();
        needsLineOrSquare = pad >= 2 && placements.SelectMany(g => g).All(p => holdsLineOrSquare(p.coords));
    }

    /// <summary>Whether the cells hold a line of three or a 2x2 square that takes in the tested cell (0, 0).</summary>
    private static bool holdsLineOrSquare(Coord[] coords)
    {
        bool all(params (int x, int y)[] cells) => cells.All(c => coords.Contains(new Coord(c.x, c.y)));
        for (var k = -2; k <= 0; k++)
            if (all((k, 0), (k + 1, 0), (k + 2, 0)) || all((0, k), (0, k + 1), (0, k + 2))) return true;
        for (var dx = -1; dx <= 0; dx++)
            for (var dy = -1; dy <= 0; dy++)
                if (all((dx, dy), (dx + 1, dy), (dx, dy + 1), (dx + 1, dy + 1))) return true;
        return false;
    }

    /// <summary>The tables for the current shapes and board width, reusing <paramref name="last"/> when nothing changed.</summary>
    public static HintShapes of(HintShapes? last, int width)
    {
        var priority = MgrShape.ins.matchPriority;
        if (last != null && last.fits(priority, width)) return last;
        return new HintShapes(priority, width);
    }

    private bool fits(List<List<Shape>> priority, int width)
    {
        if (stride != width + 2 * pad || priority.Count != source.Count) return false;
        var k = 0;
        for (var g = 0; g < priority.Count; g++)
        {
            if (priority[g].Count != source[g].Count) return false;
            for (var s = 0; s < priority[g].Count; s++)
                if (!ReferenceEquals(priority[g][s], source[g][s]) || priority[g][s].coords.Count != sourceCounts[k++]) return false;
        }
        return true;
    }

    private static IEnumerable<Placement> placementsOf(Shape shape) =>
        shape.coords.Select(k => new Placement
        {
            coords = shape.coords.Select(o => o - k).ToArray(),
            deltas = [],
        });

    private static int direction(Coord c) => (c.x, c.y) switch
    {
        (0, 1) => up,
        (1, 0) => right,
        (0, -1) => down,
        (-1, 0) => left,
        _ => 0,
    };
}
