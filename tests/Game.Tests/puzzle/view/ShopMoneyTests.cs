/*
 * Checks that the coin shop binds to a "ShopMoney" child of the node passed to init, stays hidden
 * until show, and hands its close button to its popup.
 */
using Engine;

namespace Game.Tests.Puzzle.View;

public class ShopMoneyTests : GameTest
{
    [Fact]
    public void TheShopBindsItsChildHiddenAndShowsThroughItsPopup()
    {
        var hud = new Node("Hud");
        var shop = new Node("ShopMoney", hud);
        var close = new Node("btnClose", shop);
        close.AddComponent<Button>();

        var ui = new UiShopMoney();
        ui.init(hud);
        Assert.Same(shop, ui.root);
        Assert.False(shop.ActiveSelf);
        ui.show();
        ui.refresh();
        Assert.True(shop.ActiveSelf);
        Assert.Empty(ui.items);
        Assert.Same(close.GetComponent<Button>(), ui.popup.ButtonClose);
        // A parent without that child makes init throw instead of leaving root empty.
        Assert.Throws<InvalidOperationException>(() => new UiShopMoney().init(new Node("Empty")));
    }
}
