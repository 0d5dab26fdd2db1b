namespace Engine;

/// <summary>Where the program finds its content and keeps its data.</summary>
public static class AppPaths
{
    public const string AppFolderName = "MatchTown";

    private static string? _persistent;
    private static string? _install;

    /// <summary>The folder of the executable.</summary>
    public static string InstallPath => _install ?? AppContext.BaseDirectory.TrimEnd('/', '\\');

    /// <summary>Authored content (scenes, templates, sprites, sounds) beside the executable.</summary>
    public static string ContentPath => InstallPath + "/Content";

    /// <summary>Shipped assets beside the executable ("PersistentData.zip").</summary>
    public static string StreamingAssetsPath => InstallPath + "/StreamingAssets";

    /// <summary>The writable data folder: $XDG_DATA_HOME (or ~/.local/share) + "/MatchTown".</summary>
    public static string PersistentDataPath
    {
        get
        {
            if (_persistent != null) return _persistent;
            var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            if (string.IsNullOrEmpty(xdg))
                xdg = System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
            _persistent = System.IO.Path.Combine(xdg, AppFolderName).Replace('\\', '/');
            return _persistent;
        }
    }

    /// <summary>Points the folders elsewhere (tests and tools); null keeps a folder as it is.</summary>
    public static void Override(string? persistentDataPath = null, string? installPath = null)
    {
        if (persistentDataPath != null) _persistent = persistentDataPath.TrimEnd('/', '\\');
        if (installPath != null) _install = installPath.TrimEnd('/', '\\');
    }
}
