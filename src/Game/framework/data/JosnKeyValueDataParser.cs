/*
 * Walks a parsed JSON document with an explicit stack rather than recursion and stores each leaf's
 * text under its path in one flat dictionary. Malformed text makes the parse throw, and the
 * exception reaches the caller.
 */
using System.Text.Json;

namespace MV;

/// <summary>Flattens a JSON text into leaf path → text ("a/b[0]/c").</summary>
public static class JosnKeyValueDataParser
{
    public static Dictionary<string, string> Parse(string str)
    {
        var result = new Dictionary<string, string>();
        using var doc = JsonDocument.Parse(str);
        var stack = new Stack<(string path, JsonElement value)>();
        stack.Push(("", doc.RootElement));
        while (stack.Count > 0)
        {
            // The last child pushed is popped first, so entries are written in reverse document
            // order. For a repeated member name the first one wins: {"a":1,"a":2} gives a = 1.
            var (path, value) = stack.Pop();
            switch (value.ValueKind)
            {
                case JsonValueKind.Object when value.EnumerateObject().Any():
                    foreach (var member in value.EnumerateObject())
                        stack.Push((path.Length == 0 ? member.Name : path + "/" + member.Name, member.Value));
                    break;
                case JsonValueKind.Array when value.GetArrayLength() > 0:
                    int i = 0;
                    foreach (var item in value.EnumerateArray()) stack.Push(($"{path}[{i++}]", item));
                    break;
                case JsonValueKind.String:
                    result[path] = value.GetString()!;
                    break;
                default:
                    // Numbers, true, false and null keep their JSON spelling, and empty objects
                    // and arrays land here too, since the guards above reject them.
                    result[path] = value.GetRawText();
                    break;
            }
        }
        return result;
    }

    /// <summary>Flattens the JSON file at <paramref name="filePath"/>, which must exist.</summary>
    public static Dictionary<string, string> LoadJson(string filePath) => Parse(File.ReadAllText(filePath));
}
