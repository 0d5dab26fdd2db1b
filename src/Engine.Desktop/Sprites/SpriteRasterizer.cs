using System.Text.Json;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>
/// Rasterises a sprite's vector description into premultiplied RGBA pixels.
/// <para>
/// Coordinates are sprite pixels with the origin at the top-left and y down (as in SVG path
/// data). The description is the sprite file's object: "size" [w, h], optional "border"
/// [left, bottom, right, top] for nine-slicing, optional "resolution" (texture pixels per sprite
/// pixel, 1 to 4, for pictures shown larger than their size), and "shapes", a list drawn in order,
/// later ones on top.
/// </para>
/// <para>Shapes ("shape"):</para>
/// <list type="bullet">
/// <item>"rect": "x", "y", "w", "h" (default: the whole sprite), "radius" (one number or [tl, tr, br, bl]).</item>
/// <item>"circle": "cx", "cy" (default: the centre), "r" (default: half the smaller side).</item>
/// <item>"ellipse": "cx", "cy", "rx", "ry" (default: fills the sprite).</item>
/// <item>"polygon": "points" [[x, y], ...], or a regular one with "sides", "cx", "cy", "r" (first corner up); "corner" rounds the corners.</item>
/// <item>"star": "cx", "cy", "points" (default 5), "r" (outer), "inner" (default r / 2), "corner".</item>
/// <item>"path": "d" (SVG path data), "fillRule": "evenodd" or "nonzero".</item>
/// <item>"group": "shapes" (nested shapes sharing the group's transform, opacity, blend, and the
/// shadow and glow of their combined silhouette).</item>
/// </list>
/// <para>Paint of every shape:</para>
/// <list type="bullet">
/// <item>"fill" and "stroke": a colour ("#rgb", "#rrggbb", "#rrggbbaa", "none") or a gradient:
/// {"linear": [colours], "from": [x, y], "to": [x, y], "stops": [0..1, ...]} (default: top to bottom of the shape) or
/// {"radial": [colours], "center": [x, y], "radius": r, "stops": [...]} (default: the shape's centre, half its larger side).
/// A shape with neither fill nor stroke fills white.</item>
/// <item>"strokeWidth" (default 2), "strokeJoin": "round" | "miter" | "bevel", "strokeCap": "round" | "butt" | "square".</item>
/// <item>"shadow": {"color", "blur", "offset": [dx, dy]} or an array of them, drawn under the shape.</item>
/// <item>"glow": {"color", "blur"}: a soft halo of the shape's outline, drawn under it.</item>
/// <item>"blur": blurs the shape itself (soft lights, particles).</item>
/// <item>"opacity": 0..1 for the whole layer.</item>
/// <item>"blend": "normal", "add", "multiply", "screen", "overlay", "atop" (paints only over what is
/// already drawn: sheens and inner shading) or "erase" (cuts the shape out of what is drawn).</item>
/// </list>
/// <para>Transform: "offset": [dx, dy], "rotate": degrees clockwise, "scale": s or [sx, sy], about
/// "origin": [x, y] (default: the centre of the shape, or of the sprite for a group).</para>
/// <example>
/// A rounded orange panel with a white rim, a drop shadow and a sheen:
/// <code>
/// { "size": [240, 120], "border": [40, 40, 40, 40], "shapes": [
///   { "shape": "rect", "x": 8, "y": 4, "w": 224, "h": 104, "radius": 32,
///     "fill": { "linear": ["#ffd36b", "#ff8a3d"] }, "stroke": "#ffffff", "strokeWidth": 6,
///     "shadow": { "color": "#a0400066", "blur": 6, "offset": [0, 6] } },
///   { "shape": "ellipse", "cx": 120, "cy": 30, "rx": 90, "ry": 14, "fill": "#ffffff", "opacity": 0.35, "blend": "atop" },
///   { "shape": "star", "cx": 40, "cy": 56, "r": 22, "corner": 3, "fill": "#fff6c0",
///     "glow": { "color": "#ffffffaa", "blur": 8 }, "rotate": -12 } ] }
/// </code>
/// </example>
/// </summary>
public static class SpriteRasterizer
{
    /// <summary>Draws the description at <paramref name="width"/> by <paramref name="height"/> sprite pixels times
    /// <paramref name="scale"/>; returns rows top to bottom of premultiplied RGBA bytes.</summary>
    public static RasterImage Rasterize(JsonElement description, int width, int height, float scale = 1f)
    {
        int pw = Math.Max(1, (int)MathF.Ceiling(width * scale));
        int ph = Math.Max(1, (int)MathF.Ceiling(height * scale));
        var info = new SKImageInfo(pw, ph, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(scale);
            var layers = description.ValueKind == JsonValueKind.Array ? description
                : description.ValueKind == JsonValueKind.Object && description.TryGetProperty("shapes", out var l) ? l
                : default;
            if (layers.ValueKind == JsonValueKind.Array)
                new LayerPainter(canvas, new SKRect(0, 0, width, height)).DrawLayers(layers, "shapes");
            canvas.Flush();
        }
        return new RasterImage(pw, ph, bitmap.Bytes);
    }

