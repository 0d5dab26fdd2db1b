/*
 * Turns a "fill" or "stroke" value into the colour or shader of an SKPaint. Apply handles plain
 * colours itself and, for a gradient, gets checked colours and stops from Stops before building
 * the shader. Gradient points are in the same coordinates as the shape, whose bounds supply the
 * defaults.
 */
using System.Text.Json;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>Fills and strokes: a plain colour or a linear or radial gradient.</summary>
internal static class Paint
{
    /// <summary>Sets the paint's colour or shader from a description; an undefined element paints white.</summary>
    public static void Apply(SKPaint paint, JsonElement desc, SKRect shape, string at)
    {
        // The paint may have been used before; its old shader would otherwise override a plain
        // colour.
        paint.Shader?.Dispose();
        paint.Shader = null;
        switch (desc.ValueKind)
        {
            case JsonValueKind.Undefined: paint.Color = SKColors.White; return;
            case JsonValueKind.String: paint.Color = Json.ParseColor(desc.GetString()!, at); return;
            case JsonValueKind.Object: break;
            default: throw new FormatException($"{at}: a colour string or a gradient object");
        }
        // A shader is still scaled by the paint's alpha, so the colour is reset to an opaque one.
        paint.Color = SKColors.White;
        // If both keys are present, "linear" wins.
        if (desc.TryGetProperty("linear", out var linear))
        {
            var (colors, stops) = Stops(desc, linear, at);
            // For a shape spanning x 8 to 232 and y 4 to 108, the default runs from (120, 4) to
            // (120, 108).
            var from = Json.Point(desc, "from", new SKPoint(shape.MidX, shape.Top), at);
            var to = Json.Point(desc, "to", new SKPoint(shape.MidX, shape.Bottom), at);
            paint.Shader = SKShader.CreateLinearGradient(from, to, colors, stops, SKShaderTileMode.Clamp);
        }
        else if (desc.TryGetProperty("radial", out var radial))
        {
            var (colors, stops) = Stops(desc, radial, at);
            var center = Json.Point(desc, "center", new SKPoint(shape.MidX, shape.MidY), at);
            // The same shape is 224 by 104, so its default radius is 112. The floor of 0.01 below
            // keeps a zero or negative radius valid for Skia.
            float radius = Json.Num(desc, "radius", Math.Max(shape.Width, shape.Height) / 2);
            paint.Shader = SKShader.CreateRadialGradient(center, Math.Max(radius, 0.01f), colors, stops, SKShaderTileMode.Clamp);
        }
        else throw new FormatException($"{at}: a gradient needs \"linear\" or \"radial\" colours");
    }

    private static (SKColor[] colors, float[]? stops) Stops(JsonElement desc, JsonElement list, string at)
    {
        if (list.ValueKind != JsonValueKind.Array) throw new FormatException($"{at}: gradient colours are a list");
        var colors = list.EnumerateArray().Select((c, i) =>
            c.ValueKind == JsonValueKind.String ? Json.ParseColor(c.GetString()!, $"{at}[{i}]")
                : throw new FormatException($"{at}[{i}]: a colour string")).ToArray();
        if (colors.Length < 2) throw new FormatException($"{at}: a gradient needs two colours or more");
        // Null stops make Skia space the colours evenly.
        if (!desc.TryGetProperty("stops", out var s)) return (colors, null);
        var stops = Json.Floats(s, at + ".stops");
        // Skia pairs colours and stops by index, so the two lists must be equally long.
        if (stops.Length != colors.Length) throw new FormatException($"{at}.stops: one stop per colour");
        return (colors, stops);
    }
}
