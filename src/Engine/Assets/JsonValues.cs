/*
 * Turns a JSON element into an object of a wanted .NET type, chosen at run time by reflection.
 * Convert is the centre: it tests the type case by case and calls itself through Items, Record and
 * the dictionary branch for nested values. Node lookup and the report of missing assets come in as
 * callbacks, so the code holds no state; Read passes callbacks that refuse references and ignore
 * missing assets. Bad input ends in a FormatException, and each nested level puts its item index
 * or key in front of the message, so the final text leads to the exact value.
 */
using System.Collections;
using System.Numerics;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Converts JSON values of content files to the member types of components: numbers, booleans,
/// strings, enums by name, vectors as arrays, colours ("#rrggbb[aa]" or [r,g,b,a]), assets by
/// resource path, node references {"node": "a/b"}, component references {"component": "a/b", "type": "T"},
/// lists, arrays and dictionaries with string keys. Throws <see cref="FormatException"/> with the reason.
/// </summary>
internal static class JsonValues
{
    /// <summary>
    /// Uses the same two helpers as Convert, so the types accepted here are the ones Convert fills
    /// as arrays, lists or dictionaries.
    /// </summary>
    public static bool IsCollection(Type t) => t.IsArray || ListElement(t) != null || DictionaryValue(t) != null;

    /// <summary>A value that holds no references (numbers, vectors, colours, strings).</summary>
    public static T Read<T>(JsonElement e) =>
        (T)Convert(e, typeof(T), _ => throw new FormatException("a reference is not allowed here"), _ => { })!;

    /// <param name="resolveNode">Finds a node by its path from the template root; throws when there is none.</param>
    /// <param name="missingAsset">Told of an asset path that holds nothing (the member stays null).</param>
    public static object? Convert(JsonElement e, Type t, Func<string, Node> resolveNode, Action<string> missingAsset)
    {
        // Kept apart from t because the null test needs to know whether the type was nullable;
        // after it, int? is handled as int.
        var underlying = Nullable.GetUnderlyingType(t);
        if (e.ValueKind == JsonValueKind.Null)
        {
            // Null suits reference types and nullable values; a plain int or Vector2 has no null,
            // so it is an error there.
            if (!t.IsValueType || underlying != null) return null;
            throw new FormatException($"null is not a {t.Name}");
        }
        if (underlying != null) t = underlying;

        if (t == typeof(string)) return e.ValueKind == JsonValueKind.String ? e.GetString() : throw Expected("a string", e);
        if (t == typeof(bool))
            return e.ValueKind switch { JsonValueKind.True => true, JsonValueKind.False => false, _ => throw Expected("true or false", e) };
        if (t == typeof(int)) return e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var i) ? i : throw Expected("a whole number", e);
        if (t == typeof(long)) return e.ValueKind == JsonValueKind.Number && e.TryGetInt64(out var l) ? l : throw Expected("a whole number", e);
        if (t == typeof(float)) return (float)Number(e);
        if (t == typeof(double)) return Number(e);
        if (t.IsEnum) return Enum(e, t);
        if (t == typeof(Vector2)) { var v = Floats(e, 2, 2); return new Vector2(v[0], v[1]); }
        // Two numbers are enough: [3, 4] gives (3, 4, 0).
        if (t == typeof(Vector3)) { var v = Floats(e, 2, 3); return new Vector3(v[0], v[1], v.Length > 2 ? v[2] : 0); }
        if (t == typeof(Vector4)) { var v = Floats(e, 4, 4); return new Vector4(v[0], v[1], v[2], v[3]); }
        if (t == typeof(Color)) return Colour(e);

        // Nodes and components must be tested before the general class cases below, which would
        // otherwise take the object form as a plain record.
        if (typeof(Node).IsAssignableFrom(t))
        {
            // An object names a node in the tree being built, while a string is the resource path
            // of a template.
            if (e.ValueKind == JsonValueKind.Object) return resolveNode(ReferencePath(e, "node"));
            return Asset(e, t, missingAsset); // a template by resource path
        }
        if (typeof(Component).IsAssignableFrom(t)) return ComponentReference(e, t, resolveNode);

