using System.Text.Json;

namespace MV;

/// <summary>Objects to JSON text and back (public fields included).</summary>
public static class ObjectSerialization
{
    internal static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static string Serialize(object obj) => JsonSerializer.Serialize(obj, obj.GetType(), Options);

    /// <summary>The object of the text, or the default when the text does not deserialise.</summary>
    public static T? Deserialize<T>(string str)
    {
        try { return JsonSerializer.Deserialize<T>(str, Options); }
        catch (Exception ex) when (ex is JsonException or NotSupportedException or ArgumentException) { return default; }
    }
}
