/*
 * Builds small node trees, renders them through SceneRenderer and compares single pixels with
 * colours worked out by hand. Most tests follow one path: Box and its kin add nodes, Runtime.Step
 * lets the tree run a frame, Render draws into the canvas-sized target and At picks a pixel by
 * canvas point. The letterbox and layer cache tests draw into targets of other sizes instead.
 * Runtime and Log are static, so the constructor and Dispose reset the tree, and a test that hooks
 * the log unhooks it in a finally.
 */
using System.Numerics;
using System.Text.Json;
using Microsoft.Xna.Framework.Graphics;
using XColor = Microsoft.Xna.Framework.Color;

namespace Engine.Desktop.Tests;

[Collection(DesktopCollection.Name)]
public sealed class SceneRendererTests : IDisposable
{
    private const int W = 1080, H = 1920;
    private readonly GraphicsFixture _gl;
    private readonly SceneRenderer _renderer;
    private readonly RenderTarget2D _target;

    public SceneRendererTests(GraphicsFixture gl)
    {
        _gl = gl;
        // Clears whatever nodes an earlier test left, since the renderer draws the loaded scenes
        // and not a tree handed to it.
        Runtime.Reset();
        Log.EchoToConsole = false;
        _renderer = new SceneRenderer(gl.Device, GameFonts.Load());
        _target = new RenderTarget2D(gl.Device, W, H);
    }

    public void Dispose()
    {
        Runtime.Reset();
        _target.Dispose();
        _renderer.Dispose();
    }

    [Fact]
    public void Draws_images_masks_groups_fills_sprites_and_text_where_the_tree_puts_them()
    {
        var canvas = new Node("Canvas");
        canvas.AddComponent<Canvas>();
        Box(canvas, "Red", -300, 600, 200, 200, new Color(1, 0, 0));

        // The mask covers canvas x 640 to 840, while the blue box would reach from 440 to 1040.
        // The probe at 1000 is therefore blue unless the mask clips it.
        var mask = new Node("Mask", canvas) { LocalPosition = new Vector3(200, 600, 0), SizeDelta = new Vector2(200, 200) };
        mask.AddComponent<RectMask>();
        Box(mask, "Blue", 0, 0, 600, 100, new Color(0, 0, 1));          // wider than its mask

        var group = new Node("Group", canvas);
        group.AddComponent<CanvasGroup>().Alpha = 0.5f;
        Box(group, "Green", -300, 0, 200, 200, new Color(0, 1, 0));

        var pie = Box(canvas, "Pie", -300, -600, 200, 200, Color.White);
        pie.Type = ImageType.Filled;
        pie.FillMethod = FillMethod.Radial360;
        pie.FillAmount = 0.5f;                                            // from the bottom, clockwise: the left half

        var dot = Box(canvas, "Dot", 300, -600, 200, 200, Color.White);
        // The picture is 100 units wide but drawn at 200, so the circle's radius of 40 becomes 80.
        // The corner probe is 90 off the centre on both axes: inside the box, outside the circle.
        dot.Sprite = new Sprite("Test/dot", new Vector2(100, 100))
        {
            Description = JsonDocument.Parse("""{ "shapes": [{ "shape": "circle", "r": 40, "fill": "#ff8000" }] }""").RootElement,
        };

        var label = new Node("Label", canvas) { LocalPosition = new Vector3(200, 0, 0), SizeDelta = new Vector2(400, 160) };
        var text = label.AddComponent<Text>();
        text.Content = "消消乐";
        text.FontSize = 100;
        Runtime.Step(1);

        // Positions in the tree count from the canvas's centre, so a box at (-300, 600) is probed
        // at (540 - 300, 960 + 600) = (240, 1560).
        var px = Render();
        // canvas points: the canvas's centre is (540, 960), y up
        AssertNear(new XColor(255, 0, 0), At(px, 240, 1560));
        AssertNear(new XColor(0, 0, 255), At(px, 700, 1560));               // blue inside its mask
        AssertNear(XColor.Black, At(px, 1000, 1560));                       // blue outside it is clipped
        AssertNear(new XColor(0, 128, 0), At(px, 240, 960));                // green at half alpha
        AssertNear(XColor.White, At(px, 190, 360));                         // left half of the pie
        AssertNear(XColor.Black, At(px, 290, 360));                         // right half stays empty
        AssertNear(new XColor(255, 128, 0), At(px, 840, 360));              // the sprite's circle
        AssertNear(XColor.Black, At(px, 750, 270));                         // the sprite's transparent corner
        // The range, out of 64000 pixels, tells glyphs from both an empty area and a filled block
        // without depending on their exact shapes.
        Assert.InRange(BrightPixels(px, 740, 960, 400, 160), 2000, 40000);  // the text's glyphs
        Assert.Equal(0, BrightPixels(px, 740, 1100, 400, 100));             // nothing above it
    }

