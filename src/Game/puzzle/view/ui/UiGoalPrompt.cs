using Engine;

namespace Game.Ui;

/// <summary>The goal prompt shown at level start: the targets in a banner that leaves after 4 s.</summary>
public sealed class UiGoalPrompt
{
    public const string templatePath = "Ui/GoalPrompt";
    public const float showTime = 4f;

    public Node? root;
    public readonly List<UiPassTargetItem> items = new();
    /// <summary>The prompt on screen, or none.</summary>
    public static UiGoalPrompt? current;
    private Action? _onGone;

    public static UiGoalPrompt? createAndShow()
    {
        var hud = UiMain.ins.root;
        if (hud == null || hud.IsDestroyed) return null;
        var node = Resources.Instantiate(templatePath, hud);
        if (node == null) return null;
        var prompt = new UiGoalPrompt();
        prompt.init(node);
        current = prompt;
        return prompt;
    }

    /// <summary>Runs <paramref name="action"/> once the prompt on screen has gone, at once when none shows: one message at a time.</summary>
    public static void whenGone(Action action)
    {
        if (current?.root is { IsDestroyed: false } && current._onGone is var before) current._onGone = before + action;
        else action();
    }

    public void init(Node node)
    {
        root = node;
        Tweens.Delay(showTime, () =>
        {
            if (!node.IsDestroyed) node.Destroy();
            if (current == this) current = null;
            var then = _onGone;
            _onGone = null;
            then?.Invoke();
        });
        var slots = MV.Finder.FindBfs(node, "Items");
        if (slots == null) return;
        for (var i = 0; i < slots.ChildCount; i++) slots.GetChild(i).SetActive(false);
        var targets = PlayerMgr.ins.local.passTarget.collection.Keys.ToList();
        if (targets.Count > slots.ChildCount)
            Log.Warning($"\"{templatePath}\" has {slots.ChildCount} goal slots for {targets.Count} targets; the rest are not shown");
        for (var i = 0; i < targets.Count && i < slots.ChildCount; i++)
        {
            var item = new UiPassTargetItem();
            item.init(slots.GetChild(i));
            item.addId(targets[i]);
            item.refreshIcon(targets[i]);
            item.refreshCount();
            items.Add(item);
        }
    }
}
