namespace Game;

/// <summary>Flood fill of the region around a cell, bounded only by "Block" pieces.</summary>
public static class MapSearch
{
    /// <summary>
    /// The connected cells around <paramref name="start"/>, depth first; none when empty or, with
    /// <paramref name="isBeset"/>, when the region reaches the edge of the board.
    /// </summary>
    public static List<Cell>? exe(Map map, Coord start, bool isBeset)
    {
        var result = new List<Cell>();
        var stack = new Stack<Coord>();
        var visited = new HashSet<Coord> { start };
        stack.Push(start);
        while (stack.Count > 0)
        {
            var c = stack.Pop();
            var cell = MapHelper.getCell(map, c);
            if (cell == null || (cell.entity != null && cell.entity.kindId.StartsWith("Block", StringComparison.Ordinal))) continue;
            result.Add(cell);
            foreach (var n in CoordExpand.exe4(c))
            {
                if (!MapHelper.isValid(map, n.x, n.y))
                {
                    if (isBeset) return null;
                    continue;
                }
                if (visited.Add(n)) stack.Push(n);
            }
        }
        return result.Count == 0 ? null : result;
    }
}
