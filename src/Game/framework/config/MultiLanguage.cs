namespace MV;

/// <summary>The texts of a workbook's "Language" sheet: text key → language → text, answered in the current language.</summary>
public class MultiLanguage
{
    public static readonly MultiLanguage Instance = new();

    public Dictionary<string, Dictionary<string, string>> m_StringTable = new();

    /// <summary>The current language; none until the owner sets it.</summary>
    public string? LanguageName;

    public List<string> LoadedLanguageNames = new();

    public void ParseExcelXml(string text)
    {
        var sheets = ExcelXmlDataParser.Parse(text);
        if (!sheets.TryGetValue("Language", out var grid)) throw new KeyNotFoundException("the workbook has no sheet \"Language\"");
        if (grid.Count < 3) throw new FormatException($"sheet \"Language\" has {grid.Count} rows, at least 3 are needed");
        m_StringTable = TableConvert.ToWithKey(grid);
        var titles = grid[2];
        for (int c = 2; c < titles.Count; c++)
            if (titles[c].Length > 0) LoadedLanguageNames.Add(titles[c]);
    }

    /// <summary>The key's text in <see cref="LanguageName"/>, or null when the key or the language is missing.</summary>
    public string? GetString(string Key) =>
        LanguageName != null && m_StringTable.TryGetValue(Key, out var texts) && texts.TryGetValue(LanguageName, out var s) ? s : null;
}
