namespace Engine;

/// <summary>
/// Assets by resource path, relative to the content folder and without extension
/// ("Ui/Dialog", "audio/sound/swap"), written exactly as the files are named (letter case kept,
/// "/" between folders). The file's extension picks its loader.
/// A missing path logs a line naming it and gives null; so does a file that does not load. A missing
/// path is remembered, so that asking again costs a look-up and logs nothing more.
/// Main thread only.
/// </summary>
public static partial class Resources
{
    private static readonly List<(string extension, Func<string, string, object?> loader)> _loaders = new();
    private static readonly Dictionary<string, object?> _cache = new();
    private static readonly Dictionary<string, WeakReference> _released = new();
    /// <summary>Paths found missing, and whether that was logged yet.</summary>
    private static readonly Dictionary<string, bool> _missing = new();
    private static string? _root;

    /// <summary>The folder resource paths are relative to (by default the content folder beside the executable).</summary>
    public static string Root
    {
        get => _root ?? AppPaths.ContentPath;
        set
        {
            if (value != Root) ClearCache();
            _root = value;
        }
    }

    static Resources()
    {
        ResourceLoaders.RegisterDefaults();
        Runtime.Resetting += Reset;
        Runtime.FrameEnded += CompleteRequests;
    }

    /// <summary>Adds a loader for files ending in <paramref name="extension"/>: (resource path, file path) to asset.</summary>
    public static void RegisterLoader(string extension, Func<string, string, object?> loader)
    {
        _loaders.RemoveAll(l => l.extension == extension);
        _loaders.Add((extension, loader));
    }

    /// <summary>Loads (once, then cached) the asset at a resource path; null and a log line when missing or of another type.</summary>
    public static T? Load<T>(string path) where T : class
    {
        var asset = LoadAsset(path, logMissing: true);
        if (asset is T t) return t;
        if (asset != null) Log.Error($"resource \"{path}\" is a {asset.GetType().Name}, not a {typeof(T).Name}");
        return null;
    }

    /// <summary>The asset at a resource path whatever its kind; null and a log line when missing.</summary>
    public static object? Load(string path) => LoadAsset(path, logMissing: true);

    /// <summary>A live copy of the template at <paramref name="path"/> under <paramref name="parent"/>; null and a log line when there is none.</summary>
    public static Node? Instantiate(string path, Node? parent = null)
    {
        var template = Load<Node>(path);
        return template == null ? null : Node.Instantiate(template, parent);
    }

    /// <summary>Whether a file exists for the resource path.</summary>
    public static bool Exists(string path) => IsSafe(Normalise(path)) && FindFile(Normalise(path)).file != null;

    /// <summary>Loads without a log line for a missing path (content loaders report it with their own context).</summary>
    internal static object? LoadQuiet(string path) => LoadAsset(path, logMissing: false);

    private static object? LoadAsset(string path, bool logMissing)
    {
        path = Normalise(path);
        if (_cache.TryGetValue(path, out var cached)) return cached;
        if (_missing.TryGetValue(path, out var logged))
        {
            if (logMissing && !logged) LogMissing(path);
            return null;
        }
        if (_released.Remove(path, out var weak) && weak.Target is { } alive)
        {
            _cache[path] = alive;
            return alive;
        }
        if (!IsSafe(path))
        {
            Log.Error($"resource path \"{path}\" leaves the content folder");
            return null;
        }
        var (file, loader) = FindFile(path);
        if (file == null || loader == null)
        {
            _missing[path] = false;
            if (logMissing) LogMissing(path);
            return null;
        }
        object? asset;
        try { asset = loader(path, file); }
        catch (Exception ex)
        {
            Log.Error($"resource \"{path}\" ({file}) could not be loaded: {ex.Message}");
            asset = null;
        }
        _cache[path] = asset; // a file that failed stays null until the next unload
        return asset;
    }

    private static void LogMissing(string path)
    {
        _missing[path] = true;
        Log.Error($"resource \"{path}\" not found");
    }

    private static string Normalise(string path) => path.Trim('/');

    private static bool IsSafe(string path) => !path.Split('/').Contains("..");

    private static (string? file, Func<string, string, object?>? loader) FindFile(string path)
    {
        var basePath = Root + "/" + path;
        foreach (var (ext, loader) in _loaders)
            if (File.Exists(basePath + ext)) return (basePath + ext, loader);
        return (null, null);
    }

    /// <summary>
    /// Drops the cache. An asset that something still holds (a component's sprite, a template kept by
    /// the game) stays reachable: loading its path again gives the same object while it lives.
    /// Everything else is left to the garbage collector and loads afresh when asked for again.
    /// Instances made from a template never refer to the template, so they keep working.
    /// </summary>
    public static void UnloadUnusedAssets()
    {
        foreach (var (path, asset) in _cache)
            if (asset != null) _released[path] = new WeakReference(asset);
        _cache.Clear();
        foreach (var dead in _released.Where(kv => !kv.Value.IsAlive).Select(kv => kv.Key).ToList())
            _released.Remove(dead);
    }

    private static void ClearCache()
    {
        _cache.Clear();
        _missing.Clear();
        _released.Clear();
    }

    private static void Reset()
    {
        _root = null;
        ClearCache();
        _requests.Clear();
    }
}
