namespace Engine;

/// <summary>Node-tree templates from ".node.json" files (placeholder until the format lands).</summary>
internal static class TemplateLoader
{
    internal static object? Load(string path, string file) => null;
}
