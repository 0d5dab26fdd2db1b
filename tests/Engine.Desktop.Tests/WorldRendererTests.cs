/*
 * Renders small 3D scenes into an off-screen target and checks pixels read back from it. Nodes are
 * never passed to the renderer: they reach it through the static `Runtime`, so each test builds
 * its nodes, calls `Runtime.Step` and only then draws. The constructor and `Dispose` reset that
 * shared state around each test. `Color` is the engine's type with float channels, while `XColor`
 * is the byte colour that the read-back returns.
 */
using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using XColor = Microsoft.Xna.Framework.Color;

namespace Engine.Desktop.Tests;

/// <summary>The 3D world through the main camera: background, ground, billboards in front of it, text on top, depth against the ground.</summary>
[Collection(DesktopCollection.Name)]
public sealed class WorldRendererTests : IDisposable
{
    private const int W = 540, H = 960;
    private readonly SceneRenderer _renderer;
    private readonly RenderTarget2D _target;

    public WorldRendererTests(GraphicsFixture gl)
    {
        // The reset comes before any node is created, so nothing left by an earlier test can
        // appear in the picture. The screen gets the target's size because `WorldToScreenPoint`
        // results are used as target pixels.
        Runtime.Reset();
        Log.EchoToConsole = false;
        Screen.SetSize(W, H);
        _renderer = new SceneRenderer(gl.Device, GameFonts.Load());
        _target = new RenderTarget2D(gl.Device, W, H, false, SurfaceFormat.Color, DepthFormat.Depth24);
    }

    public void Dispose()
    {
        Runtime.Reset();
        _target.Dispose();
        _renderer.Dispose();
    }

    /// <summary>
    /// The node needs no other reference, since the runtime keeps track of it; callers only adjust
    /// the component.
    /// </summary>
    private static T At<T>(string name, Vector3 pos) where T : Drawable3D, new()
    {
        var node = new Node(name) { Position = pos };
        return node.AddComponent<T>();
    }

    [Fact]
    public void TheWorldDrawsInPerspectiveWithGroundBillboardsAndText()
    {
        var cam = new Node("Main Camera") { Tag = Camera3D.MainTag, Position = new Vector3(0, 6, 0) };
        var camera = cam.AddComponent<Camera3D>();
        camera.Pitch = 30;
        camera.Background = new Color(0, 0, 1);
        var ground = At<GroundQuad>("Ground", new Vector3(0, 0, 40));
        ground.Size = new Vector2(60, 80);
        ground.Color = new Color(0, 1, 0);
        var near = At<Billboard>("Near", new Vector3(-2, 0, 12));
        near.Size = new Vector2(2, 3);
        near.Color = new Color(1, 0, 0);
        // behind the red one and partly below the ground: its sunken half is hidden by the ground's depth
        var sunk = At<Billboard>("Sunk", new Vector3(2, -1.5f, 14));
        sunk.Size = new Vector2(2, 3);
        sunk.Color = new Color(1, 1, 0);
        var label = At<Text3D>("Label", new Vector3(-2, 1.5f, 12));
        label.Text = "88";
        label.Height = 1;
        label.Color = new Color(1, 1, 1);
        Runtime.Step();

        _renderer.Render(_target);
        var px = GraphicsFixture.Read(_target);
        // Screen points count y from the bottom while the pixel array starts at the top row, hence
        // the flip with `H - 1 - y`.
        XColor Pixel(Vector3 world)
        {
            var s = camera.WorldToScreenPoint(world)!.Value;
            return px[(H - 1 - (int)s.Y) * W + (int)s.X];
        }

        Assert.Equal(new XColor(0, 0, 255), px[W / 2]);                          // the top row: beyond the ground
        Assert.Equal(new XColor(0, 255, 0), Pixel(new Vector3(4, 0, 8)));         // the ground
        Assert.Equal(new XColor(255, 0, 0), Pixel(new Vector3(-2.6f, 0.5f, 12)));  // the red billboard, beside its label
        // the label's white letters lie over the red billboard
        var a = camera.WorldToScreenPoint(new Vector3(-2.5f, 1.9f, 12))!.Value;
        var b = camera.WorldToScreenPoint(new Vector3(-1.5f, 1.1f, 12))!.Value;
        var white = 0;
        for (var y = (int)b.Y; y <= (int)a.Y; y++)
            for (var x = (int)a.X; x <= (int)b.X; x++)
                if (px[(H - 1 - y) * W + x] is { R: > 230, G: > 230, B: > 230 }) white++;
        Assert.True(white > 50, $"{white} white pixels in the label");
        Assert.Equal(new XColor(255, 255, 0), Pixel(new Vector3(2, 0.6f, 14)));   // the part above the ground
        // The line from the camera at height 6 to this point crosses the ground at about z 12.7,
        // nearer than the billboard at 14, so the ground's depth wins.
        Assert.Equal(new XColor(0, 255, 0), Pixel(new Vector3(2, -0.6f, 14)));    // the sunken part: ground
    }

    [Fact]
    public void InALetterboxedAreaTheBackgroundLeavesTheBarsAlone()
    {
        var cam = new Node("Main Camera") { Tag = Camera3D.MainTag, Position = new Vector3(0, 6, 0) };
        cam.AddComponent<Camera3D>().Background = new Color(0, 0, 1);
        Runtime.Step();
        var device = _target.GraphicsDevice;
        device.SetRenderTarget(_target);
        device.Clear(XColor.Black);
        // The area covers rows 120 to 839, leaving bars of 120 rows. Rows 60 and 900 must keep the
        // black of the clear above; filling the whole target with the background would turn them
        // blue.
        _renderer.Draw(new Microsoft.Xna.Framework.Rectangle(0, 120, W, H - 240), W, H - 240);
        device.SetRenderTarget(null);
        var px = GraphicsFixture.Read(_target);
        Assert.Equal(XColor.Black, px[60 * W + W / 2]);
        Assert.Equal(XColor.Black, px[(H - 60) * W + W / 2]);
        Assert.Equal(new XColor(0, 0, 255), px[(H / 2) * W + W / 2]);
    }

    [Fact]
    public void WithoutACameraNothingOfTheWorldDraws()
    {
        var quad = At<GroundQuad>("Ground", Vector3.Zero);
        quad.Color = new Color(0, 1, 0);
        Runtime.Step();
        _renderer.Render(_target);
        // Checking one pixel in 97 keeps the assertion quick, and as 97 does not divide the width
        // of 540, the samples shift columns from row to row.
        Assert.All(GraphicsFixture.Read(_target).Where((_, i) => i % 97 == 0), c => Assert.Equal(XColor.Black, c));
    }
}
