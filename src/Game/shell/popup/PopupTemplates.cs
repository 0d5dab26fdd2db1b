using Engine;

namespace Common;

/// <summary>Loading of the shared popups' templates.</summary>
internal static class PopupTemplates
{
    /// <summary>A live copy of the template, or an exception naming the path when it does not load.</summary>
    public static Node instantiate(string path, Node? parent = null) =>
        Resources.Instantiate(path, parent) ?? throw new InvalidOperationException($"the template \"{path}\" does not load");

    /// <summary>The component of the first node of that name (breadth-first, root included), or an exception naming both.</summary>
    public static T bind<T>(Node root, string name) where T : Component =>
        MV.Finder.FindBfs(root, name)?.GetComponent<T>()
        ?? throw new InvalidOperationException($"\"{root.Name}\" has no \"{name}\" with a {typeof(T).Name}");

    /// <summary>The active scene's node "Canvas", where shared popups go.</summary>
    public static Node? sceneCanvas()
    {
        var canvas = SceneManager.ActiveScene?.Find("Canvas");
        if (canvas == null) Log.Warning("the scene has no \"Canvas\" for a popup");
        return canvas;
    }
}
