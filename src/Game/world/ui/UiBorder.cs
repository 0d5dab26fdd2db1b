/*
 * Walks the nodes under the canvas's "Border" and, by name, hands them to the money, muscle or
 * gift view or makes their button open a popup. UiBottom wires its buttons through the same static
 * onClick and openers. The sign-in, lottery and help openers do nothing without a UiMain;
 * otherwise they add the new popup's root to UiMain's popup before showing it.
 */
using Engine;

namespace Home;

/// <summary>The border of the map's interface: every node under "Border" is bound by its name.</summary>
public sealed class UiBorder
{
    public Node root = null!;
    public readonly UiMoney money = new();
    public readonly UiMuscle muscle = new();
    /// <summary>
    /// Stays null when the border has no "btnGift" node.
    /// </summary>
    public UiGift? gift;

    public void init(Node canvas)
    {
        root = canvas.Find("Border") ?? throw new InvalidOperationException("the map canvas has no \"Border\"");
        MV.Traversal.TraverseDfs(root, node =>
        {
            // Names match at whatever depth the walk reaches, so a nested node with one of these
            // names is bound too; other names are passed over.
            switch (node.Name)
            {
                case "Money": money.init(node); break;
                case "Muscle": muscle.init(node); break;
                case "btnSettings": onClick(node, openSettings, "Home_btnSettings_onClick"); break;
                case "btnHelp": onClick(node, openHelp, "Home_btnHelp_onClick"); break;
                case "btnGift": gift = new UiGift(); gift.init(node); break;
                case "btnSign": onClick(node, openSign, "Home_UiBottom_btnSign_onClick"); break;
                case "btnLottery": onClick(node, openLottery, "Home_UiBottom_btnLottery_onClick"); break;
            }
            return true;
        });
    }

    /// <summary>Shows the coins and stamina again after a purchase; nothing when no map is up.</summary>
    internal static void refreshAccountOnMap()
    {
        // A UiMain whose root is already destroyed counts as no map, so its views are not touched.
        if (UiMain.ins is not { } main || main.root.IsDestroyed) return;
        main.border.money.refresh();
        main.border.muscle.refresh();
    }

    /// <summary>The button on <paramref name="node"/> opens its popup, then sends the event by name.</summary>
    internal static void onClick(Node node, Action open, string eventName) =>
        node.GetComponent<Button>()?.OnClick.AddListener(() =>
        {
            // The event goes out once open returns, even if the opener gave up for lack of a
            // UiMain; if open throws, it is not sent.
            open();
            Common.Tracking.event2(eventName);
        });

    internal static void openSettings() => UiSettings.create();

    internal static void openSign()
    {
        if (UiMain.ins is not { } main) return;
        var sign = UiSign.create();
        main.popup.add(sign.root);
        // show refreshes the cells and buttons first, so the board opens with the current sign-in
        // state.
        sign.show();
    }

    internal static void openLottery()
    {
        if (UiMain.ins is not { } main) return;
        var lottery = UiLottery.create();
        main.popup.add(lottery.root);
        lottery.show();
    }

    internal static void openHelp()
    {
        if (UiMain.ins is not { } main) return;
        var help = UiHelp.create();
        main.popup.add(help.root);
        help.show();
    }
}
