/*
 * Shows the action held in SelectedAction in a modal and, on OK, carries it out by type. A Build
 * action is handed to UiSelect, which does its own recording and saving; other types are recorded,
 * their prompt hidden and progress checked here. SelectedAction.cfgAction must be set before
 * createAndShow, since refresh reads it at once.
 */
using System.Globalization;
using Engine;

namespace Game2;

/// <summary>Asks to confirm the selected action, showing its title and cost.</summary>
public sealed class UiConfirm
{
    public const string templatePath = "Game2/Ui/Confirm";

    public Node root = null!;
    public Button btn = null!;

    public static UiConfirm createAndShow()
    {
        var ui = new UiConfirm();
        ui.init(Modal.open(templatePath));
        return ui;
    }

    public void init(Node node)
    {
        root = node;
        Modal.button(root, "btnClose").OnClick.AddListener(root.Destroy);
        btn = Modal.button(root, "btnOK");
        btn.OnClick.AddListener(onClick);
        refresh();
    }

    public void refresh()
    {
        var action = SelectedAction.cfgAction!;
        Modal.text(root, "Title").Content = action.name;
        Modal.text(root, "Cost").Content = action.cost.ToString(CultureInfo.InvariantCulture);
    }

    public void onClick()
    {
        var action = SelectedAction.cfgAction!;
        root.Destroy();
        // Build returns early because nothing is to be recorded until a variant is kept;
        // cancelling in UiSelect leaves the action undone.
        if (action.actionType == ActionType.Build)
        {
            var select = UiSelect.createAndShow();
            select.cfgAction = action;
            select.refresh();
            return;
        }
        if (action.actionType == ActionType.Clear) Recovery.clear(action);
        // Recorded in memory only: the next kept Build saves it.
        Player.ins.record(new ActionInfo { id = action.id });
        ActionTip.ins.hide(action.id);
        ProgressCheck.exe();
    }
}
