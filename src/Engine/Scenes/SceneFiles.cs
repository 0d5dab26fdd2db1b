namespace Engine;

/// <summary>
/// The scenes <see cref="SceneManager"/> loads by name (its default builder): scenes registered in
/// code first, then the scene file "Scenes/&lt;Name&gt;.node.json" (top level { "roots": [ node, ... ] }).
/// Registrations are dropped by <see cref="Runtime.Reset"/>.
/// </summary>
public static class SceneFiles
{
    /// <summary>The resource folder of scene files.</summary>
    public const string Folder = "Scenes/";

    private static readonly Dictionary<string, Action<Scene>> _registered = new();

    /// <summary>A scene built by code: <paramref name="build"/> makes its nodes (they land in the new active scene).</summary>
    public static void Register(string name, Action<Scene> build) => _registered[name] = build;

    /// <summary>Whether a scene of that name is registered or its file loads (a file that does not load is logged).</summary>
    public static bool Exists(string name) => _registered.ContainsKey(name) || Resources.Load<SceneTemplate>(Folder + name) != null;

    /// <summary>Builds the named scene into <paramref name="scene"/>, which is already active; false when there is none.</summary>
    public static bool Build(string name, Scene scene)
    {
        if (_registered.TryGetValue(name, out var build))
        {
            build(scene);
            return true;
        }
        var template = Resources.Load<SceneTemplate>(Folder + name);
        if (template == null) return false;
        template.Instantiate();
        return true;
    }

    internal static void Reset() => _registered.Clear();
}
