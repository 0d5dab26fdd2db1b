using System.Text.Json;

namespace Engine;

/// <summary>
/// Node-tree templates and scenes from ".node.json" files. A file whose top level has "roots"
/// is a scene (a <see cref="SceneTemplate"/>); any other is one node tree, loaded as a detached
/// <see cref="Node"/>. The node format is described on <see cref="TemplateBuilder"/>.
/// </summary>
internal static class TemplateLoader
{
    private static readonly HashSet<string> _loading = new();

    internal static readonly JsonDocumentOptions JsonOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    internal static object? Load(string path, string file)
    {
        if (!_loading.Add(path)) throw new ContentException($"template \"{path}\" includes itself");
        try
        {
            using var doc = ParseFile(file);
            var top = doc.RootElement;
            if (top.ValueKind == JsonValueKind.Object && top.TryGetProperty("roots", out _))
                return TemplateBuilder.BuildScene(path, top);
            return TemplateBuilder.BuildTemplate(path, top);
        }
        finally { _loading.Remove(path); }
    }

    internal static JsonDocument ParseFile(string file)
    {
        using var stream = File.OpenRead(file);
        try { return JsonDocument.Parse(stream, JsonOptions); }
        catch (JsonException ex) { throw new ContentException($"malformed JSON: {ex.Message}"); }
    }
}