        if (t.IsArray)
        {
            // Items are gathered in a list first, since an array needs its length when it is
            // created.
            var items = Items(e, t.GetElementType()!, resolveNode, missingAsset);
            var array = Array.CreateInstance(t.GetElementType()!, items.Count);
            for (int k = 0; k < items.Count; k++) array.SetValue(items[k], k);
            return array;
        }
        if (ListElement(t) is { } elementType)
        {
            // A List is built even when the member is declared as an interface, such as
            // IReadOnlyList of int; ListElement has made sure it can be assigned.
            var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(elementType))!;
            foreach (var item in Items(e, elementType, resolveNode, missingAsset)) list.Add(item);
            return list;
        }
        if (DictionaryValue(t) is { } valueType)
        {
            if (e.ValueKind != JsonValueKind.Object) throw Expected("an object", e);
            var dict = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(typeof(string), valueType))!;
            foreach (var p in e.EnumerateObject())
            {
                // Setting by index lets a repeated key replace the earlier value instead of
                // throwing. The key is put before the inner message, as in: key "a": item 2:
                // expected a number, got true.
                try { dict[p.Name] = Convert(p.Value, valueType, resolveNode, missingAsset); }
                catch (FormatException ex) { throw new FormatException($"key \"{p.Name}\": {ex.Message}"); }
            }
            return dict;
        }
        // The JSON form decides for classes: an object fills a new instance if there is a public
        // constructor without parameters, and anything else goes to Asset, which accepts only a
        // string path.
        if (t.IsClass && e.ValueKind == JsonValueKind.Object && t.GetConstructor(Type.EmptyTypes) != null)
            return Record(e, t, resolveNode, missingAsset);
        if (t.IsClass && t != typeof(object)) return Asset(e, t, missingAsset);
        throw new FormatException($"members of type {t.Name} cannot be set from content");
    }

    /// <summary>The element type when List&lt;T&gt; can stand for <paramref name="t"/>.</summary>
    private static Type? ListElement(Type t)
    {
        // One type argument is not enough: IEnumerable of int passes because a List of int can be
        // assigned to it, while HashSet of int and int? give null.
        if (!t.IsGenericType || t.GetGenericArguments().Length != 1) return null;
        var element = t.GetGenericArguments()[0];
        return t.IsAssignableFrom(typeof(List<>).MakeGenericType(element)) && t != typeof(object) ? element : null;
    }

    /// <summary>The value type when Dictionary&lt;string, T&gt; can stand for <paramref name="t"/>.</summary>
    private static Type? DictionaryValue(Type t)
    {
        // Keys must be strings because JSON object keys are; interfaces that Dictionary implements
        // pass as well.
        if (!t.IsGenericType || t.GetGenericArguments() is not [var key, var value] || key != typeof(string)) return null;
        return t.IsAssignableFrom(typeof(Dictionary<,>).MakeGenericType(key, value)) ? value : null;
    }

    /// <summary>
    /// Converts the elements in order for both arrays and lists. The first bad element stops the
    /// whole conversion, with its index counted from zero.
    /// </summary>
    private static List<object?> Items(JsonElement e, Type elementType, Func<string, Node> resolveNode, Action<string> missingAsset)
    {
        if (e.ValueKind != JsonValueKind.Array) throw Expected("an array", e);
        var items = new List<object?>();
        int index = 0;
        foreach (var item in e.EnumerateArray())
        {
            try { items.Add(Convert(item, elementType, resolveNode, missingAsset)); }
            catch (FormatException ex) { throw new FormatException($"item {index}: {ex.Message}"); }
            index++;
        }
        return items;
    }

    private static double Number(JsonElement e) =>
        e.ValueKind == JsonValueKind.Number ? e.GetDouble() : throw Expected("a number", e);

    private static float[] Floats(JsonElement e, int min, int max)
    {
        // Both bounds are inclusive, and the length is checked here so that callers may index the
        // result up to min without a test of their own.
        if (e.ValueKind != JsonValueKind.Array || e.GetArrayLength() < min || e.GetArrayLength() > max)
            throw Expected(min == max ? $"an array of {min} numbers" : $"an array of {min} to {max} numbers", e);
        return e.EnumerateArray().Select(x => (float)Number(x)).ToArray();
    }

    public static Color Colour(JsonElement e)
    {
        if (e.ValueKind == JsonValueKind.String)
        {
            var s = e.GetString()!;
            // Length 7 is "#" with six hex digits and 9 is "#" with eight; the digits are checked
            // first so that FromHex gets only well-formed text.
            if (s.Length is 7 or 9 && s[0] == '#' && s.Skip(1).All(Uri.IsHexDigit)) return Color.FromHex(s);
            throw Expected("a colour \"#rrggbb\" or \"#rrggbbaa\"", e);
        }
        var v = Floats(e, 3, 4);
        // Three numbers leave alpha at 1, so [1, 0, 0] is an opaque red.
        return new Color(v[0], v[1], v[2], v.Length > 3 ? v[3] : 1f);
    }

    private static object Enum(JsonElement e, Type t)
    {
        var s = e.ValueKind == JsonValueKind.String ? e.GetString()! : throw Expected($"a {t.Name} name", e);
        // A leading digit or minus sign is refused because TryParse would read "3" as a number
        // rather than a name. Letter case is ignored, and a comma-separated text combines values
        // as TryParse allows.
        if (s.Length > 0 && !char.IsDigit(s[0]) && s[0] != '-' && System.Enum.TryParse(t, s, true, out var value)) return value!;
        throw new FormatException($"\"{s}\" is not a {t.Name} (one of {string.Join(", ", System.Enum.GetNames(t))})");
    }

    private static string ReferencePath(JsonElement e, string key)
    {
        // The element must already be known to be an object, since TryGetProperty throws on other
        // kinds; both callers check that first.
        if (!e.TryGetProperty(key, out var p) || p.ValueKind != JsonValueKind.String)
            throw Expected($"{{\"{key}\": \"path/from/root\"}}", e);
        return p.GetString()!;
    }

    private static Component ComponentReference(JsonElement e, Type t, Func<string, Node> resolveNode)
    {
        if (e.ValueKind != JsonValueKind.Object) throw Expected("{\"component\": \"path/from/root\", \"type\": \"Name\"}", e);
        var node = resolveNode(ReferencePath(e, "component"));
        // Without a "type" key the member's own type is searched for. With one, the search narrows
        // to the named type, which must still fit the member: a member of a base type can thus
        // pick one particular subclass.
        var wanted = t;
        if (e.TryGetProperty("type", out var typeName))
        {
            if (typeName.ValueKind != JsonValueKind.String) throw Expected("a component type name", typeName);
            wanted = ComponentTypes.Find(typeName.GetString()!);
            if (!t.IsAssignableFrom(wanted)) throw new FormatException($"a {wanted.Name} is not a {t.Name}");
        }
        // The first match in the node's component order wins, and subclasses of the wanted type
        // count as matches.
        foreach (var c in node.Components)
            if (wanted.IsInstanceOfType(c)) return c;
        throw new FormatException($"node \"{node.Path}\" has no {wanted.Name}");
    }

    /// <summary>A plain data object: a new instance with the object's keys set as its members.</summary>
    private static object Record(JsonElement e, Type t, Func<string, Node> resolveNode, Action<string> missingAsset)
    {
        // Members that the JSON does not name keep the values the constructor gave them.
        var record = Activator.CreateInstance(t)!;
        foreach (var p in e.EnumerateObject())
        {
            try
            {
                var member = ComponentMember.Find(t, p.Name);
                // The member's declared type steers the conversion, so records can nest and may
                // hold lists and references.
                member.Set(record, Convert(p.Value, member.Type, resolveNode, missingAsset));
            }
            catch (FormatException ex) { throw new FormatException($"key \"{p.Name}\": {ex.Message}"); }
        }
        return record;
    }

    private static object? Asset(JsonElement e, Type t, Action<string> missingAsset)
    {
        if (e.ValueKind != JsonValueKind.String) throw Expected($"a resource path of a {t.Name}", e);
        var path = e.GetString()!;
        var asset = Resources.LoadQuiet(path);
        // LoadQuiet gives null for a file that failed to load as well as for a missing one.
        // Neither is an error here: the caller is told the path and the value becomes null. An
        // asset of the wrong type does throw.
        if (asset == null) { missingAsset(path); return null; }
        return t.IsInstanceOfType(asset) ? asset : throw new FormatException($"resource \"{path}\" is a {asset.GetType().Name}, not a {t.Name}");
    }

    private static FormatException Expected(string what, JsonElement got)
    {
        // The offending JSON is quoted as written but cut to 40 characters, so a large object does
        // not flood the message.
        var text = got.GetRawText();
        if (text.Length > 40) text = text[..40] + "...";
        return new FormatException($"expected {what}, got {text}");
    }
}
