/*
 * Reads JSON text and picks typed members out of it for content loaders. Parse opens the document;
 * the typed readers fetch a member through Get, fall back when it is absent and throw a
 * FormatException from Error when its kind is wrong. The caller passes the place of the enclosing
 * object as "where", and each reader adds the member name, so nested errors carry a full path.
 */
using System.Text.Json;

namespace Engine;

/// <summary>Reading helpers for the engine's JSON content formats; errors name the place ("tracks[1].keys[0].t").</summary>
internal static class DataJson
{
    /// <summary>
    /// Lets hand-written files keep comments and a comma after the last item.
    /// </summary>
    internal static readonly JsonDocumentOptions Options = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    internal static JsonDocument Parse(string text)
    {
        // LineNumber counts from zero, so one is added to match what an editor shows.
        try { return JsonDocument.Parse(text, Options); }
        catch (JsonException ex) { throw new FormatException($"not valid JSON (line {ex.LineNumber + 1}): {ex.Message}"); }
    }

    internal static FormatException Error(string where, string what) => new($"{where}: {what}");

    /// <summary>
    /// A missing member, an explicit null and an obj that is no object all give null, so callers
    /// treat the three alike.
    /// </summary>
    internal static JsonElement? Get(JsonElement obj, string name) =>
        obj.ValueKind == JsonValueKind.Object && obj.TryGetProperty(name, out var v) && v.ValueKind != JsonValueKind.Null ? v : null;

    internal static float Float(JsonElement e, string where)
    {
        // The finite check matters because a number too large for a float, such as 1e999, can
        // parse as infinity.
        if (e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out var f) && float.IsFinite(f)) return f;
        throw Error(where, "expected a number");
    }

    internal static float Float(JsonElement obj, string name, string where, float fallback) =>
        Get(obj, name) is { } v ? Float(v, where + "." + name) : fallback;

    internal static int Int(JsonElement obj, string name, string where, int fallback)
    {
        if (Get(obj, name) is not { } v) return fallback;
        // TryGetInt32 fails for fractions such as 1.5 and for values outside the int range, so
        // both end in the error below.
        if (v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i)) return i;
        throw Error(where + "." + name, "expected a whole number");
    }

    internal static bool Bool(JsonElement obj, string name, string where, bool fallback)
    {
        if (Get(obj, name) is not { } v) return fallback;
        return v.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw Error(where + "." + name, "expected true or false"),
        };
    }

    internal static string? String(JsonElement obj, string name, string where)
    {
        if (Get(obj, name) is not { } v) return null;
        if (v.ValueKind != JsonValueKind.String) throw Error(where + "." + name, "expected a text");
        return v.GetString();
    }

    internal static JsonElement Array(JsonElement obj, string name, string where, bool required)
    {
        if (Get(obj, name) is { } v)
        {
            if (v.ValueKind != JsonValueKind.Array) throw Error(where + "." + name, "expected a list");
            return v;
        }
        if (required) throw Error(where + "." + name, "missing");
        // The default element has kind Undefined, which Items takes as an empty list, so an
        // optional list needs no test by the caller.
        return default;
    }

    internal static IEnumerable<(JsonElement item, string where)> Items(JsonElement array, string where)
    {
        if (array.ValueKind != JsonValueKind.Array) yield break;
        int i = 0;
        // Gives each item its own place: the second item of "keys" comes with "keys[1]".
        foreach (var item in array.EnumerateArray()) yield return (item, $"{where}[{i++}]");
    }

    internal static T Enum<T>(string? text, string where, T fallback) where T : struct, System.Enum
    {
        if (text == null) return fallback;
        // TryParse also takes numeric text, even for values no member has; IsDefined turns those
        // away.
        if (System.Enum.TryParse<T>(text, true, out var v) && System.Enum.IsDefined(v)) return v;
        throw Error(where, $"unknown value \"{text}\" (one of {string.Join(", ", System.Enum.GetNames<T>())})");
    }

    internal static string ResourceName(string file, string extension)
    {
        // With extension ".anim.json", "a/b/hit.anim.json" gives "hit"; a name without that ending
        // is returned whole.
        var name = System.IO.Path.GetFileName(file);
        return name.EndsWith(extension, StringComparison.OrdinalIgnoreCase) ? name[..^extension.Length] : name;
    }
}
