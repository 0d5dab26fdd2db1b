using Engine;

namespace MV;

/// <summary>The data folder: the root of every workbook, level, flag and user file.</summary>
public static class PathHelper
{
    /// <summary>The data folder, always ending in one "/"; callers append paths that begin with "/".</summary>
    public static string GetPersistentDataPath()
    {
        string root = Platform.Id switch
        {
            RuntimePlatform.OSXEditor or RuntimePlatform.WindowsEditor or RuntimePlatform.WindowsPlayer
                => AppPaths.InstallPath + "/../PersistentData",
            RuntimePlatform.OSXPlayer => AppPaths.InstallPath + "/PersistentData",
            _ => AppPaths.PersistentDataPath,
        };
        return root.TrimEnd('/') + "/";
    }
}
