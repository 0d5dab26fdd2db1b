using Engine;

namespace Game2;

/// <summary>Every 0.3 s, draws the registered world nodes lower on the screen later, in front.</summary>
public sealed class ZOrder
{
    public static ZOrder ins = new();
    public readonly List<Node> list = new();

    public void init()
    {
        foreach (var child in WorldNode.ins.sort.Children)
            if (child.Name != "Ground") add(child);
        Tweens.Sequence().AppendInterval(0.3f).AppendCallback(exe).SetLoops(-1);
    }

    public void add(Node node) => list.Add(node);

    public void remove(Node node) => list.Remove(node);

    /// <summary>Sorts by world height, highest first; each parent's registered children take the first sibling places in that order.</summary>
    public void exe()
    {
        list.RemoveAll(n => n.IsDestroyed);
        var sorted = list.OrderByDescending(n => n.Position.Y).ToList();
        list.Clear();
        list.AddRange(sorted);
        var next = new Dictionary<Node, int>();
        foreach (var node in list)
        {
            if (node.Parent is not { } parent) continue;
            next.TryGetValue(parent, out int i);
            node.SetSiblingIndex(i);
            next[parent] = i + 1;
        }
    }
}
