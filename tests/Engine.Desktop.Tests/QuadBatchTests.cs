/*
 * Checks that QuadBatch takes quads in canvas units with y up, but clip rectangles in pixels from
 * the top left. A red strip and a half-transparent green square go into a 64 by 64 target, and
 * four pixels then tell position, clipping and blending apart.
 */
using Microsoft.Xna.Framework.Graphics;
using XColor = Microsoft.Xna.Framework.Color;

namespace Engine.Desktop.Tests;

[Collection(DesktopCollection.Name)]
public class QuadBatchTests(GraphicsFixture gl)
{
    [Fact]
    public void Canvas_y_up_lands_on_the_bottom_rows_and_the_clip_is_top_left_based()
    {
        var device = gl.Device;
        using var target = new RenderTarget2D(device, 64, 64);
        using var batch = new QuadBatch(device);
        using var white = new Texture2D(device, 1, 1);
        // A white texel leaves the vertex colour unchanged when the two are multiplied.
        white.SetData([XColor.White]);

        device.SetRenderTarget(target);
        device.Clear(XColor.Black);
        batch.Begin(64, 64);
        batch.SetState(white, BlendState.AlphaBlend, new Microsoft.Xna.Framework.Rectangle(0, 0, 64, 64));
        Rect(batch, 0, 0, 64, 16, new XColor(255, 0, 0, 255));                 // canvas bottom strip
        batch.SetState(white, BlendState.AlphaBlend, new Microsoft.Xna.Framework.Rectangle(0, 0, 32, 64));
        // The colour is premultiplied, as AlphaBlend expects: over red it leaves 255 * (1 -
        // 128/255) = 127 red and adds 128 green.
        Rect(batch, 0, 0, 64, 64, new XColor(0, 128, 0, 128));                 // half-transparent green, left half only
        // Must run while the target is still bound, so that quads waiting in the batch land in it.
        batch.Flush();
        device.SetRenderTarget(null);

        var px = GraphicsFixture.Read(target);
        // Rows count from the top: row 60 is canvas y 3, inside the 16 high strip, while row 4 is
        // y 59, far above it.
        XColor At(int x, int row) => px[row * 64 + x];
        Assert.Equal(new XColor(255, 0, 0, 255), At(48, 60));     // bottom right: red only
        Assert.Equal(new XColor(0, 0, 0, 255), At(48, 4));        // top right: clipped
        AssertNear(new XColor(127, 128, 0, 255), At(16, 60));     // bottom left: green over red
        AssertNear(new XColor(0, 128, 0, 255), At(16, 4));        // top left: green over black
    }

    private static void Rect(QuadBatch batch, float x, float y, float w, float h, XColor c)
    {
        VertexPositionColorTexture V(float vx, float vy, float u, float v) => new(new(vx, vy, 0), c, new(u, v));
        // Corners go top left, top right, bottom left, bottom right, with texture v 0 at the upper
        // edge.
        batch.Quad(V(x, y + h, 0, 0), V(x + w, y + h, 1, 0), V(x, y, 0, 1), V(x + w, y, 1, 1));
    }

    private static void AssertNear(XColor expected, XColor actual) =>
        Assert.True(Math.Abs(expected.R - actual.R) <= 2 && Math.Abs(expected.G - actual.G) <= 2
            && Math.Abs(expected.B - actual.B) <= 2 && Math.Abs(expected.A - actual.A) <= 2, $"expected {expected}, got {actual}");
}
