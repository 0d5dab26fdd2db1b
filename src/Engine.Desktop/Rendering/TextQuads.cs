using System.Numerics;
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>Receives the glyph quads of the font system (layout space: x right, y down) and batches them through a node's world matrix.</summary>
internal sealed class TextQuads(QuadBatch batch) : IFontStashRenderer2
{
    public Matrix3x2 World;
    public BlendState Blend = BlendState.AlphaBlend;
    public Microsoft.Xna.Framework.Rectangle Clip;

    public GraphicsDevice GraphicsDevice => batch.Device;

    public void DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
    {
        batch.SetState(texture, Blend, Clip);
        batch.Quad(Place(topLeft), Place(topRight), Place(bottomLeft), Place(bottomRight));
    }

    private VertexPositionColorTexture Place(VertexPositionColorTexture v)
    {
        var p = Vector2.Transform(new Vector2(v.Position.X, -v.Position.Y), World);
        v.Position = new Microsoft.Xna.Framework.Vector3(p.X, p.Y, 0);
        return v;
    }
}
