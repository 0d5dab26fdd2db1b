/*
 * Turns the program's arguments into a DesktopOptions in one pass from left to right. It starts
 * from the defaults plus the caller's scene, and each recognised option replaces the record with a
 * changed copy, so the last value of a repeated option wins. The first bad argument ends the pass
 * with null and a message.
 */
using System.Globalization;

namespace Engine.Desktop;

/// <summary>The program's options, for automation: --frames N, --screenshot FILE, --scene NAME, --window WxH, --stats.</summary>
public static class CommandLine
{
    public const string Usage = "usage: MatchTown [--scene NAME] [--frames N] [--screenshot FILE] [--window WIDTHxHEIGHT] [--stats]";

    /// <summary>The options, or null with <paramref name="error"/> set (empty when help was asked for).</summary>
    public static DesktopOptions? Parse(string[] args, string defaultScene, out string error)
    {
        var options = new DesktopOptions { StartScene = defaultScene };
        error = "";
        for (int i = 0; i < args.Length; i++)
        {
            var name = args[i];
            if (name is "-h" or "--help") return null;
            if (name == "--stats") { options = options with { Stats = true }; continue; }
            if (i + 1 >= args.Length) { error = $"{name}: a value is missing"; return null; }
            // The next argument is taken whatever it looks like, so "--scene --stats" asks for a
            // scene named "--stats".
            var value = args[++i];
            switch (name)
            {
                case "--frames":
                    // NumberStyles.None admits digits only, so "+5", "-5" and " 5" fail to parse,
                    // as does a number too large for int; "0" parses but is below 1.
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1)
                    { error = $"--frames: \"{value}\" is not a positive whole number"; return null; }
                    options = options with { Frames = frames };
                    break;
                case "--screenshot": options = options with { ScreenshotPath = value }; break;
                case "--scene": options = options with { StartScene = value }; break;
                case "--window":
                    var parts = value.Split('x');
                    // "540x960" splits into two parts; "540X960" gives one and "1x2x3" three, so
                    // both are refused.
                    if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
                        || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h) || w < 1 || h < 1)
                    { error = $"--window: \"{value}\" is not a size like 540x960"; return null; }
                    options = options with { WindowWidth = w, WindowHeight = h, WindowSizeGiven = true };
                    break;
                default: error = $"unknown option \"{name}\""; return null;
            }
        }
        return options;
    }
}
