namespace MV;

/// <summary>Named text tables (table name → text id → text) with one table selected.</summary>
public class StringTable
{
    public Dictionary<string, Dictionary<string, string>> data = new();
    public string currentTableName = "";
    public Dictionary<string, string>? current;

    /// <summary>Selects a table of <see cref="data"/>; an unknown name is a <see cref="KeyNotFoundException"/>.</summary>
    public void setCurrentTable(string tableName)
    {
        currentTableName = tableName;
        current = data.TryGetValue(tableName, out var table)
            ? table
            : throw new KeyNotFoundException($"no text table \"{tableName}\"");
    }

    /// <summary>The text of <paramref name="key"/> in the selected table, or null.</summary>
    public string? get(string key) => current != null && current.TryGetValue(key, out var text) ? text : null;
}
