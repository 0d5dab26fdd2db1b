using Engine;
namespace MV.Audio2;

/// <summary>Audio held in asset bundles: the bundles by name and their configuration.</summary>
public class AudioResource
{
    /// <summary>The configuration, path → text as <see cref="JosnKeyValueDataParser.Parse"/> reads it (that parser is static, so its result is kept).</summary>
    public Dictionary<string, string> Config = new();
    public readonly Dictionary<string, AssetBundle> AssetBundles = new();

    /// <summary>Unloads every bundle with the objects loaded from it, then forgets them.</summary>
    public void UnloadAllAssetBundles()
    {
        foreach (var bundle in AssetBundles.Values) bundle.Unload(true);
        AssetBundles.Clear();
    }
}
