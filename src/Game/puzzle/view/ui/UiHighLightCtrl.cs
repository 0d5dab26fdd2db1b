using Engine;

namespace Game.Ui;

/// <summary>Lifts HUD nodes above the dimming mask and puts each back in its exact former place.</summary>
public sealed class UiHighLightCtrl
{
    public static readonly UiHighLightCtrl ins = new();

    public sealed class SaveItem
    {
        public Node parent = null!;
        public int siblingIndex;
        public bool worldPosStay;
    }

    /// <summary>The lifted nodes in the order they were lifted.</summary>
    public readonly OrderedDictionary<Node, SaveItem> saveItems = new();

    static UiHighLightCtrl() => Runtime.Resetting += () => ins.saveItems.Clear();

    private static UiHighLight highLight => UiMain.ins.highLight;

    /// <summary>Moves the node under the highlight root; a null node or one already lifted is left alone.</summary>
    public void add(Node? node, bool worldPosStay = true)
    {
        if (node == null || node.IsDestroyed || saveItems.ContainsKey(node) || node.Parent == null) return;
        if (highLight.root is not { } root) return;
        saveItems[node] = new SaveItem { parent = node.Parent, siblingIndex = node.SiblingIndex, worldPosStay = worldPosStay };
        node.SetParent(root, worldPosStay);
    }

    public void show(bool on) => highLight.show(on);

    public Tween showFade(bool on = true) => highLight.showFade(on);

    /// <summary>Hides the mask at once and puts every lifted node back under its parent at its index.</summary>
    public void recover()
    {
        highLight.show(false);
        foreach (var (node, item) in saveItems)
        {
            if (node.IsDestroyed || item.parent.IsDestroyed) continue;
            node.SetParent(item.parent, item.worldPosStay);
            node.SetSiblingIndex(item.siblingIndex);
        }
        saveItems.Clear();
    }

    /// <summary>Shows the mask at once and lifts every node, keeping world positions.</summary>
    public void exe(IEnumerable<Node> nodes)
    {
        show(true);
        foreach (var node in nodes) add(node);
    }

    /// <summary>Fades the mask out, then puts the lifted nodes back.</summary>
    public void hideMaskAndRecover() => showFade(false).OnComplete(recover);
}
