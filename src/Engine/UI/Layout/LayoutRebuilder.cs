using System.Numerics;

namespace Engine;

/// <summary>Immediate layout of a subtree: children first, then each node's fitter, then its group.</summary>
public static class LayoutRebuilder
{
    public static void ForceRebuildLayoutImmediate(Node root)
    {
        if (!root.ActiveSelf) return;
        foreach (var child in root.Children) ForceRebuildLayoutImmediate(child);
        Rebuild<ContentSizeFitter>(root);
        Rebuild<LayoutGroup>(root);
    }

    private static void Rebuild<T>(Node n) where T : LayoutController
    {
        foreach (var c in n.GetComponents<T>())
        {
            if (!c.Enabled) continue;
            c.Apply();
            c.MarkApplied();
        }
    }

    /// <summary>The largest preferred size among the node's live layout elements; 0 without any.</summary>
    public static Vector2 PreferredSize(Node node)
    {
        var size = Vector2.Zero;
        foreach (var c in node.Components)
            if (c is ILayoutElement el && c.Enabled && !c.IsDestroyed)
                size = Vector2.Max(size, new Vector2(el.PreferredWidth, el.PreferredHeight));
        return size;
    }

    /// <summary>Moves a child so that its rectangle's bottom-left corner lands on <paramref name="corner"/> of the parent's local space.</summary>
    internal static void PlaceChild(Node child, Vector2 corner)
    {
        var size = child.Size;
        var translation = corner + child.Pivot * size;
        var m = child.LocalMatrix;
        var lp = child.LocalPosition;
        var anchorOffset = new Vector2(m.M31 - lp.X, m.M32 - lp.Y);
        child.LocalPosition = new Vector3(translation - anchorOffset, lp.Z);
    }

    /// <summary>Sets one axis of the node's size, whatever its anchors.</summary>
    internal static void SetSize(Node node, int axis, float size)
    {
        var delta = node.SizeDelta;
        delta[axis] += size - node.Size[axis];
        node.SizeDelta = delta;
    }
}
