/*
 * Drives the props bar as a player would: buttons are tapped at their place on screen, and the
 * account, the stored value and the button's look are compared afterwards. Tapping a button either
 * selects the prop, opens the coin exchange when none are left, or shows a speech bubble when it
 * cannot be used. A selected prop is spent by a tap on the board or by the use button. Tests set
 * counts directly in the account and then refresh the list, since the buttons show what they read
 * at the last refresh.
 */
using Engine;
using Game.Ui;

namespace Game.Tests.Puzzle.View;

public class PropsBarTests : LevelUiTest
{
    private static UiPropButton Button(PropType type) => UiMain.ins.prop.buttonList.buttons.First(b => b.propType == type);

    private static Cell PlainCell() => Map.ins.data.SelectMany(r => r).First(c => c.entity?.skill.type == SkillType.Base);

    [Fact]
    public void AHammerSelectedAndTappedOnACellIsSpentOnceAndSaved()
    {
        StartAndSettle();
        Home.Account.ins.propCount.set(PropType.Hammer, 2);
        UiMain.ins.prop.buttonList.refresh();
        var button = Button(PropType.Hammer);

        TapNode(button.btn!.Node);
        Assert.True(UiMain.ins.prop.touch.root!.ActiveInHierarchy);
        // Selecting moves the button under the highlight layer; using the prop must bring it back
        // to the list.
        Assert.Same(UiMain.ins.highLight.root, button.root!.Parent);
        Assert.Equal("锤子", UiMain.ins.prop.propDescription.title!.Content);

        var cell = PlainCell();
        Tap(ScreenOf(cell.coord));
        // Already spent at the tap, before the turn has run: 2 becomes 1 in the account, the store
        // and on the button.
        Assert.Equal(1, Home.Account.ins.propCount.get(PropType.Hammer));
        // The default of -1 tells a value that was never saved from a real count.
        Assert.Equal(1, MV.UserData.getInt(Home.UaAccount.prefixProp + "Hammer", -1));
        Assert.Equal("1", button.txtCount!.Content);
        Assert.Same(UiMain.ins.prop.buttonList.root, button.root!.Parent);
        Assert.False(UiMain.ins.highLight.root!.ActiveSelf);
        WaitTurnEnd();
        Assert.True(button.btn.Interactable);
    }

    [Fact]
    public void ATapWhileATurnRunsKeepsTheSelectionAndSpendsNothing_AndOneBesideTheBoardCancels()
    {
        StartAndSettle();
        Home.Account.ins.propCount.set(PropType.AttackH, 3);
        UiMain.ins.prop.buttonList.refresh();
        TapNode(Button(PropType.AttackH).btn!.Node);

        // Only the flag is set, with no real turn behind it, so the test decides when the turn
        // counts as over.
        FlowState.ins.isRunning = true;
        Tap(ScreenOf(PlainCell().coord));
        // The selection survives, so the player can tap again once the turn is done.
        Assert.True(UiMain.ins.prop.touch.enabled);
        FlowState.ins.isRunning = false;

        // A point near the left edge and below the board, so it hits no cell.
        Tap(new System.Numerics.Vector2(20, 1900));
        Assert.False(UiMain.ins.prop.touch.enabled);
        Assert.Equal(3, Home.Account.ins.propCount.get(PropType.AttackH));
        Assert.False(FlowState.ins.isRunning);
    }

    [Fact]
    public void AnEmptyPropOpensTheCoinExchangeAndABuyRefreshesTheButton()
    {
        StartAndSettle();
        Home.Account.ins.propCount.set(PropType.Rearrange, 0);
        Home.Account.ins.money = 5000;
        UiMain.ins.prop.buttonList.refresh();
        var button = Button(PropType.Rearrange);
        Assert.True(button.addIcon!.ActiveSelf);

        TapNode(button.btn!.Node);
        // Gives the popup time to open before its button is looked up and tapped.
        Runtime.Advance(0.3f);
        var exchange = PopupOf("CoinExchangeCarriedAndProp");
        Assert.NotNull(exchange);
        Assert.False(UiMain.ins.prop.touch.enabled);
        TapNode(exchange!.FindBfs("btnBuy")!);
        Assert.True(Home.Account.ins.propCount.get(PropType.Rearrange) > 0);
        // The button refreshes itself after the purchase; the test does not call refresh again.
        Assert.False(button.addIcon.ActiveSelf);
        Assert.Equal(Home.Account.ins.propCount.get(PropType.Rearrange).ToString(), button.txtCount!.Content);
    }

