using System.Numerics;

namespace Engine;

/// <summary>
/// Marks the root of a UI tree. A root canvas (one without a canvas above it) is fitted to the
/// screen: its node sits at the screen centre, scaled by its <see cref="CanvasScaler"/>'s factor,
/// so the canvas's local origin is the screen centre and world space equals screen space.
/// Canvases draw in <see cref="SortingOrder"/>, then in scene order; a nested canvas draws inside
/// its parent's tree unless it has <see cref="OverrideSorting"/>.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> _enabled = new();

    public int SortingOrder { get; set; }

    /// <summary>For a nested canvas: draw as a layer of its own, ordered by its own sorting order.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>True when no enabled canvas lies above this one.</summary>
    public bool IsRootCanvas => FindParentCanvas() == null;

    /// <summary>Draws as its own layer: a root canvas, or a nested one that overrides sorting.</summary>
    public bool IsLayer => OverrideSorting || IsRootCanvas;

    /// <summary>The scale of a root canvas: its scaler's factor, 1 without a scaler.</summary>
    public float ScaleFactor
    {
        get
        {
            var scaler = Node.GetComponent<CanvasScaler>();
            return scaler != null && scaler.Enabled ? scaler.ScaleFactor : 1f;
        }
    }

    protected override void OnEnable()
    {
        _enabled.Add(this);
        Fit();
    }

    protected override void OnDisable() => _enabled.Remove(this);

    /// <summary>Places a root canvas over the whole screen; nested canvases are left alone.</summary>
    public void Fit()
    {
        if (!IsRootCanvas) return;
        float s = ScaleFactor;
        var n = Node;
        n.LocalPosition = new Vector3(Screen.Width * 0.5f, Screen.Height * 0.5f, n.LocalPosition.Z);
        n.LocalRotation = 0;
        n.LocalScale = new Vector3(s, s, 1);
        n.Pivot = new Vector2(0.5f, 0.5f);
        n.AnchorMin = n.AnchorMax = new Vector2(0.5f, 0.5f);
        n.SizeDelta = new Vector2(Screen.Width / s, Screen.Height / s);
    }

    internal static void FitAll()
    {
        foreach (var c in _enabled) c.Fit();
    }

    /// <summary>The layers to draw, bottom first: by sorting order, then by scene order.</summary>
    public static void CollectLayers(List<Canvas> into)
    {
        into.Clear();
        foreach (var c in _enabled)
            if (c.IsActiveAndEnabled && c.IsLayer) into.Add(c);
        if (into.Count < 2) return;
        var keys = new Dictionary<Canvas, List<int>>(into.Count);
        foreach (var c in into) keys[c] = HierarchyKey(c.Node);
        into.Sort((a, b) =>
        {
            int bySort = a.SortingOrder.CompareTo(b.SortingOrder);
            return bySort != 0 ? bySort : CompareKeys(keys[a], keys[b]);
        });
    }

    private Canvas? FindParentCanvas()
    {
        for (var p = Node.Parent; p != null; p = p.Parent)
        {
            var c = p.GetComponent<Canvas>();
            if (c != null && c.Enabled) return c;
        }
        return null;
    }

    /// <summary>Scene, then sibling index at every level from the root down.</summary>
    private static List<int> HierarchyKey(Node n)
    {
        var key = new List<int>();
        for (var p = n; p != null; p = p.Parent) key.Add(p.SiblingIndex);
        key.Add(n.Scene == SceneManager.ActiveScene ? 0 : 1);
        key.Reverse();
        return key;
    }

    private static int CompareKeys(List<int> a, List<int> b)
    {
        for (int i = 0; i < Math.Min(a.Count, b.Count); i++)
            if (a[i] != b[i]) return a[i].CompareTo(b[i]);
        return a.Count.CompareTo(b.Count); // an ancestor draws before its descendants
    }

    internal static void Reset() => _enabled.Clear();
}
