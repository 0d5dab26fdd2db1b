namespace Game;

/// <summary>
/// One gravity step: rows from the bottom up, each row first straight down, then diagonally. A
/// moved piece lands in a row already done, so every piece moves at most one cell per step.
/// </summary>
public sealed class FallStep
{
    public static readonly FallStep ins = new();

    /// <summary>The moves of the current step (one list, refilled every step: read it before the next).</summary>
    public readonly List<FallStepRetItem> ret = new();

    public List<FallStepRetItem> exe(Map map)
    {
        ret.Clear();
        var data = map.data;
        for (var y = 0; y < data.Count; y++)
        {
            var row = data[y];
            for (var x = 0; x < row.Count; x++) processCell1(map, row[x]);
            for (var x = 0; x < row.Count; x++) processCell2(map, row[x]);
        }
        return ret;
    }

    /// <summary>Straight move of the cell's piece when it can fall.</summary>
    public void processCell1(Map map, Cell cell)
    {
        if (canFall(cell)) moveDown(map, cell);
    }

    /// <summary>Diagonal move, left-down first, when the piece may fall diagonally.</summary>
    public void processCell2(Map map, Cell cell)
    {
        if (!canFallBevel(cell)) return;
        if (!moveBevel(map, cell, left: true)) moveBevel(map, cell, left: false);
    }

    /// <summary>The cell has a main piece that may fall and no live lock holds it.</summary>
    public static bool canFall(Cell cell) => cell.entity is { } e && e.fall.enabled && e.fall.lockCount <= 0;

    public static bool canFallBevel(Cell cell) => canFall(cell) && cell.entity!.fall.enabledBevel;

    public bool moveDown(Map map, Cell cell)
    {
        var below = MapHelper.getCell(map, cell.coord.x, cell.coord.y - 1);
        if (below == null || below.entity != null) return false;
        moveEntity(cell, below);
        return true;
    }

    public bool moveBevel(Map map, Cell cell, bool left)
    {
        int s = left ? -1 : 1, x = cell.coord.x, y = cell.coord.y;
        var target = MapHelper.getCell(map, x + s, y - 1);
        if (target == null || target.entity != null) return false;
        if (!bevelAllowed(map, x, y, s)) return false;
        moveEntity(cell, target);
        return true;
    }

    /// <summary>
    /// Whether the piece at (x, y) may slide to (x + s, y - 1), an empty cell on the board. A
    /// diagonal slide fills a hole that nothing above it can fill: the column over the target is
    /// fed neither by a piece that will fall nor by an emitter.
    /// </summary>
    public static bool bevelAllowed(Map map, int x, int y, int s)
    {
        int ax = x + s, ay = y;
        if (CellTest.test3(map, ax, ay) || !CellTest.test1(map, x, y + 1) || CellTest.testPortal(map, ax, ay))
            return CellTest.test2(map, ax, ay);
        return CellTest.test5(map, ax, y - 1)
            && (CellTest.test4(map, x - 1, y + 1) || CellTest.test4(map, x + 1, y + 1) || CellTest.test3(map, x, y))
            && (CellTest.test2(map, ax, ay) || (!CellTest.test4(map, ax, ay) && !CellTest.test4(map, ax, ay + 1)));
    }

    public void moveEntity(Cell from, Cell to)
    {
        var e = from.entity!;
        ret.Add(new FallStepRetItem(e, from, to));
        EntityCellRelation.bind(e, to);
        from.entity = null;
        e.fall.fellStep = true;
    }
}
