/*
 * Plays a level to its win panel and checks the stars, the coin total and the payout. Win settles
 * with two steps left, either skipping the bonus sequence or letting it run, and waits for the
 * panel. The coins are credited only when the panel is clicked.
 */
using Engine;
using Game.Ui;

namespace Game.Tests.Puzzle.View;

public class WinPanelTests : LevelUiTest
{
    private static UiCongratsPass Panel => UiMain.ins.settle.congratsPass;

    private static int LitStars() => Panel.starRating.root!.Children.Count(c => c.Find("On")!.ActiveSelf);

    private void Win(bool skip)
    {
        StartAndSettle();
        PlayerMgr.ins.local.step.current = 2;
        Settle.exe();
        if (skip) TapNode(Hud("Settle/Skip/btnSkip"));
        // Steps frame by frame because the wait depends on the skip; the 3000-frame cap stops a
        // panel that never opens from hanging the test.
        for (var i = 0; i < 3000 && !Panel.root!.ActiveSelf; i++) Runtime.Step(1);
        Runtime.Advance(1.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePanelShowsTheRecordedStarsAndClickCreditsTheCoinsOnce(bool skip)
    {
        Home.Account.ins.money = 100;
        Win(skip);
        Assert.Equal(LevelChallengeRet.ins.star, LitStars());
        Assert.Equal(StarRating.ins.getStar(), LitStars());
        var coins = CoinAdd.ins.count;
        Assert.Equal(Settle.stepLeft + Settle.bannerCoins, coins);
        Assert.Equal(coins.ToString(), Panel.txtCoinAward!.Content);
        if (!skip) Assert.Equal(0, PlayerMgr.ins.local.step.current);
        Assert.DoesNotContain(MapNode.ins.effect!.Children, c => c.Name.StartsWith("Coin") && c.ActiveSelf);

        TapNode(Panel.click!.Node);
        TapNode(Panel.click.Node);
        // Three clicks in all, yet the balance rises by the coins once.
        Panel.onClick();
        Assert.Equal(100 + coins, Home.Account.ins.money);
        // The default of -1 tells a missing saved value from a real balance.
        Assert.Equal(100 + coins, MV.UserData.getInt(Home.UaAccount.keyMoney, -1));
        Assert.Equal("Home", Common.SceneChange.id);
    }

    [Fact]
    public void ARewardedVideoTriplesTheCoinsThatClickCredits()
    {
        Home.Account.ins.money = 0;
        Common.Ad.ins.init();
        Win(skip: true);
        var coins = CoinAdd.ins.count;

        TapNode(Panel.btnAd!);
        // Goes just past the video's length before the close button is tapped.
        Runtime.Advance(Common.AdSettings.current.videoSeconds + 0.1f);
        TapNode(Common.AdHost.ins.Node.Find("AdVideo(Clone)/btnClose")!);
        Runtime.Advance(1.5f);
        Assert.False(Panel.btnAd!.ActiveSelf);
        Assert.Equal((3 * coins).ToString(), Panel.txtCoinAward!.Content);

        TapNode(Panel.click!.Node);
        Assert.Equal(3 * coins, Home.Account.ins.money);
    }
}
