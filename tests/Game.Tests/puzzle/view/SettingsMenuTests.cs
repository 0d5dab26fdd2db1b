/*
 * Checks the in-level settings menu by tapping nodes and pressing Back on a running level, then
 * advancing simulated time and reading the node tree. Opening moves the settings node under the
 * highlight mask, so the tests look for its buttons under "HighLight/Settings" while it is open
 * and under "Settings" otherwise. Menu.state is 1 when open and 0 as soon as folding starts,
 * before the entries have gone.
 */
using Engine;
using Game.Ui;

namespace Game.Tests.Puzzle.View;

public class SettingsMenuTests : LevelUiTest
{
    private readonly Shell.RecordingSink _events = new();

    public SettingsMenuTests()
    {
        // Platform.Id is static, so Dispose has to set it back for tests that run later.
        Platform.Id = RuntimePlatform.Android;
        Common.Tracking_Umeng.sink = _events;
    }

    public override void Dispose()
    {
        Platform.Id = RuntimePlatform.LinuxPlayer;
        base.Dispose();
    }

    private static UiSettingsExtend Menu => UiMain.ins.settings;

    [Fact]
    public void TheMenuFansOutOverTheMaskOneEntryAfterAnotherAndFoldsBackLastFirst()
    {
        StartAndSettle();
        var settings = Hud("Settings");
        // Parent and sibling index are noted before the tap, because opening reparents the node
        // and folding must restore both.
        var place = (settings.Parent, settings.SiblingIndex);
        var entries = Hud("Settings/SettingsPanel").Children.ToList();

        TapNode(Hud("Settings/btnSettings"));
        Assert.Equal(1, Menu.state);
        Assert.Same(UiMain.ins.highLight.root, settings.Parent);
        Assert.True(entries[0].ActiveSelf);
        Assert.False(entries[1].ActiveSelf);
        Runtime.Advance(0.1f);
        Assert.True(entries[1].ActiveSelf);
        Runtime.Advance(0.6f);
        Assert.True(entries.All(e => e.ActiveSelf));
        Assert.True(Menu.btnSettings!.Interactable);

        TapNode(Hud("HighLight/Settings/btnClose"));
        Assert.Equal(0, Menu.state);
        // At 0.25 s the fold is only part done: the last entry is hidden while the first still
        // shows.
        Runtime.Advance(0.25f);
        Assert.False(entries[^1].ActiveSelf);
        Assert.True(entries[0].ActiveSelf);
        Runtime.Advance(0.6f);
        Assert.True(entries.All(e => !e.ActiveSelf));
        Assert.Equal(place, (settings.Parent, settings.SiblingIndex));
        Assert.False(UiMain.ins.highLight.root!.ActiveSelf);
    }

    [Fact]
    public void TheSwitchesReportTheirNewStateAndExitPutsTheMenuBackAndOpensTheQuitPopup()
    {
        StartAndSettle();
        TapNode(Hud("Settings/btnSettings"));
        Runtime.Advance(0.8f);
        var music = Hud("HighLight/Settings/SettingsPanel/Music");
        TapNode(music.Find("On")!);
        TapNode(music.Find("Off")!);
        // The event carries the state after the tap, so tapping On reports False.
        Assert.Contains("Game_UiSettings Event=Music_False", _events.Calls);
        Assert.Contains("Game_UiSettings Event=Music_True", _events.Calls);

        TapNode(Hud("HighLight/Settings/SettingsPanel/btnExit"));
        Assert.Same(UiMain.ins.root, Hud("Settings").Parent);
        Assert.Equal(0, Menu.state);
        Assert.NotNull(PopupOf("Quit"));
    }

    /// <summary>
    /// The single frame lets the key press be handled before the wait covers any animation.
    /// </summary>
    private static void Back(float wait = 0.8f)
    {
        Input.PressBack();
        Runtime.Step(1);
        Runtime.Advance(wait);
    }

    [Fact]
    public void TheBackKeyOpensTheMenuWithNothingOpenAndOtherwiseClosesTheTopmostPopupOrMenu()
    {
        StartAndSettle();
        Back();
        Assert.Equal(1, Menu.state);
        Back();
        Assert.Equal(0, Menu.state);

        Back();
        TapNode(Hud("HighLight/Settings/SettingsPanel/btnExit"));
        Runtime.Advance(0.5f);
        Assert.NotNull(PopupOf("Quit"));
        Back();
        Assert.Null(PopupOf("Quit"));
        // State 0 shows that the popup used up the key press; had it reached the folded menu, the
        // state would be 1.
        Assert.Equal(0, Menu.state);
    }

    [Fact]
    public void ThePopupThatHidesItsCloseButtonKeepsTheBackKeyFromTheMenuUnderIt()
    {
        StartAndSettle();
        LevelChallengeRet.ins.ret = ChallengeRet.Lose;
        var lose = UiLose.createAndShow()!;
        Runtime.Advance(0.3f);
        lose.root.Find("Panel/btnClose")!.SetActive(false); // the last offer is spent
        Back();
        // With nothing open the same key press would have set the state to 1.
        Assert.Equal(0, Menu.state);
        Assert.False(lose.root.IsDestroyed);
    }
}
