/*
 * Checks how GuideText.wrap breaks tutorial texts at font size 10, where a character is 10 wide,
 * so a width of 160 holds 16.
 */
using Engine;

namespace Game.Tests.Puzzle.Core.Guide;

/// <summary>Line breaking with the headless measure: one font size per Chinese character.</summary>
public class GuideTextTests
{
    private static string[] Lines(string text, float width) => GuideText.wrap(text, 10, width).Split('\n');

    [Fact]
    public void ALongTextBreaksIntoEvenLinesThatFit()
    {
        // Filling the first line would give 16 and 5 characters; the wrap evens them out to 11 and
        // 10.
        var lines = Lines("向下拖动这颗棋子让三颗相同的棋子连成一线好", 160); // 21 characters, 16 to a line
        Assert.Equal(["向下拖动这颗棋子让三颗", "相同的棋子连成一线好"], lines);
    }

    [Fact]
    public void PunctuationStaysAtTheEndOfTheLineBefore()
    {
        // Five characters fill the width of 50. The comma is the sixth and may stick out, because
        // it must not begin a line.
        var lines = Lines("一二三四五，六七八九", 50);
        Assert.Equal("一二三四五，", lines[0]);
        Assert.DoesNotContain(lines, l => GuideText.noLineStart.Contains(l[0]));
    }

    [Theory]
    [InlineData("短句", 160)]
    [InlineData("第一行\n第二行", 160)]
    public void TextsThatFitKeepTheirLines(string text, float width) =>
        Assert.Equal(text, GuideText.wrap(text, 10, width));
}
