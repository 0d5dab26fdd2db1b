/*
 * Exercises the story dialogue from the call that opens it to its completion callback.
 * Dialogue.exe takes a group of lines from Common.CfgDialogue; with Dialogue.showStory set it
 * opens a popup under Canvas, and otherwise it completes without one. Dialogue.onComplete has to
 * be set before exe and is used for one dialogue. Tests type the text out by advancing Runtime and
 * move on with taps. The line table is shared, so it is reset before and after each test.
 */
using Engine;
using Game.Tests.Shell;
using Home;

namespace Game.Tests.World;

public class DialogueTests : PopupTest
{
    private int _completed;

    public DialogueTests()
    {
        // The shipped configuration has to be in place and the tables reset before the loader
        // runs, since the loader fills the tables the dialogue reads.
        ShellFixture.UseShippedConfig(DataDir);
        ShellFixture.ResetTables();
        Common.ConfigLoader.exe();
    }

    public override void Dispose()
    {
        // Some tests add their own groups to the shared table; the reset keeps those from reaching
        // later tests.
        ShellFixture.ResetTables();
        base.Dispose();
    }

    /// <summary>
    /// A destroyed popup can still be listed among the children, so it is filtered out; null means
    /// none is open.
    /// </summary>
    private Node? Popup() => Canvas.Children.FirstOrDefault(c => c.Name == "Dialogue(Clone)" && !c.IsDestroyed);

    private static Common.CfgDialogue.Item Line(string text, string side, string avatar = "") =>
        new() { str = text, rolePos = side, nameId = side == "l" ? "Name_Xiaohua" : "Name_Atu", avatarId = avatar };

    /// <summary>
    /// showStory is not set here, so a known group and an unknown one both end without a popup, and
    /// a missing callback is allowed.
    /// </summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("no-such-group", true)]
    [InlineData("1", false)]
    public void TheStoryPassesThroughAndCompletesOnce(string group, bool withCallback)
    {
        if (withCallback) Dialogue.onComplete = () => _completed++;
        Dialogue.exe(group);
        Runtime.Step();
        Assert.Null(Popup());
        Assert.Equal(withCallback ? 1 : 0, _completed);
        // a later dialogue does not repeat the earlier caller's step
        Dialogue.exe(group);
        Assert.Equal(withCallback ? 1 : 0, _completed);
    }

    [Fact]
    public void ALineTypesOutAndTapsCompleteItThenMoveOn()
    {
        Dialogue.showStory = true;
        Common.CfgDialogue.ins.data["t"] = [Line("一二三四五六七八九十一二三四五六七八九十", "l"), Line("好的，我们出发吧！", "r")];
        Dialogue.onComplete = () => _completed++;
        Dialogue.exe("t");
        var popup = Popup()!;
        var text = popup.Find("Panel/TextArea/Text")!.GetComponent<Text>()!;
        var flag = popup.Find("Panel/TextShowCompleteFlag")!;

        // The bounds fit about 0.03 seconds a character: roughly 10 of the 20 after 0.3 seconds,
        // and the whole line by 0.62.
        Runtime.Advance(0.3f);
        Assert.InRange(text.Content.Length, 8, 12);
        Assert.False(flag.ActiveSelf);
        Runtime.Advance(0.32f);
        Assert.Equal(20, text.Content.Length);
        Assert.True(flag.ActiveSelf);
        Assert.Equal("小花", popup.Find("Name/Left/Val")!.GetComponent<Text>()!.Content);
        Assert.True(popup.Find("Name/Left")!.ActiveSelf);

        // The first line is already complete, so this tap moves to the second, which swaps the
        // name from left to right.
        Tap(popup.Find("Click")!);
        Assert.Equal(0, _completed);
        Assert.False(popup.Find("Name/Left")!.ActiveSelf);
        Assert.Equal("阿土", popup.Find("Name/Right/Val")!.GetComponent<Text>()!.Content);

        // a tap while typing shows the whole line; the next tap ends the last line
        Tap(popup.Find("Click")!);
        Assert.Equal("好的，我们出发吧！", text.Content);
        Assert.Equal(0, _completed);
        Tap(popup.Find("Click")!);
        Runtime.Step();
        Assert.True(popup.IsDestroyed);
        Assert.Equal(1, _completed);
    }

    [Fact]
    public void SkipEndsTheDialogueAtOnce()
    {
        Dialogue.showStory = true;
        Dialogue.onComplete = () => _completed++;
        Dialogue.exe("1");
        var popup = Popup()!;
        Runtime.Advance(0.4f);
        // Skipping also runs the callback, though the first line was opened just 0.4 seconds
        // earlier.
        Tap(popup.FindBfs("btnSkip")!);
        Assert.True(popup.IsDestroyed);
        Assert.Equal(1, _completed);
    }

    [Fact]
    public void AnAvatarIsMadeOnceAndShownAgain()
    {
        Dialogue.showStory = true;
        Common.CfgDialogue.ins.data["a"] = [Line("甲", "l", "Ui/Dialogue/Avatar_1"), Line("乙", "r", "Ui/Dialogue/Avatar_2"), Line("丙", "l", "Ui/Dialogue/Avatar_1")];
        Dialogue.exe("a");
        var popup = Popup()!;
        var left = popup.Find("Role/Left")!;
        var right = popup.Find("Role/Right")!;
        // Each line is a single character and is fully typed after 0.1 seconds, so each tap moves
        // on; two taps lead to the third line.
        for (var i = 0; i < 2; i++)
        {
            Runtime.Advance(0.1f);
            Tap(popup.Find("Click")!);
        }
        // The first and third lines share an avatar, so the left side keeps one child. The right
        // avatar is hidden, not removed. Nodes are named after the path with "/" turned into "_".
        Assert.Single(left.Children);
        Assert.True(left.Find("Ui_Dialogue_Avatar_1")!.ActiveSelf);
        Assert.False(right.Find("Ui_Dialogue_Avatar_2")!.ActiveSelf);
    }
}
