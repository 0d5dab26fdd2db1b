using System.Globalization;

namespace Game2;

/// <summary>Reading of the town's files in the data folder.</summary>
internal static class TownFiles
{
    public static string path(string relative) => MV.PathHelper.GetPersistentDataPath() + relative;

    public static string text(string relative) => Game.FileLoader.loadString(path(relative));

    /// <summary>The sheet "Main" of a workbook, or an error naming the file.</summary>
    public static List<List<string>> mainSheet(string relative)
    {
        var book = MV.ExcelXmlDataParser.Parse(text(relative), relative);
        return book.TryGetValue("Main", out var grid) ? grid
            : throw new InvalidDataException($"\"{relative}\" has no sheet \"Main\"");
    }

    /// <summary>Pieces of a cell split at the separators, trimmed, with empty pieces dropped.</summary>
    public static List<string> split(string cell, params char[] separators) =>
        cell.Split(separators, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).ToList();

    public static int toInt(string text, string where) =>
        int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v
            : throw new InvalidDataException($"{where}: \"{text}\" is not a whole number");
}
