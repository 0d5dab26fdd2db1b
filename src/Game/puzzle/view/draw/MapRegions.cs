namespace Game;

/// <summary>The playable regions of the board: areas enclosed by "Block" pieces.</summary>
public static class MapRegions
{
    /// <summary>
    /// Regions in board order (bottom row first). A flood fill that reaches the board's edge, or
    /// starts on a "Block" piece, gives no region; its cells are not drawn.
    /// </summary>
    public static List<List<Cell>> find()
    {
        var regions = new List<List<Cell>>();
        var seen = new HashSet<Cell>();
        MapTraversal.allCells(cell =>
        {
            if (seen.Contains(cell)) return;
            var region = MapSearch.exe(Map.ins, cell.coord, true);
            if (region == null) return;
            seen.UnionWith(region);
            regions.Add(region);
        });
        return regions;
    }
}
