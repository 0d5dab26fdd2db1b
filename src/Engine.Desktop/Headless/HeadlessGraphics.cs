using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>
/// A graphics device without a window, for tests and tools: the process's one MonoGame game
/// (a second one in a process crashes, so never combine it with <see cref="DesktopGame"/>).
/// Without an X server SDL draws offscreen, where only render targets read back correctly;
/// sound goes to OpenAL's null device unless the environment chose another.
/// </summary>
public static class HeadlessGraphics
{
    private static HiddenGame? _game;
    private static SceneRenderer? _renderer;
    private static RenderTarget2D? _canvas;

    /// <summary>The device, created on first use.</summary>
    public static GraphicsDevice Device
    {
        get
        {
            if (_game == null)
            {
                if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) SetNative("SDL_VIDEODRIVER", "offscreen");
                SetNative("ALSOFT_DRIVERS", "null");
                _game = new HiddenGame();
                _game.RunOneFrame();
            }
            return _game.GraphicsDevice;
        }
    }

    /// <summary>Pixels of a render target, rows top to bottom.</summary>
    public static Microsoft.Xna.Framework.Color[] Read(RenderTarget2D target)
    {
        var pixels = new Microsoft.Xna.Framework.Color[target.Width * target.Height];
        target.GetData(pixels);
        return pixels;
    }

    /// <summary>Draws the loaded scenes as the window would and saves the canvas as a PNG file.</summary>
    public static void SaveScreenshot(string path)
    {
        var device = Device;
        if (_renderer == null)
        {
            _renderer = new SceneRenderer(device, GameFonts.Load());
            TextMeasure.MeasureLine = _renderer.MeasureLine;
            _canvas = new RenderTarget2D(device, DesktopGame.CanvasWidth, DesktopGame.CanvasHeight);
        }
        _renderer.Render(_canvas!);
        Screenshot.Save(_canvas!, path);
    }

    /// <summary>Sets a variable where native libraries (SDL, OpenAL) read it, unless it is set already.</summary>
    private static void SetNative(string name, string value)
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name))) return;
        Environment.SetEnvironmentVariable(name, value);
        if (!OperatingSystem.IsWindows()) setenv(name, value, 0);
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    private sealed class HiddenGame : Game
    {
        public HiddenGame()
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
