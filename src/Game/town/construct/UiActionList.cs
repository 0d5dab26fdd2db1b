/*
 * Opens through Modal, so createAndShow returns null while another popup is open; closing destroys
 * the root, which Modal.isOpen then reads as closed without a reset of Modal.current.
 */
using Engine;

namespace Game2;

/// <summary>The action list popup: only a close button.</summary>
public sealed class UiActionList
{
    public const string templatePath = "Game2/Ui/ActionList";

    public Node root = null!;
    public Button btn = null!;

    public static UiActionList? createAndShow()
    {
        if (Modal.isOpen) return null;
        var ui = new UiActionList { root = Modal.open(templatePath) };
        ui.btn = Modal.button(ui.root, "btnClose");
        ui.btn.OnClick.AddListener(ui.root.Destroy);
        return ui;
    }
}
