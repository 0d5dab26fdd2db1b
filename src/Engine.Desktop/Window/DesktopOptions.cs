namespace Engine.Desktop;

/// <summary>How the desktop window starts and, for automation, when it stops.</summary>
public sealed record DesktopOptions
{
    public string Title { get; init; } = "MatchTown";
    public int WindowWidth { get; init; } = 540;
    public int WindowHeight { get; init; } = 960;
    /// <summary>The size was asked for (it is kept even where it does not fit the display).</summary>
    public bool WindowSizeGiven { get; init; }
    /// <summary>The scene loaded at start.</summary>
    public string StartScene { get; init; } = "";
    /// <summary>Quit after this many frames (automation); null runs until closed.</summary>
    public int? Frames { get; init; }
    /// <summary>Where to save the last frame as PNG before quitting; null saves nothing.</summary>
    public string? ScreenshotPath { get; init; }
    /// <summary>Print frame figures at exit (see <see cref="Engine.FrameStats"/>).</summary>
    public bool Stats { get; init; }
}
