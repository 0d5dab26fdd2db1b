using System.Text.Json;
using Engine;

namespace MV;

/// <summary>Saves objects as JSON files and loads them back.</summary>
public static class DataAccessJson
{
    /// <summary>Writes <paramref name="obj"/> as JSON to <paramref name="Path"/> (temporary file, then rename).</summary>
    public static void Save(object obj, string Path) =>
        AtomicFile.WriteAllText(Path, JsonSerializer.Serialize(obj, obj.GetType(), ObjectSerialization.Options));

    /// <summary>The object of the file; the default when it is missing or does not load (logged).</summary>
    public static T? Load<T>(string Path)
    {
        if (!File.Exists(Path)) return default;
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(Path), ObjectSerialization.Options);
        }
        catch (Exception ex)
        {
            Log.Error("出错：" + ex.Message + $" (\"{Path}\")");
            return default;
        }
    }
}
