using Engine;

namespace Game.Ui;

/// <summary>The goal panel: one item per pass target of the level.</summary>
public sealed class UiGoal
{
    public Node? root;
    public Node? itemsRoot;
    public Node? itemPrefab;
    /// <summary>The animated node placed over an item when a piece is collected.</summary>
    public Node? collectAnim;
    public readonly Dictionary<string, UiPassTargetItem> items = new();

    public void init(Node hud)
    {
        root = hud.Find("Goal");
        itemsRoot = root?.Find("Items");
        itemPrefab = itemsRoot?.Find("ItemPrefab");
        collectAnim = root?.Find("CollectAnim");
        itemPrefab?.SetActive(false);
        clear();
        initItems();
        refresh();
    }

    /// <summary>Destroys every item but the template, last first.</summary>
    public void clear()
    {
        items.Clear();
        if (itemsRoot == null) return;
        for (var i = itemsRoot.ChildCount - 1; i >= 0; i--)
        {
            var child = itemsRoot.GetChild(i);
            if (child != itemPrefab) child.Destroy();
        }
    }

    public void initItems()
    {
        if (itemsRoot == null || itemPrefab == null) return;
        foreach (var id in PlayerMgr.ins.local.passTarget.collection.Keys)
        {
            var node = Node.Instantiate(itemPrefab, itemsRoot);
            var item = new UiPassTargetItem();
            items[id] = item;
            item.init(node);
            item.refreshIcon(id);
            item.addId(id);
        }
    }

    public void refresh()
    {
        foreach (var item in items.Values) item.refreshCount();
    }

    /// <summary>
    /// Counts a piece that leaves the board for its goal at once, so that no snapshot taken during its
    /// flight misses it; its item keeps showing the old count until <see cref="land"/>.
    /// </summary>
    public UiPassTargetItem? collect(string kind)
    {
        var target = PassTargetRule.ins.redirect.TryGetValue(kind, out var t) ? t : kind;
        UiPassTargetItem? held = null;
        if (PlayerMgr.ins.local.passTarget.collection.TryGetValue(target, out var left) && left > 0 && items.TryGetValue(target, out var item))
        {
            item.inFlight++;
            held = item;
        }
        PassTargetCount.exe(kind);
        return held;
    }

    /// <summary>The flight of a piece counted by <see cref="collect"/> has landed: its item shows the count.</summary>
    public void land(UiPassTargetItem? held)
    {
        if (held is { inFlight: > 0 }) held.inFlight--;
        refresh();
    }

    /// <summary>Plays the collect animation over the item of <paramref name="id"/> and the item's own; an id without an item is ignored.</summary>
    public void showCollectAnim(string id)
    {
        if (!items.TryGetValue(id, out var item) || item.root == null || item.root.IsDestroyed) return;
        if (collectAnim != null && !collectAnim.IsDestroyed)
        {
            collectAnim.Position = item.root.Position;
            collectAnim.SetActive(true);
            collectAnim.GetComponent<Animator>()?.Play("Show", 0, 0);
        }
        item.root.GetComponent<Animator>()?.Play("Show", 0, 0);
    }
}