    [Fact]
    public void Inactive_nodes_disabled_graphics_sibling_and_sorting_order_and_kept_nodes_follow_the_tree()
    {
        var canvas = new Node("Canvas");
        canvas.AddComponent<Canvas>();
        Box(canvas, "Under", 0, 0, 200, 200, new Color(1, 0, 0));
        Box(canvas, "Over", 0, 0, 200, 200, new Color(0, 0, 1));             // later sibling on top
        // Two ways to hide a box: this one switches off its node, the next only the image
        // component.
        Box(canvas, "Hidden", -300, 0, 200, 200, Color.White).Node.SetActive(false);
        Box(canvas, "Off", 300, 0, 200, 200, Color.White).Enabled = false;
        // Created before the cyan canvas, so creation order alone would put yellow underneath;
        // only the sorting orders 5 and -5 bring it to the top.
        var top = new Node("Top");
        top.AddComponent<Canvas>().SortingOrder = 5;
        Box(top, "Yellow", 0, 300, 200, 200, new Color(1, 1, 0));
        var bottom = new Node("Bottom");
        bottom.AddComponent<Canvas>().SortingOrder = -5;
        Box(bottom, "Cyan", 0, 300, 300, 300, new Color(0, 1, 1));           // drawn first: covered by yellow
        var kept = new Node("Kept");
        kept.AddComponent<Canvas>();
        Box(kept, "Magenta", 0, -300, 200, 200, new Color(1, 0, 1));
        kept.DontDestroyOnLoad();                                            // nodes kept across scene loads draw too
        Runtime.Step(1);

        var px = Render();
        AssertNear(new XColor(0, 0, 255), At(px, 540, 960));
        AssertNear(XColor.Black, At(px, 240, 960));
        AssertNear(XColor.Black, At(px, 840, 960));
        AssertNear(new XColor(255, 255, 0), At(px, 540, 1260));
        // Cyan spans x 390 to 690 and yellow 440 to 640, so 660 hits the rim that yellow leaves
        // free and shows that cyan was drawn at all.
        AssertNear(new XColor(0, 255, 255), At(px, 660, 1260));
        AssertNear(new XColor(255, 0, 255), At(px, 540, 660));
    }

    [Fact]
    public void Particles_draw_above_their_layer_adding_light_or_covering_and_trails_follow_their_path()
    {
        var canvas = new Node("Canvas");
        canvas.AddComponent<Canvas>();
        // Both sparks are red squares of 120 and differ only in blending. Over the green cover,
        // adding gives yellow and covering gives red.
        Spark(canvas, -300, additive: true);
        Spark(canvas, 300, additive: false);
        Box(canvas, "Cover", 0, 0, 1080, 100, new Color(0, 1, 0));           // a later sibling, yet under the sparks (order 3000)

        var mover = new Node("Mover", canvas) { LocalPosition = new Vector3(-400, -500, 0) };
        var trail = mover.AddComponent<TrailRenderer>();
        trail.Time = 5;
        trail.StartWidth = trail.EndWidth = 40;
        trail.StartColor = trail.EndColor = new Color(1, 1, 0);
        Runtime.Step(1);
        // Sixteen moves of 50 carry the node from canvas x 140 to 940 at y 460, with a step after
        // each so that the trail can follow. With a width of 40 it reaches up to y 480, so the
        // probe at 540 must stay black.
        for (int i = 1; i <= 16; i++)
        {
            mover.LocalPosition = new Vector3(-400 + 50 * i, -500, 0);
            Runtime.Step(1);
        }

        var px = Render();
        AssertNear(new XColor(255, 255, 0), At(px, 240, 960));   // red light added to the green cover
        AssertNear(new XColor(255, 0, 0), At(px, 840, 960));     // red over it
        AssertNear(XColor.Black, At(px, 240, 1100));             // outside the spark
        AssertNear(new XColor(255, 255, 0), At(px, 540, 460));   // on the trail's path
        AssertNear(XColor.Black, At(px, 540, 540));              // beside it
    }

