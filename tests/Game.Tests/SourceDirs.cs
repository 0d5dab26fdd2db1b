namespace Game.Tests;

/// <summary>Folders of the source tree that tests read as they stand: the shipped content and test fixtures.</summary>
public static class SourceDirs
{
    private static readonly string Root = FindRoot();

    /// <summary>The authored data folder (the archive's contents).</summary>
    public static string PersistentData => Root + "/src/Content/PersistentData";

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
