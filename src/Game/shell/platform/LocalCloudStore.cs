using System.Text.Json;
using Engine;

namespace Common;

/// <summary>An object of the local cloud store: its class and its fields (texts, whole numbers, booleans).</summary>
public sealed class CloudObject(string className)
{
    public readonly string className = className;
    /// <summary>Null until the object is first saved.</summary>
    public string? objectId;
    public readonly Dictionary<string, object> fields = new();

    public object? get(string field) => fields.GetValueOrDefault(field);

    public void set(string field, object value) => fields[field] = value;
}

/// <summary>
/// The game's own cloud object store: one file of objects per class under the data folder's "cloud"
/// folder. Every answer comes on the main thread in a later frame; a file that does not read is an error
/// naming it, and is never overwritten.
/// </summary>
public static class LocalCloudStore
{
    public const string folder = "/cloud/";

    public static string? clientId;
    /// <summary>While set, every call fails with it (for tests and trying the error paths).</summary>
    public static string? fail;

    static LocalCloudStore() => Runtime.Resetting += () => { clientId = null; fail = null; };

    public static void init(string id, string clientToken, string serverUrl) => clientId = id;

    public static string path(string className) => MV.PathHelper.GetPersistentDataPath() + folder + className + ".json";

    /// <summary>The first object of the class whose field holds the value, or null.</summary>
    public static void queryFirst(string className, string field, string value, Action<CloudObject?, string?> onComplete) =>
        answer(err => onComplete(null, err), () =>
            onComplete(readAll(className).FirstOrDefault(o => o.get(field) is string s && s == value), null));

    /// <summary>Stores the object, giving it an id when it has none.</summary>
    public static void save(CloudObject item, Action<string?> onComplete) => answer(onComplete, () =>
    {
        var all = readAll(item.className);
        item.objectId ??= Guid.NewGuid().ToString("N");
        var at = all.FindIndex(o => o.objectId == item.objectId);
        if (at >= 0) all[at] = item;
        else all.Add(item);
        var records = all.Select(o => new Dictionary<string, object?> { ["objectId"] = o.objectId, ["fields"] = o.fields });
        AtomicFile.WriteAllText(path(item.className), JsonSerializer.Serialize(records));
        onComplete(null);
    });

    private static void answer(Action<string> onFailure, Action work)
    {
        PlatformHost.ensure();
        PlatformHost.post(() =>
        {
            if (clientId == null) onFailure("the cloud store is not initialised");
            else if (fail != null) onFailure(fail);
            else
            {
                try { work(); }
                catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or InvalidDataException) { onFailure(ex.Message); }
            }
        });
    }

    private static List<CloudObject> readAll(string className)
    {
        var file = path(className);
        if (!File.Exists(file)) return new();
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(file));
            return doc.RootElement.EnumerateArray().Select(e => readObject(className, e)).ToList();
        }
        catch (Exception ex) when (ex is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            throw new InvalidDataException($"{file}: the cloud objects do not read: {ex.Message}");
        }
    }

    private static CloudObject readObject(string className, JsonElement e)
    {
        var item = new CloudObject(className) { objectId = e.GetProperty("objectId").GetString() };
        foreach (var f in e.GetProperty("fields").EnumerateObject())
        {
            object value = f.Value.ValueKind switch
            {
                JsonValueKind.String => f.Value.GetString()!,
                JsonValueKind.Number when f.Value.TryGetInt32(out var n) => n,
                JsonValueKind.Number => f.Value.GetDouble(),
                JsonValueKind.True => true,
                JsonValueKind.False => false,
                _ => f.Value.GetRawText(),
            };
            item.fields[f.Name] = value;
        }
        return item;
    }
}
