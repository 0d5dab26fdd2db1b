namespace Engine;

/// <summary>
/// Assets by resource path, relative to the content folder and without extension
/// ("Ui/Dialog", "audio/sound/swap"). The file's extension picks its loader.
/// A missing path logs a line naming it and gives null.
/// </summary>
public static partial class Resources
{
    private static readonly List<(string extension, Func<string, string, object?> loader)> _loaders = new();
    private static readonly Dictionary<string, object?> _cache = new();

    /// <summary>The folder resource paths are relative to (the content folder beside the executable).</summary>
    public static string Root { get; set; } = AppPaths.ContentPath;

    static Resources() => ResourceLoaders.RegisterDefaults();

    /// <summary>Adds a loader for files ending in <paramref name="extension"/>: (resource path, file path) to asset.</summary>
    public static void RegisterLoader(string extension, Func<string, string, object?> loader)
    {
        _loaders.RemoveAll(l => l.extension == extension);
        _loaders.Add((extension, loader));
    }

    /// <summary>Loads (once, then cached) the asset at a resource path; null and a log line when missing or of another type.</summary>
    public static T? Load<T>(string path) where T : class
    {
        var asset = LoadAsset(path);
        if (asset is T t) return t;
        if (asset != null) Log.Error($"resource \"{path}\" is a {asset.GetType().Name}, not a {typeof(T).Name}");
        return null;
    }

    /// <summary>Whether a file exists for the resource path.</summary>
    public static bool Exists(string path) => FindFile(path).file != null;

    private static object? LoadAsset(string path)
    {
        path = path.Trim('/');
        if (_cache.TryGetValue(path, out var cached)) return cached;
        var (file, loader) = FindFile(path);
        if (file == null || loader == null)
        {
            Log.Error($"resource \"{path}\" not found");
            return null;
        }
        object? asset;
        try { asset = loader(path, file); }
        catch (Exception ex)
        {
            Log.Error($"resource \"{path}\" ({file}) could not be loaded: {ex.Message}");
            asset = null;
        }
        _cache[path] = asset;
        return asset;
    }

    private static (string? file, Func<string, string, object?>? loader) FindFile(string path)
    {
        var basePath = Root + "/" + path.Trim('/');
        foreach (var (ext, loader) in _loaders)
            if (File.Exists(basePath + ext)) return (basePath + ext, loader);
        return (null, null);
    }

    /// <summary>Drops cached assets (the scene change calls it; assets in use stay alive through their users).</summary>
    public static void UnloadUnusedAssets() => _cache.Clear();
}
