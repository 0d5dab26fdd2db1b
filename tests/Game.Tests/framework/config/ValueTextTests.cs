/*
 * Checks what the parsers NumberText, BoolText and EnumText accept and how they fail: the try
 * forms report it through their result, the others throw a FormatException.
 */
using System.Globalization;

namespace Game.Tests.Framework.Config;

public class ValueTextTests
{
    [Theory]
    [InlineData(" -12 ", -12)]
    [InlineData("+7", 7)]
    [InlineData("12a", null)]
    [InlineData("1.5", null)]
    [InlineData("", null)]
    public void IntegersReadTheSameUnderAnyCulture(string text, int? expected)
    {
        // The culture is ambient state, so the finally block puts it back even when an assertion
        // fails.
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("sv-SE"); // writes its minus as U+2212
            Assert.Equal(expected != null, MV.NumberText.tryParseInt(text, out var value));
            // The second argument of parseInt is the caller's name for the value and must appear
            // in the error message.
            if (expected != null) Assert.Equal(expected, value);
            else Assert.Contains("\"what\"", Assert.Throws<FormatException>(() => MV.NumberText.parseInt(text, "\"what\"")).Message);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void PairsBooleansAndEnumerationsNameWhatIsWrong()
    {
        Assert.Equal((3, -4), MV.NumberText.parsePair("3,-4", "at"));
        Assert.Contains("is not x,y", Assert.Throws<FormatException>(() => MV.NumberText.parsePair("3", "at")).Message);
        Assert.True(MV.BoolText.parse(" TRUE ", "on"));
        Assert.Null(MV.BoolText.tryParse("yes"));
        // Enumerations are read by number, 1 being Monday; the lower-case name is refused.
        Assert.Equal(DayOfWeek.Monday, MV.EnumText.parse<DayOfWeek>("1", "day"));
        Assert.Throws<FormatException>(() => MV.EnumText.parse<DayOfWeek>("monday", "day"));
    }
}
