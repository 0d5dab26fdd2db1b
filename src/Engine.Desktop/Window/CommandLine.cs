using System.Globalization;

namespace Engine.Desktop;

/// <summary>The program's options, for automation: --frames N, --screenshot FILE, --scene NAME.</summary>
public static class CommandLine
{
    public const string Usage = "usage: MatchTown [--scene NAME] [--frames N] [--screenshot FILE]";

    /// <summary>The options, or null with <paramref name="error"/> set (empty when help was asked for).</summary>
    public static DesktopOptions? Parse(string[] args, string defaultScene, out string error)
    {
        var options = new DesktopOptions { StartScene = defaultScene };
        error = "";
        for (int i = 0; i < args.Length; i++)
        {
            var name = args[i];
            if (name is "-h" or "--help") return null;
            if (i + 1 >= args.Length) { error = $"{name}: a value is missing"; return null; }
            var value = args[++i];
            switch (name)
            {
                case "--frames":
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1)
                    { error = $"--frames: \"{value}\" is not a positive whole number"; return null; }
                    options = options with { Frames = frames };
                    break;
                case "--screenshot": options = options with { ScreenshotPath = value }; break;
                case "--scene": options = options with { StartScene = value }; break;
                default: error = $"unknown option \"{name}\""; return null;
            }
        }
        return options;
    }
}
