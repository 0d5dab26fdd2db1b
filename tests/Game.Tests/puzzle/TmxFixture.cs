/*
 * Builds a tile map document as a string, so that a test can state a level in a few lines. Text
 * writes the tiles, then the layers in the order given, and sends the properties of both through
 * Properties. Grid and Fill make the CSV a Layer carries; its numbers are GIDs into the tile list,
 * with 0 for an empty cell.
 */
using System.Security;
using System.Text;

namespace Game.Tests.Puzzle;

/// <summary>Writes level documents for loader tests: one tile set (first GID 1) and CSV layers.</summary>
public static class TmxFixture
{
    public sealed record Layer(string name, string csv, params (string name, string value)[] properties);

    /// <summary>Tiles are listed by id (GID = id + 1); each holds its properties in order.</summary>
    public static string Text((string name, string value)[][] tiles, params Layer[] layers)
    {
        var sb = new StringBuilder("<?xml version=\"1.0\" encoding=\"UTF-8\"?>\n");
        sb.Append("<map version=\"1.10\" orientation=\"orthogonal\" width=\"11\" height=\"11\" tilewidth=\"78\" tileheight=\"78\">\n");
        sb.Append(" <tileset firstgid=\"1\" name=\"t\" tilewidth=\"78\" tileheight=\"78\" tilecount=\"").Append(tiles.Length).Append("\" columns=\"0\">\n");
        for (var i = 0; i < tiles.Length; i++)
        {
            sb.Append($"  <tile id=\"{i}\">\n");
            Properties(sb, tiles[i], "   ");
            sb.Append("  </tile>\n");
        }
        sb.Append(" </tileset>\n");
        foreach (var layer in layers)
        {
            // Blank lines are dropped before counting, so the height below matches the rows really
            // written.
            var lines = layer.csv.Split('\n').Select(l => l.Trim()).Where(l => l.Length > 0).ToArray();
            sb.Append($" <layer name=\"{SecurityElement.Escape(layer.name)}\" width=\"11\" height=\"{lines.Length}\">\n");
            if (layer.properties.Length > 0) Properties(sb, layer.properties, "  ");
            sb.Append("  <data encoding=\"csv\">\n");
            // Rows come without a trailing comma: one is added between rows but not after the
            // last, since CSV data is a single list running across line breaks.
            for (var i = 0; i < lines.Length; i++) sb.Append(lines[i]).Append(i < lines.Length - 1 ? ",\n" : "\n");
            sb.Append("</data>\n </layer>\n");
        }
        return sb.Append("</map>\n").ToString();
    }

    private static void Properties(StringBuilder sb, (string name, string value)[] properties, string indent)
    {
        sb.Append(indent).Append("<properties>\n");
        foreach (var (name, value) in properties)
        {
            var n = SecurityElement.Escape(name);
            // An XML parser turns a raw line break in an attribute into a space, so multi-line
            // values such as StarRating go in as element text.
            if (value.Contains('\n')) sb.Append($"{indent} <property name=\"{n}\">{SecurityElement.Escape(value)}</property>\n");
            else sb.Append($"{indent} <property name=\"{n}\" value=\"{SecurityElement.Escape(value)}\"/>\n");
        }
        sb.Append(indent).Append("</properties>\n");
    }

    /// <summary>An 11 by 11 grid of zeros with the given cells (grid row, column) set.</summary>
    public static string Grid(params (int row, int column, int gid)[] cells)
    {
        var g = new int[11, 11];
        // Indices run from 0 to 10 and others throw; a cell given twice keeps its last GID. (8, 2,
        // 8) puts GID 8 third in the ninth line.
        foreach (var (r, c, gid) in cells) g[r, c] = gid;
        return string.Join("\n", Enumerable.Range(0, 11).Select(r => string.Join(",", Enumerable.Range(0, 11).Select(c => g[r, c]))));
    }

    /// <summary>An 11 by 11 grid of one GID.</summary>
    public static string Fill(int gid) => string.Join("\n", Enumerable.Repeat(string.Join(",", Enumerable.Repeat(gid, 11)), 11));

    public static readonly (string, string)[] Options = [("StepCount", "20"), ("PassTarget", "Base_1:10"), ("RndSeed", "7"), ("StarRating", "1:500-1000\n2:1000-2000\n3:2000-MaxValue")];
}
