/*
 * Plays the map's stamina shop, award popup and timed gift through their buttons, then compares
 * the account, the store and the labels on the map. StartMap or StartMapWithVideo has to run
 * before UiMain.ins is used, and values the map should show from the start are set before it. An
 * award opened through UiGetAward changes the account on confirm, not on opening. Clock.Add moves
 * the countdowns, and Runtime.Advance lets popups and labels catch up.
 */
using Engine;
using Home;

namespace Game.Tests.World.Map;

/// <summary>The stamina shop, the award popup that grants on confirm, and the gift with its cool-down.</summary>
public class ShopAndAwardTests : EconomyMapTest
{
    /// <summary>
    /// The price is 900: 950 leaves 50, exactly 900 leaves 0, and 899 is refused. The second row
    /// shows that the shop also sells at full stamina.
    /// </summary>
    [Theory]
    [InlineData(950, 2, 50, 5, true)]
    [InlineData(900, 5, 0, 5, true)]
    [InlineData(899, 2, 899, 2, false)]
    public void TheShopSellsAFullRefillForExactlyItsPrice(int money, int stamina, int moneyAfter, int staminaAfter, bool bought)
    {
        Account.ins.money = money;
        Account.ins.muscle.current = stamina;
        StartMap();
        TapNode(UiMain.ins!.border.muscle.btn!.Node);
        Runtime.Advance(0.3f);
        var shop = Popups(UiCoinExchangeMuscle.nodeName).Single();
        // Emptied after the shop has opened, so that the later check sees just the events of the
        // purchase.
        Events.Calls.Clear();
        var buy = shop.Find("Panel/BtnList/Buy/btnBuy")!.GetComponent<Button>()!;
        buy.OnClick.Invoke();
        // After a purchase this press must not charge or report again, so one message is expected.
        // After a refusal the shop is still open, and the message appears a second time.
        buy.OnClick.Invoke(); // a second press while it closes
        Runtime.Advance(0.3f);

        Assert.Equal(moneyAfter, Account.ins.money);
        Assert.Equal(staminaAfter, Account.ins.muscle.current);
        Assert.Equal(bought ? [UiCoinExchangeMuscle.textFull] : [UiCoinExchangeMuscle.textNoMoney, UiCoinExchangeMuscle.textNoMoney], DialogTexts());
        Assert.Equal(bought ? ["Coin_Exchange_Muscle"] : [], Events.Calls);
        Assert.Equal(bought, shop.IsDestroyed);
        Assert.Equal(moneyAfter.ToString(), UiMain.ins.border.money.val!.Content);
        Assert.Equal(staminaAfter.ToString(), UiMain.ins.border.muscle.text!.Content);
        // A refused purchase saves nothing, so the key is absent and reads -1.
        Assert.Equal(bought ? moneyAfter : -1, Prefs.GetInt("Account_Money", -1));
    }

    [Fact]
    public void AVideoInTheShopGivesOnePointPastTheMaximumAndItsAwardGrantsNothingMore()
    {
        StartMapWithVideo();
        UiMain.ins!.border.muscle.onClick();
        Runtime.Advance(0.3f);
        var shop = Popups(UiCoinExchangeMuscle.nodeName).Single();
        TapNode(shop.Find("Panel/BtnList/Ad/btnAd")!);
        // A video closed early gives neither stamina nor an award popup, and the button can be
        // used again.
        CloseVideoEarly();
        Assert.Equal(5, Account.ins.muscle.current);
        Assert.Empty(Popups("GetAward(Clone)"));

        TapNode(shop.Find("Panel/BtnList/Ad/btnAd")!);
        // The point is given when the video ends, before any confirm: 5 becomes 6, past the
        // maximum of 5, and is saved at once.
        WatchVideo();
        Assert.Equal(6, Account.ins.muscle.current);
        Assert.Equal(6, Prefs.GetInt("Account_Muscle_Current", -1));
        var award = Popups("GetAward(Clone)").Single();
        Assert.Equal("体力+1", AwardText(award));
        // The popup only announces the point. Its award id "Muscle" changes nothing in
        // GetAward.exe, so stamina stays at 6.
        Confirm(award);
        Assert.Equal(6, Account.ins.muscle.current);
        Assert.Equal(500, Account.ins.money);
    }

    [Theory]
    [InlineData("Coin", 100, "金币×100")]
    [InlineData("UnlimitedMuscle", 30, "无限体力30分钟")]
    public void AnAwardIsGrantedOnceWhenConfirmed(string id, int count, string text)
    {
        StartMap();
        var award = UiGetAward.open(id, count);
        Runtime.Advance(0.3f);
        Assert.Equal(text, AwardText(award.root));
        // The popup holds an icon node for each award and shows the one whose name equals the id.
        Assert.Equal([id], award.root.Find("Panel/Icons")!.Children.Where(c => c.ActiveSelf).Select(c => c.Name));
        Assert.Equal(500, Account.ins.money); // nothing before the confirm
        Confirm(award.root);
        Assert.True(award.root.IsDestroyed);
        Assert.Equal(id == "Coin" ? 600 : 500, Account.ins.money);
        Assert.Equal(id == "Coin" ? "600" : "500", UiMain.ins!.border.money.val!.Content);
        // 30 minutes are 1800 seconds; the coin award leaves this countdown unstarted at 0.
        Assert.Equal(id == "Coin" ? 0 : 1800, UnlimitedMuscle.ins.countdown.exe());
    }

