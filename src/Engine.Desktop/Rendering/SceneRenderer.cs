using FontStashSharp;
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>Draws the loaded scenes' node trees into a canvas-sized render target.</summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly QuadBatch _batch;
    private readonly SpriteTextures _textures;
    private readonly FontSystem _fonts;

    public SceneRenderer(GraphicsDevice device, FontSystem fonts)
    {
        _device = device;
        _fonts = fonts;
        _batch = new QuadBatch(device);
        _textures = new SpriteTextures(device);
    }

    public SpriteTextures Textures => _textures;
    public FontSystem Fonts => _fonts;

    public void Render(RenderTarget2D target)
    {
        _device.SetRenderTarget(target);
        _device.Clear(Microsoft.Xna.Framework.Color.Black);
        _batch.Begin(target.Width, target.Height);
        _batch.Flush();
        _device.SetRenderTarget(null);
    }

    public void Dispose()
    {
        _batch.Dispose();
        _textures.Dispose();
    }
}
