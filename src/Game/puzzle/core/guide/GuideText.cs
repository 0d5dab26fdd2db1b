using System.Text;
using Engine;

namespace Game;

/// <summary>Breaks a tutorial text into lines that fit a width (labels break only at line feeds).</summary>
public static class GuideText
{
    /// <summary>Punctuation that never starts a line; it stays at the end of the line before.</summary>
    public const string noLineStart = "，。！？；：、）」』”’…,.!?;:)";

    /// <summary>
    /// Breaks at <paramref name="width"/>, then evens the lines out: the same number of lines at the
    /// narrowest width that still needs no more, so that no word is left alone on the last line.
    /// </summary>
    public static string wrap(string text, float fontSize, float width)
    {
        if (width <= 0) return text;
        var greedy = breakAt(text, fontSize, width);
        var lines = greedy.Split('\n').Length;
        if (lines < 2) return greedy;
        var even = MathF.Ceiling(TextMeasure.MeasureLine(text.Replace("\n", ""), fontSize).X / lines);
        for (var w = even; w < width; w += fontSize / 2)
        {
            var balanced = breakAt(text, fontSize, w);
            if (balanced.Split('\n').Length <= lines) return balanced;
        }
        return greedy;
    }

    private static string breakAt(string text, float fontSize, float width)
    {
        var result = new StringBuilder();
        foreach (var paragraph in text.Split('\n'))
        {
            if (result.Length > 0) result.Append('\n');
            var line = new StringBuilder();
            foreach (var ch in paragraph)
            {
                if (line.Length > 0 && !noLineStart.Contains(ch) && TextMeasure.MeasureLine(line.ToString() + ch, fontSize).X > width)
                {
                    result.Append(line).Append('\n');
                    line.Clear();
                }
                line.Append(ch);
            }
            result.Append(line);
        }
        return result.ToString();
    }
}