    [Fact]
    public void A_sprite_whose_description_fails_draws_white_and_names_itself_in_the_log()
    {
        var messages = new List<string>();
        Action<string, string, LogType> hook = (m, _, _) => messages.Add(m);
        // Log is static, so the hook has to come off in the finally or it would go on collecting
        // during later tests.
        Log.MessageReceived += hook;
        try
        {
            var canvas = new Node("Canvas");
            canvas.AddComponent<Canvas>();
            // Well-formed JSON with an unknown shape, so the failure comes from reading the
            // description and not from parsing the text.
            Box(canvas, "Broken", 0, 0, 200, 200, Color.White).Sprite = new Sprite("Ui/Broken", new Vector2(64, 64))
            {
                Description = JsonDocument.Parse("""{ "shapes": [{ "shape": "blob" }] }""").RootElement,
            };
            Runtime.Step(1);
            var px = Render();
            // A second frame shows that the failure is logged once and not per frame, since the
            // list below must hold a single message.
            Render();
            AssertNear(XColor.White, At(px, 540, 960));
            Assert.Equal(["sprite \"Ui/Broken\": shapes[0]: unknown shape \"blob\""], messages);
        }
        finally { Log.MessageReceived -= hook; }
    }

    [Fact]
    public void The_canvas_scales_into_a_letterboxed_area_with_its_clips_and_each_sprite_shows_its_own_picture()
    {
        var canvas = new Node("Canvas");
        canvas.AddComponent<Canvas>();
        var mask = new Node("Mask", canvas) { LocalPosition = new Vector3(0, 400, 0), SizeDelta = new Vector2(200, 200) };
        mask.AddComponent<RectMask>();
        Box(mask, "Blue", 0, 0, 1080, 100, new Color(0, 0, 1));
        // The two dots have the same size and shape and differ in path and colour, so a picture
        // reused for the wrong sprite would show.
        Dot(Box(canvas, "Orange", -300, -400, 200, 200, Color.White), "Test/orange", "#ff8000");
        Dot(Box(canvas, "Cyan", 300, -400, 200, 200, Color.White), "Test/cyan", "#00ffff");
        Runtime.Step(1);

        // A 1080 by 1920 canvas fits into 600 by 960 at half scale as 540 by 960, which leaves 60
        // pixels to share between the bars.
        using var target = new RenderTarget2D(_gl.Device, 600, 960);
        _gl.Device.SetRenderTarget(target);
        _gl.Device.Clear(XColor.Black);
        _renderer.Draw(Letterbox.Fit(600, 960, W, H), W, H);
        _gl.Device.SetRenderTarget(null);
        var px = GraphicsFixture.Read(target);
        // Counts rows from the top of a 600 wide target, unlike At, which counts from the bottom
        // of the canvas-sized one.
        XColor at(int x, int yDown) => px[yDown * 600 + x];
        // half scale, 30 pixels of bar on each side; canvas (540, 1360) lands at (300, 280) from the top
        AssertNear(new XColor(0, 0, 255), at(300, 280));
        // The mask is 100 pixels wide at this scale and ends at x 350, so 360 lies just outside it
        // on the blue box's path.
        AssertNear(XColor.Black, at(300 + 60, 280));   // clipped by the mask
        AssertNear(XColor.Black, at(10, 480));         // the bar
        // The orange dot sits at canvas (240, 560), which is 30 + 240 / 2 = 150 across and (1920 -
        // 560) / 2 = 680 down.
        AssertNear(new XColor(255, 128, 0), at(30 + 120, 680));
        AssertNear(new XColor(0, 255, 255), at(30 + 420, 680));
    }

    /// <summary>
    /// Gives the image a 100 by 100 sprite with one circle; callers pass a distinct path for each
    /// colour.
    /// </summary>
    private static void Dot(Image image, string path, string colour) =>
        image.Sprite = new Sprite(path, new Vector2(100, 100))
        {
            Description = JsonDocument.Parse($$"""{ "shapes": [{ "shape": "circle", "r": 40, "fill": "{{colour}}" }] }""").RootElement,
        };

