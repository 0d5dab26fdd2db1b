using System.Globalization;
using System.Xml;

namespace MV;

/// <summary>
/// Reads a spreadsheet-XML workbook into sheet name → rectangular grid of cell texts
/// (row 0 is the sheet's first row; missing cells are the empty text). Elements and attributes are
/// matched by the spreadsheet namespace and local name, so "ss:Worksheet" and "Worksheet" are one.
/// </summary>
public static class ExcelXmlDataParser
{
    // The limits of the spreadsheet programs that write these files; a larger index is damage.
    private const int MaxRows = 1048576;
    private const int MaxColumns = 16384;
    private const string Ss = "urn:schemas-microsoft-com:office:spreadsheet";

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
            if (child is not XmlElement sheet || !Is(sheet, "Worksheet")) continue;
            string name = Attribute(sheet, "Name")
                ?? throw new InvalidDataException($"{where}: a Worksheet has no ss:Name");
            result[name] = ReadSheet(sheet, $"{where}, sheet \"{name}\"");
        }
        return result;
    }

    private static List<List<string>> ReadSheet(XmlElement sheet, string where)
    {
        var table = Children(sheet, "Table").FirstOrDefault()
            ?? throw new InvalidDataException($"{where}: no Table");
        // The count is never used; an absent one is fine, a present one must be a number.
        if (Attribute(table, "ExpandedColumnCount") is { } count &&
            !int.TryParse(count, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
            throw new InvalidDataException($"{where}: Table has a ss:ExpandedColumnCount \"{count}\" that is not a number");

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
        if (Attribute(e, "Index") is not { } text) return 0;
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int index) || index < 1 || index > max)
            throw new InvalidDataException($"{where}: bad ss:Index \"{text}\" on {e.Name}");
        return index;
    }

    private static IEnumerable<XmlElement> Children(XmlElement parent, string name) =>
        parent.ChildNodes.OfType<XmlElement>().Where(e => Is(e, name));

    // An element of the spreadsheet namespace, or an unprefixed one of that name in any namespace.
    private static bool Is(XmlElement e, string localName) =>
        e.LocalName == localName && (e.NamespaceURI == Ss || e.Prefix.Length == 0);

    // "ss:" in the spreadsheet namespace, or a prefix written "ss" bound elsewhere.
    private static string? Attribute(XmlElement e, string localName)
    {
        var a = e.GetAttributeNode(localName, Ss) ?? e.GetAttributeNode("ss:" + localName);
        return a?.Value;
    }
}
