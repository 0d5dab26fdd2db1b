using System.Text.Json;
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>
/// Textures of sprites, rasterised once per sprite path. A sprite without a description, or one
/// whose description fails, draws as plain white (tinted by its image's colour); the failure is
/// logged once with the sprite's path.
/// </summary>
public sealed class SpriteTextures : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly Dictionary<string, Texture2D> _byPath = new();

    public SpriteTextures(GraphicsDevice device, float supersampling = 1f)
    {
        _device = device;
        Supersampling = supersampling;
        White = new Texture2D(device, 1, 1, false, SurfaceFormat.Color);
        White.SetData([Microsoft.Xna.Framework.Color.White]);
        SoftDot = Upload(SpriteRasterizer.Rasterize(SoftDotDescription, 64, 64));
    }

    /// <summary>Rasterising scale over the sprite's pixel size.</summary>
    public float Supersampling { get; }

    /// <summary>One opaque white pixel.</summary>
    public Texture2D White { get; }

    /// <summary>A round dot fading to its rim, for particles without a sprite.</summary>
    public Texture2D SoftDot { get; }

    public Texture2D Get(Sprite? sprite)
    {
        if (sprite == null || sprite.Description.ValueKind == JsonValueKind.Undefined) return White;
        if (_byPath.TryGetValue(sprite.Path, out var tex)) return tex;
        try
        {
            int w = Math.Max(1, (int)MathF.Ceiling(sprite.Size.X)), h = Math.Max(1, (int)MathF.Ceiling(sprite.Size.Y));
            tex = Upload(SpriteRasterizer.Rasterize(sprite.Description, w, h, Supersampling));
        }
        catch (Exception ex) when (ex is FormatException or InvalidOperationException or JsonException)
        {
            Log.Error($"sprite \"{sprite.Path}\": {ex.Message}");
            tex = White;
        }
        _byPath[sprite.Path] = tex;
        return tex;
    }

    private Texture2D Upload(RasterImage image)
    {
        var tex = new Texture2D(_device, image.Width, image.Height, false, SurfaceFormat.Color);
        tex.SetData(image.Pixels);
        return tex;
    }

    private static readonly JsonElement SoftDotDescription = JsonDocument.Parse(
        """[{ "shape": "circle", "fill": { "radial": ["#ffffffff", "#ffffffc0", "#ffffff00"], "stops": [0, 0.35, 1] } }]""").RootElement;

    public void Dispose()
    {
        foreach (var t in _byPath.Values) if (t != White) t.Dispose();
        _byPath.Clear();
        White.Dispose();
        SoftDot.Dispose();
    }
}
