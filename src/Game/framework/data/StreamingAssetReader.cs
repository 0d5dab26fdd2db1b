using System.Collections;
using Engine;

namespace MV;

/// <summary>An unfinished reader of shipped assets: it prepares a request routine and returns nothing.</summary>
public static class StreamingAssetReader
{
    public static byte[]? read(string path)
    {
        string location = AppPaths.StreamingAssetsPath + "/" + path;
        if (Platform.Id == RuntimePlatform.Android) location = "file://" + location;
        _ = Request(location);
        Log.Info("测试0");
        return null;
    }

    private static IEnumerator Request(string location)
    {
        var read = File.ReadAllBytesAsync(location.StartsWith("file://") ? location["file://".Length..] : location);
        while (!read.IsCompleted) yield return null;
        Log.Info("测试1");
    }
}
