using Engine;

namespace Game.Ui;

/// <summary>
/// The props bar under the board ("Prop"): buttons with the player's counts, the description of the
/// selected prop, the tap layer over the board, the use button and the glow behind the selected button.
/// </summary>
public sealed class UiProp
{
    public Node? root;
    public readonly UiPropDescription propDescription = new();
    public readonly UiPropTouch touch = new();
    /// <summary>"ButtonList/EffectActivate": the glow placed behind the selected button.</summary>
    public Node? effect;
    public readonly UiPropButtonUse buttonUse = new();
    public readonly UiPropButtonList buttonList = new();

    public void init(Node hud)
    {
        root = hud.Find("Prop");
        if (root == null)
        {
            Log.Error("the level HUD has no props bar \"Prop\"");
            return;
        }
        bindAccount();
        touch.init(root);
        touch.setEnabled(false);
        propDescription.init(root);
        effect = root.Find("ButtonList/EffectActivate");
        effect?.SetActive(false);
        buttonUse.init(root);
        buttonList.init(root);
        buttonList.refresh();
    }

    /// <summary>Shows the glow behind the first child of <paramref name="parent"/>.</summary>
    public void showEffect(Node parent)
    {
        if (effect == null) return;
        effect.SetActive(true);
        effect.SetParent(parent, false);
        effect.SetAsFirstSibling();
        effect.LocalPosition = System.Numerics.Vector3.Zero;
    }

    /// <summary>Ends a selection: everything lifted goes back, the buttons work again, the extras hide.</summary>
    public void end()
    {
        UiHighLightCtrl.ins.recover();
        buttonList.setButtonsEnabled(true);
        propDescription.show(false);
        effect?.SetActive(false);
        buttonUse.show(false);
        touch.setEnabled(false);
    }

    /// <summary>True while a prop may act: no turn or move search runs and board touch is on.</summary>
    public static bool boardWaits => FlowState.ins.isComplete && PropTurn.canUse;

    // A purchase in the coin exchange shows at once on the bar of the running level.
    private static void bindAccount()
    {
        Common.UiCoinExchangeCarriedAndProp.bought -= onBought;
        Common.UiCoinExchangeCarriedAndProp.bought += onBought;
    }

    private static void onBought()
    {
        if (UiMain.ins.prop.root is { IsDestroyed: false }) UiMain.ins.prop.buttonList.refresh();
    }
}
