using System.Numerics;

namespace Engine;

/// <summary>
/// Measures one line of text at a font size (width, line height). The desktop back end plugs in
/// its real fonts; the headless default gives 0.55 of the size per Latin character and a full size
/// per CJK character, with a line height of 1.2 sizes.
/// </summary>
public static class TextMeasure
{
    public static Func<string, float, Vector2> MeasureLine { get; set; } = Estimate;

    public static Vector2 Estimate(string line, float fontSize)
    {
        float w = 0;
        foreach (var ch in line) w += (IsWide(ch) ? 1f : 0.55f) * fontSize;
        return new Vector2(w, fontSize * 1.2f);
    }

    /// <summary>CJK ideographs, kana, hangul, their punctuation and full-width forms.</summary>
    public static bool IsWide(char ch) =>
        ch is >= '\u2E80' and <= '\u9FFF' or >= '\uAC00' and <= '\uD7AF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF';
}
