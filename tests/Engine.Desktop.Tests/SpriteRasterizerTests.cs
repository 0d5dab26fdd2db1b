/*
 * Draws small JSON shape descriptions and checks the resulting pixels, so no graphics device is
 * involved. `Draw` wraps a shapes array in a sized document and rasterizes it, and the tests then
 * probe single pixels or compare whole images. Colours are premultiplied, and `AssertNear` allows
 * a small error per channel. Malformed descriptions must fail with a message that gives the path
 * to the faulty element.
 */
using System.Text.Json;

namespace Engine.Desktop.Tests;

[Collection(DesktopCollection.Name)]
public class SpriteRasterizerTests
{
    /// <summary>
    /// The `$$` raw string keeps single braces as JSON and substitutes only the doubled ones. `w`
    /// and `h` go both into the document and to the rasterizer, while `scale` multiplies the
    /// output: 32 by 32 at 2 gives 64 by 64.
    /// </summary>
    private static RasterImage Draw(string shapes, int w = 64, int h = 64, float scale = 1f) =>
        SpriteRasterizer.Rasterize(JsonDocument.Parse($$"""{ "size": [{{w}}, {{h}}], "shapes": {{shapes}} }""").RootElement, w, h, scale);

    /// <summary>
    /// Shapes without a position are centred on the 64 by 64 canvas, so an offset of 20 puts the
    /// small circle's centre at x 52. Half-opaque green reads (0, 128, 0, 128) because colour is
    /// multiplied by alpha. The triangle covers x + y below 64, which takes in (10, 10) but not
    /// (54, 54). The star's pixel (12, 12) is about 28 from the centre, within the outer radius of
    /// 30, yet falls between two points.
    /// </summary>
    [Theory]
    // shapes; a pixel (x right, y down) and its premultiplied RGBA
    [InlineData("""[{ "shape": "rect", "radius": 16, "fill": "#ff0000" }]""", 32, 32, 255, 0, 0, 255)]
    [InlineData("""[{ "shape": "rect", "radius": 16, "fill": "#ff0000" }]""", 1, 1, 0, 0, 0, 0)]       // rounded corner
    [InlineData("""[{ "shape": "circle", "fill": "#00ff00", "opacity": 0.5 }]""", 32, 32, 0, 128, 0, 128)]
    [InlineData("""[{ "shape": "circle", "r": 10, "fill": "#0000ff", "offset": [20, 0] }]""", 52, 32, 0, 0, 255, 255)]
    [InlineData("""[{ "shape": "circle", "r": 10, "fill": "#0000ff", "offset": [20, 0] }]""", 32, 32, 0, 0, 0, 0)]
    [InlineData("""[{ "shape": "path", "d": "M0 0 L64 0 L0 64 Z", "fill": "#ffffff" }]""", 10, 10, 255, 255, 255, 255)]
    [InlineData("""[{ "shape": "path", "d": "M0 0 L64 0 L0 64 Z", "fill": "#ffffff" }]""", 54, 54, 0, 0, 0, 0)]
    [InlineData("""[{ "shape": "rect", "fill": "#ffffff" }, { "shape": "circle", "r": 8, "blend": "erase" }]""", 32, 32, 0, 0, 0, 0)]
    [InlineData("""[{ "shape": "rect", "fill": "#ffffff" }, { "shape": "circle", "r": 8, "blend": "erase" }]""", 4, 4, 255, 255, 255, 255)]
    [InlineData("""[{ "shape": "star", "r": 30, "inner": 10, "fill": "#ffff00" }]""", 32, 6, 255, 255, 0, 255)]   // top point
    [InlineData("""[{ "shape": "star", "r": 30, "inner": 10, "fill": "#ffff00" }]""", 12, 12, 0, 0, 0, 0)]       // between points
    [InlineData("""[{ "shape": "polygon", "sides": 4, "r": 32, "fill": "#ffffff", "stroke": "#000000", "strokeWidth": 4 }]""", 32, 2, 0, 0, 0, 255)] // the rim
    public void Shapes_cover_the_expected_pixels(string shapes, int x, int y, int r, int g, int b, int a)
    {
        var px = Draw(shapes).At(x, y);
        AssertNear((r, g, b, a), px);
    }

