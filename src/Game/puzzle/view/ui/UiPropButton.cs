using System.Globalization;
using System.Numerics;
using Engine;

namespace Game.Ui;

/// <summary>One prop button: the count owned, an add mark when none is left, or the level's blockade.</summary>
public sealed class UiPropButton
{
    public const string cannotRollbackId = "Rollback_cannot_use";
    public const float speakTime = 2f;

    /// <summary>The button's node, named after its prop type.</summary>
    public Node? root;
    public PropType propType;
    public PropUseType useType;
    public Button? btn;
    public Node? icon;
    /// <summary>"Add": shown when the count is 0.</summary>
    public Node? addIcon;
    /// <summary>The text of "Count/Val"; its parent "Count" shows or hides as a whole.</summary>
    public Text? txtCount;
    /// <summary>"Blockade", shown instead of the button when the level blocks the prop.</summary>
    public Node? blockade;

    public void init(Node node)
    {
        root = node;
        btn = node.GetComponentInChildren<Button>(true);
        icon = node.Find("Icon");
        addIcon = node.Find("Add");
        txtCount = node.Find("Count/Val")?.GetComponent<Text>();
        blockade = node.Find("Blockade");
        btn?.OnClick.AddListener(onClick);
        blockade?.SetActive(false);
        showCount();
    }

    public void refresh()
    {
        var stock = Home.Account.ins.propCount.get(propType);
        if (stock <= 0)
        {
            showAddIcon();
            return;
        }
        if (txtCount != null) txtCount.Content = stock.ToString(CultureInfo.InvariantCulture);
        showCount();
    }

    public void showAddIcon()
    {
        addIcon?.SetActive(true);
        txtCount?.Node.Parent?.SetActive(false);
    }

    public void showCount()
    {
        addIcon?.SetActive(false);
        txtCount?.Node.Parent?.SetActive(true);
    }

    public void showBlockade()
    {
        blockade?.SetActive(true);
        icon?.SetActive(false);
        if (btn != null && btn.Node != root) btn.Node.SetActive(false);
        else if (btn != null) btn.Interactable = false;
        addIcon?.SetActive(false);
        txtCount?.Node.Parent?.SetActive(false);
    }

    /// <summary>Selects the prop; with none left opens the coin exchange; a rollback without history explains itself.</summary>
    public void onClick()
    {
        Guide.ins.act();
        var bar = UiMain.ins.prop;
        if (Home.Account.ins.propCount.get(propType) <= 0)
        {
            openExchange();
            return;
        }
        if (propType == PropType.Rollback && !Rollback.canRecover())
        {
            var bubble = Speak.show(Common.StringTable.ins.get(cannotRollbackId) ?? "", speakTime);
            if (root != null && bubble.root != null)
            {
                bubble.root.SetParent(root, false);
                bubble.root.LocalPosition = new Vector3(0, 50, 0);
            }
            return;
        }
        bar.buttonList.setButtonsEnabled(false);
        if (root != null) bar.showEffect(root);
        bar.touch.setEnabled(true);
        bar.touch.type = propType;
        bar.propDescription.show(true);
        bar.propDescription.refresh(propType);
        if (useType == PropUseType.Button)
        {
            bar.buttonUse.propType = propType;
            bar.buttonUse.show(true);
        }
        var lift = UiHighLightCtrl.ins;
        lift.add(root);
        lift.add(bar.propDescription.root);
        if (useType == PropUseType.SelectCell) lift.add(MapNode.ins.root, false);
        lift.add(bar.touch.root);
        lift.add(bar.buttonUse.root);
        lift.showFade(true);
    }

    private void openExchange()
    {
        if (!Common.Sale.ins.data.TryGetValue(propType.ToString(), out var item))
        {
            Log.Warning($"the shop has no item \"{propType}\"");
            return;
        }
        var exchange = Common.UiCoinExchangeCarriedAndProp.create();
        if (UiMain.ins.popup.root is { } layer) exchange.root.SetParent(layer, false);
        exchange.show();
        exchange.refresh(item);
    }
}
