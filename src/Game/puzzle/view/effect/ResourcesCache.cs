using Engine;

namespace Game;

/// <summary>Assets by resource path, loaded once per level (a path that was not found stays empty).</summary>
public sealed class ResourcesCache
{
    public static readonly ResourcesCache ins = new();

    public readonly Dictionary<string, object?> data = new();

    public object? get(string path)
    {
        if (!data.TryGetValue(path, out var asset))
        {
            asset = Resources.Load<object>(path);
            data[path] = asset;
        }
        return asset;
    }

    public void clear()
    {
        data.Clear();
        Resources.UnloadUnusedAssets();
    }
}
