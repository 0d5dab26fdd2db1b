using Engine;
using Engine.Desktop;
using Microsoft.Xna.Framework.Graphics;
using Xunit.Abstractions;
using XColor = Microsoft.Xna.Framework.Color;

namespace App.Tests;

/// <summary>
/// A clean engine with its own data folder, the shipped content, and the desktop renderer drawing the
/// scene into an off-screen canvas; shots are saved under "screens/" beside the tests.
/// </summary>
public sealed class HeadlessScreen : IDisposable
{
    public const int W = 1080, H = 1920;
    private readonly ITestOutputHelper _out;
    private readonly string _data;
    private readonly SceneRenderer _renderer;
    private readonly RenderTarget2D _target;
    private readonly string _screens = Path.Combine(AppContext.BaseDirectory, "screens");

    public HeadlessScreen(ITestOutputHelper output, string name)
    {
        _out = output;
        var device = HeadlessGraphics.Device; // before any sound call: it picks the null sound device
        Runtime.Reset();
        Log.EchoToConsole = false;
        _data = Path.Combine(Path.GetTempPath(), name + "-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_data);
        AppPaths.Override(persistentDataPath: _data, installPath: AppContext.BaseDirectory);
        Resources.Root = AppPaths.ContentPath;
        Prefs.Reload();
        _renderer = new SceneRenderer(device, GameFonts.Load());
        TextMeasure.MeasureLine = _renderer.MeasureLine;
        // with depth, for the 3D world's pass
        _target = new RenderTarget2D(device, W, H, false, SurfaceFormat.Color, DepthFormat.Depth24, 0, RenderTargetUsage.PreserveContents);
        Directory.CreateDirectory(_screens);
    }

    /// <summary>Draws the scene, saves it as <paramref name="name"/> and returns its pixels.</summary>
    public XColor[] Shot(string name)
    {
        _renderer.Render(_target);
        var path = Path.Combine(_screens, name);
        Screenshot.Save(_target, path);
        _out.WriteLine(path);
        return HeadlessGraphics.Read(_target);
    }

    public void Dispose()
    {
        Runtime.Reset();
        _target.Dispose();
        _renderer.Dispose();
        try { Directory.Delete(_data, true); } catch (IOException) { }
    }
}
