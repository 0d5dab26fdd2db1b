/*
 * Sells stamina in a popup. create instantiates the template and calls init to bind the buttons;
 * the caller then parents the node and calls show. Buying takes coins and fills the stamina in one
 * step, while the video adds its point once the ad's callback runs. Both paths save the account
 * before opening another popup.
 */
using Engine;

namespace Home;

/// <summary>The stamina shop: a full refill for coins, or one point for a rewarded video.</summary>
public sealed class UiCoinExchangeMuscle
{
    public const string templatePath = "Ui/CoinExchangeMuscle";
    public const string nodeName = "CoinExchangeMuscle";
    public const int price = 900;
    public const int videoMuscle = 1;
    public const string textNoMoney = "金币不足";
    public const string textFull = "体力已经充满";

    public Node root = null!;
    public readonly MV.UiPopup popup = new();
    /// <summary>Runs after a purchase.</summary>
    public Action? onCompleteBuy;
    // the shop takes a moment to close: a second press must not buy again
    private bool _bought;

    /// <summary>A shop at the origin of whatever the caller parents it under.</summary>
    public static UiCoinExchangeMuscle create()
    {
        // Throws when the cache has no node for the path, so callers never receive a shop without
        // a root.
        if (Game.ResourcesCache.ins.get(templatePath) is not Node template)
            throw new InvalidOperationException($"the template \"{templatePath}\" does not load");
        var node = Node.Instantiate(template);
        node.Name = nodeName;
        Common.ButtonClickSoundSetter.add(node);
        var ui = new UiCoinExchangeMuscle();
        ui.init(node);
        node.LocalPosition = System.Numerics.Vector3.Zero;
        node.SetActive(true);
        return ui;
    }

    public void init(Node node)
    {
        root = node;
        node.SetActive(false);
        popup.Init(node);
        Common.PopupTemplates.bind<Button>(node, "btnBuy").OnClick.AddListener(onClick_Buy);
        Common.PopupTemplates.bind<Button>(node, "btnAd").OnClick.AddListener(onClick_Ad);
    }

    /// <summary>
    /// Clears the purchase lock, so a shop that is shown again can sell again.
    /// </summary>
    public void show()
    {
        _bought = false;
        popup.Show();
    }

    public void onClick_Buy()
    {
        if (_bought) return;
        var account = Account.ins;
        // Exactly 900 is enough and leaves 0; a new account's 500 only brings up the dialog. This
        // branch leaves _bought unset, so the player can try again while the shop is open.
        if (account.money < price)
        {
            var dialog = Common.UiDialog.createAndShow();
            dialog.btnClose.Node.SetActive(false);
            dialog.text.Content = textNoMoney;
            dialog.text.Alignment = TextAnchor.MiddleCenter;
            return;
        }
        // Set before anything is taken, so a second press during closing returns at the top.
        _bought = true;
        account.money -= price;
        account.muscle.setCurrentAsMax();
        UaAccount.save();
        popup.Close();
        Common.Tracking.event2("Coin_Exchange_Muscle");
        Common.UiDialog.createAndShow().text.Content = textFull;
        // Runs last, when the new amounts are already in the account and saved, so a handler can
        // read them; the video path does not call it.
        onCompleteBuy?.Invoke();
    }

    public void onClick_Ad() => Common.Ad.ins.playVideo(() =>
    {
        Account.ins.muscle.current += videoMuscle;
        UaAccount.save();
        // The popup only announces the point, which is already added: on confirm GetAward.exe gets
        // "Muscle", an id it does not grant, so nothing is counted twice.
        UiGetAward.open("Muscle", videoMuscle);
    });
}
