/*
 * Shows the account's coins, refreshing once in init and again on each coin exchange purchase, and
 * opens the help panel on a tap.
 */
using System.Globalization;
using Engine;

namespace Home;

/// <summary>The coin widget.</summary>
public sealed class UiMoney
{
    public Node root = null!;
    public Text? val;

    public void init(Node node)
    {
        root = node;
        val = MV.Finder.FindBfs(node, "Text")?.GetComponent<Text>();
        MV.Finder.FindBfs(node, "ClickRegion")?.GetComponent<Button>()?.OnClick.AddListener(onClick);
        // coins spent in a coin exchange show at once
        Action onBought = refresh;
        // The event belongs to the type and would hold this widget after its node is gone, so the
        // same delegate is kept in a local and removed on destroy.
        Common.UiCoinExchangeCarriedAndProp.bought += onBought;
        node.AddComponent<MV.EventDestroy>().onDestroy = () => Common.UiCoinExchangeCarriedAndProp.bought -= onBought;
        refresh();
    }

    public void refresh()
    {
        if (val != null) val.Content = Account.ins.money.ToString(CultureInfo.InvariantCulture);
    }

    public void onClick()
    {
        if (UiMain.ins is not { } main) return;
        var help = UiHelp.create();
        main.popup.add(help.root);
        help.show();
    }
}
