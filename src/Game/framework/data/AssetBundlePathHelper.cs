using Engine;

namespace MV;

/// <summary>Where asset bundles of the running platform live in the data folder.</summary>
public static class AssetBundlePathHelper
{
    private const string PlatformMark = "{platform}";

    /// <summary>The data folder + "/abs_{platform}/" + path, or the data folder + path on other platforms.</summary>
    public static string GetPath(string Path) =>
        PathHelper.GetPersistentDataPath() + (ReplacePlatformPath("/abs_" + PlatformMark + "/") ?? "") + Path;

    /// <summary>Replaces "{platform}" by the running platform's folder name; null on other platforms.</summary>
    public static string? ReplacePlatformPath(string Path)
    {
        string? name = Platform.Id switch
        {
            RuntimePlatform.OSXEditor or RuntimePlatform.OSXPlayer => "osx",
            RuntimePlatform.WindowsEditor or RuntimePlatform.WindowsPlayer => "windows",
            RuntimePlatform.IPhonePlayer => "ios",
            RuntimePlatform.Android => "android",
            _ => null,
        };
        return name == null ? null : Path.Replace(PlatformMark, name);
    }
}
