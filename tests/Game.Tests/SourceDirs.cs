namespace Game.Tests;

/// <summary>Test fixtures, read from the source tree as they stand.</summary>
public static class SourceDirs
{
    private static readonly string Root = FindRoot();

    /// <summary>A fixture file below tests/Game.Tests ("framework/config/Fixtures/shop.calc.xml").</summary>
    public static string Fixture(string relative) => Root + "/tests/Game.Tests/" + relative;

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (Directory.Exists(Path.Combine(dir.FullName, "src", "Content")))
                return dir.FullName.Replace('\\', '/');
        throw new DirectoryNotFoundException("no src/Content above " + AppContext.BaseDirectory);
    }
}
