namespace Game;

/// <summary>The cells of one belt in a conveyor layer's grid.</summary>
public static class ConveyorWalk
{
    /// <summary>
    /// Depth-first walk from (row, column) through cells of the same tile text, neighbours in the
    /// order of <see cref="CoordExpand.exe4"/> on (column, row); a cell is listed when taken from the stack.
    /// </summary>
    public static List<(int r, int c)> collect(List<List<string>> grid, int row, int column)
    {
        var gid = grid[row][column].Trim();
        var list = new List<(int r, int c)>();
        var stack = new Stack<(int r, int c)>();
        var seen = new HashSet<(int, int)> { (row, column) };
        stack.Push((row, column));
        while (stack.Count > 0)
        {
            var (r, c) = stack.Pop();
            list.Add((r, c));
            foreach (var n in CoordExpand.exe4(new Coord(c, r)))
            {
                if (n.y < 0 || n.y >= grid.Count || n.x < 0 || n.x >= grid[n.y].Count) continue;
                if (grid[n.y][n.x].Trim() != gid || !seen.Add((n.y, n.x))) continue;
                stack.Push((n.y, n.x));
            }
        }
        return list;
    }

    /// <summary>The position of the first listed cell with exactly one listed neighbour, or -1 for a loop.</summary>
    public static int findEnd(List<(int r, int c)> list)
    {
        var set = list.ToHashSet();
        for (var i = 0; i < list.Count; i++)
        {
            var (r, c) = list[i];
            var n = CoordExpand.exe4(new Coord(c, r)).Count(x => set.Contains((x.y, x.x)));
            if (n == 1) return i;
        }
        return -1;
    }
}
