namespace Engine;

/// <summary>Progress of an asynchronous scene or resource load.</summary>
public class AsyncOperation
{
    public bool IsDone { get; internal set; }
    public float Progress { get; internal set; }
    /// <summary>Raised when the load finished (at once if it already has).</summary>
    public event Action<AsyncOperation>? Completed
    {
        add { if (IsDone) value?.Invoke(this); else _completed += value; }
        remove => _completed -= value;
    }
    private Action<AsyncOperation>? _completed;
    internal void Finish()
    {
        IsDone = true;
        Progress = 1;
        var c = _completed;
        _completed = null;
        c?.Invoke(this);
    }
}

/// <summary>
/// Scenes by name. Loading a scene destroys the roots of the active one (nodes kept across loads
/// stay in the kept scene) and builds the new one through <see cref="SceneBuilder"/>.
/// </summary>
public static class SceneManager
{
    private static Scene _active = new("Untitled");
    private static Scene _kept = new("DontDestroyOnLoad");
    private static readonly List<(string name, AsyncOperation op, int framesLeft)> _pending = new();
    // A load asked for during the running frame.
    private static string? _requested;

    /// <summary>
    /// Builds the named scene's nodes into the (already active) scene; false when no such scene exists.
    /// By default <see cref="SceneFiles.Build"/>: scenes registered in code and scene files.
    /// </summary>
    public static Func<string, Scene, bool>? SceneBuilder { get; set; } = SceneFiles.Build;

    /// <summary>Raised after a scene was loaded and built.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>Raised before the active scene's nodes are destroyed.</summary>
    public static event Action<Scene>? SceneUnloading;

    public static Scene ActiveScene => _active;
    internal static Scene KeptScene => _kept;

    public static IEnumerable<Scene> LoadedScenes
    {
        get { yield return _active; yield return _kept; }
    }

    /// <summary>
    /// Loads a scene: at once between frames, and at the end of the frame when asked for while one runs
    /// (from a Start, an update or a tween's callback), so that the running frame never sees its tree
    /// torn down; the last request of a frame wins. With the default builder an unknown name, or a scene
    /// file that does not load, logs an error and leaves the current scene; another builder is only
    /// asked after the unload.
    /// </summary>
    public static bool LoadScene(string name)
    {
        if (SceneBuilder == null)
        {
            Log.Error($"scene \"{name}\" cannot load: no scene builder is set");
            return false;
        }
        if (SceneBuilder == SceneFiles.Build && !SceneFiles.Exists(name))
        {
            Log.Error($"scene \"{name}\" not found");
            return false;
        }
        if (Runtime.InFrame)
        {
            _requested = name;
            return true;
        }
        return Load(name);
    }

    private static bool Load(string name)
    {
        if (SceneBuilder == null) return false;
        var next = new Scene(name);
        var old = _active;
        SceneUnloading?.Invoke(old);
        old.DestroyAll();
        _active = next;
        bool ok;
        try { ok = SceneBuilder(name, next); }
        catch (Exception ex) { Log.Exception(ex); ok = false; }
        if (!ok) Log.Error($"scene \"{name}\" could not be built");
        SceneLoaded?.Invoke(next);
        return ok;
    }

    /// <summary>Loads a scene a few frames later; the operation reports progress and completion.</summary>
    public static AsyncOperation LoadSceneAsync(string name)
    {
        var op = new AsyncOperation();
        _pending.Add((name, op, 2));
        return op;
    }

    internal static void Tick()
    {
        if (_requested is { } requested)
        {
            _requested = null;
            Load(requested);
            return; // one load per frame
        }
        for (int i = 0; i < _pending.Count; i++)
        {
            var (name, op, left) = _pending[i];
            if (left > 0)
            {
                _pending[i] = (name, op, left - 1);
                op.Progress = 0.9f * (2 - left + 1) / 2f;
                continue;
            }
            _pending.RemoveAt(i);
            Load(name);
            op.Finish();
            return; // one load per frame
        }
    }

    internal static void Reset()
    {
        _pending.Clear();
        _requested = null;
        SceneFiles.Reset();
        _active.DestroyAll();
        _kept.DestroyAll();
        _active = new Scene("Untitled");
        _kept = new Scene("DontDestroyOnLoad");
    }
}