    [Fact]
    public void EveryAwardOfTheTablesHasItsTextAndIcon()
    {
        StartMap();
        // The ids come from the sign, lottery and gift tables. "Muscle" is added by hand for the
        // award that follows the shop's video.
        var ids = new[] { Common.CfgSign.ins.data, Common.CfgLottery.ins.data, GiftCfg.ins.data }
            .SelectMany(t => t.Values).Select(r => r["Type"]).Append("Muscle").Distinct().ToList();
        // Any award will do, because the icon nodes are looked up by name whether they are shown
        // or not.
        var award = UiGetAward.open("Coin", 1);
        var icons = award.root.Find("Panel/Icons")!;
        foreach (var id in ids)
        {
            Assert.NotNull(Common.StringTable.ins.get(UiGetAward.textPrefix + id));
            Assert.NotNull(icons.Find(id));
        }
        // every award id the account knows has an icon, whether a table uses it now or not
        foreach (var p in Enum.GetNames<PropType>()) Assert.NotNull(icons.Find("Prop_" + p));
        foreach (var c in UiEnterLevel.carriedIds) Assert.NotNull(icons.Find("UnlimitedCarried_" + c));
        Assert.DoesNotContain(Logged, l => l.Contains("string table"));
    }

    [Fact]
    public void TheGiftWaitsOutItsCoolDownThenGivesADrawnAwardForAVideo()
    {
        StartMapWithVideo();
        Assert.Equal(1800, GiftLimit.ins.countdown.len);
        GiftLimit.ins.start();
        // Leaves 65 seconds of the 1800, which is the "01:05" expected below.
        Clock.Add(1800 - 65);
        var gift = UiMain.ins!.border.gift!;
        // The label has not caught up yet: it appears once a little over a second of runtime has
        // passed.
        Assert.False(gift.countdown!.Node.ActiveSelf);
        Runtime.Advance(1.05f);
        Assert.True(gift.countdown.Node.ActiveSelf);
        Assert.Equal("01:05", gift.countdown.Content);
        // 65 - 30 leaves 35 seconds.
        Clock.Add(30);
        Runtime.Advance(1f);
        Assert.Equal("00:35", gift.countdown.Content);

        // During the cool-down the button answers with a message and opens no offer.
        Press("btnGift");
        Assert.Equal([Common.StringTable.ins.get(UiGift.textCoolingId)!], DialogTexts());
        Assert.Empty(Popups("GiftDialog(Clone)"));
        CloseDialogs();

        // Takes the last 35 seconds, so the label disappears and the same button now opens the
        // offer.
        Clock.Add(35);
        Runtime.Advance(1f);
        Assert.False(gift.countdown.Node.ActiveSelf);
        Press("btnGift");
        var offer = Popups("GiftDialog(Clone)").Single();
        TapNode(offer.Find("Panel/btnOK")!);
        Assert.True(offer.IsDestroyed);
        WatchVideo();

        // a gift given after a video restarts the cool-down with the workbook's interval, and saves it
        Assert.Equal(1800, GiftLimit.ins.countdown.exe());
        Assert.Equal(1800, Prefs.GetInt("HomeGift_Time_Len", -1));
        Assert.True(Prefs.HasKey("HomeGift_Time_Time"));
        var award = Popups("GetAward(Clone)").Single();
        // The gift is drawn, so no single text can be expected; the popup has to match one of the
        // texts built from the gift rows.
        var texts = GiftCfg.ins.data.Values.Select(r => Common.StringTable.ins.get("GetAward_" + r["Type"])!.Replace("{Count}", r["Count"]));
        Assert.Contains(AwardText(award), texts);
    }

    [Theory]
    [InlineData("weights")]
    [InlineData("gift row")]
    public void AGiftThatCannotBeDrawnStartsNoCoolDown(string broken)
    {
        // The two cases break different steps: with all weights at 0 the lottery has nothing to
        // pick, and with an empty gift table there is no row to give.
        StartMapWithVideo();
        if (broken == "weights")
            foreach (var row in Common.CfgLottery.ins.data.Values) row["Probability"] = "0";
        else
            GiftCfg.ins.data.Clear();
        Press("btnGift");
        TapNode(Popups("GiftDialog(Clone)").Single().Find("Panel/btnOK")!);
        WatchVideo();
        Assert.Empty(Popups("GetAward(Clone)"));
        // The cool-down must not start for a gift that was not given: nothing is left to wait for
        // and no start is stored, so the player can try again.
        Assert.Equal(0, GiftLimit.ins.countdown.exe());
        Assert.False(Prefs.HasKey("HomeGift_Time_Time"));
        // Each failure logs its own reason, which tells a fault in the weights from a missing gift
        // row.
        Assert.Contains(Logged, l => l.Contains(broken == "weights" ? "no row with a weight above 0" : "the gift table has no row"));
    }
}
