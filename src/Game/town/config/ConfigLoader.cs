namespace Game2;

/// <summary>Loads the town's tables, the walk graph and the scene's markers, in dependency order.</summary>
public static class ConfigLoader
{
    public const string flowPath = "/config/game2/flow.xml";

    public static void load()
    {
        flow();
        CfgArticleLoader.exe();
        TileMapLoader.exe();
        TileMapLoader2.exe();
        CfgRoleLoader.exe();
        CfgLocLoader.exe();
        MapLoader.exe();
    }

    /// <summary>From the fourth row on, the fourth column's ids make one stage per non-empty cell.</summary>
    public static void flow()
    {
        var grid = TownFiles.mainSheet(flowPath);
        for (int r = 3; r < grid.Count; r++)
        {
            var row = grid[r];
            if (row.Count < 4)
                throw new InvalidDataException($"\"{flowPath}\", row {r + 1}: the sheet needs four columns");
            var ids = TownFiles.split(row[3], ',');
            if (ids.Count > 0) CfgFlow.ins.data.Add(ids);
        }
    }
}
