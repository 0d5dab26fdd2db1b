/*
 * Checks line wrapping with a measure that counts one unit per character, so widths are character
 * counts and no font is needed.
 */
using Engine.Desktop;

namespace Engine.Desktop.Tests;

public class TextWrapTests
{
    /// <summary>
    /// A space at a break is dropped, an empty line stays one line, and width 0 still places one
    /// character per line.
    /// </summary>
    [Theory]
    [InlineData("short", 10, new[] { "short" })]
    [InlineData("", 10, new[] { "" })]
    [InlineData("abc def ghi", 7, new[] { "abc def", "ghi" })]
    [InlineData("abc defghij", 5, new[] { "abc", "defgh", "ij" })]
    [InlineData("一二三四五", 2, new[] { "一二", "三四", "五" })]
    [InlineData("登录失败：Login Error:7", 12, new[] { "登录失败：Login", "Error:7" })]
    [InlineData("wide", 0, new[] { "w", "i", "d", "e" })]
    public void ALineBreaksAtItsLastFittingSpaceOrCharacter(string line, float maxWidth, string[] expected) =>
        Assert.Equal(expected, TextPainter.Wrap(line, s => s.Length, maxWidth));
}
