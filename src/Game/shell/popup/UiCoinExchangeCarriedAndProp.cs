/*
 * Sells one item for coins through a popup built from a template. create binds the nodes, refresh
 * stores the item that a buy press later charges for, and show opens the popup, so refresh must
 * come before any press. A purchase changes the account in memory, saves it, starts closing the
 * popup and only then raises the event.
 */
using Engine;
using System.Globalization;

namespace Common;

/// <summary>Buys a prop or a carried-in booster with coins.</summary>
public sealed class UiCoinExchangeCarriedAndProp
{
    public const string templatePath = "Ui/CoinExchangeCarriedAndProp";
    public const string textNoMoney = "金币不足";

    /// <summary>Raised after a purchase is saved, for the active scene's panels to show the new counts and coins.</summary>
    public static event Action? bought;

    public Node root = null!;
    public SaleItem model = null!;
    public readonly MV.UiPopup popup = new();
    public Text txtNum = null!;
    public Text txtMoney = null!;
    public Text txtTitle = null!;
    public Text txtDescription = null!;
    public Node icons = null!;
    /// <summary>
    /// Set by a purchase and not cleared by refresh, so one instance sells at most once; a refused
    /// purchase leaves it false and the player can press again.
    /// </summary>
    private bool _done;

    static UiCoinExchangeCarriedAndProp() => Runtime.Resetting += () => bought = null;

    /// <summary>A built popup; the caller parents it, then calls <see cref="refresh"/> and <see cref="show"/>.</summary>
    public static UiCoinExchangeCarriedAndProp create()
    {
        var ui = new UiCoinExchangeCarriedAndProp();
        ui.init(PopupTemplates.instantiate(templatePath));
        ButtonClickSoundSetter.add(ui.root);
        return ui;
    }

    public void init(Node node)
    {
        root = node;
        PopupTemplates.bind<Button>(node, "btnBuy").OnClick.AddListener(onClick_Buy);
        txtMoney = PopupTemplates.bind<Text>(node, "txtMoney");
        txtNum = PopupTemplates.bind<Text>(node, "txtNum");
        txtTitle = PopupTemplates.bind<Text>(node, "txtTitle");
        txtDescription = PopupTemplates.bind<Text>(node, "txtDescription");
        icons = MV.Finder.FindBfs(node, "Icons") ?? throw new InvalidOperationException($"\"{node.Name}\" has no \"Icons\"");
        popup.Init(node);
        popup.setDestroyIfClose();
    }

    public void refresh(SaleItem item)
    {
        model = item;
        txtNum.Content = "x" + item.num.ToString(CultureInfo.InvariantCulture);
        txtMoney.Content = item.money.ToString(CultureInfo.InvariantCulture);
        txtTitle.Content = item.name;
        txtDescription.Content = item.description;
        // Hiding every icon first clears the one a previous refresh showed; an id that matches no
        // child leaves them all hidden.
        for (var i = 0; i < icons.ChildCount; i++) icons.GetChild(i).SetActive(false);
        icons.Find(item.id)?.SetActive(true);
    }

    public void show() => popup.Show();

    public void onClick_Buy()
    {
        // the popup takes a moment to close: a second press must not buy again
        if (_done) return;
        var account = Home.Account.ins;
        // A price equal to the balance passes: 300 - 300 is 0, while 299 - 300 is -1 and is
        // refused before anything changes.
        if (account.money - model.money < 0)
        {
            showNoMoney();
            return;
        }
        _done = true;
        account.money -= model.money;
        // The id alone picks the counter: an exact, case-sensitive match with a PropType name goes
        // to propCount and any other id to carriedCount, so renaming an enum member would redirect
        // its purchases.
        var isProp = Array.IndexOf(Enum.GetNames<Game.PropType>(), model.id) >= 0;
        if (isProp) account.propCount.add(Enum.Parse<Game.PropType>(model.id), model.num);
        else account.carriedCount.add(model.id, model.num);
        Tracking.event2((isProp ? "Coin_Exchange_Prop_" : "Coin_Exchange_Carried_") + model.id);
        Home.UaAccount.save();
        popup.Close();
        bought?.Invoke();
    }

    private static void showNoMoney()
    {
        var dialog = UiDialog.createAndShow();
        // In the scene "Game" the box moves under the main panel's popup root when there is one;
        // otherwise it stays where createAndShow put it.
        if (SceneManager.ActiveScene?.Name == "Game" && Game.Ui.UiMain.ins.popup.root is { } layer)
            dialog.root.SetParent(layer, false);
        dialog.btnClose.Node.SetActive(false);
        dialog.text.Content = textNoMoney;
        dialog.text.Alignment = TextAnchor.MiddleCenter;
    }
}
