using Engine;
using Game.Ui;

namespace Game.Tests.Puzzle.View;

public class LevelPopupTests : LevelUiTest
{
    // Clicks the node's button as the event system does after a press and release on it.
    private static void Press(Node node) => node.GetComponent<Button>()!.OnClick.Invoke();

    [Theory]
    [InlineData(900, true)]
    [InlineData(899, false)]
    public void FiveStepsCostNineHundredCoins(int money, bool bought)
    {
        StartAndSettle();
        Home.Account.ins.money = money;
        var steps = PlayerMgr.ins.local.step.current;
        var popup = UiAddSteps.createAndShow()!;
        Runtime.Advance(0.3f);

        Press(popup.root.Find("Panel/BtnList/btnOK")!);
        Runtime.Advance(0.3f);
        Assert.Equal(bought ? money - 900 : money, Home.Account.ins.money);
        Assert.Equal(bought ? steps + 5 : steps, PlayerMgr.ins.local.step.current);
        Assert.Equal(bought, popup.root.IsDestroyed);
        Assert.Equal(!bought, PopupOf("Dialog") != null);
    }

    [Fact]
    public void ClosingTheOfferOpensTheLosePopupWhoseButtonsGoBackExitOrRestart()
    {
        StartAndSettle();
        var offer = UiAddSteps.createAndShow()!;
        Runtime.Advance(0.3f);
        Press(offer.root.Find("Panel/btnClose")!);
        Runtime.Advance(0.3f);
        var lose = PopupOf("Lose")!;
        Assert.True(offer.root.IsDestroyed);

        Press(lose.Find("Panel/btnClose")!);
        Runtime.Advance(0.3f);
        Assert.NotNull(PopupOf("AddSteps"));
        Assert.Null(PopupOf("Lose"));

        foreach (var (button, scene) in new[] { ("btnExit", "Home"), ("btnRestart", "Game") })
        {
            Common.SceneChange.id = "";
            var again = UiLose.createAndShow()!;
            Runtime.Advance(0.3f);
            Press(again.root.Find("Panel/BtnList/" + button)!);
            Assert.Equal(scene, Common.SceneChange.id);
        }
    }

    [Theory]
    [InlineData("btnOK", "Home", ChallengeRet.Exit)]
    [InlineData("btnRestart", "Game", ChallengeRet.None)]
    public void TheQuitPopupLeavesWithExitOrRestarts(string button, string scene, ChallengeRet ret)
    {
        StartAndSettle();
        var quit = UiQuit.createAndShow()!;
        Runtime.Advance(0.3f);
        Press(quit.root.Find("Panel/BtnList/" + button)!);
        Assert.Equal(scene, Common.SceneChange.id);
        Assert.Equal(ret, LevelChallengeRet.ins.ret);
    }
}
