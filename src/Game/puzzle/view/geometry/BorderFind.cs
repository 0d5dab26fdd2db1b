using System.Numerics;

namespace Game;

/// <summary>An older outline finder: corners, the outline's vertices and their hull.</summary>
public sealed class BorderFind
{
    public sealed record Item(Vector2 pos, bool isOut);

    public const int maxSteps = 9998;

    public CornerFind.Ret? corners;
    public readonly List<Item> vertices = new();
    public readonly List<Item> hull = new();
    private readonly HashSet<string> pairs = new();

    public static BorderFind exe(IReadOnlyCollection<Cell> cells)
    {
        var find = new BorderFind();
        if (BorderFindCell.exe(cells) is { } items) find.corners = CornerFind.exe(items);
        var border = findBorderCells(cells);
        find.findVertex(border);
        find.convexHull();
        return find;
    }

    public static List<Cell> findBorderCells(IReadOnlyCollection<Cell> cells) => BorderCellFind.exe(cells);

    // The corners top-right, bottom-right, bottom-left, top-left, each with the indices (into the eight
    // neighbours clockwise from up) of the side, diagonal and side neighbours around it.
    private static readonly (int corner, int side1, int diagonal, int side2)[] around =
        [(1, 0, 1, 2), (2, 2, 3, 4), (3, 4, 5, 6), (0, 6, 7, 0)];

    /// <summary>Outer vertices where the three neighbours round a corner are missing; inner ones once per diagonal pair.</summary>
    public void findVertex(List<Cell> border)
    {
        var set = border.ToHashSet();
        foreach (var cell in border)
        {
            var n = expand(cell, set);
            foreach (var (corner, side1, diagonal, side2) in around)
            {
                var pos = OutlinePoints.corner(cell, corner);
                if (n[side1] == null && n[diagonal] == null && n[side2] == null) vertices.Add(new Item(pos, true));
                else if (n[diagonal] is { } other && pairs.Add(key(cell, other)))
                {
                    pairs.Add(key(other, cell));
                    vertices.Add(new Item(pos, false));
                }
            }
        }
    }

    /// <summary>The eight neighbours clockwise from up that are among <paramref name="set"/>, else none.</summary>
    public static Cell?[] expand(Cell cell, ISet<Cell> set) =>
        CoordExpand.exe8Clockwise(cell.coord).Select(c => MapHelper.getCell(c) is { } n && set.Contains(n) ? n : null).ToArray();

    private static string key(Cell a, Cell b) => $"{a.coord.x},{a.coord.y}->{b.coord.x},{b.coord.y}";

    /// <summary>
    /// The hull of the vertices, wrapped from the lowest one until the wrap reaches the vertex on the far
    /// side of the start (<see cref="findVex2"/>); gives up after <see cref="maxSteps"/> steps.
    /// </summary>
    public void convexHull()
    {
        hull.Clear();
        if (vertices.Count == 0) return;
        var start = vertices.OrderBy(v => v.pos.Y).ThenBy(v => v.pos.X).First();
        var end = findVex2(start);
        var current = start;
        for (var step = 0; step < maxSteps; step++)
        {
            hull.Add(current);
            if (current == end && step > 0) return;
            var next = findVex(current);
            if (next == start || next == current) return;
            current = next;
        }
    }

    /// <summary>The vertex that leaves every other on its left seen from <paramref name="from"/> (the farthest on a tie).</summary>
    public Item findVex(Item from) => extreme(from, -1);

    /// <summary>The vertex that leaves every other on its right seen from <paramref name="from"/> (the farthest on a tie).</summary>
    public Item findVex2(Item from) => extreme(from, 1);

    private Item extreme(Item from, int side)
    {
        var best = vertices[0] == from && vertices.Count > 1 ? vertices[1] : vertices[0];
        foreach (var v in vertices)
        {
            if (v == from) continue;
            var a = best.pos - from.pos;
            var b = v.pos - from.pos;
            var cross = (a.X * b.Y - a.Y * b.X) * side;
            if (cross > 0 || (cross == 0 && b.LengthSquared() > a.LengthSquared())) best = v;
        }
        return best;
    }
}