    [Fact]
    public void A_headless_screenshot_is_a_canvas_sized_png_of_the_loaded_scenes()
    {
        var canvas = new Node("Canvas");
        canvas.AddComponent<Canvas>();
        Box(canvas, "Red", 0, 0, 1080, 1920, new Color(1, 0, 0));
        Runtime.Step(1);
        // A random name keeps runs that share the temp folder from overwriting each other's file.
        var file = Path.Combine(Path.GetTempPath(), $"shot-{Guid.NewGuid():N}.png");
        try
        {
            HeadlessGraphics.SaveScreenshot(file);
            // The bitmap is released at the end of the try block, before the finally deletes the
            // file.
            using var png = SkiaSharp.SKBitmap.Decode(file);
            Assert.Equal((W, H), (png.Width, png.Height));
            Assert.Equal(new SkiaSharp.SKColor(255, 0, 0), png.GetPixel(540, 960));
        }
        finally { File.Delete(file); }
    }

    [Theory]
    [InlineData(0, 0, 1080, 1920, 1080, 1920)]   // the canvas at its own size
    [InlineData(12, 30, 540, 960, 560, 1000)]    // scaled into a letterbox
    public void A_cached_layer_draws_the_pixels_it_would_draw_uncached(int x, int y, int w, int h, int targetW, int targetH)
    {
        var canvas = new Node("Canvas");
        canvas.AddComponent<Canvas>();
        Box(canvas, "Under", 0, 0, 1080, 1920, new Color(0.8f, 0.1f, 0.1f));   // behind the layer, not in it
        // The offset and the 12 degree turn test the cached texture under a rotated transform,
        // where a small error in placement or filtering would show along the edges.
        var layer = new Node("Layer", canvas) { LocalPosition = new Vector3(-60, 150, 0), LocalRotation = 12, SizeDelta = new Vector2(700, 700) };
        var cache = layer.AddComponent<LayerCache>();
        Box(layer, "Tile", -100, 0, 300, 300, new Color(0, 0, 1));
        // Reaches beyond the tile, so the texture must keep partial alpha for the red that lies
        // outside the layer to show through.
        Box(layer, "Glass", 50, 50, 300, 300, new Color(0, 1, 0, 0.5f));        // half over the tile, half over the red
        var group = new Node("Group", layer);
        group.AddComponent<CanvasGroup>().Alpha = 0.6f;
        Box(group, "Faded", 150, -200, 200, 150, new Color(1, 1, 0));
        var mask = new Node("Mask", layer) { LocalPosition = new Vector3(-200, -250, 0), SizeDelta = new Vector2(150, 150) };
        mask.AddComponent<RectMask>();
        Box(mask, "Clipped", 0, 0, 500, 60, Color.White);
        var label = new Node("Label", layer) { LocalPosition = new Vector3(0, 280, 0), SizeDelta = new Vector2(500, 120) };
        var text = label.AddComponent<Text>();
        text.Content = "关卡 12";
        text.FontSize = 90;
        Box(canvas, "Over", 300, 150, 100, 100, new Color(1, 0, 1));          // a later sibling on top of the layer
        Runtime.Step(1);

        using var target = new RenderTarget2D(_gl.Device, targetW, targetH);
        var area = new Microsoft.Xna.Framework.Rectangle(x, y, w, h);
        // The order of these four frames matters: drawn directly, drawn into the texture, reused
        // from it, and last with the cache off as the reference. Nothing in the tree may change
        // between them, or the layer would no longer count as still.
        var direct = RenderInto(target, area).Pixels; // the first frame draws the subtree as it stands
        var (cached, cachedDraws) = RenderInto(target, area); // still since the last frame: drawn into its texture
        var (reused, reusedDraws) = RenderInto(target, area);
        cache.Enabled = false;
        var (plain, plainDraws) = RenderInto(target, area);

        Assert.True(reusedDraws < plainDraws, $"{reusedDraws} draws from the texture, {plainDraws} without it");
        // The frame that fills the texture issues the subtree's draws and then the texture's own,
        // so it costs more than one that only reuses it.
        Assert.True(cachedDraws > reusedDraws);
        // Matching pixels alone would not prove that the cache was used, nor fewer draws that it
        // was right, so the test needs both kinds of check.
        Assert.Equal(0, Differing(direct, plain));
        Assert.Equal(0, Differing(cached, plain));
        Assert.Equal(0, Differing(reused, plain));
    }

