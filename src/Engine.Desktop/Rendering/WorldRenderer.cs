/*
 * Queues quads in one vertex array and sends them to the device when the texture changes or a pass
 * ends. Draw takes the main camera, fills the background, lets Collect sort the live drawables
 * into two lists, then hands each item to a method that works out its four corners and calls Quad.
 * Queued quads are drawn with whatever matrices and device states are set when Flush runs, so a
 * change of those has to come after a Flush. The lists and the vertex array are reused from frame
 * to frame.
 */
using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using XColor = Microsoft.Xna.Framework.Color;
using XMatrix = Microsoft.Xna.Framework.Matrix;
using XVector2 = Microsoft.Xna.Framework.Vector2;
using XVector3 = Microsoft.Xna.Framework.Vector3;

namespace Engine.Desktop;

/// <summary>
/// Draws the 3D world through the main camera before the canvas: the ground quads in layer order
/// (writing depth), then billboards and 3D text sorted far to near (testing depth, not writing it),
/// in runs of one texture. Nothing is drawn without a main camera.
/// </summary>
public sealed class WorldRenderer : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly SpriteTextures _textures;
    private readonly WorldTextTextures _text;
    private readonly BasicEffect _effect;
    private VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[6 * 256];
    /// <summary>
    /// Vertices queued since the last flush; a multiple of 6, because Quad adds two triangles at a
    /// time.
    /// </summary>
    private int _count;
    /// <summary>
    /// Texture of the queued vertices. Quad flushes before changing it, so one draw call never
    /// mixes textures.
    /// </summary>
    private Texture2D? _batchTexture;
    private readonly List<GroundQuad> _ground = new();
    /// <summary>
    /// Depth is the sort key, already reduced by the item's bias, not the plain distance along the
    /// view.
    /// </summary>
    private readonly List<(float Depth, Drawable3D Item)> _standing = new();

    /// <summary>
    /// Kept as a field so that asking for the bound target allocates no array per frame.
    /// </summary>
    private readonly RenderTargetBinding[] _bound = new RenderTargetBinding[1];

    /// <summary>
    /// Without culling a quad shows from both sides, so the winding of its corners doesn't matter.
    /// </summary>
    private static readonly RasterizerState s_noCull = new() { CullMode = CullMode.None };

    public WorldRenderer(GraphicsDevice device, SpriteTextures textures)
    {
        _device = device;
        _textures = textures;
        _text = new WorldTextTextures(device);
        _effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
    }

    /// <summary>Fills the viewport with the camera's background and draws its world; false (and nothing drawn) without a main camera.</summary>
    public bool Draw()
    {
        var cam = Camera3D.Main;
        if (cam == null) return false;
        var bg = cam.Background;
        var background = new XColor(bg.R, bg.G, bg.B, 1f);
        _device.RasterizerState = s_noCull;
        if (ViewportFillsTarget()) _device.Clear(ClearOptions.Target | ClearOptions.DepthBuffer, background, 1f, 0);
        else
        {
            // a clear would paint the letterbox's bars too: the background fills the viewport only
            _device.Clear(ClearOptions.DepthBuffer, XColor.Black, 1f, 0);
            // With identity matrices the corners below are clip coordinates, so -1 to 1 spans
            // exactly the viewport.
            _effect.World = _effect.View = _effect.Projection = XMatrix.Identity;
            _device.BlendState = BlendState.Opaque;
            // With depth off, the background leaves the cleared depth at 1 and can't hide the
            // world drawn after it.
            _device.DepthStencilState = DepthStencilState.None;
            _device.SamplerStates[0] = SamplerState.LinearClamp;
            Quad(_textures.White, new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0), new(-1, -1, 0), background, Vector2.One);
            // The background has to go out before the camera's matrices and blending replace the
            // ones set for it.
            Flush();
        }

        _effect.View = ToXna(cam.View);
        _effect.Projection = ToXna(cam.Projection(Camera3D.Aspect));
        _effect.World = XMatrix.Identity;
        _device.BlendState = BlendState.AlphaBlend;
        _device.RasterizerState = s_noCull;

        Collect(cam);
        _device.DepthStencilState = DepthStencilState.Default;
        // Wrapping lets texture coordinates above 1 repeat a ground picture.
        _device.SamplerStates[0] = SamplerState.LinearWrap;
        foreach (var g in _ground) Ground(g);
        Flush();

        // The ground's depth still hides what lies behind it, while the see-through edges of one
        // standing picture can't block another.
        _device.DepthStencilState = DepthStencilState.DepthRead;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        foreach (var (_, item) in _standing)
        {
            if (item is Billboard b) Standing(cam, b);
            else if (item is Text3D t) Text(cam, t);
        }
        Flush();

        // the canvas pass draws with its own states
        _device.DepthStencilState = DepthStencilState.None;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        return true;
    }

    /// <summary>
    /// Compares the viewport with the bound render target, or with the back buffer when none is
    /// bound; an offset or another size means there are bars to leave alone.
    /// </summary>
    private bool ViewportFillsTarget()
    {
        var vp = _device.Viewport;
        // Emptied first, so a target from an earlier call isn't taken for the current one when
        // none is bound.
        _bound[0] = default;
        if (_device.RenderTargetCount > 0) _device.GetRenderTargets(_bound);
        int w, h;
        if (_bound[0].RenderTarget is Texture2D t) (w, h) = (t.Width, t.Height);
        else (w, h) = (_device.PresentationParameters.BackBufferWidth, _device.PresentationParameters.BackBufferHeight);
        return vp.X == 0 && vp.Y == 0 && vp.Width == w && vp.Height == h;
    }

    private void Collect(Camera3D cam)
    {
        _ground.Clear();
        _standing.Clear();
        var eye = cam.Position;
        var forward = cam.Forward;
        var live = Drawable3D.Live;
        for (int i = 0; i < live.Count; i++)
        {
            var d = live[i];
            if (d is GroundQuad g) _ground.Add(g);
            else
            {
                // Distance along the view direction rather than straight to the eye, so items on
                // one plane parallel to the screen tie.
                float depth = Vector3.Dot(d.WorldPosition - eye, forward);
                if (depth <= cam.Near) continue;
                // A positive bias sorts an item as nearer, so it draws later: depth 10 with bias
                // 0.5 gets the key 9.5 and is drawn over an item at 9.8. The near cut above uses
                // the depth without bias.
                _standing.Add((depth - d.DepthBias, d));
            }
        }
        // List.Sort isn't stable, so quads of equal layer have no guaranteed order among
        // themselves.
        _ground.Sort(static (a, b) => a.Layer.CompareTo(b.Layer));
        _standing.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
    }

    private void Ground(GroundQuad g)
    {
        var c = Painter.Premultiplied(g.Color);
        if (c.A == 0) return;
        float yaw = g.Yaw * MathF.PI / 180f;
        // Half-extents along the quad's own axes, turned about Y: at yaw 0 they point along +X and
        // +Z, at yaw 90 along -Z and +X.
        var ax = new Vector3(MathF.Cos(yaw), 0, -MathF.Sin(yaw)) * (g.Size.X / 2);
        var az = new Vector3(MathF.Sin(yaw), 0, MathF.Cos(yaw)) * (g.Size.Y / 2);
        var p = g.WorldPosition;
        // Tiling runs the coordinates past the region's edge, which only repeats the picture if it
        // has the texture to itself.
        Quad(TextureRegion.Whole(_textures.GetWhole(g.Sprite)), p - ax + az, p + ax + az, p + ax - az, p - ax - az, c, g.Tiling);
    }

    private void Standing(Camera3D cam, Billboard b)
    {
        var c = Painter.Premultiplied(b.Color);
        if (c.A == 0) return;
        var p = b.WorldPosition;
        var right = cam.Right * (b.Size.X / 2);
        // An upright picture stands on its position, the middle of its bottom edge; otherwise the
        // position is the picture's centre.
        if (b.Facing == BillboardFacing.Upright)
        {
            // leaning back by half the camera's pitch keeps trees from looking squashed from above
            var up = Vector3.Normalize(Vector3.UnitY + cam.Up) * b.Size.Y;
            Quad(_textures.Get(b.Sprite), p - right + up, p + right + up, p + right, p - right, c, Vector2.One);
        }
        else
        {
            var up = cam.Up * (b.Size.Y / 2);
            Quad(_textures.Get(b.Sprite), p - right + up, p + right + up, p + right - up, p - right - up, c, Vector2.One);
        }
    }

    private void Text(Camera3D cam, Text3D t)
    {
        var c = Painter.Premultiplied(t.Color);
        if (c.A == 0 || _text.Get(t.Text, t.Outline) is not { } line) return;
        // the picture's letter height is LetterPixels; its rim and margin add to the size
        float scale = t.Height / WorldTextTextures.LetterPixels;
        // Half the picture's size in world units: at height 0.5, a picture 480 pixels wide gets
        // 480 * 0.5 / 96 / 2 = 1.25 to each side.
        var right = cam.Right * (line.Width * scale / 2);
        var up = cam.Up * (line.Height * scale / 2);
        var p = t.WorldPosition;
        Quad(line.Region, p - right + up, p + right + up, p + right - up, p - right - up, c, Vector2.One);
    }

    /// <summary>One quad, corners top-left, top-right, bottom-right, bottom-left; the region repeats <paramref name="repeat"/> times (whole textures only).</summary>
    private void Quad(TextureRegion region, Vector3 tl, Vector3 tr, Vector3 br, Vector3 bl, XColor color, Vector2 repeat)
    {
        var tex = region.Texture;
        // The flush comes before the new texture is stored, since Flush draws with the stored one.
        if (tex != _batchTexture) Flush();
        _batchTexture = tex;
        if (_count + 6 > _vertices.Length) Array.Resize(ref _vertices, _vertices.Length * 2);
        // A whole texture with repeat 4 runs from 0 to 4; a region at U 0.25 of width 0.5 with
        // repeat 1 runs from 0.25 to 0.75.
        float u0 = region.U, v0 = region.V, u1 = region.U + region.Width * repeat.X, v1 = region.V + region.Height * repeat.Y;
        var a = new VertexPositionColorTexture(X(tl), color, new XVector2(u0, v0));
        var b = new VertexPositionColorTexture(X(tr), color, new XVector2(u1, v0));
        var c = new VertexPositionColorTexture(X(br), color, new XVector2(u1, v1));
        var d = new VertexPositionColorTexture(X(bl), color, new XVector2(u0, v1));
        _vertices[_count++] = a; _vertices[_count++] = b; _vertices[_count++] = c;
        _vertices[_count++] = a; _vertices[_count++] = c; _vertices[_count++] = d;
    }

    /// <summary>
    /// Draws the queued quads with the current states and empties the queue; with nothing queued it
    /// does nothing, so it can be called at any pass end.
    /// </summary>
    private void Flush()
    {
        if (_count == 0 || _batchTexture == null) return;
        _effect.Texture = _batchTexture;
        foreach (var pass in _effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            _device.DrawUserPrimitives(PrimitiveType.TriangleList, _vertices, 0, _count / 3);
        }
        _count = 0;
    }

    private static XVector3 X(Vector3 v) => new(v.X, v.Y, v.Z);

    /// <summary>
    /// Both matrix types use row vectors, so the elements are copied in place without transposing.
    /// </summary>
    private static XMatrix ToXna(Matrix4x4 m) => new(
        m.M11, m.M12, m.M13, m.M14, m.M21, m.M22, m.M23, m.M24,
        m.M31, m.M32, m.M33, m.M34, m.M41, m.M42, m.M43, m.M44);

    /// <summary>
    /// Releases what the constructor created; the device and the sprite textures were passed in and
    /// stay alive.
    /// </summary>
    public void Dispose()
    {
        _effect.Dispose();
        _text.Dispose();
    }
}
