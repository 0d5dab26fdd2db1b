namespace Game;

/// <summary>The cells of a set with a side whose neighbour is not in the set (off-board sides included).</summary>
public static class BorderCellFind
{
    public static List<Cell> exe(IReadOnlyCollection<Cell> cells) =>
        BorderFindCell.exe(cells)?.Select(item => item.cell).ToList() ?? [];
}
