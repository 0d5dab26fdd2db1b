/*
 * Turns a line of text into a cached picture that can be drawn as one quad. Get looks the line up
 * by its text and outline colour; on a miss Face picks a typeface, Rasterize draws the letters
 * with SkiaSharp, and the pixels go to the shared atlas or, if that gives no place, to a texture
 * of their own. Entries stay until Dispose, which also releases the textures and typefaces.
 */
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>
/// Pictures of the lines of 3D text, rasterised once per line with an outline: white letters
/// (tinted when drawn) over a dark rim in the text's outline colour, sharing atlas pages. Latin
/// lines use the Latin font, lines with Chinese the Chinese one.
/// </summary>
public sealed class WorldTextTextures : IDisposable
{
    /// <summary>Texture pixels per letter height.</summary>
    public const int LetterPixels = 96;

    private readonly GraphicsDevice _device;
    private readonly Dictionary<(string, Color), TextureRegion> _cache = new();
    /// <summary>
    /// Textures made here for pictures the atlas didn't take; the atlas disposes of its own pages.
    /// </summary>
    private readonly List<Texture2D> _own = new();
    private readonly SpriteAtlas _atlas;
    private SKTypeface? _latin, _chinese;
    /// <summary>
    /// Set at the first search, so missing fonts aren't searched for again on each call.
    /// </summary>
    private bool _looked;

    public WorldTextTextures(GraphicsDevice device)
    {
        _device = device;
        _atlas = new SpriteAtlas(device);
    }

    /// <summary>The picture of the line and its size in pixels; null for an empty line or when no font is found.</summary>
    public (TextureRegion Region, int Width, int Height)? Get(string text, Color outline)
    {
        if (text.Length == 0) return null;
        if (!_cache.TryGetValue((text, outline), out var region))
        {
            var face = Face(text);
            if (face == null) return null;
            var image = Rasterize(text, outline, face);
            if (_atlas.Add(image) is { } shared) region = shared;
            else
            {
                var tex = new Texture2D(_device, image.Width, image.Height, false, SurfaceFormat.Color);
                tex.SetData(image.Pixels);
                _own.Add(tex);
                region = TextureRegion.Whole(tex);
            }
            _cache[(text, outline)] = region;
        }
        var page = region.Texture;
        // Sizes are recovered from fractions of the page; rounding matters because a product such
        // as 199.99998 would be cut to 199 by the cast alone.
        return (region, (int)MathF.Round(region.Width * page.Width), (int)MathF.Round(region.Height * page.Height));
    }

    private SKTypeface? Face(string text)
    {
        if (!_looked)
        {
            _looked = true;
            var finder = new FontFinder();
            if (finder.Find(FontRequirement.Latin) is { } latin) _latin = SKTypeface.FromFile(latin);
            if (finder.Find(FontRequirement.Chinese) is { } chinese) _chinese = SKTypeface.FromFile(chinese);
        }
        // One character from 0x2E80 up switches the whole line to the Chinese font; surrogate
        // halves lie above that too. Either font stands in if the other is missing.
        bool wide = text.Any(ch => ch >= 0x2E80);
        return wide ? _chinese ?? _latin : _latin ?? _chinese;
    }

    private static RasterImage Rasterize(string text, Color outline, SKTypeface face)
    {
        using var font = new SKFont(face, LetterPixels) { Subpixel = true };
        // At 96 pixels the rim is 11.52 wide. The picture adds it on both sides plus 2 pixels of
        // margin each: a text 200 wide needs 227.04, so 228 pixels.
        float rim = LetterPixels * 0.12f;
        float width = font.MeasureText(text);
        var metrics = font.Metrics;
        int w = (int)MathF.Ceiling(width + rim * 2 + 4), h = (int)MathF.Ceiling(metrics.Descent - metrics.Ascent + rim * 2 + 4);
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // Skia's ascent is negative, so subtracting it moves the baseline down far enough for
            // the tallest letters to fit below the rim.
            float x = rim + 2, y = rim + 2 - metrics.Ascent;
            using var stroke = new SKPaint
            {
                IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = rim * 2, StrokeJoin = SKStrokeJoin.Round,
                Color = new SKColor(Byte(outline.R), Byte(outline.G), Byte(outline.B), Byte(outline.A)),
            };
            using var glyphs = font.GetTextPath(text, new SKPoint(x, y));
            // The stroke is centred on the letters' edge, so only half of its double width shows
            // outside. It's drawn first, and the white letters, thickened by 1.92 pixels a side,
            // cover its inner part.
            canvas.DrawPath(glyphs, stroke);
            using var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = LetterPixels * 0.04f, Color = SKColors.White };
            canvas.DrawPath(glyphs, fill);
        }
        return new RasterImage(w, h, bitmap.Bytes);
    }

    /// <summary>
    /// Rounds and clamps a colour channel: 0.5 gives 128, and 1.2 gives 255 instead of wrapping
    /// around.
    /// </summary>
    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    public void Dispose()
    {
        foreach (var t in _own) t.Dispose();
        _own.Clear();
        _cache.Clear();
        _atlas.Dispose();
        _latin?.Dispose();
        _chinese?.Dispose();
    }
}
