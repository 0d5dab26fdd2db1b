namespace Game;

/// <summary>
/// Shapes laid on the board. The three shared lists are reused by every call: callers copy
/// <see cref="ret"/> before the next call, and only one thread may use them at a time.
/// </summary>
public static class ShapeMatch
{
    public static readonly List<Cell> ret = new();
    public static readonly List<Coord> offsetTemp = new();
    /// <summary>Coordinates no shape may use; filled and emptied by <see cref="MatchFind"/>.</summary>
    public static readonly HashSet<Coord> exclude = new();

    /// <summary>The cells at <paramref name="orig"/> + each offset when all are on the board, not excluded, and match; else none.</summary>
    public static List<Cell>? exe(Map map, Coord orig, List<Coord> offsets)
    {
        ret.Clear();
        for (var i = 0; i < offsets.Count; i++)
        {
            var c = orig + offsets[i];
            var cell = MapHelper.getCell(map, c);
            if (cell == null || (exclude.Count > 0 && exclude.Contains(c))) return null;
            // most placements fail here, on a cell that cannot match the first
            if (cell.entity is not { skill.type: SkillType.Base } e || i > 0 && !EntityMatch.isMatch(ret[0].entity!.match, e.match)) return null;
            ret.Add(cell);
        }
        return isMatch(ret) ? ret : null;
    }

    /// <summary>Tries the shape with each of its cells in turn on <paramref name="coord"/>; the first placement that matches.</summary>
    public static List<Cell>? exe2(Map map, Coord coord, IReadOnlyList<Coord> offsets)
    {
        for (var k = 0; k < offsets.Count; k++)
        {
            offsetTemp.Clear();
            for (var i = 0; i < offsets.Count; i++) offsetTemp.Add(offsets[i] - offsets[k]);
            var cells = exe(map, coord, offsetTemp);
            if (cells != null) return cells;
        }
        return null;
    }

    /// <summary>Every cell holds a plain (Base) piece and every two of them match.</summary>
    public static bool isMatch(List<Cell> cells)
    {
        foreach (var cell in cells)
            if (cell.entity == null || cell.entity.skill.type != SkillType.Base) return false;
        for (var i = 0; i < cells.Count; i++)
            for (var j = i + 1; j < cells.Count; j++)
                if (!EntityMatch.isMatch(cells[i].entity!.match, cells[j].entity!.match)) return false;
        return true;
    }

    /// <summary>The cells at <paramref name="orig"/> + each offset that are on the board and not excluded (a new list).</summary>
    public static List<Cell> getCells2(Map map, Coord orig, IReadOnlyList<Coord> offsets)
    {
        var cells = new List<Cell>();
        foreach (var o in offsets)
        {
            var c = orig + o;
            var cell = MapHelper.getCell(map, c);
            if (cell != null && !exclude.Contains(c)) cells.Add(cell);
        }
        return cells;
    }
}
