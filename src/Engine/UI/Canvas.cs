using System.Numerics;

namespace Engine;

/// <summary>
/// Marks the root of a UI tree. A root canvas (one without a canvas above it) is fitted to the
/// screen: its node sits at the screen centre, scaled by its <see cref="CanvasScaler"/>'s factor,
/// so the canvas's local origin is the screen centre and world space equals screen space.
/// Canvases draw in <see cref="SortingOrder"/>, then in scene order; a nested canvas draws inside
/// its parent's tree unless it has <see cref="OverrideSorting"/>.
/// </summary>
public enum RenderMode { ScreenSpaceOverlay, ScreenSpaceCamera }

public sealed class Canvas : Component
{
    private static readonly List<Canvas> _enabled = new();

    public int SortingOrder { get; set; }

    /// <summary>Over the screen or through the camera; this back end draws both alike, at the screen's scale.</summary>
    public RenderMode RenderMode { get; set; }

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

    /// <summary>The layers to draw, bottom first: by sorting order, then by scene order. Allocates nothing.</summary>
    public static void CollectLayers(List<Canvas> into)
    {
        into.Clear();
        foreach (var c in _enabled)
            if (c.IsActiveAndEnabled && c.IsLayer) into.Add(c);
        for (int i = 1; i < into.Count; i++) // insertion sort: there are few layers
        {
            var c = into[i];
            int j = i - 1;
            while (j >= 0 && DrawsAbove(into[j], c)) { into[j + 1] = into[j]; j--; }
            into[j + 1] = c;
        }
    }

    private static bool DrawsAbove(Canvas a, Canvas b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder > b.SortingOrder : CompareSceneOrder(a.Node, b.Node) > 0;

    private Canvas? FindParentCanvas()
    {
        for (var p = Node.Parent; p != null; p = p.Parent)
        {
            var c = p.GetComponent<Canvas>();
            if (c != null && c.Enabled) return c;
        }
        return null;
    }

    /// <summary>Scene order: the active scene before the kept one, then depth-first with an ancestor before its descendants.</summary>
    private static int CompareSceneOrder(Node a, Node b)
    {
        if (a == b) return 0;
        int bySceneRank = SceneRank(a).CompareTo(SceneRank(b));
        if (bySceneRank != 0) return bySceneRank;
        int depthA = a.Depth, depthB = b.Depth;
        var x = a;
        var y = b;
        for (int d = depthA; d > depthB; d--) x = x.Parent!;
        for (int d = depthB; d > depthA; d--) y = y.Parent!;
        if (x == y) return depthA.CompareTo(depthB); // one holds the other
        while (x.Parent != y.Parent)
        {
            x = x.Parent!;
            y = y.Parent!;
        }
        return x.SiblingIndex.CompareTo(y.SiblingIndex);
    }

    private static int SceneRank(Node n) => n.Scene == SceneManager.ActiveScene ? 0 : 1;

    internal static void Reset() => _enabled.Clear();
}
