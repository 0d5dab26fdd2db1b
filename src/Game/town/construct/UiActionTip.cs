using Engine;

namespace Game2;

/// <summary>A build prompt floating over its marker.</summary>
public sealed class UiActionTip
{
    public const string templatePath = "Game2/Ui/BuildPrompt";

    public Node root = null!;
    public CfgAction.Item cfgAction = null!;
    public Text title = null!;

    public static UiActionTip createAndShow()
    {
        var tip = new UiActionTip();
        tip.root = Resources.Instantiate(templatePath, UiMain.ins.interactive) ?? throw new InvalidOperationException($"the template \"{templatePath}\" does not load");
        tip.root.GetComponentInChildren<Button>(true)!.OnClick.AddListener(tip.onClick);
        tip.title = Modal.text(tip.root, "Title");
        return tip;
    }

    public void refresh() => title.Content = cfgAction.name;

    public void onClick()
    {
        // A second popup over an open one would let one action be confirmed twice.
        if (Modal.isOpen) return;
        SelectedAction.cfgAction = cfgAction;
        UiConfirm.createAndShow();
    }
}
