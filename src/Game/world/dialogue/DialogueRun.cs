using Engine;

namespace Home;

/// <summary>One run of a dialogue group: shows its lines one by one in the popup, then ends.</summary>
public sealed class DialogueRun
{
    public readonly List<Common.CfgDialogue.Item> items;
    public int idx = -1;
    public Common.CfgDialogue.Item? item;
    public UiDialogue? ui;
    private Action? _onComplete;

    public DialogueRun(List<Common.CfgDialogue.Item> items, Action? onComplete)
    {
        this.items = items;
        _onComplete = onComplete;
    }

    /// <summary>The next line, or past the last one the end.</summary>
    public void advance()
    {
        idx++;
        if (idx >= items.Count)
        {
            finish();
            return;
        }
        if (ui == null)
        {
            ui = UiDialogue.create();
            if (Common.PopupTemplates.sceneCanvas() is { } canvas) ui.root.SetParent(canvas, false);
            ui.onComplete = advance;
            ui.btnButton?.OnClick.AddListener(finish);
        }
        item = items[idx];
        ui.showItem(item);
    }

    /// <summary>Closes the popup and runs the end callback, once.</summary>
    public void finish()
    {
        ui?.close();
        ui = null;
        var done = _onComplete;
        _onComplete = null;
        done?.Invoke();
    }
}
