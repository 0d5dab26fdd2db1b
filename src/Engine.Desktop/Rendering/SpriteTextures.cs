using System.Collections.Concurrent;
using System.Text.Json;
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>
/// Textures of sprites, rasterised once per sprite path; pictures up to a quarter of a page share
/// the atlas's pages, larger ones get a texture of their own. Every sprite loaded from a file starts
/// rasterising on a worker at once, so that the first frame that shows it only uploads it. A sprite
/// without a description, or one
/// whose description fails, draws as plain white (tinted by its image's colour); the failure is
/// logged once with the sprite's path.
/// </summary>
public sealed class SpriteTextures : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly Dictionary<string, TextureRegion> _byPath = new();
    private readonly List<Texture2D> _own = new();
    private readonly Dictionary<string, Texture2D> _whole = new();
    private Texture2D? _whiteTexture;
    private readonly SpriteAtlas _atlas;
    private readonly ConcurrentDictionary<string, Task<RasterImage>> _early = new();

    /// <summary>Larger pictures are rasterised at a lower resolution and drawn stretched.</summary>
    private const int MaxTextureSide = 4096;

    public SpriteTextures(GraphicsDevice device)
    {
        _device = device;
        _atlas = new SpriteAtlas(device);
        White = Upload(new RasterImage(1, 1, [255, 255, 255, 255]));
        _softDot = new Lazy<TextureRegion>(() => Upload(SpriteRasterizer.Rasterize(SoftDotDescription, 64, 64)));
        Sprite.Loaded += Prefetch;
    }

    /// <summary>Starts rasterising a sprite on a worker unless its texture exists or is on its way.</summary>
    public void Prefetch(Sprite sprite)
    {
        if (sprite.Description.ValueKind == JsonValueKind.Undefined || _byPath.ContainsKey(sprite.Path)) return;
        _early.TryAdd(sprite.Path, Task.Run(() => Rasterize(sprite)));
    }

    /// <summary>Opaque white.</summary>
    public TextureRegion White { get; }

    /// <summary>A round dot fading to its rim, for particles without a sprite.</summary>
    public TextureRegion SoftDot => _softDot.Value;
    private readonly Lazy<TextureRegion> _softDot; // made at its first use, off the start-up's path

    /// <summary>Pages of the shared atlas made so far.</summary>
    public int AtlasPages => _atlas.PageCount;

    public TextureRegion Get(Sprite? sprite)
    {
        if (sprite == null || sprite.Description.ValueKind == JsonValueKind.Undefined) return White;
        if (_byPath.TryGetValue(sprite.Path, out var tex)) return tex;
        try
        {
            var image = _early.TryRemove(sprite.Path, out var early) ? Result(early) : Rasterize(sprite);
            tex = Upload(image);
        }
        catch (Exception ex) // a bad description, or a size the device cannot hold: logged once, drawn white
        {
            Log.Error($"sprite \"{sprite.Path}\": {ex.Message}");
            tex = White;
        }
        _byPath[sprite.Path] = tex;
        return tex;
    }

    /// <summary>The sprite's picture: what the render cache kept of the same description and size, or a fresh rasterisation.</summary>
    /// <summary>The sprite in a texture of its own, all of it (for surfaces that repeat their picture); white without a picture.</summary>
    public Texture2D GetWhole(Sprite? sprite)
    {
        if (sprite == null || sprite.Description.ValueKind == JsonValueKind.Undefined) return WhiteTexture();
        if (_whole.TryGetValue(sprite.Path, out var tex)) return tex;
        if (_byPath.TryGetValue(sprite.Path, out var region) && region.Width == 1 && region.Height == 1) tex = region.Texture;
        else
        {
            try
            {
                var image = _early.TryRemove(sprite.Path, out var early) ? Result(early) : Rasterize(sprite);
                tex = new Texture2D(_device, image.Width, image.Height, false, SurfaceFormat.Color);
                tex.SetData(image.Pixels);
                _own.Add(tex);
            }
            catch (Exception ex) // as in Get: logged once, drawn white
            {
                Log.Error($"sprite \"{sprite.Path}\": {ex.Message}");
                tex = WhiteTexture();
            }
        }
        _whole[sprite.Path] = tex;
        return tex;
    }

    private Texture2D WhiteTexture()
    {
        if (_whiteTexture != null) return _whiteTexture;
        _whiteTexture = new Texture2D(_device, 1, 1, false, SurfaceFormat.Color);
        _whiteTexture.SetData(new byte[] { 255, 255, 255, 255 });
        _own.Add(_whiteTexture);
        return _whiteTexture;
    }

    private static RasterImage Rasterize(Sprite sprite)
    {
        int w = Math.Max(1, (int)MathF.Ceiling(sprite.Size.X)), h = Math.Max(1, (int)MathF.Ceiling(sprite.Size.Y));
        float scale = Math.Min(Resolution(sprite.Description), MaxTextureSide / (float)Math.Max(w, h));
        var key = FormattableString.Invariant($"{CacheVersion}{w} {h} {scale}\n{sprite.Description.GetRawText()}");
        if (RenderCache.Read("sprite", key, FromCache) is { } cached) return cached;
        var image = SpriteRasterizer.Rasterize(sprite.Description, w, h, scale);
        RenderCache.Write("sprite", key, s => ToCache(s, image));
        return image;
    }

    /// <summary>Changes whenever rasterising changes, so that no stale picture is read.</summary>
    private const string CacheVersion = "sprite 1\n";

    // width, height, then the pixels
    private static void ToCache(Stream s, RasterImage image)
    {
        RenderCache.WriteHeader(s, image.Width, image.Height);
        s.Write(image.Pixels);
    }

    private static RasterImage? FromCache(Stream s)
    {
        if (RenderCache.ReadHeader(s) is not { } header) return null;
        var (w, h) = header;
        if (w < 1 || h < 1 || w > MaxTextureSide * 4 || h > MaxTextureSide * 4
            || s.Length != 8 + (long)w * h * 4) return null;
        var pixels = new byte[w * h * 4];
        s.ReadExactly(pixels);
        return new RasterImage(w, h, pixels);
    }

    private static RasterImage Result(Task<RasterImage> task)
    {
        try { return task.Result; }
        catch (AggregateException ex) when (ex.InnerException != null) { throw ex.InnerException; }
    }

    /// <summary>The description's own "resolution" (pixels per sprite pixel, 1 to 4), for sprites shown larger than their size.</summary>
    private static float Resolution(JsonElement description) =>
        description.ValueKind == JsonValueKind.Object && description.TryGetProperty("resolution", out var r) && r.ValueKind == JsonValueKind.Number
            ? Math.Clamp(r.GetSingle(), 1f, 4f) : 1f;

    private TextureRegion Upload(RasterImage image)
    {
        if (_atlas.Add(image) is { } shared) return shared;
        var tex = new Texture2D(_device, image.Width, image.Height, false, SurfaceFormat.Color);
        tex.SetData(image.Pixels);
        _own.Add(tex);
        return TextureRegion.Whole(tex);
    }

    private static readonly JsonElement SoftDotDescription = JsonDocument.Parse(
        """[{ "shape": "circle", "fill": { "radial": ["#ffffffff", "#ffffffc0", "#ffffff00"], "stops": [0, 0.35, 1] } }]""").RootElement;

    public void Dispose()
    {
        Sprite.Loaded -= Prefetch;
        foreach (var t in _own) t.Dispose();
        _own.Clear();
        _byPath.Clear();
        _whole.Clear();
        _atlas.Dispose();
    }
}
