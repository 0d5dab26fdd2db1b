using System.Numerics;
using System.Runtime.CompilerServices;
using FontStashSharp;
using Microsoft.Xna.Framework.Graphics;
using XColor = Microsoft.Xna.Framework.Color;
using XVector2 = Microsoft.Xna.Framework.Vector2;

namespace Engine.Desktop;

/// <summary>
/// Draws texts with the game's font system. Glyphs are rasterised near the size they show at on
/// the canvas (sizes snap to steps of about 12%, so scale animations reuse a few atlas sizes) and
/// lines are measured once per content and size.
/// </summary>
internal sealed class TextPainter(FontSystem fonts, QuadBatch batch)
{
    private static readonly (float x, float y)[] OutlineDirections =
        [(1, 0), (0.7071f, 0.7071f), (0, 1), (-0.7071f, 0.7071f), (-1, 0), (-0.7071f, -0.7071f), (0, -1), (0.7071f, -0.7071f)];

    private readonly TextQuads _quads = new(batch);
    private readonly ConditionalWeakTable<Text, Lines> _lines = new();

    /// <summary>Target pixels per canvas pixel: glyphs are rasterised at the size they land at.</summary>
    public float TargetScale = 1f;

    /// <summary>The font rasterised for a size shown at a scale, and the factor from its units to the size's.</summary>
    public (DynamicSpriteFont font, float scale) FontFor(float size, float displayScale = 1f)
    {
        float wanted = Math.Clamp(size * displayScale, 4f, 400f);
        float snapped = MathF.Round(MathF.Pow(2, MathF.Round(MathF.Log2(wanted) * 6) / 6));
        return (fonts.GetFont(snapped), size / snapped);
    }

    /// <summary>Width and line height of one line at a font size, in the same units as the size.</summary>
    public Vector2 MeasureLine(string line, float size)
    {
        var (font, scale) = FontFor(size);
        var v = font.MeasureString(line);
        return new Vector2(v.X * scale, font.LineHeight * scale);
    }

    public void Draw(Text text, Matrix3x2 world, float alpha, Microsoft.Xna.Framework.Rectangle clip)
    {
        if (string.IsNullOrEmpty(text.Content) || text.FontSize <= 0) return;
        var color = Painter.Premultiplied(text.Color * text.Tint, alpha);
        if (color.A == 0) return;

        float displayScale = MathF.Sqrt(MathF.Abs(world.GetDeterminant())) * TargetScale;
        if (displayScale < 1e-4f) return;
        var (font, scale) = FontFor(text.FontSize, displayScale);
        var lines = _lines.GetValue(text, static _ => new Lines());
        var r = text.Node.Rect;
        lines.Update(text.Content, font, scale, text.Wrap ? r.Width : float.PositiveInfinity);

        float lineHeight = font.LineHeight * scale;
        float advance = lineHeight * text.LineSpacing;
        float total = lineHeight + advance * (lines.Count - 1);
        int align = (int)text.Alignment;
        float top = (align / 3) switch { 0 => r.YMax, 1 => r.Center.Y + total / 2, _ => r.Y + total };

        _quads.Clip = clip;
        _quads.Blend = BlendState.AlphaBlend;
        _quads.World = world;
        float bold = text.Bold ? text.FontSize * 0.035f : 0f;
        if (text.OutlineWidth > 0)
        {
            var outline = Painter.Premultiplied(text.OutlineColor, alpha);
            foreach (var (dx, dy) in OutlineDirections)
                DrawLines(lines, font, scale, r, align, top, advance, dx * text.OutlineWidth, dy * text.OutlineWidth, bold, outline);
        }
        DrawLines(lines, font, scale, r, align, top, advance, 0, 0, bold, color);
    }

    private void DrawLines(Lines lines, DynamicSpriteFont font, float scale, RectF r, int align, float top, float advance,
        float dx, float dy, float bold, XColor color)
    {
        var size = new XVector2(scale, scale);
        for (int i = 0; i < lines.Count; i++)
        {
            float w = lines.Widths[i];
            float x = (align % 3) switch { 0 => r.X, 1 => r.Center.X - w / 2, _ => r.XMax - w } - bold / 2 + dx;
            float y = top - i * advance + dy;
            font.DrawText(_quads, lines.Texts[i], new XVector2(x, -y), color, 0f, XVector2.Zero, size);
            if (bold > 0) font.DrawText(_quads, lines.Texts[i], new XVector2(x + bold, -y), color, 0f, XVector2.Zero, size);
        }
    }

    /// <summary>A text's lines and their widths, measured again only when the content, the font or the wrap width changes.</summary>
    private sealed class Lines
    {
        private string? _content;
        private DynamicSpriteFont? _font;
        private float _scale, _maxWidth;
        public string[] Texts = [];
        public float[] Widths = [];
        public int Count => Texts.Length;

        public void Update(string content, DynamicSpriteFont font, float scale, float maxWidth)
        {
            if (ReferenceEquals(content, _content) && font == _font && scale == _scale && maxWidth == _maxWidth) return;
            _content = content;
            _font = font;
            _scale = scale;
            _maxWidth = maxWidth;
            var split = content.Split('\n');
            Texts = float.IsInfinity(maxWidth) ? split : split.SelectMany(l => Wrap(l, s => font.MeasureString(s).X * scale, maxWidth)).ToArray();
            if (Widths.Length != Texts.Length) Widths = new float[Texts.Length];
            for (int i = 0; i < Texts.Length; i++) Widths[i] = font.MeasureString(Texts[i]).X * scale;
        }
    }

    /// <summary>One line broken into pieces no wider than <paramref name="maxWidth"/>: after the last space that fits, else after the last character that fits (at least one per piece).</summary>
    internal static IEnumerable<string> Wrap(string line, Func<string, float> width, float maxWidth)
    {
        var broken = false;
        while (line.Length > 0 && width(line) > maxWidth)
        {
            broken = true;
            int fit = 1;
            while (fit < line.Length && width(line[..(fit + 1)]) <= maxWidth) fit++;
            int space = line.LastIndexOf(' ', Math.Min(fit, line.Length - 1));
            int cut = space > 0 ? space : fit;
            yield return line[..cut].TrimEnd();
            line = line[cut..].TrimStart();
        }
        if (line.Length > 0 || !broken) yield return line;
    }
}
