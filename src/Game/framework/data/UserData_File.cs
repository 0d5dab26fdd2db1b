using System.Globalization;
using System.Text;
using Engine;

namespace MV;

/// <summary>
/// The user file "/user/common.txt": one "key = value" line per entry in first-insertion order.
/// Entries live in memory until <see cref="save"/>.
/// </summary>
public static class UserData_File
{
    /// <summary>The entries in memory; replacing a value keeps its place.</summary>
    public static OrderedDictionary<string, string> data = new();

    static UserData_File() => Runtime.Resetting += () => data = new OrderedDictionary<string, string>();

    public static string path => PathHelper.GetPersistentDataPath() + "/user/common.txt";

    public static void setString(string key, string value) => data[key] = value;

    public static void setInt(string key, int value) => data[key] = value.ToString(CultureInfo.InvariantCulture);

    public static void setFloat(string key, float value) => data[key] = value.ToString(CultureInfo.InvariantCulture);

    public static string getString(string key, string defaultValue) =>
        data.TryGetValue(key, out var text) ? text : defaultValue;

    /// <summary>The stored integer; a stored text that is no integer is logged and read as absent.</summary>
    public static int getInt(string key, int defaultValue)
    {
        if (!data.TryGetValue(key, out var text)) return defaultValue;
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)) return value;
        Damaged(key, text, "an integer");
        return defaultValue;
    }

    /// <summary>The stored float; a stored text that is no number is logged and read as absent.</summary>
    public static float getFloat(string key, float defaultValue)
    {
        if (!data.TryGetValue(key, out var text)) return defaultValue;
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)) return value;
        Damaged(key, text, "a number");
        return defaultValue;
    }

    /// <summary>Replaces the entries by the file's; without a file they stay as they are.</summary>
    public static void load()
    {
        var file = path;
        if (!File.Exists(file)) return;
        var parsed = SimpleStringKvParser.parse(File.ReadAllText(file, Encoding.UTF8), "\n", "=");
        data = new OrderedDictionary<string, string>(parsed);
    }

    /// <summary>Rewrites the file from the entries (temporary file, then rename); a failed write is logged and the entries stay in memory.</summary>
    public static void save()
    {
        var text = new StringBuilder();
        foreach (var (key, value) in data) text.Append(key).Append(" = ").Append(value).Append('\n');
        try { AtomicFile.WriteAllText(path, text.ToString()); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"user data \"{path}\": save failed, the entries stay in memory: {ex.Message}");
        }
    }

    private static void Damaged(string key, string text, string what) =>
        Log.Error($"user data \"{path}\": \"{key}\" holds \"{text}\", which is not {what}; the default is used");
}
