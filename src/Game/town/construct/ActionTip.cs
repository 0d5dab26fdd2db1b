/*
 * Shows the open prompts of one stage and keeps those it made in list for reuse. exe hides the
 * children of UiMain's interactive node, then shows or creates a prompt for each action of the
 * stage that has no record in Player. ProgressCheck calls current after a stage advances.
 */
namespace Game2;

/// <summary>The build prompts, by action id; prompts of earlier stages stay hidden.</summary>
public sealed class ActionTip
{
    public static ActionTip ins = new();
    public readonly OrderedDictionary<string, UiActionTip> list = new();

    public void current() => exe(Player.ins.progress);

    public void exe(int idx)
    {
        foreach (var child in UiMain.ins.interactive.Children) child.SetActive(false);
        // After the last stage progress equals the stage count, so nothing is shown.
        if (idx < 0 || idx >= CfgFlow.ins.data.Count) return;
        foreach (var id in CfgFlow.ins.data[idx])
        {
            if (Player.ins.ActionInfoList.ContainsKey(id)) continue;
            if (list.TryGetValue(id, out var shown))
            {
                shown.root.SetActive(true);
                continue;
            }
            var action = CfgAction.ins.data[id];
            var tip = UiActionTip.createAndShow();
            list.Add(id, tip);
            tip.root.LocalPosition = action.pos;
            tip.cfgAction = action;
            tip.refresh();
        }
    }

    public void hide(string id)
    {
        if (list.TryGetValue(id, out var tip)) tip.root.SetActive(false);
    }
}
