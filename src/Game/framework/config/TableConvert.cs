/*
 * Turns a sheet grid into records keyed by text, with the layout described inside the sheet
 * itself. ToWithKey reads the layout from the first cell through GetParams, then hands the grid to
 * ProcessLandscape or ProcessPortrait. No state is kept between calls, and the result is a new
 * dictionary each time. MultiLanguage builds its key → language → text table this way.
 */
using System.Globalization;

namespace MV;

/// <summary>
/// The older sheet converter: the sheet's first cell holds "key=value" lines that say how the
/// sheet is laid out (FieldOrientation, HeaderIndex, RecordStartIndex, KeyIndex).
/// </summary>
public static class TableConvert
{
    /// <summary>
    /// Nothing is trimmed, a repeated name keeps its last value, and pieces after the second are
    /// dropped: "a=b=c" gives a → b.
    /// </summary>
    public static Dictionary<string, string> GetParams(string text, string Separator1, string Separator2)
    {
        var result = new Dictionary<string, string>();
        foreach (var item in text.Split(Separator1, StringSplitOptions.RemoveEmptyEntries))
        {
            var pieces = item.Split(Separator2, StringSplitOptions.RemoveEmptyEntries);
            if (pieces.Length < 2) throw new FormatException($"layout parameter \"{item}\" has no value");
            result[pieces[0]] = pieces[1];
        }
        return result;
    }

    public static Dictionary<string, Dictionary<string, string>> ToWithKey(List<List<string>> grid)
    {
        var param = GetParams(grid[0][0], "\n", "=");
        string orientation = Required(param, "FieldOrientation");
        int header = RequiredInt(param, "HeaderIndex");
        int recordStart = RequiredInt(param, "RecordStartIndex");
        RequiredInt(param, "KeyIndex");
        // The spelling must match exactly; any other orientation gives an empty table, not an
        // exception.
        return orientation switch
        {
            "Landscape" => ProcessLandscape(grid, 0, header, recordStart),
            "Portrait" => ProcessPortrait(grid, 1, header, recordStart),
            _ => new Dictionary<string, Dictionary<string, string>>(),
        };
    }

    /// <summary>One record per row from <paramref name="RecordStartIdx"/>, keyed by its cell in column <paramref name="KeyColIdx"/>.</summary>
    public static Dictionary<string, Dictionary<string, string>> ProcessLandscape(List<List<string>> grid, int KeyColIdx, int HeaderIdx, int RecordStartIdx)
    {
        var result = new Dictionary<string, Dictionary<string, string>>();
        // Checked before the header row is read, so a start row past the end yields an empty
        // table.
        if (grid.Count <= 2 || RecordStartIdx >= grid.Count) return result;
        var header = grid[HeaderIdx];
        for (int r = RecordStartIdx; r < grid.Count; r++)
        {
            var row = grid[r];
            var record = new Dictionary<string, string>();
            // Cells beyond the header share the title "", where the last one wins: header [id, en]
            // with row [k1, Hi, x] gives id → k1, en → Hi, "" → x.
            for (int c = 0; c < row.Count; c++)
                record[c < header.Count ? header[c] : ""] = row[c];
            // A repeated key replaces the whole earlier record.
            result[row[KeyColIdx]] = record;
        }
        return result;
    }

    /// <summary>One record per column from <paramref name="RecordStartIdx"/>, keyed by its cell in row <paramref name="KeyIdx"/>.</summary>
    public static Dictionary<string, Dictionary<string, string>> ProcessPortrait(List<List<string>> grid, int KeyIdx, int HeaderIdx, int RecordStartIdx)
    {
        var result = new Dictionary<string, Dictionary<string, string>>();
        if (grid.Count <= 1) return result;
        // Here the header and start indexes count columns, and row 1 decides how many columns are
        // read.
        for (int c = RecordStartIdx; c < grid[1].Count; c++)
        {
            string key = grid[KeyIdx][c];
            if (key.Length == 0) continue;
            // Starts at 1 because row 0 holds the layout cell.
            for (int r = 1; r < grid.Count; r++)
            {
                string field = grid[r][HeaderIdx];
                if (field.Length == 0) continue;
                // Columns with the same key merge into one record, later cells overwriting earlier
                // ones.
                if (!result.TryGetValue(key, out var record)) result[key] = record = new Dictionary<string, string>();
                record[field] = c < grid[r].Count ? grid[r][c] : "";
            }
        }
        return result;
    }

    private static string Required(Dictionary<string, string> param, string key) =>
        param.TryGetValue(key, out var v) ? v : throw new KeyNotFoundException($"layout parameter \"{key}\" is missing");

    /// <summary>
    /// Surrounding spaces and a sign are accepted, so " 2 " gives 2; range is not checked here.
    /// </summary>
    private static int RequiredInt(Dictionary<string, string> param, string key) =>
        int.TryParse(Required(param, key), NumberStyles.Integer, CultureInfo.InvariantCulture, out int v)
            ? v : throw new FormatException($"layout parameter \"{key}\" is not an integer");
}
