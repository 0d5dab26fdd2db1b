namespace Game;

/// <summary>The cells of a set that have open sides: a neighbour outside the set.</summary>
public static class BorderFindCell
{
    public sealed class Item
    {
        public required Cell cell;
        /// <summary>Per side (up, right, down, left): the neighbour outside the set, or none when the
        /// neighbour is in the set or the side faces off the board. Only a cell here is an open side.</summary>
        public readonly List<Cell?> borders = new(4);
    }

    /// <summary>The items of the cells with at least one side leaving the set, in the set's order; none when no cell has one.</summary>
    public static List<Item>? exe(IReadOnlyCollection<Cell> cells)
    {
        var set = cells as ISet<Cell> ?? new HashSet<Cell>(cells);
        var items = new List<Item>();
        foreach (var cell in cells)
            if (test(cell, set) is { } item) items.Add(item);
        return items.Count == 0 ? null : items;
    }

    public static Item? test(Cell cell, ICollection<Cell> cells)
    {
        var item = new Item { cell = cell };
        var open = false;
        foreach (var c in CoordExpand.exe4(cell.coord))
        {
            var neighbour = MapHelper.getCell(c);
            if (neighbour != null && cells.Contains(neighbour))
            {
                item.borders.Add(null);
                continue;
            }
            item.borders.Add(neighbour);
            open = true;
        }
        return open ? item : null;
    }
}
