using Engine;

namespace Game.Ui;

/// <summary>The goal prompt shown at level start: the targets in a banner that leaves after 4 s.</summary>
public sealed class UiGoalPrompt
{
    public const string templatePath = "Ui/GoalPrompt";
    public const float showTime = 4f;

    public Node? root;
    public readonly List<UiPassTargetItem> items = new();

    public static UiGoalPrompt? createAndShow()
    {
        var hud = UiMain.ins.root;
        if (hud == null || hud.IsDestroyed) return null;
        var node = Resources.Instantiate(templatePath, hud);
        if (node == null) return null;
        var prompt = new UiGoalPrompt();
        prompt.init(node);
        return prompt;
    }

    public void init(Node node)
    {
        root = node;
        Tweens.Delay(showTime, () =>
        {
            if (!node.IsDestroyed) node.Destroy();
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
