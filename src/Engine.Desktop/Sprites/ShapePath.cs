/*
 * Builds the geometry of a described shape, without its paint or transform. Build chooses by kind,
 * fills a path builder directly or through AddRect, AddPolygon or AddStar, sets the fill rule and
 * finally lets Rounded soften the corners. Sizes left out of the description come from the
 * sprite's rectangle. The caller owns the returned path and disposes of it.
 */
using System.Text.Json;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>The outline of one described shape as a Skia path.</summary>
internal static class ShapePath
{
    public static SKPath Build(string kind, JsonElement layer, SKRect sprite, string at)
    {
        using var path = new SKPathBuilder();
        switch (kind)
        {
            case "rect": AddRect(path, layer, sprite, at); break;
            case "circle":
                // By default the circle is centred and touches the nearer edges: a 240 by 120
                // sprite gives centre (120, 60) and radius 60.
                path.AddCircle(Json.Num(layer, "cx", sprite.MidX), Json.Num(layer, "cy", sprite.MidY),
                    Json.Num(layer, "r", Math.Min(sprite.Width, sprite.Height) / 2));
                break;
            case "ellipse":
                float cx = Json.Num(layer, "cx", sprite.MidX), cy = Json.Num(layer, "cy", sprite.MidY);
                float rx = Json.Num(layer, "rx", sprite.Width / 2), ry = Json.Num(layer, "ry", sprite.Height / 2);
                path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
                break;
            case "polygon": AddPolygon(path, layer, sprite, at); break;
            case "star": AddStar(path, layer, sprite); break;
            case "path":
                var d = Json.Str(layer, "d") ?? throw new FormatException($"{at}: a path needs \"d\"");
                // Skia returns null for path data it can't read, which becomes an error naming the
                // place.
                using (var parsed = SKPath.ParseSvgPathData(d) ?? throw new FormatException($"{at}.d: not valid path data"))
                    path.AddPath(parsed);
                break;
            default: throw new FormatException($"{at}: unknown shape \"{kind}\"");
        }
        // Any value but "evenodd", or none, means the winding rule. It's set before Detach so that
        // the finished path carries it.
        path.FillType = Json.Str(layer, "fillRule") == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        return Rounded(path.Detach(), Json.Num(layer, "corner", 0f));
    }

    private static void AddRect(SKPathBuilder path, JsonElement layer, SKRect sprite, string at)
    {
        float x = Json.Num(layer, "x", sprite.Left), y = Json.Num(layer, "y", sprite.Top);
        // The default size reaches the sprite's far edge: x = 8 in a sprite 240 wide gives a width
        // of 232.
        var rect = SKRect.Create(x, y, Json.Num(layer, "w", sprite.Width - x), Json.Num(layer, "h", sprite.Height - y));
        if (!layer.TryGetProperty("radius", out var r)) { path.AddRect(rect); return; }
        var radii = new SKPoint[4];
        if (r.ValueKind == JsonValueKind.Number)
            Array.Fill(radii, new SKPoint(r.GetSingle(), r.GetSingle()));
        else
        {
            var list = Json.Floats(r, at + ".radius");
            if (list.Length != 4) throw new FormatException($"{at}.radius: one number or four [tl, tr, br, bl]");
            // The list's order, top-left, top-right, bottom-right, bottom-left, is the one
            // SetRectRadii expects.
            for (int i = 0; i < 4; i++) radii[i] = new SKPoint(list[i], list[i]);
        }
        using var rr = new SKRoundRect();
        rr.SetRectRadii(rect, radii);
        path.AddRoundRect(rr);
    }

    private static void AddPolygon(SKPathBuilder path, JsonElement layer, SKRect sprite, string at)
    {
        // Explicit points take precedence; "sides" is then not read.
        if (layer.TryGetProperty("points", out var pts))
        {
            var points = pts.EnumerateArray().Select((p, i) =>
            {
                var xy = Json.Floats(p, $"{at}.points[{i}]");
                if (xy.Length != 2) throw new FormatException($"{at}.points[{i}]: a point is [x, y]");
                return new SKPoint(xy[0], xy[1]);
            }).ToArray();
            if (points.Length < 3) throw new FormatException($"{at}.points: a polygon needs three points or more");
            path.AddPoly(points, true);
            return;
        }
        // The cast drops fractions, so 5.9 gives 5 sides; a missing value gives 0 and fails the
        // check below.
        int sides = (int)Json.Num(layer, "sides", 0);
        if (sides < 3) throw new FormatException($"{at}: a polygon needs \"points\" or \"sides\" (3 or more)");
        float cx = Json.Num(layer, "cx", sprite.MidX), cy = Json.Num(layer, "cy", sprite.MidY);
        float r = Json.Num(layer, "r", Math.Min(sprite.Width, sprite.Height) / 2);
        path.AddPoly(Ring(cx, cy, sides, _ => r), true);
    }

    private static void AddStar(SKPathBuilder path, JsonElement layer, SKRect sprite)
    {
        // At least two tips, so that the ring has four corners and encloses an area.
        int n = Math.Max(2, (int)Json.Num(layer, "points", 5));
        float cx = Json.Num(layer, "cx", sprite.MidX), cy = Json.Num(layer, "cy", sprite.MidY);
        float outer = Json.Num(layer, "r", Math.Min(sprite.Width, sprite.Height) / 2);
        float inner = Json.Num(layer, "inner", outer / 2);
        // Tips and notches alternate: 5 points make 10 corners, the even ones at the outer radius
        // and the odd ones at the inner, so the first tip points up.
        path.AddPoly(Ring(cx, cy, n * 2, i => i % 2 == 0 ? outer : inner), true);
    }

    /// <summary>Corners evenly spaced around a centre, the first straight up.</summary>
    private static SKPoint[] Ring(float cx, float cy, int count, Func<int, float> radius)
    {
        var pts = new SKPoint[count];
        for (int i = 0; i < count; i++)
        {
            // Starting at -90 degrees puts the first corner on top, and since y runs down, growing
            // angles go clockwise. Four corners of radius 10 around (0, 0) are (0, -10), (10, 0),
            // (0, 10) and (-10, 0).
            double a = -Math.PI / 2 + i * 2 * Math.PI / count;
            pts[i] = new SKPoint(cx + radius(i) * (float)Math.Cos(a), cy + radius(i) * (float)Math.Sin(a));
        }
        return pts;
    }

    /// <summary>
    /// Takes over the path it's given: it returns that same path when there is nothing to round or
    /// Skia gives no result, otherwise a new one after disposing of the old.
    /// </summary>
    private static SKPath Rounded(SKPath path, float corner)
    {
        if (corner <= 0) return path;
        using var effect = SKPathEffect.CreateCorner(corner);
        using var paint = new SKPaint { PathEffect = effect, Style = SKPaintStyle.Fill };
        var rounded = paint.GetFillPath(path);
        if (rounded == null) return path;
        // The fill rule is copied over so that holes cut by "evenodd" stay holes after rounding.
        rounded.FillType = path.FillType;
        path.Dispose();
        return rounded;
    }
}
