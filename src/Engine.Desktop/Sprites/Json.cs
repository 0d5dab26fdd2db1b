/*
 * Reads typed values out of a sprite description for the code that builds shapes and paints. A
 * missing property gives the caller's fallback, while a malformed one mostly ends in a
 * FormatException. The "at" argument carries the place, such as shapes[0].fill, into the message.
 */
using System.Text.Json;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>Reading helpers for sprite descriptions; errors name the place in the description.</summary>
internal static class Json
{
    /// <summary>
    /// A value of another type reads as null, just like a missing one. The object check comes first
    /// because TryGetProperty throws on other kinds.
    /// </summary>
    public static string? Str(JsonElement e, string name) =>
        e.ValueKind == JsonValueKind.Object && e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;

    /// <summary>
    /// Unlike Str, a present value of the wrong type is an error. The message has no place;
    /// LayerPainter.DrawLayers puts it in front.
    /// </summary>
    public static float Num(JsonElement e, string name, float fallback)
    {
        if (e.ValueKind != JsonValueKind.Object || !e.TryGetProperty(name, out var v)) return fallback;
        return v.ValueKind == JsonValueKind.Number ? v.GetSingle() : throw new FormatException($"\"{name}\" must be a number");
    }

    public static JsonElement Obj(JsonElement e, string at) =>
        e.ValueKind == JsonValueKind.Object ? e : throw new FormatException($"{at}: an object");

    /// <summary>
    /// An undefined element isn't "none", so callers test for a missing property separately.
    /// </summary>
    public static bool IsNone(JsonElement e) => e.ValueKind == JsonValueKind.Null || e.ValueKind == JsonValueKind.String && e.GetString() == "none";

    public static float[] Floats(JsonElement e, string at)
    {
        if (e.ValueKind != JsonValueKind.Array) throw new FormatException($"{at}: a list of numbers");
        // ToArray reads the list at once, so a bad entry throws here and not later in the caller.
        return e.EnumerateArray().Select(x => x.ValueKind == JsonValueKind.Number ? x.GetSingle()
            : throw new FormatException($"{at}: a list of numbers")).ToArray();
    }

    public static SKPoint Point(JsonElement e, string name, SKPoint fallback, string at)
    {
        if (e.ValueKind != JsonValueKind.Object || !e.TryGetProperty(name, out var v)) return fallback;
        var xy = Floats(v, $"{at}.{name}");
        return xy.Length == 2 ? new SKPoint(xy[0], xy[1]) : throw new FormatException($"{at}.{name}: [x, y]");
    }

    public static SKColor ColorOr(JsonElement e, string name, SKColor fallback, string at)
    {
        var s = Str(e, name);
        return s == null ? fallback : ParseColor(s, $"{at}.{name}");
    }

    public static SKColor ParseColor(string hex, string at)
    {
        if (hex == "none") return SKColors.Transparent;
        Color c;
        // The parser's own message is replaced by one that names the place and the text.
        try { c = Color.FromHex(hex); }
        catch (FormatException) { throw new FormatException($"{at}: bad colour \"{hex}\""); }
        return new SKColor(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));
    }

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0, 255);
}