    [Fact]
    public void A_linear_gradient_runs_top_to_bottom_by_default_and_supersampling_scales_the_image()
    {
        var img = Draw("""[{ "shape": "rect", "fill": { "linear": ["#ff0000", "#0000ff"] } }]""", 32, 32, 2f);
        Assert.Equal((64, 64), (img.Width, img.Height));
        // Rows 1 and 62 of 64 sit about 2% in from the ends, where the blend is already near 249
        // against 6, hence limits of 240 and 15 rather than pure colours.
        Assert.True(img.At(32, 1).r > 240 && img.At(32, 1).b < 15);
        Assert.True(img.At(32, 62).b > 240 && img.At(32, 62).r < 15);
    }

    /// <summary>
    /// The shape spans rows 8 to 40 and its shadow, moved down by 16, rows 24 to 56. Row 46 is
    /// therefore shadow alone and row 20 lies inside the shape. Both cases expect the same pixels,
    /// whether the shadow belongs to a shape or to a group.
    /// </summary>
    [Theory]
    [InlineData("""[{ "shape": "rect", "x": 16, "y": 8, "w": 32, "h": 32, "fill": "#ffffff", "shadow": { "color": "#000000", "blur": 0, "offset": [0, 16] } }]""")]
    [InlineData("""[{ "shape": "group", "shadow": { "color": "#000000", "blur": 0, "offset": [0, 16] }, "shapes": [{ "shape": "rect", "x": 16, "y": 8, "w": 32, "h": 32, "fill": "#ffffff" }] }]""")]
    public void A_shadow_darkens_pixels_below_the_shape_or_group_only(string shapes)
    {
        var img = Draw(shapes);
        AssertNear((0, 0, 0, 255), img.At(32, 46));       // shadow only
        AssertNear((255, 255, 255, 255), img.At(32, 20)); // the shape over its shadow
        AssertNear((0, 0, 0, 0), img.At(4, 4));
    }

    [Theory]
    // a faded shape draws in a layer of its own bounds: its stroke, miter tips included, and a
    // transformed shape keep every pixel they have when opaque
    [InlineData("""{ "shape": "path", "d": "M8 56 L32 20 L56 56", "fill": "none", "stroke": "#ffffff", "strokeWidth": 6, "strokeJoin": "miter" }""")]
    [InlineData("""{ "shape": "rect", "x": 16, "y": 16, "w": 32, "h": 32, "fill": "#ffffff", "rotate": 45, "scale": 1.3 }""")]
    public void A_faded_shape_covers_what_it_covers_opaque(string shape)
    {
        var opaque = Draw($"[{shape}]");
        // Reopens the object to append the opacity. `TrimEnd` strips every closing brace at the
        // end, so a case must not end in a nested object.
        var faded = Draw($"[{shape.TrimEnd('}', ' ')}, \"opacity\": 0.5 }}]");
        for (var y = 0; y < 64; y++)
            for (var x = 0; x < 64; x++)
                Assert.True(Math.Abs(opaque.At(x, y).a / 2 - faded.At(x, y).a) <= 2, $"({x}, {y}): {opaque.At(x, y).a} opaque, {faded.At(x, y).a} faded");
    }

    [Theory]
    [InlineData("""[{ "shape": "rect" }, { "shape": "hexagon" }]""", "shapes[1]: unknown shape \"hexagon\"")]
    [InlineData("""[{ "shape": "group", "shapes": [{ "shape": "rect", "fill": "#12" }] }]""", "shapes[0].shapes[0].fill: bad colour \"#12\"")]
    [InlineData("""[{ "shape": "path", "d": "M0 0 Q" }]""", "shapes[0].d")]
    [InlineData("""[{ "fill": "#fff" }]""", "shapes[0]: \"shape\" is missing")]
    [InlineData("""[{ "shape": "circle", "r": "big" }]""", "shapes[0]: \"r\" must be a number")]
    public void Bad_descriptions_name_the_place(string shapes, string message)
    {
        // `Assert.Throws` accepts only `FormatException` itself, so a derived or leaked parser
        // exception fails the test.
        var ex = Assert.Throws<FormatException>(() => Draw(shapes));
        Assert.Contains(message, ex.Message);
    }

    /// <summary>
    /// A tolerance of 3 per channel absorbs rounding and edge smoothing, yet still tells apart the
    /// colours used here.
    /// </summary>
    private static void AssertNear((int r, int g, int b, int a) expected, (byte r, byte g, byte b, byte a) actual)
    {
        bool ok = Math.Abs(expected.r - actual.r) <= 3 && Math.Abs(expected.g - actual.g) <= 3
            && Math.Abs(expected.b - actual.b) <= 3 && Math.Abs(expected.a - actual.a) <= 3;
        Assert.True(ok, $"expected {expected}, got {actual}");
    }
}
