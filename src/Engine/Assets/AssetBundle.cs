namespace Engine;

/// <summary>A loaded bundle of assets: a named content folder whose assets load by name until it is unloaded.</summary>
public class AssetBundle
{
    private readonly List<string> m_Loaded = new();

    public string Folder { get; }
    public bool IsUnloaded { get; private set; }

    public AssetBundle(string folder) => Folder = folder.TrimEnd('/');

    /// <summary>The asset of that name in the bundle, or null (also once unloaded).</summary>
    public object? LoadAsset(string name)
    {
        if (IsUnloaded || !Resources.Exists(Folder + "/" + name)) return null;
        m_Loaded.Add(Folder + "/" + name);
        return Resources.Load(Folder + "/" + name);
    }

    /// <summary>Closes the bundle; with <paramref name="unloadAllLoadedObjects"/> its loaded assets are released too.</summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        IsUnloaded = true;
        if (unloadAllLoadedObjects && m_Loaded.Count > 0) Resources.UnloadUnusedAssets();
        m_Loaded.Clear();
    }
}
