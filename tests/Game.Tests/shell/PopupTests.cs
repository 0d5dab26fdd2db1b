/*
 * Opens the message box, the coin exchange and the speech bubble, lets engine time run through
 * their animations and taps their buttons. Results are read from the account, the stored
 * preferences, the recorded analytics events and the popup nodes. A closed popup counts as gone
 * only once its root is destroyed, which is why tests advance by CloseTime before checking.
 */
using Common;
using Engine;
using Home;

namespace Game.Tests.Shell;

using UiSpeak = Common.UiSpeak;

public class PopupTests : PopupTest
{
    private const float CloseTime = 0.3f;

    [Theory]
    [InlineData("BtnList/btnOK")]
    [InlineData("btnClose")]
    public void MessageBoxTakesItsTextLateAndEitherButtonDestroysIt(string button)
    {
        var dialog = UiDialog.createAndShow();
        Assert.Same(Canvas, dialog.root.Parent);
        dialog.text.Content = "你好";
        Runtime.Advance(0.3f);
        Assert.Equal(["你好"], DialogTexts());

        var target = dialog.root.Find("Panel/" + button)!;
        Tap(target);
        Tap(target); // a second press while it closes does nothing more
        Runtime.Advance(CloseTime);
        Assert.True(dialog.root.IsDestroyed);
        Assert.Empty(DialogTexts());
    }

    private UiCoinExchangeCarriedAndProp Exchange(string id, int num, int money)
    {
        var ui = UiCoinExchangeCarriedAndProp.create();
        // Tap searches the parents of a node for a canvas, so the popup has to hang under it.
        ui.root.SetParent(Canvas, false);
        ui.refresh(new SaleItem { id = id, num = num, money = money, name = "名字", description = "说明" });
        ui.show();
        Runtime.Advance(0.3f);
        return ui;
    }

    /// <summary>
    /// The account starts with 500 coins. A price of exactly 500 is still accepted and leaves 0,
    /// while 120 leaves 380.
    /// </summary>
    [Theory]
    [InlineData("Hammer", 500, "Coin_Exchange_Prop_Hammer")]
    [InlineData("BombArea", 120, "Coin_Exchange_Carried_BombArea")]
    public void BuyingSpendsTheCoinsOnceAndAddsTheItem(string id, int money, string evt)
    {
        var refreshed = 0;
        UiCoinExchangeCarriedAndProp.bought += () => refreshed++;
        var ui = Exchange(id, 2, money);
        Assert.Equal(["x2", money.ToString(), "名字", "说明"], new[] { ui.txtNum, ui.txtMoney, ui.txtTitle, ui.txtDescription }.Select(t => t.Content));
        Assert.Equal([id], Enumerable.Range(0, ui.icons.ChildCount).Select(ui.icons.GetChild).Where(c => c.ActiveSelf).Select(c => c.Name));

        var buy = ui.root.Find("Panel/btnBuy")!;
        Tap(buy);
        // The popup is already closing, so this press must not buy again.
        Tap(buy);
        var account = Account.ins;
        Assert.Equal(500 - money, account.money);
        // An id that is no PropType name is counted as a carried item. Both kinds start at 3, and
        // the 2 bought make 5.
        var count = Enum.TryParse<PropType>(id, out var prop) ? account.propCount.get(prop) : account.carriedCount.get(id);
        Assert.Equal(5, count);
        // The purchase is written to the preferences at once, without a separate save by the
        // caller.
        Assert.Equal(500 - money, Prefs.GetInt("Account_Money", -1));
        Assert.Equal([evt], Events.Calls);
        Assert.Equal(1, refreshed);
        Runtime.Advance(CloseTime);
        Assert.True(ui.root.IsDestroyed);
    }

    [Fact]
    public void TooFewCoinsOpensTheMessageAndKeepsTheExchange()
    {
        // One coin below the price of 100, the closest refusal.
        Account.ins.money = 99;
        var ui = Exchange("Rainbow", 1, 100);
        Tap(ui.root.Find("Panel/btnBuy")!);
        Runtime.Advance(0.3f);
        Assert.Equal(["金币不足"], DialogTexts());
        Assert.False(Canvas.Children.First(c => c.Name == "Dialog(Clone)").Find("Panel/btnClose")!.ActiveSelf);
        Assert.Equal(99, Account.ins.money);
        Assert.Equal(3, Account.ins.carriedCount.get("Rainbow"));
        Assert.False(ui.root.IsDestroyed);
        Assert.True(ui.root.ActiveSelf);
        Assert.Empty(Events.Calls);
    }

    [Fact]
    public void TimedBubblesAreGoneAfterTheirTimeAndTheClose()
    {
        var a = UiSpeak.create("一");
        var b = UiSpeak.create("二");
        Assert.False(a.root.ActiveSelf);
        Assert.Equal("二", b.text.Content);
        a.show(2);
        Runtime.Advance(1);
        b.show(2);
        // The first bubble is due at 2 seconds and gone by 2.3, which is now. The second started
        // at 1, so it lasts until 3 and is gone by 3.3.
        Runtime.Advance(1 + CloseTime);
        Assert.True(a.root.IsDestroyed);
        Assert.False(b.root.IsDestroyed);
        Runtime.Advance(1);
        Assert.True(b.root.IsDestroyed);
    }
}
