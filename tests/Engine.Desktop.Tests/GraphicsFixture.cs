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
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) SetNative("SDL_VIDEODRIVER", "offscreen");
        SetNative("ALSOFT_DRIVERS", "null"); // a sound device that plays into nothing, machine or CI alike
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

    /// <summary>Sets a variable where native libraries (SDL, OpenAL) read it, unless it is set already.</summary>
    private static void SetNative(string name, string value)
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name))) return;
        Environment.SetEnvironmentVariable(name, value);
        setenv(name, value, 0);
    }

    [System.Runtime.InteropServices.DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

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
