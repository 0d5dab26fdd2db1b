using System.Numerics;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Sprites from ".sprite.json" files: { "size": [w,h], "border": [l,b,r,t] (nine-slice, optional),
/// "shapes": [...] }. Only size and border are read here; the whole document is kept as the
/// sprite's description for the back end to rasterise.
/// </summary>
internal static class SpriteLoader
{
    internal static object? Load(string path, string file)
    {
        using var doc = TemplateLoader.ParseFile(file);
        var top = doc.RootElement;
        if (top.ValueKind != JsonValueKind.Object) throw new ContentException("a sprite must be a JSON object");
        if (!top.TryGetProperty("size", out var sizeJson)) throw new ContentException("a sprite needs \"size\": [w, h]");
        var size = Read<Vector2>(sizeJson, "size");
        if (size.X <= 0 || size.Y <= 0) throw new ContentException("\"size\" must be positive");
        var border = top.TryGetProperty("border", out var borderJson) ? Read<Vector4>(borderJson, "border") : Vector4.Zero;
        var sprite = new Sprite(path, size) { Border = border, Description = top.Clone() };
        Sprite.RaiseLoaded(sprite);
        return sprite;
    }

    private static T Read<T>(JsonElement e, string key)
    {
        try { return JsonValues.Read<T>(e); }
        catch (FormatException ex) { throw new ContentException($"\"{key}\": {ex.Message}"); }
    }
}
