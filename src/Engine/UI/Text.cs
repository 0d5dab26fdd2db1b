using System.Numerics;

namespace Engine;

public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

/// <summary>A label drawn in the node's rectangle. Lines break at '\n' and, with <see cref="Wrap"/>, where they would leave the rectangle.</summary>
public sealed class Text : Graphic, ILayoutElement
{
    public Text() { RaycastTarget = false; }

    private string _content = "";

    /// <summary>The text shown; null reads as empty.</summary>
    public string Content
    {
        get => _content;
        set => _content = value ?? "";
    }

    public float FontSize { get; set; } = 36;

    /// <summary>The font face by name; null is the default. The desktop back end draws every face with its one chained font set (Latin and CJK).</summary>
    public string? Font { get; set; }
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;
    public bool Bold { get; set; }

    /// <summary>Outline drawn around the glyphs when <see cref="OutlineWidth"/> is above 0.</summary>
    public Color OutlineColor { get; set; } = Color.Black;
    public float OutlineWidth { get; set; }

    /// <summary>Breaks a line that is wider than the rectangle: after its last space that fits, else after its last character that fits.</summary>
    public bool Wrap { get; set; }

    /// <summary>Line advance as a multiple of the font's line height.</summary>
    public float LineSpacing { get; set; } = 1f;

    internal override void AddDrawnState(ref HashCode h)
    {
        base.AddDrawnState(ref h);
        h.Add(_content);
        h.Add(HashCode.Combine(FontSize, Font, Alignment, Bold, OutlineColor, OutlineWidth, Wrap, LineSpacing));
    }

    // The last measure, kept because size fitters ask for the preferred size every frame.
    private string? _measuredContent;
    private float _measuredFontSize, _measuredLineSpacing;
    private Func<string, float, Vector2>? _measuredWith;
    private Vector2 _preferredSize;

    /// <summary>The width and height the text needs without breaking lines.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var measure = TextMeasure.MeasureLine;
            if (!ReferenceEquals(_content, _measuredContent) || FontSize != _measuredFontSize
                || LineSpacing != _measuredLineSpacing || measure != _measuredWith)
            {
                _preferredSize = Measure(measure);
                _measuredContent = _content;
                _measuredFontSize = FontSize;
                _measuredLineSpacing = LineSpacing;
                _measuredWith = measure;
            }
            return _preferredSize;
        }
    }

    private Vector2 Measure(Func<string, float, Vector2> measure)
    {
        var lines = _content.Split('\n');
        float width = 0, lineHeight = 0;
        foreach (var line in lines)
        {
            var s = measure(line, FontSize);
            width = MathF.Max(width, s.X);
            lineHeight = MathF.Max(lineHeight, s.Y);
        }
        return new Vector2(width, lineHeight * (1 + (lines.Length - 1) * LineSpacing));
    }

    public float PreferredWidth => PreferredSize.X;
    public float PreferredHeight => PreferredSize.Y;
}
