namespace Game;

/// <summary>Upward source search: whether an emitter can be reached from a cell going up through pieces that can fall.</summary>
public static class PathFind
{
    private static readonly Stack<Coord> stack = new();

    public static bool find(Map map, int x, int y)
    {
        stack.Clear();
        stack.Push(new Coord(x, y));
        while (stack.Count > 0)
        {
            var c = stack.Pop();
            if (CellTest.test3(map, c.x, c.y)) return true;
            // every push is one row up, so the search ends without a visited set
            foreach (var next in new[] { new Coord(c.x, c.y + 1), new Coord(c.x - 1, c.y + 1), new Coord(c.x + 1, c.y + 1) })
                if (MapHelper.getCell(map, next.x, next.y)?.entity is { fall: { enabled: true, fellStep: false } })
                    stack.Push(next);
        }
        return false;
    }
}
