namespace Game;

/// <summary>
/// A configuration workbook of the data folder, read once: its sheets turned into records with
/// the column titles in row 2. Every error names the file, and where there is one the sheet, row and column.
/// </summary>
public sealed class Workbook
{
    public const int headerIdx = 2;

    /// <summary>The workbook's path relative to the data folder ("/config/game/entity.xml").</summary>
    public readonly string file;
    private readonly Dictionary<string, List<List<string>>> sheets;

    private Workbook(string file, Dictionary<string, List<List<string>>> sheets)
    {
        this.file = file;
        this.sheets = sheets;
    }

    /// <summary>Reads a workbook below the data folder; a missing or damaged file raises an error naming it.</summary>
    public static Workbook load(string file)
    {
        string text;
        try { text = FileLoader.loadString(MV.PathHelper.GetPersistentDataPath() + file); }
        catch (IOException ex) { throw new InvalidDataException($"{file}: {ex.Message}", ex); }
        return new Workbook(file, MV.ExcelXmlDataParser.Parse(text, file));
    }

    /// <summary>The sheet's data rows in order (rows whose titled cells are all empty are skipped), checked for <paramref name="columns"/>.</summary>
    public List<SheetRow> list(string sheet, params string[] columns)
    {
        var grid = grid_(sheet, columns);
        var records = new List<Dictionary<string, string>>();
        wrap(sheet, () => MV.TableConvert2.exe(grid, headerIdx, records));
        var titled = titledColumns(grid);
        var rows = new List<SheetRow>();
        var next = 0;
        for (var r = headerIdx + 1; r < grid.Count && next < records.Count; r++)
        {
            if (titled.All(c => c >= grid[r].Count || grid[r][c].Length == 0)) continue;
            rows.Add(new SheetRow(this, sheet, r, records[next++]));
        }
        return rows;
    }

    /// <summary>The sheet's records keyed by their "id" cell, with their rows.</summary>
    public Dictionary<string, SheetRow> keyed(string sheet, params string[] columns)
    {
        var grid = grid_(sheet, ["id", .. columns]);
        var records = new Dictionary<string, Dictionary<string, string>>();
        wrap(sheet, () => MV.TableConvert2.exe(grid, headerIdx, records));
        var idColumn = grid[headerIdx].FindLastIndex(t => t.Trim() == "id");
        var result = new Dictionary<string, SheetRow>();
        for (var r = headerIdx + 1; r < grid.Count; r++)
        {
            var id = idColumn < grid[r].Count ? grid[r][idColumn] : "";
            if (records.TryGetValue(id, out var record) && !result.ContainsKey(id)) result[id] = new SheetRow(this, sheet, r, record);
        }
        return result;
    }

    private List<List<string>> grid_(string sheet, string[] columns)
    {
        if (!sheets.TryGetValue(sheet, out var grid)) throw new InvalidDataException($"{file}: no sheet \"{sheet}\"");
        if (grid.Count <= headerIdx) throw new InvalidDataException($"{file}, sheet \"{sheet}\": no header row {headerIdx + 1}");
        var titles = grid[headerIdx].Select(t => t.Trim()).ToHashSet();
        foreach (var c in columns)
            if (!titles.Contains(c)) throw new InvalidDataException($"{file}, sheet \"{sheet}\": no column \"{c}\"");
        return grid;
    }

    private List<int> titledColumns(List<List<string>> grid) =>
        Enumerable.Range(0, grid[headerIdx].Count).Where(c => grid[headerIdx][c].Trim().Length > 0).ToList();

    private void wrap(string sheet, Action convert)
    {
        try { convert(); }
        catch (Exception ex) when (ex is ArgumentException or KeyNotFoundException)
        {
            throw new InvalidDataException($"{file}, sheet \"{sheet}\": {ex.Message}", ex);
        }
    }
}

/// <summary>One record of a sheet with its place, for typed reads that name the cell on failure.</summary>
public sealed class SheetRow
{
    private readonly Workbook book;
    public readonly string sheet;
    /// <summary>The 0-based row of the sheet.</summary>
    public readonly int row;
    public readonly Dictionary<string, string> record;

    public SheetRow(Workbook book, string sheet, int row, Dictionary<string, string> record)
    {
        this.book = book;
        this.sheet = sheet;
        this.row = row;
        this.record = record;
    }

    public string where => $"{book.file}, sheet \"{sheet}\", row {row + 1}";

    /// <summary>The cell text of a column (the empty text for a column the sheet lacks).</summary>
    public string this[string column] => record.GetValueOrDefault(column, "");

    /// <summary>Reads a cell with <paramref name="parse"/>; a <see cref="FormatException"/> becomes an error naming the cell.</summary>
    public T read<T>(string column, Func<string, T> parse)
    {
        try { return parse(this[column]); }
        catch (FormatException ex) { throw fail(column, ex.Message, ex); }
    }

    public InvalidDataException fail(string column, string message, Exception? inner = null) =>
        new($"{where}, column \"{column}\": {message}", inner);
}
