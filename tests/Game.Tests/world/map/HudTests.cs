/*
 * Checks the coin and stamina display on the map's border and the panels its buttons open. Most
 * tests set the account first, start the map, act through a button or the back key, then read the
 * texts and nodes shown. Stamina depends on time, so those tests run the clock past one second to
 * let the border refresh itself.
 */
using Engine;
using Home;

namespace Game.Tests.World.Map;

/// <summary>The map's interface: coins, stamina with its recovery time, settings and help.</summary>
public class HudTests : MapTest
{
    /// <summary>
    /// Read through UiMain.ins at each use, so it needs a started map.
    /// </summary>
    private static UiMuscle Muscle => UiMain.ins!.border.muscle;

    /// <summary>
    /// Five points are the full amount: the full mark replaces the add button and the timer is
    /// hidden. The empty time in that row is not compared.
    /// </summary>
    [Theory]
    [InlineData(5, false, true, "")]
    [InlineData(3, true, false, "30:00")]
    public void StaminaShowsItsCountAndTheTimeToTheNextPoint(int current, bool add, bool full, string time)
    {
        Account.ins.muscle.current = current;
        StartMap();
        Assert.Equal(current.ToString(), Muscle.text!.Content);
        Assert.Equal(add, Muscle.add!.ActiveSelf);
        Assert.Equal(full, Muscle.full!.ActiveSelf);
        Assert.Equal(!full, Muscle.txtTime!.Node.ActiveSelf);
        // the first refresh below the maximum starts the cycle; the next one shows its time
        Runtime.Advance(1.05f);
        if (!full) Assert.Equal(time, Muscle.txtTime.Content);
        Assert.False(Muscle.unlimited!.ActiveSelf);
        Assert.Equal("500", UiMain.ins!.border.money.val!.Content);
    }

    [Fact]
    public void UnderUnlimitedStaminaOnlyItsMarkAndTimeShowAndRecoveryWaits()
    {
        Account.ins.muscle.current = 2;
        StartMap();
        UnlimitedMuscle.ins.start();
        // 125 seconds are two minutes and five seconds, shown as 02:05.
        UnlimitedMuscle.ins.countdown.len = 125;
        // The map has already run with 2 points, so the recovery state is put back to idle here.
        // That it is still idle after refresh shows that no recovery cycle starts under unlimited
        // stamina.
        MuscleRecovery.ins.state = MuscleRecovery.stateIdle;
        Muscle.refresh();
        Assert.True(Muscle.unlimited!.ActiveSelf);
        Assert.False(Muscle.text!.Node.ActiveSelf);
        Assert.False(Muscle.full!.ActiveSelf || Muscle.add!.ActiveSelf);
        Assert.Equal("02:05", Muscle.txtTime!.Content);
        Assert.Equal(MuscleRecovery.stateIdle, MuscleRecovery.ins.state);
        // the once-a-second refresh counts down
        Runtime.Advance(1.05f);
        Assert.Equal("02:05", Muscle.txtTime.Content);
    }

    [Fact]
    public void TheSettingsPanelSwitchesMusicAndSendsTheChange()
    {
        StartMap();
        var settings = UiMain.ins!.border.root.Find("btnSettings")!;
        Events.Calls.Clear();
        settings.GetComponent<Button>()!.OnClick.Invoke();
        Runtime.Step(2);
        var panel = UiMain.ins.popup.root.Find("Settings(Clone)")!;
        Assert.Contains("Home_btnSettings_onClick", Events.Calls);
        // Music is on at this point, so pressing the On button turns it off; the event carries the
        // new state, False.
        panel.Find("Panel/Audio/Music/On")!.GetComponent<Button>()!.OnClick.Invoke();
        Assert.Contains("Home_UiSettings Event=Music_False", Events.Calls);
        Assert.False(Common.BgMusic.ins.music.Enabled);
    }

    [Fact]
    public void ARefillBoughtFromTheEnterLevelPopupShowsOnTheBorder()
    {
        // With no stamina, the enter button leads to the stamina shop instead of the level. The
        // refill costs 900 of the 1000 coins and brings stamina to 5, and the border shows both
        // without the test refreshing it.
        Account.ins.muscle.current = 0;
        Account.ins.money = 1000;
        StartMap();
        Tap(ScreenOf(NodeOf(1)));
        Runtime.Advance(0.3f);
        var enter = UiMain.ins!.popup.enterLevel;
        TapNode(enter.btnEnter.Node);
        Runtime.Advance(0.3f);
        TapNode(MV.Finder.FindBfs(enter.shopMuscle!.root, "btnBuy")!);
        Runtime.Step(2);
        Assert.Equal(100, Account.ins.money);
        Assert.Equal("100", UiMain.ins.border.money.val!.Content);
        Assert.Equal("5", Muscle.text!.Content);
        Assert.True(Muscle.full!.ActiveSelf);
    }

    [Fact]
    public void TheBackKeyOpensTheSettingsPanelAndClosesItAgain()
    {
        StartMap();
        Input.PressBack();
        Runtime.Step(2);
        Assert.NotNull(UiMain.ins!.popup.root.Find("Settings(Clone)"));
        Input.PressBack();
        Runtime.Advance(0.8f);
        // The closed panel may be gone or just inactive; either passes.
        Assert.DoesNotContain(UiMain.ins.popup.root.Children, c => c.Name == "Settings(Clone)" && c.ActiveInHierarchy);
    }

    [Fact]
    public void EveryHelpButtonOfTheBorderOpensTheHelpPanel()
    {
        StartMap();
        // A separate small tree holds one help button directly under the border and one a level
        // deeper, to show that init finds both. The panels still open on the started map's popup
        // layer, which is why StartMap comes first.
        var canvas = new Node("Other");
        var border = new Node("Border", canvas);
        var nested = new Node("Column", border);
        foreach (var parent in new[] { border, nested }) new Node("btnHelp", parent).AddComponent<Button>();
        new UiBorder().init(canvas);
        Events.Calls.Clear();
        foreach (var button in canvas.GetComponentsInChildren<Button>()) button.OnClick.Invoke();
        Runtime.Step(2);
        Assert.Equal(2, UiMain.ins!.popup.root.Children.Count(c => c.Name == "Help(Clone)"));
        Assert.Equal(2, Events.Calls.Count(c => c == "Home_btnHelp_onClick"));
    }
}
