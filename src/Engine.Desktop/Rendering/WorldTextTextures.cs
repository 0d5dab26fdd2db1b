using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>
/// Textures of the lines of 3D text, rasterised once per line with an outline: white letters
/// (tinted when drawn) over a dark rim in the text's outline colour. Latin lines use the Latin
/// font, lines with Chinese the Chinese one.
/// </summary>
public sealed class WorldTextTextures : IDisposable
{
    /// <summary>Texture pixels per letter height.</summary>
    public const int LetterPixels = 96;

    private readonly GraphicsDevice _device;
    private readonly Dictionary<(string, Color), Texture2D> _cache = new();
    private SKTypeface? _latin, _chinese;
    private bool _looked;

    public WorldTextTextures(GraphicsDevice device) => _device = device;

    /// <summary>The texture of the line; null for an empty line or when no font is found.</summary>
    public Texture2D? Get(string text, Color outline)
    {
        if (text.Length == 0) return null;
        if (_cache.TryGetValue((text, outline), out var tex)) return tex;
        var face = Face(text);
        if (face == null) return null;
        tex = Rasterize(text, outline, face);
        _cache[(text, outline)] = tex;
        return tex;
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
        bool wide = text.Any(ch => ch >= 0x2E80);
        return wide ? _chinese ?? _latin : _latin ?? _chinese;
    }

    private Texture2D Rasterize(string text, Color outline, SKTypeface face)
    {
        using var font = new SKFont(face, LetterPixels) { Subpixel = true };
        float rim = LetterPixels * 0.12f;
        float width = font.MeasureText(text);
        var metrics = font.Metrics;
        int w = (int)MathF.Ceiling(width + rim * 2 + 4), h = (int)MathF.Ceiling(metrics.Descent - metrics.Ascent + rim * 2 + 4);
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            float x = rim + 2, y = rim + 2 - metrics.Ascent;
            using var stroke = new SKPaint
            {
                IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = rim * 2, StrokeJoin = SKStrokeJoin.Round,
                Color = new SKColor(Byte(outline.R), Byte(outline.G), Byte(outline.B), Byte(outline.A)),
            };
            using var glyphs = font.GetTextPath(text, new SKPoint(x, y));
            canvas.DrawPath(glyphs, stroke);
            using var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = LetterPixels * 0.04f, Color = SKColors.White };
            canvas.DrawPath(glyphs, fill);
        }
        var tex = new Texture2D(_device, w, h, false, SurfaceFormat.Color);
        tex.SetData(bitmap.Bytes);
        return tex;
    }

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    public void Dispose()
    {
        foreach (var t in _cache.Values) t.Dispose();
        _cache.Clear();
        _latin?.Dispose();
        _chinese?.Dispose();
    }
}
