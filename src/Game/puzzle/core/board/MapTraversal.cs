namespace Game;

/// <summary>The board order every rule walks in: rows from the bottom up, each row from left to right.</summary>
public static class MapTraversal
{
    public static void allCells(Action<Cell> action)
    {
        foreach (var row in Map.ins.data)
            foreach (var cell in row) action(cell);
    }

    /// <summary>
    /// Same order; stops at the first cell for which <paramref name="predicate"/> is false. A lambda
    /// whose body is a boolean expression picks this form: wrap it in braces to visit every cell.
    /// </summary>
    public static void allCells(Func<Cell, bool> predicate)
    {
        foreach (var row in Map.ins.data)
            foreach (var cell in row)
                if (!predicate(cell)) return;
    }

    /// <summary>Every cell, the top row first, each row from left to right.</summary>
    public static void allCellsTopBottom(Action<Cell> action)
    {
        for (var y = Map.ins.data.Count - 1; y >= 0; y--)
            foreach (var cell in Map.ins.data[y]) action(cell);
    }

    /// <summary>The main entity of every occupied cell; a 2x2 piece is visited once per cell.</summary>
    public static void allEntities(Action<Entity> action)
    {
        foreach (var row in Map.ins.data)
            foreach (var cell in row)
                if (cell.entity != null) action(cell.entity);
    }
}
