/*
 * Opens the level's popups on a settled level, presses their buttons by node path and checks where
 * each choice leads. The add-steps offer, the lose popup and the restart offer hand over to each
 * other, so the tests follow the chain through UiMain's popup layer. Most taps are followed by 0.3
 * s of simulated time, which lets a popup finish opening or closing. Leaving is read from
 * Common.SceneChange.id, and the result of the run from LevelChallengeRet.
 */
using Engine;
using Game.Ui;

namespace Game.Tests.Puzzle.View;

public class LevelPopupTests : LevelUiTest
{

    [Theory]
    [InlineData(900, true)]
    [InlineData(899, false)]
    public void FiveStepsCostNineHundredCoins(int money, bool bought)
    {
        var events = new Shell.RecordingSink();
        Common.Tracking_Umeng.sink = events;
        // The platform setting is shared by all tests, so the finally block puts it back even when
        // an assertion fails; later tests would otherwise run as Android.
        Platform.Id = RuntimePlatform.Android;
        try
        {
            StartAndSettle();
            Home.Account.ins.money = money;
            var steps = PlayerMgr.ins.local.step.current;
            var popup = UiAddSteps.createAndShow()!;
            Runtime.Advance(0.3f);
            Assert.Equal(money.ToString(), popup.money.val!.Content);

            TapNode(popup.root.Find("Panel/BtnList/btnOK")!);
            Runtime.Advance(0.3f);
            // With 900 coins the purchase leaves 0 and adds five steps. With 899 neither coins nor
            // steps change, the offer stays open and a dialog appears.
            Assert.Equal(bought ? money - 900 : money, Home.Account.ins.money);
            Assert.Equal(bought ? steps + 5 : steps, PlayerMgr.ins.local.step.current);
            Assert.Equal((bought ? steps + 5 : steps).ToString(), UiMain.ins.step.txt!.Content);
            Assert.Equal(bought, popup.root.IsDestroyed);
            Assert.Equal(!bought, PopupOf("Dialog") != null);
            // the offer reports its showing when it opens and again when a purchase closes it
            string[] shown = bought
                ? ["Game_AddSteps Event=Show", "Game_AddSteps Event=Show", "Game_AddSteps Event=btnOK_Click"]
                : ["Game_AddSteps Event=Show"];
            Assert.Equal(shown, events.Calls.Where(c => c.StartsWith("Game_AddSteps")));
        }
        finally
        {
            Platform.Id = RuntimePlatform.LinuxPlayer;
        }
    }

    [Fact]
    public void TheFirstVideoOfARunPlaysAndAddsTheSteps()
    {
        StartAndSettle();
        var steps = PlayerMgr.ins.local.step.current;
        var offer = UiAddSteps.createAndShow()!;
        Runtime.Advance(0.3f);

        TapNode(offer.root.Find("Panel/BtnList/btnAdd")!);
        var overlay = Common.AdHost.ins.Node.Find("AdVideo(Clone)");
        Assert.NotNull(overlay);
        // The close button is pressed only after the whole video length has passed, with 0.1 s to
        // spare. The steps are checked after that, when the offer has closed itself.
        Runtime.Advance(Common.AdSettings.current.videoSeconds + 0.1f);
        TapNode(overlay!.Find("btnClose")!);
        Runtime.Advance(0.3f);

        Assert.Equal(steps + UiAddSteps.steps, PlayerMgr.ins.local.step.current);
        Assert.True(offer.root.IsDestroyed);
    }

    [Fact]
    public void TheOfferIsMadeOnceMoreFromTheLosePopupAndThenOnlyExitAndRestartRemain()
    {
        StartAndSettle();
        var offer = UiAddSteps.createAndShow()!;
        Runtime.Advance(0.3f);
        // Closing the offer leads to the lose popup, and closing that brings the offer back once.
        // After the second refusal the lose popup comes without its close button, which ends the
        // circle.
        TapNode(offer.root.Find("Panel/btnClose")!);
        Runtime.Advance(0.3f);
        var lose = PopupOf("Lose")!;
        Assert.True(offer.root.IsDestroyed);

        TapNode(lose.Find("Panel/btnClose")!);
        Runtime.Advance(0.3f);
        var again = PopupOf("AddSteps")!;
        Assert.Null(PopupOf("Lose"));

        TapNode(again.Find("Panel/btnClose")!);
        Runtime.Advance(0.3f);
        var last = PopupOf("Lose")!;
        Assert.False(last.Find("Panel/btnClose")!.ActiveSelf);
        Assert.True(last.Find("Panel/BtnList/btnExit")!.ActiveInHierarchy);
        Assert.True(last.Find("Panel/BtnList/btnRestart")!.ActiveInHierarchy);
        TapNode(last.Find("Panel/BtnList/btnExit")!);
        Assert.Equal("Home", Common.SceneChange.id);
    }

