namespace Game;

/// <summary>One non-empty cell of a level layer: its grid position, tile and board coordinate.</summary>
public readonly record struct LevelLayerCell(int row, int column, int gid, Coord coord)
{
    /// <summary>The tile id text of the GID (tiles come from one tile set whose first GID is 1).</summary>
    public string tileId => (gid - 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public string where => $"row {row + 1}, column {column + 1}";
}

/// <summary>The non-empty cells of a layer in grid order (top row first), checked against the board and the tiles.</summary>
public static class LevelLayerCells
{
    /// <summary>
    /// Grid row r and column c become the board cell (c, R - 1 - r). A cell that is not an integer,
    /// names no tile or lies off the board raises <see cref="InvalidDataException"/> naming it.
    /// </summary>
    public static List<LevelLayerCell> of(TilemapParserRet map, string layerName, int width, int height)
    {
        var cells = new List<LevelLayerCell>();
        if (!map.layers.TryGetValue(layerName, out var layer) || layer.data == null) return cells;
        var grid = layer.data;
        for (var r = 0; r < grid.Count; r++)
            for (var c = 0; c < grid[r].Count; c++)
            {
                string fail(string why) => $"layer \"{layerName}\", row {r + 1}, column {c + 1}: {why}";
                var gid = int.TryParse(grid[r][c].Trim(), System.Globalization.NumberStyles.AllowLeadingSign,
                    System.Globalization.CultureInfo.InvariantCulture, out var n)
                    ? n
                    : throw new InvalidDataException(fail($"\"{grid[r][c]}\" is not a tile number"));
                if (gid == 0) continue;
                var cell = new LevelLayerCell(r, c, gid, new Coord(c, grid.Count - 1 - r));
                if (gid < 0 || !map.tile.ContainsKey(cell.tileId)) throw new InvalidDataException(fail($"no tile for {gid}"));
                if (cell.coord.x >= width || cell.coord.y < 0 || cell.coord.y >= height)
                    throw new InvalidDataException(fail($"outside the {width}x{height} board"));
                cells.Add(cell);
            }
        return cells;
    }
}
