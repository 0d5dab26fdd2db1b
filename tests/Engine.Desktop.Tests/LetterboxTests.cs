using System.Numerics;

namespace Engine.Desktop.Tests;

[Collection(DesktopCollection.Name)]
public class LetterboxTests
{
    [Theory]
    // window w, h; expected canvas rectangle x, y, w, h in the window
    [InlineData(540, 960, 0, 0, 540, 960)]      // same aspect
    [InlineData(1080, 960, 270, 0, 540, 960)]   // wider: bars left and right
    [InlineData(540, 1200, 0, 120, 540, 960)]   // taller: bars top and bottom
    [InlineData(2160, 3840, 0, 0, 2160, 3840)]  // larger than the canvas
    [InlineData(0, 960, 0, 0, 0, 0)]            // minimised
    public void Fit_centres_the_canvas_at_the_largest_scale(int ww, int wh, int x, int y, int w, int h)
    {
        var r = Letterbox.Fit(ww, wh, 1080, 1920);
        Assert.Equal((x, y, w, h), (r.X, r.Y, r.Width, r.Height));
    }

    [Theory]
    // window w, h, window point x, y; expected canvas point x, y (origin bottom-left, y up)
    [InlineData(540, 960, 0, 0, 0, 1920)]          // top-left corner
    [InlineData(540, 960, 540, 960, 1080, 0)]      // bottom-right corner
    [InlineData(540, 960, 270, 480, 540, 960)]     // centre
    [InlineData(1080, 960, 270, 960, 0, 0)]        // bottom-left of a pillar-boxed canvas
    [InlineData(1080, 960, 100, 480, -340, 960)]   // on the left bar: outside the canvas
    [InlineData(540, 1200, 135, 360, 270, 1440)]   // letter-boxed, a quarter in and a quarter down
    public void Window_points_map_into_canvas_pixels(int ww, int wh, float px, float py, float cx, float cy)
    {
        var p = Letterbox.WindowToCanvas(new Vector2(px, py), ww, wh, 1080, 1920);
        Assert.Equal(cx, p.X, 0.01f);
        Assert.Equal(cy, p.Y, 0.01f);
    }
}
