using Engine;
using Engine.Desktop;

namespace App;

/// <summary>Starts the game window. The options are for automation and screenshots.</summary>
public static class Program
{
    public const string DefaultScene = "Loading";

    public static int Main(string[] args)
    {
        var options = CommandLine.Parse(args, DefaultScene, out var error);
        if (options == null)
        {
            if (error.Length > 0) Console.Error.WriteLine(error);
            Console.Error.WriteLine(CommandLine.Usage);
            return error.Length > 0 ? 2 : 0;
        }

        // Scenes name component classes of the game assembly, which no code loads before the first scene.
        System.Reflection.Assembly.Load("GameLogic");
        Resources.Root = AppPaths.ContentPath;
        FontStashSharp.FontSystem fonts;
        try { fonts = GameFonts.Load(); }
        catch (FontNotFoundException ex)
        {
            Console.Error.WriteLine(ex.Message);
            return 1;
        }

        using var game = new DesktopGame(options, fonts);
        game.Run();
        if (options.Stats)
            foreach (var line in FrameStats.Report()) Console.WriteLine(line);
        return game.ExitCode;
    }
}
