using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop.Tests;

/// <summary>
/// The one MonoGame game of the test run (a second one in a process crashes). Without an X server
/// SDL draws offscreen, where only render targets read back correctly, so tests draw into those.
/// </summary>
public sealed class GraphicsFixture : IDisposable
{
    private readonly HeadlessGame _game;

    public GraphicsFixture()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Environment.SetEnvironmentVariable("SDL_VIDEODRIVER", "offscreen");
        _game = new HeadlessGame();
        _game.RunOneFrame();
    }

    public GraphicsDevice Device => _game.GraphicsDevice;

    /// <summary>Pixels of a render target, rows top to bottom.</summary>
    public static Microsoft.Xna.Framework.Color[] Read(RenderTarget2D target)
    {
        var pixels = new Microsoft.Xna.Framework.Color[target.Width * target.Height];
        target.GetData(pixels);
        return pixels;
    }

    public void Dispose() => _game.Dispose();

    private sealed class HeadlessGame : Game
    {
        public HeadlessGame()
        {
            _ = new GraphicsDeviceManager(this)
            {
                PreferredBackBufferWidth = 64,
                PreferredBackBufferHeight = 64,
                PreferMultiSampling = false,
                GraphicsProfile = GraphicsProfile.HiDef,
            };
        }
    }
}

[CollectionDefinition(Name)]
public sealed class DesktopCollection : ICollectionFixture<GraphicsFixture>
{
    public const string Name = "Desktop";
}
