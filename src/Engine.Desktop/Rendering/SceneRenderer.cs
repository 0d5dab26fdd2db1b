using System.Numerics;
using FontStashSharp;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Engine.Desktop;

/// <summary>
/// Draws the loaded scenes, the canvas layout scaled into an area of the target: canvas layers by sorting order (then
/// scene order), each layer's active nodes depth-first, a node before its children, later siblings
/// on top. Canvas groups multiply alpha down their subtree, rect masks clip their descendants with
/// scissor rectangles (nested masks intersect). Particle systems and trails whose sorting order is
/// above their layer's are held back and drawn after the layers they sort above.
/// An unchanged scene draws without allocating.
/// </summary>
public sealed partial class SceneRenderer : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly QuadBatch _batch;
    private readonly SpriteTextures _textures;
    private readonly Painter _painter;
    private readonly TextPainter _text;
    private readonly EffectPainter _effects;
    private readonly WorldRenderer _world;
    private readonly List<Canvas> _layers = new();
    private readonly List<HeldEffect> _held = new();
    private Rectangle _full;
    private int _height;
    private float _scale = 1f;
    private Vector2 _origin;

    private readonly record struct HeldEffect(Component Effect, int Order, Matrix3x2 World, float Alpha, Rectangle Clip);

    public SceneRenderer(GraphicsDevice device, FontSystem fonts)
    {
        _device = device;
        _batch = new QuadBatch(device);
        _textures = new SpriteTextures(device);
        _painter = new Painter(_batch);
        _text = new TextPainter(fonts, _batch);
        _effects = new EffectPainter(_painter, _textures);
        _world = new WorldRenderer(device, _textures);
    }

    /// <summary>Measures text as it is drawn (for the UI layer's <see cref="TextMeasure"/>).</summary>
    public Vector2 MeasureLine(string line, float fontSize) => _text.MeasureLine(line, fontSize);

    /// <summary>Clears a canvas-sized render target and draws the scenes into all of it.</summary>
    public void Render(RenderTarget2D target)
    {
        PrepareLayers(new Rectangle(0, 0, target.Width, target.Height), target.Width, target.Height);
        _device.SetRenderTarget(target);
        _device.Clear(Microsoft.Xna.Framework.Color.Black);
        Draw(new Rectangle(0, 0, target.Width, target.Height), target.Width, target.Height);
        _device.SetRenderTarget(null);
    }

    /// <summary>
    /// Draws the scenes over what the bound target holds, the canvas (<paramref name="canvasWidth"/> by
    /// <paramref name="canvasHeight"/> layout pixels) scaled into <paramref name="area"/> (target pixels).
    /// </summary>
    public void Draw(Rectangle area, int canvasWidth, int canvasHeight)
    {
        SetFrame(area, canvasWidth, canvasHeight);
        if (!_prepared) ForgetLayers(); // no fresh look at the cached layers: draw them as they stand
        _prepared = false;
        var viewport = _device.Viewport;
        _device.Viewport = new Viewport(area);
        _world.Draw(); // the 3D world through the main camera, under the canvas, when there is one
        _batch.Begin(canvasWidth, canvasHeight);

        Canvas.CollectLayers(_layers);
        _held.Clear();
        foreach (var layer in _layers)
        {
            DrawHeld(layer.SortingOrder);
            DrawLayer(layer);
        }
        DrawHeld(int.MaxValue);

        _batch.Flush();
        _device.Viewport = viewport;
    }

    private void SetFrame(Rectangle area, int canvasWidth, int canvasHeight)
    {
        _scale = area.Width / (float)canvasWidth;
        _origin = new Vector2(area.X, area.Y);
        _height = canvasHeight;
        _full = area;
        _text.TargetScale = _scale;
    }

    // ---- layers ----

    private void DrawLayer(Canvas layer)
    {
        var root = layer.Node;
        var parent = root.Parent;
        var parentWorld = parent?.WorldMatrix ?? Matrix3x2.Identity;
        float alpha = parent != null ? CanvasGroup.EffectiveAlpha(parent) : 1f;
        var clip = RectMask.ClipRectFor(root) is { } r ? Intersect(_full, r) : _full;
        if (clip.Width > 0 && clip.Height > 0) DrawNode(root, root, layer.SortingOrder, parentWorld, alpha, clip);
    }

    // ---- nodes ----

    private void DrawNode(Node n, Node layerRoot, int order, Matrix3x2 parentWorld, float alpha, Rectangle clip)
    {
        if (!n.ActiveSelf) return;
        var components = n.Components;
        var childClip = clip;
        var world = n.LocalMatrix * parentWorld;
        float inherited = alpha;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            if (c is Canvas { OverrideSorting: true } && n != layerRoot) return;
            if (c is LayerCache cache && cache != _capturing && DrawCached(cache, inherited, clip)) return;
            if (c is CanvasGroup g) alpha *= g.Alpha;
            else if (c is RectMask) childClip = Intersect(childClip, Bounds(n.Rect, world));
        }
        if (alpha <= 0f) return;

        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            switch (c)
            {
                case Image image: DrawImage(image, world, alpha, clip); break;
                case Text text: _text.Draw(text, world, alpha, clip); break;
                case ParticleSystem ps: DrawOrHold(ps, ps.SortingOrder, order, world, alpha, clip); break;
                case TrailRenderer trail: DrawOrHold(trail, trail.SortingOrder, order, world, alpha, clip); break;
            }
        }

        if (childClip.Width <= 0 || childClip.Height <= 0) return;
        for (int i = 0; i < n.ChildCount; i++) DrawNode(n.GetChild(i), layerRoot, order, world, alpha, childClip);
    }

    private void DrawImage(Image image, Matrix3x2 world, float alpha, Rectangle clip)
    {
        var color = Painter.Premultiplied(image.Color * image.Tint, alpha);
        if (color.A == 0) return;
        var sprite = image.Sprite;
        var rect = image.Node.Rect;
        if (image.PreserveAspect && sprite != null) rect = ImageMesh.Fit(rect, sprite.Size);
        _painter.Begin(_textures.Get(sprite), BlendState.AlphaBlend, clip, world, color);
        switch (image.Type)
        {
            case ImageType.Sliced when sprite != null && sprite.Border != Vector4.Zero:
                ImageMesh.Sliced(_painter, rect, sprite.Border, sprite.Size);
                break;
            case ImageType.Filled:
                switch (image.FillMethod)
                {
                    case FillMethod.Horizontal: ImageMesh.Horizontal(_painter, rect, image.FillAmount, image.FillOrigin); break;
                    case FillMethod.Vertical: ImageMesh.Vertical(_painter, rect, image.FillAmount, image.FillOrigin); break;
                    default: ImageMesh.Radial(_painter, rect, image.FillAmount, image.FillOrigin, image.FillClockwise); break;
                }
                break;
            default: _painter.Rect(rect); break;
        }
    }

    // ---- effects that sort above their layer ----

    private void DrawOrHold(Component effect, int effectOrder, int layerOrder, Matrix3x2 world, float alpha, Rectangle clip)
    {
        if (effectOrder <= layerOrder) DrawEffect(effect, world, alpha, clip);
        else _held.Add(new HeldEffect(effect, effectOrder, world, alpha, clip));
    }

    /// <summary>Draws the held effects that sort below <paramref name="order"/>, lowest first.</summary>
    private void DrawHeld(int order)
    {
        if (_held.Count == 0) return;
        for (int i = 1; i < _held.Count; i++)
        {
            var h = _held[i];
            int j = i - 1;
            while (j >= 0 && _held[j].Order > h.Order) { _held[j + 1] = _held[j]; j--; }
            _held[j + 1] = h;
        }
        int k = 0;
        for (; k < _held.Count && _held[k].Order < order; k++)
            DrawEffect(_held[k].Effect, _held[k].World, _held[k].Alpha, _held[k].Clip);
        _held.RemoveRange(0, k);
    }

    private void DrawEffect(Component effect, Matrix3x2 world, float alpha, Rectangle clip)
    {
        if (effect is ParticleSystem ps) _effects.Particles(ps, world, alpha, clip);
        else if (effect is TrailRenderer trail) _effects.Trail(trail, alpha, clip);
    }

    // ---- clip rectangles ----

    /// <summary>The target-pixel rectangle (top-left origin) around a local rectangle (canvas pixels).</summary>
    private Rectangle Bounds(RectF r, Matrix3x2 world) => ToTarget(RectUtil.Bounds(r, world));

    private Rectangle Intersect(Rectangle a, RectF canvas) => Intersect(a, ToTarget(canvas));

    private static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        var r = Rectangle.Intersect(a, b);
        return r.Width > 0 && r.Height > 0 ? r : Rectangle.Empty;
    }

    private Rectangle ToTarget(RectF r)
    {
        int x0 = (int)MathF.Floor(_origin.X + r.X * _scale), x1 = (int)MathF.Ceiling(_origin.X + r.XMax * _scale);
        int y0 = (int)MathF.Floor(_origin.Y + (_height - r.YMax) * _scale), y1 = (int)MathF.Ceiling(_origin.Y + (_height - r.Y) * _scale);
        return new Rectangle(x0, y0, x1 - x0, y1 - y0);
    }

    public void Dispose()
    {
        DisposeLayers();
        _batch.Dispose();
        _world.Dispose();
        _textures.Dispose();
    }
}