    [Fact]
    public void TheUseButtonRearrangesAndSpendsOne_ARollbackWithoutHistorySpeaksAndSelectsNothing()
    {
        StartAndSettle();
        Home.Account.ins.propCount.set(PropType.Rearrange, 1);
        Home.Account.ins.propCount.set(PropType.Rollback, 1);
        UiMain.ins.prop.buttonList.refresh();

        TapNode(Button(PropType.Rollback).btn!.Node);
        Assert.False(UiMain.ins.prop.touch.enabled);
        Assert.Contains(Button(PropType.Rollback).root!.Children, c => c.Name == "Speak(Clone)");
        // The bubble stays for its time and then needs a moment to go.
        Runtime.Advance(UiPropButton.speakTime + 0.3f);
        Assert.DoesNotContain(Button(PropType.Rollback).root!.Children, c => c.Name == "Speak(Clone)");

        TapNode(Button(PropType.Rearrange).btn!.Node);
        Runtime.Advance(0.5f);
        TapNode(UiMain.ins.prop.buttonUse.root!);
        Assert.Equal(0, Home.Account.ins.propCount.get(PropType.Rearrange));
        // The refused rollback earlier must not have cost anything.
        Assert.Equal(1, Home.Account.ins.propCount.get(PropType.Rollback));
        Assert.False(UiMain.ins.prop.buttonUse.root!.ActiveSelf);
    }

    [Fact]
    public void EveryPropsDescriptionStaysInsideItsCard()
    {
        StartAndSettle();
        var description = UiMain.ins.prop.propDescription;
        var text = description.text!;
        var box = text.Node.SizeDelta;
        foreach (var type in Enum.GetValues<PropType>())
        {
            description.refresh(type);
            var size = text.PreferredSize;
            // Estimates the lines from the width of the text: 500 wide in a box of 200 gives 2.5,
            // rounded up to 3. Three line heights must then fit the box. Without wrapping there is
            // one line, so its width must fit as well.
            var lines = text.Wrap ? MathF.Ceiling(size.X / box.X) : 1;
            Assert.True(text.Wrap || size.X <= box.X, $"{type}: \"{text.Content}\" is {size.X} wide in a box of {box.X}");
            Assert.True(lines * size.Y <= box.Y, $"{type}: {lines} lines of \"{text.Content}\" do not fit a box {box.Y} high");
        }
    }

    [Fact]
    public void WithEveryPropShowingTheArrowsAreHiddenAndShiftNothing()
    {
        StartAndSettle();
        var first = Button(PropType.Hammer).root!;
        var x = first.LocalPosition.X;
        Assert.False(Hud("Prop/btnLeft").ActiveSelf);
        Assert.False(Hud("Prop/btnRight").ActiveSelf);
        // Called directly because a hidden arrow cannot be tapped. The wait would let a slide, if
        // one started, show in the position.
        UiMain.ins.prop.buttonList.shift!.onRight();
        Runtime.Advance(0.4f);
        Assert.Equal(x, first.LocalPosition.X);
    }

    [Fact]
    public void AListWiderThanItsBarShiftsOneStepLeftAndBackOnly()
    {
        StartAndSettle();
        var list = UiMain.ins.prop.buttonList;
        // Narrows the bar so that the buttons no longer fit. The shift is then built and
        // initialised anew, so that it works with this width.
        list.root!.SizeDelta = new System.Numerics.Vector2(600, list.root.SizeDelta.Y);
        list.shift = new UiPropButtonListShift(list.buttons);
        list.shift.init(Hud("Prop"));
        var first = Button(PropType.Hammer).root!;
        var x = first.LocalPosition.X;
        // Taps one arrow, lets the slide finish and returns where the first button stands.
        float After(string arrow)
        {
            TapNode(Hud("Prop/" + arrow));
            Runtime.Advance(0.4f);
            return first.LocalPosition.X;
        }
        // The array is filled from left to right, so the taps happen in this order. The second tap
        // on either arrow changes nothing, because the list is already at that end.
        Assert.Equal([x - 100, x - 100, x, x], new[] { After("btnRight"), After("btnRight"), After("btnLeft"), After("btnLeft") });
    }

    [Fact]
    public void ABlockedPropShowsItsLockInsteadOfTheButton()
    {
        // Set before the level starts, since the bar reads it while it is built.
        LevelParam.ins.propBlock[PropType.AttackPath] = "5关解锁";
        try
        {
            StartAndSettle();
            var button = Button(PropType.AttackPath);
            Assert.True(button.blockade!.ActiveSelf);
            Assert.False(button.btn!.Node.ActiveSelf);
            Assert.False(button.txtCount!.Node.Parent!.ActiveSelf);
            Assert.Equal("5关解锁", button.blockade.GetComponentInChildren<Text>(true)!.Content);
        }
        finally
        {
            // The parameters are shared, so a block left here would lock the prop in later tests.
            LevelParam.ins.propBlock.Clear();
        }
    }
}
