using Engine;

namespace Common;

/// <summary>The shared message box: it only informs; OK and close both close it, and it is destroyed after closing.</summary>
public sealed class UiDialog
{
    public const string templatePath = "Ui/Dialog";

    public Node root = null!;
    public Text text = null!;
    public Button btnClose = null!;
    public Button btnOK = null!;
    public readonly MV.UiPopup popup = new();
    private bool _closing;

    /// <summary>Opens a box under the scene's "Canvas"; the caller sets <see cref="text"/> next.</summary>
    public static UiDialog createAndShow()
    {
        var dialog = new UiDialog();
        var node = PopupTemplates.instantiate(templatePath);
        dialog.init(node);
        if (PopupTemplates.sceneCanvas() is { } canvas) node.SetParent(canvas, false);
        dialog.popup.Show();
        return dialog;
    }

    public void init(Node node)
    {
        root = node;
        text = PopupTemplates.bind<Text>(node, "Text");
        btnClose = PopupTemplates.bind<Button>(node, "btnClose");
        btnOK = PopupTemplates.bind<Button>(node, "btnOK");
        popup.Init(node);
        popup.setDestroyIfClose();
        // one close for either button, and only the first press counts
        popup.ButtonClose?.OnClick.RemoveListener(popup.BehaviorClose.Close);
        btnClose.OnClick.AddListener(close);
        btnOK.OnClick.AddListener(close);
        ButtonClickSoundSetter.add(node);
    }

    public void show()
    {
        _closing = false;
        popup.Show();
    }

    private void close()
    {
        if (_closing) return;
        _closing = true;
        popup.Close();
    }
}
