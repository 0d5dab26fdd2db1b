/*
 * Checks that a label's number rolls linearly to a target over a given time. Start reads the
 * number from the label's current text and hands the roll to one static updater, which advances
 * its list frame by frame and drops a roll once it ends or its label is destroyed. Results
 * therefore show only after Runtime.Step.
 */
using Engine;
using MV;

namespace Game.Tests.Framework.Ui;

public class NumberRollingTests : GameTest
{
    private static Text Label(string shown)
    {
        var t = new Node("label").AddComponent<Text>();
        t.Content = shown;
        return t;
    }

    /// <summary>
    /// Sixty frames are one second. From 120 towards 50, a quarter of the time gives 120 - 70 / 4 =
    /// 102.5, shown as 103. Spaces around the number are ignored, and text that is no number counts
    /// as 0.
    /// </summary>
    [Theory]
    [InlineData("120", 200, 2f, 60, "160")]
    [InlineData("120", 50, 2f, 30, "103")]
    [InlineData(" -5 ", 5, 1f, 30, "0")]
    [InlineData("x", 100, 1f, 30, "50")]
    [InlineData("120", 200, 2f, 120, "200")]
    public void RollsLinearlyFromTheShownNumber(string shown, int end, float duration, int frames, string expected)
    {
        var label = Label(shown);
        NumberRolling.Start(label, end, duration);
        Runtime.Step(frames);
        Assert.Equal(expected, label.Content);
    }

    [Fact]
    public void TheLastFrameShowsTheEndAndTheRollIsDropped()
    {
        var label = Label("0");
        NumberRolling.Start(label, 7, 0.1f);
        Runtime.Step(6);
        Assert.Equal("7", label.Content);
        Assert.Empty(NumberRolling.m_NumberRollingUpater!.List);
        Assert.Equal("{NumberRolling}", NumberRolling.m_NumberRollingUpater.Node.Name);
    }

    [Fact]
    public void ZeroDurationShowsTheEndAtTheNextFrame()
    {
        var label = Label("3");
        NumberRolling.Start(label, 42, 0);
        Runtime.Step();
        Assert.Equal("42", label.Content);
        Assert.Empty(NumberRolling.m_NumberRollingUpater!.List);
    }

    [Fact]
    public void ARestartGoesOnFromTheShownNumberAndADestroyedLabelIsDropped()
    {
        var label = Label("0");
        var gone = Label("0");
        NumberRolling.Start(label, 100, 1);
        NumberRolling.Start(gone, 100, 1);
        Runtime.Step(30);
        Assert.Equal("50", label.Content);
        gone.Node.Destroy();

        // The second roll starts at the shown 50, so half its time gives 25. It replaces the
        // label's first roll, which leaves one entry in the list.
        NumberRolling.Start(label, 0, 1);
        Runtime.Step(30);
        Assert.Equal("25", label.Content);
        Assert.Single(NumberRolling.m_NumberRollingUpater!.List);
        Assert.Empty(Logged);
    }
}
