using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>
/// Batches textured, coloured triangles with arbitrary corners (any affine transform, mirrors
/// and skews included) and draws them in as few calls as the texture, blend and clip changes allow.
/// Positions are canvas pixels, y up; colours are premultiplied.
/// </summary>
public sealed class QuadBatch : IDisposable
{
    private const int MaxVertices = 8192;
    private readonly GraphicsDevice _device;
    private readonly BasicEffect _effect;
    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[MaxVertices];
    private readonly short[] _indices = new short[MaxVertices * 3 / 2];
    private readonly RasterizerState _clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private int _vertexCount, _indexCount;
    private Texture2D? _texture;
    private BlendState _blend = BlendState.AlphaBlend;
    private Rectangle _scissor;

    public QuadBatch(GraphicsDevice device)
    {
        _device = device;
        _effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
    }

    public GraphicsDevice Device => _device;

    /// <summary>Starts drawing into a target of the given size; canvas y up maps to the target's rows top down.</summary>
    public void Begin(int width, int height) => Begin(0, width, 0, height, width, height);

    /// <summary>Starts drawing the canvas region <paramref name="left"/>..<paramref name="right"/>, <paramref name="bottom"/>..<paramref name="top"/> into all of a target of the given size.</summary>
    public void Begin(float left, float right, float bottom, float top, int width, int height)
    {
        _effect.Projection = Matrix.CreateOrthographicOffCenter(left, right, bottom, top, -1, 1);
        _effect.View = Matrix.Identity;
        _effect.World = Matrix.Identity;
        _scissor = new Rectangle(0, 0, width, height);
        _blend = BlendState.AlphaBlend;
        _texture = null;
        _vertexCount = _indexCount = 0;
    }

    /// <summary>Sets the texture, blend and clip (target pixels, top-left origin) for what follows.</summary>
    public void SetState(Texture2D texture, BlendState blend, Rectangle scissor)
    {
        if (texture == _texture && blend == _blend && scissor == _scissor) return;
        Flush();
        _texture = texture;
        _blend = blend;
        _scissor = scissor;
    }

    public void Quad(in VertexPositionColorTexture topLeft, in VertexPositionColorTexture topRight,
        in VertexPositionColorTexture bottomLeft, in VertexPositionColorTexture bottomRight)
    {
        Reserve(4, 6);
        int v = _vertexCount;
        _vertices[v] = topLeft;
        _vertices[v + 1] = topRight;
        _vertices[v + 2] = bottomLeft;
        _vertices[v + 3] = bottomRight;
        AddIndices(v, v + 1, v + 2);
        AddIndices(v + 1, v + 3, v + 2);
        _vertexCount += 4;
    }

    public void Triangle(in VertexPositionColorTexture a, in VertexPositionColorTexture b, in VertexPositionColorTexture c)
    {
        Reserve(3, 3);
        int v = _vertexCount;
        _vertices[v] = a;
        _vertices[v + 1] = b;
        _vertices[v + 2] = c;
        AddIndices(v, v + 1, v + 2);
        _vertexCount += 3;
    }

    private void AddIndices(int a, int b, int c)
    {
        _indices[_indexCount++] = (short)a;
        _indices[_indexCount++] = (short)b;
        _indices[_indexCount++] = (short)c;
    }

    private void Reserve(int vertices, int indices)
    {
        if (_vertexCount + vertices > _vertices.Length || _indexCount + indices > _indices.Length) Flush();
    }

    /// <summary>Draws what is batched.</summary>
    public void Flush()
    {
        if (_indexCount == 0 || _texture == null) { _vertexCount = _indexCount = 0; return; }
        _device.BlendState = _blend;
        _device.DepthStencilState = DepthStencilState.None;
        _device.RasterizerState = _clipped;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        _device.ScissorRectangle = _scissor;
        // a texture created or filled since the last draw may have taken the binding: force a fresh one
        _device.Textures[0] = null;
        _effect.Texture = _texture;
        foreach (var pass in _effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            _device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, _vertexCount, _indices, 0, _indexCount / 3);
        }
        _vertexCount = _indexCount = 0;
    }

    public void Dispose()
    {
        _effect.Dispose();
        _clipped.Dispose();
    }
}
