using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Engine;

/// <summary>
/// The typed preference store: int, float and string values by key, kept in memory and written
/// atomically to "prefs.xml" in the data folder by <see cref="Save"/>. A value read as another
/// type than it was stored with gives the default. A damaged file is logged, moved aside and read as empty.
/// </summary>
public static class Prefs
{
    private enum Kind { Int, Float, String }

    private static Dictionary<string, (Kind kind, string value)>? _values;
    private static bool _dirty;
    private static readonly HashSet<string> _logged = new();

    // the store nests two levels; anything far beyond is damage
    private const int MaxDepth = 8;
    private const int MaxCharacters = 8 * 1024 * 1024;

    public static string FilePath => AppPaths.PersistentDataPath + "/prefs.xml";

    private static Dictionary<string, (Kind kind, string value)> Values => _values ??= Load();

    public static void SetInt(string key, int value) => Set(key, Kind.Int, value.ToString(CultureInfo.InvariantCulture));
    public static void SetFloat(string key, float value) => Set(key, Kind.Float, value.ToString("R", CultureInfo.InvariantCulture));
    public static void SetString(string key, string value) => Set(key, Kind.String, value);

    public static int GetInt(string key, int defaultValue = 0)
    {
        if (!Values.TryGetValue(key, out var v)) return defaultValue;
        if (v.kind == Kind.Int && int.TryParse(v.value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i)) return i;
        return Damaged(key, v, "an integer", defaultValue);
    }

    public static float GetFloat(string key, float defaultValue = 0f)
    {
        if (!Values.TryGetValue(key, out var v)) return defaultValue;
        if (v.kind == Kind.Float && float.TryParse(v.value, NumberStyles.Float, CultureInfo.InvariantCulture, out var f)) return f;
        return Damaged(key, v, "a number", defaultValue);
    }

    public static string GetString(string key, string defaultValue = "")
    {
        if (!Values.TryGetValue(key, out var v)) return defaultValue;
        return v.kind == Kind.String ? v.value : Damaged(key, v, "a text", defaultValue);
    }

    // A value of the wrong kind or one that does not parse reads as absent, logged once per key and load.
    private static T Damaged<T>(string key, (Kind kind, string value) found, string wanted, T defaultValue)
    {
        if (_logged.Add(key))
            Log.Error($"prefs \"{FilePath}\": \"{key}\" holds {found.kind.ToString().ToLowerInvariant()} \"{found.value}\", " +
                      $"not {wanted}; the default {defaultValue} is used");
        return defaultValue;
    }

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static void DeleteKey(string key) { if (Values.Remove(key)) _dirty = true; }

    public static void DeleteAll() { Values.Clear(); _dirty = true; }

    /// <summary>Writes the store now (temporary file, then rename); a failed write is logged and play goes on.</summary>
    public static void Save()
    {
        var root = new XElement("prefs");
        foreach (var (key, (kind, value)) in Values)
            root.Add(new XElement(kind.ToString().ToLowerInvariant(), new XAttribute("key", key), new XAttribute("value", value)));
        try
        {
            AtomicFile.WriteAllText(FilePath, new XDocument(root).ToString());
            _dirty = false;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"prefs \"{FilePath}\": save failed, the values stay in memory: {ex.Message}");
        }
    }

    /// <summary>Saves when anything changed since the last save (called when the program exits).</summary>
    public static void SaveIfChanged()
    {
        if (_dirty) Save();
    }

    /// <summary>Forgets the in-memory copy; the next read loads the file again.</summary>
    public static void Reload()
    {
        _values = null;
        _dirty = false;
        _logged.Clear();
    }

    private static void Set(string key, Kind kind, string value)
    {
        Values[key] = (kind, value);
        _dirty = true;
    }

    /// <summary>Moves a damaged file aside under a name that says so, so that the next save cannot overwrite it.</summary>
    private static string KeepDamaged(string path)
    {
        var aside = $"{path}.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss}";
        for (var n = 1; File.Exists(aside); n++) aside = $"{path}.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss}-{n}";
        try
        {
            File.Move(path, aside);
            return $"kept as \"{aside}\"";
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return $"it could not be kept aside ({ex.Message})";
        }
    }

    private static Dictionary<string, (Kind, string)> Load()
    {
        var result = new Dictionary<string, (Kind, string)>();
        var path = FilePath;
        if (!File.Exists(path)) return result;
        try
        {
            var doc = BoundedXml.LoadFile(path, LoadOptions.SetLineInfo, MaxDepth, MaxCharacters);
            foreach (var e in doc.Root?.Elements() ?? Enumerable.Empty<XElement>())
            {
                var key = (string?)e.Attribute("key");
                var value = (string?)e.Attribute("value");
                Kind? kind = e.Name.LocalName switch { "int" => Kind.Int, "float" => Kind.Float, "string" => Kind.String, _ => null };
                if (key == null || value == null || kind == null)
                {
                    Log.Warning($"prefs \"{path}\": skipped a malformed entry at line {((IXmlLineInfo)e).LineNumber}");
                    continue;
                }
                result[key] = (kind.Value, value);
            }
        }
        catch (XmlException ex)
        {
            Log.Error($"prefs \"{path}\" is damaged and was read as empty: {ex.Message}; {KeepDamaged(path)}");
            result.Clear();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"prefs \"{path}\" could not be read and was read as empty: {ex.Message}");
            result.Clear();
        }
        return result;
    }
}
