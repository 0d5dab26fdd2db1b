using Engine;
using Home;
using Xunit.Abstractions;
using XColor = Microsoft.Xna.Framework.Color;

namespace App.Tests;

/// <summary>
/// Opens the map's economy panels from their buttons headless and saves the sign-in board, the wheel
/// while it spins and once it stops, the stamina shop, an award popup and the gift under "screens/".
/// </summary>
public sealed class EconomyScreenshotTests : IDisposable
{
    private readonly HeadlessScreen _screen;

    public EconomyScreenshotTests(ITestOutputHelper output) => _screen = new HeadlessScreen(output, "economy-shots");

    public void Dispose() => _screen.Dispose();

    [Fact]
    public void TheEconomyPanelsDraw()
    {
        SignData.ins.count = 2;
        MapStart.Run();
        // the gift button counts its cool-down down
        GiftLimit.ins.start();
        Runtime.Advance(1.1f);
        var map = _screen.Shot("economy-map.png");

        Press("btnSign");
        var sign = _screen.Shot("sign.png");
        Assert.True(ShotCompare.ChangedShare(map, sign) > 0.4, "the sign-in board hardly shows");
        Close("Sign(Clone)");

        var ui = UiLottery.create();
        UiMain.ins!.popup.add(ui.root);
        ui.show();
        Runtime.Advance(0.4f);
        // the draw and the turn, as a rewarded video starts them
        Assert.True(ui.start());
        Runtime.Advance(0.9f);
        var spinning = _screen.Shot("lottery-spinning.png");
        Runtime.Advance(UiLottery.rotateTime);
        Assert.False(ui.isWorking);
        var prize = UiMain.ins!.popup.root.Find("GetAward(Clone)")!;
        _screen.Shot("lottery-prize.png");
        prize.SetActive(false);
        var stopped = _screen.Shot("lottery-stopped.png");
        Assert.True(ShotCompare.ChangedShare(spinning, stopped) > 0.05, "the wheel did not move");
        prize.Destroy();
        Close("Lottery(Clone)");

        UiMain.ins!.border.muscle.onClick();
        Runtime.Advance(0.4f);
        _screen.Shot("stamina-shop.png");
        Close("CoinExchangeMuscle");

        UiGetAward.open("UnlimitedCarried_Rainbow", 30);
        Runtime.Advance(0.4f);
        var award = _screen.Shot("award.png");
        Assert.True(ShotCompare.ChangedShare(map, award) > 0.3, "the award popup hardly shows");
        Close("GetAward(Clone)");

        Press("btnGift");
        _screen.Shot("gift-cooling.png");
        foreach (var box in UiMain.ins!.root.Children.Where(c => c.Name == "Dialog(Clone)").ToList()) box.Destroy();
        // the cool-down over, the button offers the gift
        GiftLimit.ins.countdown.start = DateTime.MinValue;
        Press("btnGift");
        var offer = _screen.Shot("gift-offer.png");
        Assert.True(ShotCompare.ChangedShare(map, offer) > 0.3, "the gift offer hardly shows");
        Assert.Single(UiMain.ins!.popup.root.Children, c => c.Name == "GiftDialog(Clone)" && !c.IsDestroyed);
    }

    private static void Press(string button)
    {
        UiMain.ins!.border.root.Find(button)!.GetComponent<Button>()!.OnClick.Invoke();
        Runtime.Advance(0.4f);
    }

    private static Node Panel(string name) => UiMain.ins!.popup.root.Children.Last(c => c.Name == name && !c.IsDestroyed);

    private static void Close(string name)
    {
        Panel(name).Destroy();
        Runtime.Step(1);
    }
}
