using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using XColor = Microsoft.Xna.Framework.Color;

namespace Engine.Desktop;

/// <summary>
/// Subtrees marked with a <see cref="LayerCache"/>: once a subtree has stood still (same signature,
/// same place on the target) from one frame to the next, it is drawn into a texture of the pixels it
/// covers at the target's scale, and from then on that texture is drawn as one quad until the
/// subtree or its place changes. A subtree that changes is drawn as it stands.
/// </summary>
public sealed partial class SceneRenderer
{
    private readonly Dictionary<LayerCache, CachedLayer> _cached = new();
    private readonly List<LayerCache> _gone = new();
    private readonly RenderTargetBinding[] _bound = new RenderTargetBinding[1];
    private LayerCache? _capturing;
    private bool _prepared;

    private readonly record struct Placement(Matrix3x2 World, float Scale, Vector2 Origin, Rectangle Area);

    private sealed class CachedLayer
    {
        public RenderTarget2D? Target;
        public Rectangle Bounds;              // the target pixels the texture covers
        public int DrawnVersion = -1;
        public Placement DrawnAt;
        public int SeenVersion = -1;          // at the last look
        public Placement SeenAt;
        public bool Ready;                    // the texture holds the subtree as it now stands
    }

    /// <summary>
    /// Looks at every cached layer and redraws the textures of those that stood still since the last
    /// frame and changed since they were drawn. Call it each frame before <see cref="Draw"/>, before
    /// anything is drawn into the target (switching targets may discard what it holds).
    /// </summary>
    public void PrepareLayers(Rectangle area, int canvasWidth, int canvasHeight)
    {
        SetFrame(area, canvasWidth, canvasHeight);
        foreach (var (cache, layer) in _cached)
            if (!cache.IsActiveAndEnabled) { layer.Target?.Dispose(); _gone.Add(cache); }
        foreach (var cache in _gone) _cached.Remove(cache);
        _gone.Clear();

        var caches = LayerCache.Active;
        for (int i = 0; i < caches.Count; i++)
        {
            var cache = caches[i];
            cache.Check();
            if (!_cached.TryGetValue(cache, out var layer)) _cached[cache] = layer = new CachedLayer();
            var at = new Placement(cache.Node.WorldMatrix, _scale, _origin, _full);
            bool still = !cache.Live && cache.Version == layer.SeenVersion && at == layer.SeenAt;
            layer.SeenVersion = cache.Version;
            layer.SeenAt = at;
            layer.Ready = still && (layer.DrawnVersion == cache.Version && layer.DrawnAt == at || Capture(cache, layer, at));
        }
        _prepared = true;
    }

    /// <summary>Draws the cached texture in place of the subtree; false when the subtree must be drawn as it stands.</summary>
    private bool DrawCached(LayerCache cache, float alpha, Rectangle clip)
    {
        if (!_cached.TryGetValue(cache, out var layer) || !layer.Ready) return false;
        var b = layer.Bounds;
        if (layer.Target == null || b.Width <= 0 || b.Height <= 0) return true; // nothing drawn
        var color = Painter.Premultiplied(Color.White, alpha);
        if (color.A == 0) return true;
        _painter.Begin(TextureRegion.Whole(layer.Target), BlendState.AlphaBlend, clip, Matrix3x2.Identity, color);
        _painter.Rect(CanvasX(b.Left), CanvasY(b.Bottom), CanvasX(b.Right), CanvasY(b.Top), 0, 0, 1, 1);
        return true;
    }

    private float CanvasX(int targetX) => (targetX - _origin.X) / _scale;
    private float CanvasY(int targetY) => _height - (targetY - _origin.Y) / _scale;

    /// <summary>Draws the subtree into its texture, over transparent black, where it lands on the target.</summary>
    private bool Capture(LayerCache cache, CachedLayer layer, Placement at)
    {
        var node = cache.Node;
        var parentWorld = node.Parent?.WorldMatrix ?? Matrix3x2.Identity;
        var b = Rectangle.Empty;
        Extent(node, node, parentWorld, ref b);
        b = Intersect(_full, b);
        layer.Bounds = b;
        layer.DrawnVersion = cache.Version;
        layer.DrawnAt = at;
        if (b.Width <= 0 || b.Height <= 0) return true;

        if (layer.Target == null || layer.Target.Width != b.Width || layer.Target.Height != b.Height)
        {
            layer.Target?.Dispose();
            layer.Target = new RenderTarget2D(_device, b.Width, b.Height, false, SurfaceFormat.Color, DepthFormat.None,
                0, RenderTargetUsage.PreserveContents);
        }
        RenderTarget2D? previous = null;
        if (_device.RenderTargetCount > 0)
        {
            _device.GetRenderTargets(_bound);
            previous = _bound[0].RenderTarget as RenderTarget2D;
        }
        var viewport = _device.Viewport;
        _device.SetRenderTarget(layer.Target);
        _device.Clear(XColor.Transparent);

        var (origin, full) = (_origin, _full);
        _batch.Begin(CanvasX(b.Left), CanvasX(b.Right), CanvasY(b.Bottom), CanvasY(b.Top), b.Width, b.Height);
        _origin -= new Vector2(b.X, b.Y);
        _full = new Rectangle(0, 0, b.Width, b.Height);
        _capturing = cache;
        DrawNode(node, node, int.MaxValue, parentWorld, 1f, _full);
        _batch.Flush();
        _capturing = null;
        (_origin, _full) = (origin, full);

        _device.SetRenderTarget(previous);
        _device.Viewport = viewport;
        return true;
    }

    /// <summary>Grows <paramref name="b"/> (target pixels) by what the subtree's pictures and labels may cover.</summary>
    private void Extent(Node n, Node root, Matrix3x2 parentWorld, ref Rectangle b)
    {
        if (!n.ActiveSelf) return;
        var world = n.LocalMatrix * parentWorld;
        var components = n.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            if (c is Canvas { OverrideSorting: true } && n != root) return;
            var r = c switch
            {
                Image => Bounds(n.Rect, world),
                Text t => Bounds(Inflate(n.Rect, t.FontSize + t.OutlineWidth), world), // glyphs may leave the rectangle
                _ => Rectangle.Empty,
            };
            if (r.Width <= 0 || r.Height <= 0) continue;
            r.Inflate(2, 2); // edges that filtering spreads
            b = b.Width > 0 ? Rectangle.Union(b, r) : r;
        }
        for (int i = 0; i < n.ChildCount; i++) Extent(n.GetChild(i), root, world, ref b);
    }

    private static RectF Inflate(RectF r, float by) => new(r.X - by, r.Y - by, r.Width + 2 * by, r.Height + 2 * by);

    /// <summary>Draws every cached layer as it stands until the next <see cref="PrepareLayers"/>.</summary>
    private void ForgetLayers()
    {
        foreach (var layer in _cached.Values) layer.Ready = false;
    }

    private void DisposeLayers()
    {
        foreach (var layer in _cached.Values) layer.Target?.Dispose();
        _cached.Clear();
    }
}