    /// <summary>Pixels whose channels differ by more than rounding (3 of 255).</summary>
    private static int Differing(XColor[] a, XColor[] b)
    {
        // A difference of exactly 3 still passes and alpha is not compared. The second array must
        // be at least as long as the first.
        int n = 0;
        for (int i = 0; i < a.Length; i++)
            if (Math.Abs(a[i].R - b[i].R) > 3 || Math.Abs(a[i].G - b[i].G) > 3 || Math.Abs(a[i].B - b[i].B) > 3) n++;
        return n;
    }

    /// <summary>One frame as the window draws it: cached layers prepared, cleared, the canvas into the area; with its draw calls.</summary>
    private (XColor[] Pixels, long Draws) RenderInto(RenderTarget2D target, Microsoft.Xna.Framework.Rectangle area)
    {
        var device = _gl.Device;
        // Read before PrepareLayers, so the draws that fill a cached texture count towards the
        // frame.
        long before = device.Metrics.DrawCount;
        // Has to come before the target is bound and cleared, because filling a layer's texture
        // binds a render target of its own.
        _renderer.PrepareLayers(area, W, H);
        device.SetRenderTarget(target);
        device.Clear(XColor.Black);
        _renderer.Draw(area, W, H);
        long draws = device.Metrics.DrawCount - before;
        device.SetRenderTarget(null);
        return (GraphicsFixture.Read(target), draws);
    }

    /// <summary>
    /// Makes one motionless red particle: no emission rate, a single burst at time 0, no speed and
    /// no spread, so it stays centred on the node. Starting on awake is off and Play comes last, so
    /// the burst runs with these settings.
    /// </summary>
    private static void Spark(Node parent, float x, bool additive)
    {
        var n = new Node("Spark", parent) { LocalPosition = new Vector3(x, 0, 0) };
        var ps = n.AddComponent<ParticleSystem>();
        ps.PlayOnAwake = false;
        ps.EmissionRate = 0;
        ps.Bursts = [new Vector2(0, 1)]; // one particle at once
        ps.StartSpeed = Vector2.Zero;
        ps.ShapeRadius = 0;
        ps.StartSize = new Vector2(120, 120);
        ps.StartLifetime = 10;
        ps.StartColor = new Color(1, 0, 0);
        ps.Additive = additive;
        ps.Play();
    }

    /// <summary>
    /// Draws the current tree at canvas size; the pixels come back row by row from the top, the
    /// order At expects.
    /// </summary>
    private XColor[] Render()
    {
        _renderer.Render(_target);
        return GraphicsFixture.Read(_target);
    }

    /// <summary>
    /// The position is the box's centre relative to its parent's, with y up: a box at (200, 0)
    /// directly under the canvas is centred at canvas point (740, 960).
    /// </summary>
    private static Image Box(Node parent, string name, float x, float y, float w, float h, Color color)
    {
        var n = new Node(name, parent) { LocalPosition = new Vector3(x, y, 0), SizeDelta = new Vector2(w, h) };
        var image = n.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    /// <summary>The pixel at a canvas point (origin bottom-left, y up).</summary>
    private static XColor At(XColor[] px, int x, int y) => px[(H - 1 - y) * W + x];

    /// <summary>Pixels brighter than mid-grey in a canvas rectangle centred at (cx, cy).</summary>
    private static int BrightPixels(XColor[] px, int cx, int cy, int w, int h)
    {
        // Looks at the red channel only, which is enough for light text on black but would miss
        // pure green or blue.
        int n = 0;
        // The upper bounds are excluded, so exactly w times h pixels are visited for even sizes:
        // 400 by 160 around (740, 960) covers x 540 to 939 and y 880 to 1039.
        for (int y = cy - h / 2; y < cy + h / 2; y++)
            for (int x = cx - w / 2; x < cx + w / 2; x++)
                if (At(px, x, y).R > 128) n++;
        return n;
    }

    /// <summary>
    /// Allows 6 of 255 per channel for rounding in blending and scaling, so half of 255 may arrive
    /// as 127 or 128. Alpha is not compared.
    /// </summary>
    private static void AssertNear(XColor expected, XColor actual) =>
        Assert.True(Math.Abs(expected.R - actual.R) <= 6 && Math.Abs(expected.G - actual.G) <= 6 && Math.Abs(expected.B - actual.B) <= 6,
            $"expected {expected}, got {actual}");
}