    /// <summary>Paints the layers of one description onto a canvas.</summary>
    private readonly struct LayerPainter(SKCanvas canvas, SKRect bounds)
    {
        public void DrawLayers(JsonElement layers, string where)
        {
            int i = 0;
            foreach (var layer in layers.EnumerateArray())
            {
                var at = $"{where}[{i++}]";
                if (layer.ValueKind != JsonValueKind.Object) throw new FormatException($"{at}: a shape must be an object");
                try { DrawLayer(layer, at); }
                catch (FormatException ex) when (!ex.Message.StartsWith("shapes[", StringComparison.Ordinal))
                {
                    throw new FormatException($"{at}: {ex.Message}"); // name the place of a bad value
                }
            }
        }

        private void DrawLayer(JsonElement layer, string at)
        {
            var kind = Json.Str(layer, "shape") ?? throw new FormatException($"{at}: \"shape\" is missing");
            using var path = kind == "group" ? null : ShapePath.Build(kind, layer, bounds, at);
            var shapeBounds = path?.Bounds ?? bounds;

            canvas.Save();
            canvas.Concat(LayerTransform(layer, shapeBounds, at));
            float opacity = Math.Clamp(Json.Num(layer, "opacity", 1f), 0f, 1f);
            var blend = BlendMode(Json.Str(layer, "blend"), at);
            using var halo = path == null ? GroupHalo(layer, at) : null;
            bool ownLayer = opacity < 1f || blend != SKBlendMode.SrcOver || halo != null;
            if (ownLayer)
            {
                using var layerPaint = new SKPaint
                {
                    Color = SKColors.White.WithAlpha((byte)MathF.Round(opacity * 255)), BlendMode = blend, ImageFilter = halo,
                };
                if (LayerBounds(layer, path, blend) is { } rect) canvas.SaveLayer(rect, layerPaint);
                else canvas.SaveLayer(layerPaint);
            }

            if (path == null)
            {
                if (!layer.TryGetProperty("shapes", out var inner) || inner.ValueKind != JsonValueKind.Array)
                    throw new FormatException($"{at}: a group needs \"shapes\"");
                DrawLayers(inner, at + ".shapes");
            }
            else DrawShape(layer, path, at);

            if (ownLayer) canvas.Restore();
            canvas.Restore();
        }

        /// <summary>
        /// Where a shape's own layer can draw, so that a faded shape composites only its own pixels rather
        /// than the whole picture: the path's bounds grown by its stroke (miter tips included) and the
        /// edge's smoothing. None for what reaches further (glow, shadow, blur) or a blend that also
        /// changes the pixels the layer leaves transparent.
        /// </summary>
        private static SKRect? LayerBounds(JsonElement layer, SKPath? path, SKBlendMode blend)
        {
            if (path == null || blend != SKBlendMode.SrcOver) return null;
            if (layer.TryGetProperty("glow", out _) || layer.TryGetProperty("shadow", out _) || Json.Num(layer, "blur", 0f) > 0) return null;
            bool stroked = layer.TryGetProperty("stroke", out var stroke) && !Json.IsNone(stroke);
            var grow = (stroked ? 2 * Json.Num(layer, "strokeWidth", 2f) : 0) + 2;
            var b = path.Bounds;
            b.Inflate(grow, grow);
            return b;
        }

        private void DrawShape(JsonElement layer, SKPath path, string at)
        {
            var b = path.Bounds;
            bool hasFill = layer.TryGetProperty("fill", out var fill) && !Json.IsNone(fill);
            bool hasStroke = layer.TryGetProperty("stroke", out var stroke) && !Json.IsNone(stroke);
            float strokeWidth = Json.Num(layer, "strokeWidth", 2f);
            if (!hasFill && !hasStroke && !layer.TryGetProperty("fill", out _)) { hasFill = true; fill = default; }

            using var outline = hasStroke ? StrokePaint(layer, strokeWidth, at) : null;

            if (layer.TryGetProperty("glow", out var glow))
                DrawSoftCopy(path, outline, Json.Obj(glow, at + ".glow"), Json.ColorOr(glow, "color", SKColors.White, at + ".glow"), 0, 0);
            if (layer.TryGetProperty("shadow", out var shadow))
            {
                if (shadow.ValueKind == JsonValueKind.Array)
                {
                    int k = 0;
                    foreach (var s in shadow.EnumerateArray()) DrawShadow(path, outline, s, $"{at}.shadow[{k++}]");
                }
                else DrawShadow(path, outline, shadow, at + ".shadow");
            }

            float blur = Json.Num(layer, "blur", 0f);
            using var blurFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Sigma(blur)) : null;
            if (hasFill)
            {
                using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, MaskFilter = blurFilter };
                Paint.Apply(paint, fill, b, at + ".fill");
                canvas.DrawPath(path, paint);
            }
            if (outline != null)
            {
                Paint.Apply(outline, stroke, b, at + ".stroke");
                outline.MaskFilter = blurFilter;
                canvas.DrawPath(path, outline);
                outline.MaskFilter = null;
            }
        }

        private void DrawShadow(SKPath path, SKPaint? outline, JsonElement shadow, string at)
        {
            Json.Obj(shadow, at);
            var offset = Json.Point(shadow, "offset", new SKPoint(0, 4), at);
            DrawSoftCopy(path, outline, shadow, Json.ColorOr(shadow, "color", new SKColor(0, 0, 0, 96), at), offset.X, offset.Y);
        }

        /// <summary>Draws the shape's silhouette (fill and stroke) blurred in one colour, shifted by dx, dy.</summary>
        private void DrawSoftCopy(SKPath path, SKPaint? outline, JsonElement desc, SKColor color, float dx, float dy)
        {
            float blur = Json.Num(desc, "blur", 6f);
            using var mask = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Sigma(blur)) : null;
            using var paint = new SKPaint { IsAntialias = true, Color = color, MaskFilter = mask, Style = SKPaintStyle.Fill };
            canvas.Save();
            canvas.Translate(dx, dy);
            canvas.DrawPath(path, paint);
            if (outline != null)
            {
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeWidth = outline.StrokeWidth;
                paint.StrokeJoin = outline.StrokeJoin;
                canvas.DrawPath(path, paint);
            }
            canvas.Restore();
        }

        /// <summary>A group's glow and shadows: filters that draw them under the group's drawn pixels.</summary>
        private static SKImageFilter? GroupHalo(JsonElement layer, string at)
        {
            var parts = new List<SKImageFilter>();
            try
            {
                if (layer.TryGetProperty("glow", out var glow))
                    parts.Add(HaloFilter(Json.Obj(glow, at + ".glow"), 0, 0, SKColors.White, at + ".glow"));
                if (layer.TryGetProperty("shadow", out var shadow))
                {
                    int k = 0;
                    foreach (var s in shadow.ValueKind == JsonValueKind.Array ? shadow.EnumerateArray().ToList() : [shadow])
                    {
                        var where = shadow.ValueKind == JsonValueKind.Array ? $"{at}.shadow[{k++}]" : at + ".shadow";
                        var offset = Json.Point(Json.Obj(s, where), "offset", new SKPoint(0, 4), where);
                        parts.Add(HaloFilter(s, offset.X, offset.Y, new SKColor(0, 0, 0, 96), where));
                    }
                }
                if (parts.Count == 0) return null;
                parts.Add(SKImageFilter.CreateOffset(0, 0)); // the group itself, on top
                return SKImageFilter.CreateMerge(parts.ToArray());
            }
            finally
            {
                foreach (var p in parts) p.Dispose();
            }
        }

        private static SKImageFilter HaloFilter(JsonElement desc, float dx, float dy, SKColor fallback, string at)
        {
            float sigma = Sigma(Json.Num(desc, "blur", 6f));
            return SKImageFilter.CreateDropShadowOnly(dx, dy, sigma, sigma, Json.ColorOr(desc, "color", fallback, at));
        }

        private static SKPaint StrokePaint(JsonElement layer, float width, string at) => new()
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeJoin = (Json.Str(layer, "strokeJoin") ?? "round") switch
            {
                "round" => SKStrokeJoin.Round,
                "miter" => SKStrokeJoin.Miter,
                "bevel" => SKStrokeJoin.Bevel,
                var s => throw new FormatException($"{at}.strokeJoin: unknown \"{s}\""),
            },
            StrokeCap = (Json.Str(layer, "strokeCap") ?? "round") switch
            {
                "round" => SKStrokeCap.Round,
                "butt" => SKStrokeCap.Butt,
                "square" => SKStrokeCap.Square,
                var s => throw new FormatException($"{at}.strokeCap: unknown \"{s}\""),
            },
        };

        private static SKMatrix LayerTransform(JsonElement layer, SKRect shapeBounds, string at)
        {
            var origin = Json.Point(layer, "origin", new SKPoint(shapeBounds.MidX, shapeBounds.MidY), at);
            var offset = Json.Point(layer, "offset", SKPoint.Empty, at);
            float rotate = Json.Num(layer, "rotate", 0f);
            var scale = layer.TryGetProperty("scale", out var s)
                ? s.ValueKind == JsonValueKind.Number ? new SKPoint(s.GetSingle(), s.GetSingle()) : Json.Point(layer, "scale", new SKPoint(1, 1), at)
                : new SKPoint(1, 1);
            var m = SKMatrix.CreateTranslation(-origin.X, -origin.Y);
            m = m.PostConcat(SKMatrix.CreateScale(scale.X, scale.Y));
            m = m.PostConcat(SKMatrix.CreateRotationDegrees(rotate));
            return m.PostConcat(SKMatrix.CreateTranslation(origin.X + offset.X, origin.Y + offset.Y));
        }

        private static SKBlendMode BlendMode(string? name, string at) => name switch
        {
            null or "normal" => SKBlendMode.SrcOver,
            "add" => SKBlendMode.Plus,
            "multiply" => SKBlendMode.Multiply,
            "screen" => SKBlendMode.Screen,
            "overlay" => SKBlendMode.Overlay,
            "atop" => SKBlendMode.SrcATop,
            "erase" => SKBlendMode.DstOut,
            _ => throw new FormatException($"{at}.blend: unknown \"{name}\""),
        };

        /// <summary>A blur radius in pixels as Skia's Gaussian sigma.</summary>
        private static float Sigma(float radius) => Math.Max(0.01f, radius * 0.5f);
    }
}

/// <summary>Pixels of a rasterised sprite: rows top to bottom, premultiplied RGBA.</summary>
public sealed record RasterImage(int Width, int Height, byte[] Pixels)
{
    /// <summary>The premultiplied RGBA of one pixel (x right, y down).</summary>
    public (byte r, byte g, byte b, byte a) At(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return (Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }
}
