namespace Engine;

/// <summary>
/// The order in which UI is drawn (and, reversed, hit): canvas layers bottom first, and in each
/// layer its active nodes depth-first, a node before its children, later siblings on top.
/// A nested canvas that overrides sorting is skipped here and drawn as a layer of its own.
/// World space is screen space (canvas pixels, origin bottom-left, y up): a node's rectangle is
/// <see cref="Node.Rect"/> through <see cref="Node.WorldMatrix"/>; draw a graphic with
/// <see cref="Graphic.EffectiveColor"/>, clipped to <see cref="RectMask.ClipRectFor"/>; texts measure
/// through <see cref="TextMeasure.MeasureLine"/>.
/// </summary>
public static class UiDraw
{
    private static readonly List<Canvas> _layers = new();

    /// <summary>Fills <paramref name="into"/> with the active nodes of every canvas layer in draw order.</summary>
    public static void CollectNodes(List<Node> into)
    {
        into.Clear();
        Canvas.CollectLayers(_layers);
        foreach (var layer in _layers) Walk(layer.Node, layer.Node, into);
    }

    private static void Walk(Node n, Node layerRoot, List<Node> into)
    {
        if (!n.ActiveSelf) return;
        if (n != layerRoot && n.GetComponent<Canvas>() is { OverrideSorting: true, Enabled: true }) return;
        into.Add(n);
        foreach (var child in n.Children) Walk(child, layerRoot, into);
    }
}
