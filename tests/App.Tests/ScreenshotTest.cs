using Engine;
using Engine.Desktop;
using Microsoft.Xna.Framework.Graphics;
using Xunit.Abstractions;
using XColor = Microsoft.Xna.Framework.Color;

namespace App.Tests;

/// <summary>
/// Draws the loaded scenes headless as the program would, into a canvas-sized target with depth,
/// from the shipped content and a data folder of the test's own; shots go under "screens/" beside the tests.
/// </summary>
public abstract class ScreenshotTest : IDisposable
{
    protected const int W = 1080, H = 1920;
    private readonly ITestOutputHelper _out;
    private readonly string _data;
    private readonly SceneRenderer _renderer;
    private readonly RenderTarget2D _target;
    private readonly string _screens = Path.Combine(AppContext.BaseDirectory, "screens");

    protected ScreenshotTest(ITestOutputHelper output)
    {
        _out = output;
        var device = HeadlessGraphics.Device; // before any sound call: it picks the null sound device
        Runtime.Reset();
        Log.EchoToConsole = false;
        _data = Path.Combine(Path.GetTempPath(), "shots-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_data);
        AppPaths.Override(persistentDataPath: _data, installPath: AppContext.BaseDirectory);
        Resources.Root = AppPaths.ContentPath;
        Prefs.Reload();
        _renderer = new SceneRenderer(device, GameFonts.Load());
        TextMeasure.MeasureLine = _renderer.MeasureLine;
        _target = new RenderTarget2D(device, W, H, false, SurfaceFormat.Color, DepthFormat.Depth24, 0, RenderTargetUsage.PreserveContents);
        Directory.CreateDirectory(_screens);
    }

    public virtual void Dispose()
    {
        Runtime.Reset();
        _target.Dispose();
        _renderer.Dispose();
        try { Directory.Delete(_data, true); } catch (IOException) { }
    }

    /// <summary>Draws a frame, saves it under the name and returns its pixels, rows top to bottom.</summary>
    protected XColor[] Shot(string name)
    {
        _renderer.Render(_target);
        var path = Path.Combine(_screens, name);
        Screenshot.Save(_target, path);
        _out.WriteLine(path);
        return HeadlessGraphics.Read(_target);
    }
}
