namespace Engine.Desktop;

/// <summary>The first window's size: the wanted size, shrunk (keeping its shape) to fit the display's usable area.</summary>
public static class WindowSize
{
    public const int MinWidth = 270, MinHeight = 480;

    /// <summary>Room left above the window for its title bar.</summary>
    public const int TitleBar = 40;

    public static (int width, int height) Fit(int wantWidth, int wantHeight, int usableWidth, int usableHeight)
    {
        float scale = Math.Min(1f, Math.Min(usableWidth / (float)wantWidth, (usableHeight - TitleBar) / (float)wantHeight));
        int w = (int)MathF.Floor(wantWidth * scale), h = (int)MathF.Floor(wantHeight * scale);
        return (Math.Max(w, MinWidth), Math.Max(h, MinHeight));
    }
}
