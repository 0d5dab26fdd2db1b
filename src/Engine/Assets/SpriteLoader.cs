namespace Engine;

/// <summary>Sprites from ".sprite.json" files (placeholder until the format lands).</summary>
internal static class SpriteLoader
{
    internal static object? Load(string path, string file) => null;
}
