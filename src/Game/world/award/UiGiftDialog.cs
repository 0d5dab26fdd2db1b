/*
 * Builds the gift popup from its template, wires its button, shows it and hands it to the caller,
 * all in create. UiGift then adds its own step to btnOK.
 */
using Engine;

namespace Home;

/// <summary>The gift offer: OK closes it; the opener adds what OK also does.</summary>
public sealed class UiGiftDialog
{
    public const string templatePath = "Ui/GiftDialog";

    public Node root = null!;
    public Button btnOK = null!;
    public readonly MV.UiPopup popup = new();

    public static UiGiftDialog create()
    {
        var ui = new UiGiftDialog { root = Common.PopupTemplates.instantiate(templatePath) };
        ui.btnOK = ui.root.GetComponentInChildren<Button>(true)
            ?? throw new InvalidOperationException($"\"{templatePath}\" has no button");
        var node = ui.root;
        // Tweens on the root are killed before it is destroyed, so none goes on to touch a
        // destroyed node.
        ui.btnOK.OnClick.AddListener(() =>
        {
            Tweens.Kill(node);
            node.Destroy();
        });
        Common.ButtonClickSoundSetter.add(node);
        ui.popup.Init(node);
        ui.popup.Show();
        // Set after Init, which gives the popup its node.
        ui.popup.setDestroyIfClose();
        return ui;
    }
}
