using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using XColor = Microsoft.Xna.Framework.Color;
using XVector2 = Microsoft.Xna.Framework.Vector2;
using XVector3 = Microsoft.Xna.Framework.Vector3;

namespace Engine.Desktop;

/// <summary>
/// Emits the pieces of one drawn thing: corners in the node's local space (y up) go through its
/// world matrix; texture places are given as fractions of the picture from its bottom-left.
/// </summary>
internal sealed class Painter(QuadBatch batch)
{
    public Matrix3x2 World = Matrix3x2.Identity;
    public XColor Color = XColor.White;
    private TextureRegion _region;

    public void Begin(TextureRegion region, BlendState blend, Microsoft.Xna.Framework.Rectangle clip, Matrix3x2 world, XColor color)
    {
        batch.SetState(region.Texture, blend, clip);
        _region = region;
        World = world;
        Color = color;
    }

    /// <summary>A local rectangle showing the picture's part between the fractions (u0, v0) and (u1, v1).</summary>
    public void Rect(float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1)
    {
        if (x1 <= x0 || y1 <= y0) return;
        batch.Quad(Vertex(x0, y1, u0, v1), Vertex(x1, y1, u1, v1), Vertex(x0, y0, u0, v0), Vertex(x1, y0, u1, v0));
    }

    public void Rect(RectF r) => Rect(r.X, r.Y, r.XMax, r.YMax, 0, 0, 1, 1);

    public void Triangle(Vector2 a, Vector2 ua, Vector2 b, Vector2 ub, Vector2 c, Vector2 uc) =>
        batch.Triangle(Vertex(a.X, a.Y, ua.X, ua.Y), Vertex(b.X, b.Y, ub.X, ub.Y), Vertex(c.X, c.Y, uc.X, uc.Y));

    /// <summary>A quad with its own colour and corners already in world space (particles, trails).</summary>
    public void WorldQuad(Vector2 topLeft, Vector2 topRight, Vector2 bottomLeft, Vector2 bottomRight, XColor color)
    {
        batch.Quad(new(new XVector3(topLeft.X, topLeft.Y, 0), color, Uv(0, 0)),
            new(new XVector3(topRight.X, topRight.Y, 0), color, Uv(1, 0)),
            new(new XVector3(bottomLeft.X, bottomLeft.Y, 0), color, Uv(0, 1)),
            new(new XVector3(bottomRight.X, bottomRight.Y, 0), color, Uv(1, 1)));
    }

    /// <summary>A quad strip piece with a colour per end, the picture's full width across and v along.</summary>
    public void WorldStrip(Vector2 a0, Vector2 a1, XColor ca, float va, Vector2 b0, Vector2 b1, XColor cb, float vb)
    {
        batch.Quad(new(new XVector3(a0.X, a0.Y, 0), ca, Uv(0, va)),
            new(new XVector3(a1.X, a1.Y, 0), ca, Uv(1, va)),
            new(new XVector3(b0.X, b0.Y, 0), cb, Uv(0, vb)),
            new(new XVector3(b1.X, b1.Y, 0), cb, Uv(1, vb)));
    }

    private VertexPositionColorTexture Vertex(float x, float y, float u, float v)
    {
        var p = Vector2.Transform(new Vector2(x, y), World);
        return new VertexPositionColorTexture(new XVector3(p.X, p.Y, 0), Color, Uv(u, 1 - v));
    }

    /// <summary>A place in the picture (fractions from its top-left) as a place in its texture.</summary>
    private XVector2 Uv(float u, float v) => new(_region.U + u * _region.Width, _region.V + v * _region.Height);

    /// <summary>An engine colour as a premultiplied one with an extra alpha factor.</summary>
    public static XColor Premultiplied(Color c, float alpha = 1f)
    {
        float a = Math.Clamp(c.A * alpha, 0f, 1f);
        return new XColor(Math.Clamp(c.R, 0f, 1f) * a, Math.Clamp(c.G, 0f, 1f) * a, Math.Clamp(c.B, 0f, 1f) * a, a);
    }
}
