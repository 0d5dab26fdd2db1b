namespace Game;

/// <summary>Cell predicates of the diagonal fall.</summary>
public static class CellTest
{
    private static Entity? mainAt(Map map, int x, int y) => MapHelper.getCell(map, x, y)?.entity;

    /// <summary>Off the board, or no main piece.</summary>
    public static bool isEmpy(Map map, int x, int y) => !MapHelper.isValid(map, x, y) || mainAt(map, x, y) == null;

    /// <summary>Off the board, empty, or its piece cannot fall at all.</summary>
    public static bool test1(Map map, int x, int y)
    {
        if (!MapHelper.isValid(map, x, y)) return true;
        var e = mainAt(map, x, y);
        return e == null || !e.fall.enabled;
    }

    /// <summary>Holds a piece that cannot fall now (disabled or locked).</summary>
    public static bool test2(Map map, int x, int y)
    {
        var e = mainAt(map, x, y);
        return e != null && (!e.fall.enabled || e.fall.lockCount > 0);
    }

    /// <summary>An emitter of the map stands at (x, y).</summary>
    public static bool test3(Map map, int x, int y)
    {
        foreach (var em in map.emitter)
            if (em.coord.x == x && em.coord.y == y) return true;
        return false;
    }

    /// <summary>Holds a piece that can fall.</summary>
    public static bool test4(Map map, int x, int y)
    {
        var e = mainAt(map, x, y);
        return e != null && e.fall.enabled;
    }

    /// <summary>
    /// Walking up the column: leaving the board gives true; the first piece gives true when it
    /// cannot fall; an empty emitter cell gives false.
    /// </summary>
    public static bool test5(Map map, int x, int y)
    {
        for (; ; y++)
        {
            if (!MapHelper.isValid(map, x, y)) return true;
            var e = mainAt(map, x, y);
            if (e != null) return !e.fall.enabled;
            if (test3(map, x, y)) return false;
        }
    }

    /// <summary>Some portal of the level has its exit at (x, y).</summary>
    public static bool testPortal(Map map, int x, int y)
    {
        foreach (var p in PortalMgr.ins.data)
            if (p.cell2 != null && p.cell2.coord.x == x && p.cell2.coord.y == y) return true;
        return false;
    }
}
