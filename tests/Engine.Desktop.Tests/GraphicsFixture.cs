using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop.Tests;

/// <summary>The process's one graphics device, shared by every test of the collection.</summary>
public sealed class GraphicsFixture
{
    public GraphicsFixture()
    {
        _ = HeadlessGraphics.Device; // before any sound call: it picks the null sound device
        RenderCache.Enabled = false; // every picture rasterised afresh, nothing written to the data folder
    }

    public GraphicsDevice Device => HeadlessGraphics.Device;

    public static Microsoft.Xna.Framework.Color[] Read(RenderTarget2D target) => HeadlessGraphics.Read(target);
}

[CollectionDefinition(Name)]
public sealed class DesktopCollection : ICollectionFixture<GraphicsFixture>
{
    public const string Name = "Desktop";
}
