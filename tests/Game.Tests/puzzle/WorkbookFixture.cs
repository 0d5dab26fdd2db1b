using System.Security;
using System.Text;

namespace Game.Tests.Puzzle;

/// <summary>Writes spreadsheet-XML workbooks for loader tests: two free rows, the titles, then the data rows.</summary>
public static class WorkbookFixture
{
    public static string Text(params (string sheet, string[] titles, string[][] rows)[] sheets) =>
        Raw(sheets.Select(s => (s.sheet, (string[][])[["note"], [], s.titles, .. s.rows])).ToArray());

    /// <summary>A workbook whose sheets hold exactly the given rows, from row 0.</summary>
    public static string Raw(params (string sheet, string[][] rows)[] sheets)
    {
        var sb = new StringBuilder();
        sb.Append("<?xml version=\"1.0\"?>\n<Workbook xmlns=\"urn:schemas-microsoft-com:office:spreadsheet\" ")
          .Append("xmlns:ss=\"urn:schemas-microsoft-com:office:spreadsheet\">\n");
        foreach (var (sheet, rows) in sheets)
        {
            int width = rows.Length == 0 ? 1 : Math.Max(1, rows.Max(r => r.Length));
            sb.Append($" <Worksheet ss:Name=\"{SecurityElement.Escape(sheet)}\">\n  <Table ss:ExpandedColumnCount=\"{width}\">\n");
            foreach (var row in rows)
            {
                sb.Append("   <Row>");
                foreach (var cell in row)
                    sb.Append(cell.Length == 0 ? "<Cell/>" : $"<Cell><Data ss:Type=\"String\">{SecurityElement.Escape(cell).Replace("\n", "&#10;")}</Data></Cell>");
                sb.Append("</Row>\n");
            }
            sb.Append("  </Table>\n </Worksheet>\n");
        }
        return sb.Append("</Workbook>\n").ToString();
    }

    /// <summary>Writes a workbook at a path below the data folder ("/config/game/stage.xml").</summary>
    public static void Write(string dataDir, string file, params (string sheet, string[] titles, string[][] rows)[] sheets)
    {
        var path = dataDir + file;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, Text(sheets));
    }

    /// <summary>The entity sheet of a table of rows (kind id to column cells).</summary>
    public static (string, string[], string[][]) EntitySheet(Dictionary<string, Dictionary<string, string>> kinds)
    {
        string[] titles = ["id", .. EntityKind.columns];
        return ("Entity", titles, kinds.Select(k => titles.Select(t => t == "id" ? k.Key : k.Value[t]).ToArray()).ToArray());
    }
}
