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
        Platform.Id = RuntimePlatform.Android;
        try
        {
            StartAndSettle();
            Home.Account.ins.money = money;
            var steps = PlayerMgr.ins.local.step.current;
            var popup = UiAddSteps.createAndShow()!;
            Runtime.Advance(0.3f);

            TapNode(popup.root.Find("Panel/BtnList/btnOK")!);
            Runtime.Advance(0.3f);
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

    [Theory]
    [InlineData("btnExit", "Home")]
    [InlineData("btnRestart", "Game")]
    public void TheLosePopupLeavesOrRestartsAndKeepsTheLoss(string button, string scene)
    {
        StartAndSettle();
        LevelChallengeRet.ins.ret = ChallengeRet.Lose;
        var lose = UiLose.createAndShow()!;
        Runtime.Advance(0.3f);
        TapNode(lose.root.Find("Panel/BtnList/" + button)!);
        TapNode(lose.root.Find("Panel/BtnList/" + button)!);
        Assert.Equal(scene, Common.SceneChange.id);
        Assert.Equal(ChallengeRet.Lose, LevelChallengeRet.ins.ret);
    }

    [Theory]
    [InlineData("btnOK", "Home", ChallengeRet.Exit)]
    [InlineData("btnRestart", "Game", ChallengeRet.None)]
    public void TheQuitPopupLeavesWithExitOrRestarts(string button, string scene, ChallengeRet ret)
    {
        StartAndSettle();
        var quit = UiQuit.createAndShow()!;
        Runtime.Advance(0.3f);
        TapNode(quit.root.Find("Panel/BtnList/" + button)!);
        Assert.Equal(scene, Common.SceneChange.id);
        Assert.Equal(ret, LevelChallengeRet.ins.ret);
    }
}
