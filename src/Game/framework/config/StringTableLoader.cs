namespace MV;

/// <summary>
/// Reads a text sheet: the id in column <c>idIdx</c>, one column per text table to its right,
/// titled by the table's name in the header row; records start at row 3.
/// </summary>
public static class StringTableLoader
{
    private const int FirstRecordRow = 3;

    public static Dictionary<string, Dictionary<string, string>> parse(List<List<string>> grid, int headerIdx, int idIdx)
    {
        if (headerIdx < 0 || headerIdx >= grid.Count)
            throw new ArgumentOutOfRangeException(nameof(headerIdx), $"header row {headerIdx} is beyond a sheet of {grid.Count} rows");
        var result = new Dictionary<string, Dictionary<string, string>>();
        var header = grid[headerIdx];
        for (int r = FirstRecordRow; r < grid.Count; r++)
        {
            var row = grid[r];
            string id = idIdx < row.Count ? row[idIdx] : "";
            if (id.Length == 0) continue;
            for (int c = idIdx + 1; c < row.Count; c++)
            {
                string tableName = c < header.Count ? header[c] : "";
                if (!result.TryGetValue(tableName, out var table)) result[tableName] = table = new Dictionary<string, string>();
                table[id] = row[c];
            }
        }
        return result;
    }
}
