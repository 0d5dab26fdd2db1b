using System.Globalization;
using System.Xml;

namespace MV;

/// <summary>
/// Reads a spreadsheet-XML workbook into sheet name → rectangular grid of cell texts
/// (row 0 is the sheet's first row; missing cells are the empty text).
/// </summary>
public static class ExcelXmlDataParser
{
    // The limits of the spreadsheet programs that write these files; a larger index is damage.
    private const int MaxRows = 1048576;
    private const int MaxColumns = 16384;

    /// <summary>
    /// Parses a workbook text. <paramref name="source"/> (a file name) only appears in error messages.
    /// Damaged input raises <see cref="InvalidDataException"/> naming the source, sheet and row.
    /// </summary>
    public static Dictionary<string, List<List<string>>> Parse(string text, string? source = null)
    {
        string where = source == null ? "workbook" : $"workbook \"{source}\"";
        XmlDocument doc;
        try { doc = SafeXml.Load(text); }
        catch (XmlException ex) { throw new InvalidDataException($"{where}: {ex.Message}", ex); }

        var result = new Dictionary<string, List<List<string>>>();
        if (doc.DocumentElement == null) return result;
        foreach (XmlNode child in doc.DocumentElement.ChildNodes)
        {
            if (child is not XmlElement sheet || sheet.Name != "Worksheet") continue;
            if (!sheet.HasAttribute("ss:Name"))
                throw new InvalidDataException($"{where}: a Worksheet has no ss:Name");
            string name = sheet.GetAttribute("ss:Name");
            result[name] = ReadSheet(sheet, $"{where}, sheet \"{name}\"");
        }
        return result;
    }

    private static List<List<string>> ReadSheet(XmlElement sheet, string where)
    {
        var table = Children(sheet, "Table").FirstOrDefault()
            ?? throw new InvalidDataException($"{where}: no Table");
        if (!table.HasAttribute("ss:ExpandedColumnCount") ||
            !int.TryParse(table.GetAttribute("ss:ExpandedColumnCount"), NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
            throw new InvalidDataException($"{where}: Table has no numeric ss:ExpandedColumnCount");

        var grid = new List<List<string>>();
        int width = 0;
        foreach (var rowElement in Children(table, "Row"))
        {
            int rowIndex = ReadIndex(rowElement, MaxRows, $"{where}, row {grid.Count + 1}");
            if (rowIndex > 0)
                while (grid.Count < rowIndex - 1) grid.Add(new List<string>());
            string rowWhere = $"{where}, row {grid.Count + 1}";

            var row = new List<string>();
            int col = 0;
            foreach (var cell in Children(rowElement, "Cell"))
            {
                int cellIndex = ReadIndex(cell, MaxColumns, rowWhere);
                if (cellIndex > 0) col = cellIndex - 1;
                var data = Children(cell, "Data").FirstOrDefault();
                if (data != null)
                {
                    while (row.Count <= col) row.Add("");
                    row[col] = data.InnerText;
                }
                col++;
            }
            width = Math.Max(width, row.Count);
            grid.Add(row);
        }
        foreach (var row in grid)
            while (row.Count < width) row.Add("");
        return grid;
    }

    /// <summary>The 1-based ss:Index of an element, or 0 when it has none.</summary>
    private static int ReadIndex(XmlElement e, int max, string where)
    {
        if (!e.HasAttribute("ss:Index")) return 0;
        string text = e.GetAttribute("ss:Index");
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int index) || index < 1 || index > max)
            throw new InvalidDataException($"{where}: bad ss:Index \"{text}\" on {e.Name}");
        return index;
    }

    private static IEnumerable<XmlElement> Children(XmlElement parent, string name) =>
        parent.ChildNodes.OfType<XmlElement>().Where(e => e.Name == name);
}
