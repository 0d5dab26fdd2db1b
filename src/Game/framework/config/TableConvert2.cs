namespace MV;

/// <summary>
/// Turns a sheet grid into records (column title → cell text). Titles are the trimmed non-empty
/// cells of the header row (the rightmost of a repeated title wins); the rows after it are data.
/// <c>source</c> (such as "entity.xml, sheet Entity") only appears in error messages, whose row
/// numbers count from 1 like the spreadsheet's.
/// </summary>
public static class TableConvert2
{
    /// <summary>Fills <paramref name="dictionary"/> with the records keyed by their "id" cell.</summary>
    public static void exe(List<List<string>> grid, int headerIdx, Dictionary<string, Dictionary<string, string>> dictionary, string? source = null)
    {
        dictionary.Clear();
        var titles = Titles(grid, headerIdx, source);
        for (int r = headerIdx + 1; r < grid.Count; r++)
        {
            if (!titles.TryGetValue("id", out int idCol))
                throw new KeyNotFoundException($"{Where(source)} has no \"id\" column in header row {headerIdx + 1}");
            var row = grid[r];
            if (row.Count < titles.Count) continue;
            string id = Cell(row, idCol);
            if (id.Length == 0) continue;
            if (!dictionary.TryAdd(id, Record(row, titles)))
                throw new ArgumentException($"{Where(source)} has the id \"{id}\" twice (again in row {r + 1})");
        }
    }

    /// <summary>Fills <paramref name="list"/> with the records in row order, skipping rows whose titled cells are all empty.</summary>
    public static void exe(List<List<string>> grid, int headerIdx, List<Dictionary<string, string>> list, string? source = null)
    {
        list.Clear();
        var titles = Titles(grid, headerIdx, source);
        for (int r = headerIdx + 1; r < grid.Count; r++)
        {
            var row = grid[r];
            if (titles.Values.All(c => Cell(row, c).Length == 0)) continue;
            list.Add(Record(row, titles));
        }
    }

    public static Dictionary<string, Dictionary<string, string>> exe(List<List<string>> grid, int headerIdx, string? source = null)
    {
        var result = new Dictionary<string, Dictionary<string, string>>();
        exe(grid, headerIdx, result, source);
        return result;
    }

    private static string Where(string? source) => source == null ? "table" : $"table \"{source}\"";

    private static Dictionary<string, int> Titles(List<List<string>> grid, int headerIdx, string? source)
    {
        if (headerIdx < 0 || headerIdx >= grid.Count)
            throw new ArgumentOutOfRangeException(nameof(headerIdx), $"{Where(source)}: header row {headerIdx + 1} is beyond its {grid.Count} rows");
        var titles = new Dictionary<string, int>();
        var header = grid[headerIdx];
        for (int c = 0; c < header.Count; c++)
        {
            string title = header[c].Trim();
            if (title.Length > 0) titles[title] = c;
        }
        return titles;
    }

    private static Dictionary<string, string> Record(List<string> row, Dictionary<string, int> titles)
    {
        var record = new Dictionary<string, string>(titles.Count);
        foreach (var (title, col) in titles) record[title] = Cell(row, col);
        return record;
    }

    private static string Cell(List<string> row, int col) => col < row.Count ? row[col] : "";
}
