using System.Numerics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Engine.Desktop;

/// <summary>
/// Fits the fixed-size canvas into the window at the largest scale that shows all of it,
/// centred, with bars on the sides left over. Window pixels run from the top-left, y down;
/// canvas pixels from the bottom-left, y up.
/// </summary>
public static class Letterbox
{
    /// <summary>Where the canvas lands in the window, in window pixels.</summary>
    public static Rectangle Fit(int windowWidth, int windowHeight, int canvasWidth, int canvasHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return Rectangle.Empty;
        float scale = Math.Min(windowWidth / (float)canvasWidth, windowHeight / (float)canvasHeight);
        int w = Math.Max(1, (int)MathF.Round(canvasWidth * scale));
        int h = Math.Max(1, (int)MathF.Round(canvasHeight * scale));
        return new Rectangle((windowWidth - w) / 2, (windowHeight - h) / 2, w, h);
    }

    /// <summary>A window point as a canvas point; points on the bars lie outside 0..canvas size.</summary>
    public static Vector2 WindowToCanvas(Vector2 window, int windowWidth, int windowHeight, int canvasWidth, int canvasHeight)
    {
        var fit = Fit(windowWidth, windowHeight, canvasWidth, canvasHeight);
        if (fit.Width == 0) return Vector2.Zero;
        float x = (window.X - fit.X) * canvasWidth / fit.Width;
        float yDown = (window.Y - fit.Y) * canvasHeight / fit.Height;
        return new Vector2(x, canvasHeight - yDown);
    }
}
