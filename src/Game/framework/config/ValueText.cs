using System.Globalization;

namespace MV;

/// <summary>Parsing of integer cells and values, in the invariant culture, for the workbooks, level files and stored texts.</summary>
public static class NumberText
{
    /// <summary>A decimal integer with optional sign and surrounding spaces; otherwise <see cref="FormatException"/> naming <paramref name="what"/>.</summary>
    public static int parseInt(string text, string what) =>
        tryParseInt(text, out var v) ? v : throw new FormatException($"{what}: \"{text}\" is not an integer");

    /// <summary>The same integer form without an exception: false when <paramref name="text"/> is not one.</summary>
    public static bool tryParseInt(string text, out int value) =>
        int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    /// <summary>Two integers joined by ","; otherwise <see cref="FormatException"/> naming <paramref name="what"/>.</summary>
    public static (int x, int y) parsePair(string text, string what)
    {
        var parts = text.Split(',');
        if (parts.Length != 2) throw new FormatException($"{what}: \"{text}\" is not x,y");
        return (parseInt(parts[0], what), parseInt(parts[1], what));
    }
}

/// <summary>Parsing of boolean cells: "true" or "false" in any letter case, spaces allowed.</summary>
public static class BoolText
{
    public static bool? tryParse(string text) =>
        text.Trim().ToLowerInvariant() switch { "true" => true, "false" => false, _ => null };

    public static bool parse(string text, string what) =>
        tryParse(text) ?? throw new FormatException($"{what}: \"{text}\" is not true or false");
}

/// <summary>Parsing of enumeration cells: a member name spelled exactly, or its number.</summary>
public static class EnumText
{
    public static T parse<T>(string text, string what) where T : struct, Enum
    {
        var t = text.Trim();
        if (int.TryParse(t, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n))
        {
            if (Enum.IsDefined(typeof(T), n)) return (T)Enum.ToObject(typeof(T), n);
        }
        else if (Enum.TryParse<T>(t, ignoreCase: false, out var v) && Enum.IsDefined(v))
            return v;
        throw new FormatException($"{what}: \"{text}\" is not one of {string.Join(", ", Enum.GetNames<T>())}");
    }
}