    [Fact]
    public void TheLosePopupLeavesAndKeepsTheLoss()
    {
        StartAndSettle();
        LevelChallengeRet.ins.ret = ChallengeRet.Lose;
        var lose = UiLose.createAndShow()!;
        Runtime.Advance(0.3f);
        TapNode(lose.root.Find("Panel/BtnList/btnExit")!);
        // The second tap comes before any time has passed, and must neither fail nor change where
        // the player goes.
        TapNode(lose.root.Find("Panel/BtnList/btnExit")!);
        Assert.Equal("Home", Common.SceneChange.id);
        // Exit from the lose popup keeps the result Lose, while the quit popup records Exit.
        Assert.Equal(ChallengeRet.Lose, LevelChallengeRet.ins.ret);
    }

    [Fact]
    public void TheQuitPopupLeavesWithExit()
    {
        StartAndSettle();
        var quit = UiQuit.createAndShow()!;
        Runtime.Advance(0.3f);
        TapNode(quit.root.Find("Panel/BtnList/btnOK")!);
        Assert.Equal("Home", Common.SceneChange.id);
        Assert.Equal(ChallengeRet.Exit, LevelChallengeRet.ins.ret);
    }

    /// <summary>Opens the lose or quit popup and presses its restart; the enter-level popup stands open.</summary>
    private Node Restart(bool fromLose)
    {
        // The id is static and may still hold a scene from an earlier test. Emptied here, it lets
        // callers read an empty id as no scene change since.
        Common.SceneChange.id = "";
        var root = fromLose ? UiLose.createAndShow()!.root : UiQuit.createAndShow()!.root;
        Runtime.Advance(0.3f);
        TapNode(root.Find("Panel/BtnList/btnRestart")!);
        Runtime.Advance(0.3f);
        Assert.True(root.IsDestroyed);
        // Destroyed nodes are filtered out because they may still be listed as children. Single
        // also fails if the restart opened two offers.
        return UiMain.ins.popup.root!.Children.Single(c => c.Name == Home.UiEnterLevel.nodeName && !c.IsDestroyed);
    }

    [Theory]
    [InlineData(true, "Game_Lose Event=btnRestart_Click")]
    [InlineData(false, "Game_Quit Event=btnRestart_Click")]
    public void RestartOffersTheLevelAgainAndEnterStartsItWithoutStamina(bool fromLose, string restartEvent)
    {
        var events = new Shell.RecordingSink();
        Common.Tracking_Umeng.sink = events;
        Platform.Id = RuntimePlatform.Android;
        try
        {
            StartAndSettle("002");
            var hud = UiMain.ins;
            var enter = Restart(fromLose);
            Assert.Equal("第 002 关", enter.FindBfs("Title")!.GetComponent<Engine.Text>()!.Content);
            Assert.Contains(restartEvent, events.Calls);
            // nothing has left yet: the level plays on under the offer
            Assert.Equal("", Common.SceneChange.id);
            Assert.Same(hud, UiMain.ins);

            TapNode(enter.FindBfs("btnEnter")!);
            // A double tap on enter must start the level only once.
            TapNode(enter.FindBfs("btnEnter")!);
            Assert.Equal("Game", Common.SceneChange.id);
            Assert.Equal("002", LevelParam.ins.id);
            // the running level is torn down at once while the curtain closes
            Assert.NotSame(hud, UiMain.ins);
            // The stamina is still 5 after the restart; had entering been charged, it would be
            // lower.
            Assert.Equal(5, Home.Account.ins.muscle.current);
        }
        finally
        {
            Platform.Id = RuntimePlatform.LinuxPlayer;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingTheRestartOfferGoesBackToTheLoseChoiceOrToPlay(bool fromLose)
    {
        StartAndSettle();
        var enter = Restart(fromLose);
        TapNode(enter.FindBfs("btnClose")!);
        // Closing twice must not bring back two lose popups: the count below is exactly 1 when the
        // restart came from the lose popup and 0 when it came from the quit popup.
        TapNode(enter.FindBfs("btnClose")!);
        Runtime.Advance(0.5f);
        Assert.True(enter.IsDestroyed);
        Assert.Equal(fromLose ? 1 : 0, UiMain.ins.popup.root!.Children.Count(c => c.Name == "Lose(Clone)" && !c.IsDestroyed));
        Assert.Equal("", Common.SceneChange.id);
    }

    [Fact]
    public void RestartWithoutStaminaKeepsTheLevelRunning()
    {
        StartAndSettle();
        // A restart costs no stamina but is still refused when there is none: the tap on enter
        // changes no scene, keeps the running HUD and leaves the offer open.
        Home.Account.ins.muscle.current = 0;
        var hud = UiMain.ins;
        var enter = Restart(fromLose: true);
        TapNode(enter.FindBfs("btnEnter")!);
        Assert.Equal("", Common.SceneChange.id);
        Assert.Same(hud, UiMain.ins);
        Assert.False(enter.IsDestroyed);
    }
}
