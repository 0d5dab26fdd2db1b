/*
 * Checks the values that images and texts work out before they are drawn: fill amount, native
 * size, preferred text size, and colour after group alphas. Most tests set properties on a
 * component and read the result at once, with no canvas and no frame in between. Text sizes rest
 * on the static TextMeasure.MeasureLine function, whose headless version gives fixed widths per
 * character, so the expected numbers can be worked out by hand.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.UI;

public class GraphicTests : EngineTest
{
    /// <summary>
    /// NaN needs its own case: comparisons with it are false, so a clamp made only of comparisons
    /// would let it through.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1.5f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Fill_amount_is_clamped_to_0_1(float set, float expected)
    {
        var image = new Node("i").AddComponent<Image>();
        image.FillAmount = set;
        Assert.Equal(expected, image.FillAmount);
    }

    [Fact]
    public void Native_size_comes_from_the_sprite()
    {
        var node = new Node("i");
        // The anchors start stretched, so the first call can show that without a sprite they are
        // left alone, and the second that the size still comes out as the sprite's 64 by 32.
        node.AnchorMin = Vector2.Zero;
        node.AnchorMax = Vector2.One;
        var image = node.AddComponent<Image>();
        image.SetNativeSize(); // no sprite: nothing changes
        Assert.Equal(Vector2.One, node.AnchorMax);
        image.Sprite = new Sprite("ui/icon", new Vector2(64, 32));
        image.SetNativeSize();
        Assert.Equal(new Vector2(64, 32), node.Size);
    }

    /// <summary>
    /// Latin letters take 0.55 of the font size, Chinese ones the full size, and a line is 1.2
    /// times as high: "abc" at 20 is 3 × 11 = 33 wide. With two lines the wider one sets the width,
    /// and the heights add up.
    /// </summary>
    [Theory]
    [InlineData("abc", 20f, 33f, 24f)]
    [InlineData("中文", 20f, 40f, 24f)]
    [InlineData("ab\n步数", 10f, 20f, 24f)]
    public void Preferred_size_uses_the_headless_measure(string content, float size, float width, float height)
    {
        var text = new Node("t").AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        Assert.Equal(width, text.PreferredWidth, 3);
        Assert.Equal(height, text.PreferredHeight, 3);
        Assert.False(text.RaycastTarget);
    }

    [Fact]
    public void A_text_measures_again_when_its_content_font_size_spacing_or_measure_changes()
    {
        var text = new Node("t").AddComponent<Text>();
        text.Content = "ab";
        text.FontSize = 10;
        AssertSize(11, 12, text);
        text.Content = "ab\n步数";
        AssertSize(20, 24, text);
        text.LineSpacing = 2;
        // Spacing scales the step from one line to the next, not the first line: 12 + 2 × 12 = 36.
        AssertSize(20, 36, text);
        text.FontSize = 20;
        AssertSize(40, 72, text);
        // The measure function is static and shared with other tests, so it is put back in
        // finally, even when an assertion fails.
        var headless = TextMeasure.MeasureLine;
        try
        {
            TextMeasure.MeasureLine = (line, size) => new Vector2(line.Length, size);
            // The new measure gives each line a height of 20, so 20 + 2 × 20 = 60, and both lines
            // are two characters long.
            AssertSize(2, 60, text);
        }
        finally { TextMeasure.MeasureLine = headless; }

        static void AssertSize(float width, float height, Text text)
        {
            Assert.Equal(width, text.PreferredWidth, 3);
            Assert.Equal(height, text.PreferredHeight, 3);
        }
    }

    [Fact]
    public void Canvas_group_alphas_multiply_into_the_drawn_colour()
    {
        var outer = new Node("outer");
        var inner = new Node("inner", outer);
        var image = new Node("img", inner).AddComponent<Image>();
        image.Color = new Color(1, 0, 0, 0.5f);
        outer.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var innerGroup = inner.AddComponent<CanvasGroup>();
        // Clamped to 1, so the alpha is 0.5 from the colour times 0.5 from the outer group.
        // Halving the inner alpha gives 0.125, and disabling that group takes its factor out
        // again.
        innerGroup.Alpha = 2f; // clamped

        Assert.Equal(0.25f, image.EffectiveColor.A, 4);
        innerGroup.Alpha = 0.5f;
        Assert.Equal(0.125f, image.EffectiveColor.A, 4);
        innerGroup.Enabled = false;
        Assert.Equal(0.25f, image.EffectiveColor.A, 4);
    }
}
