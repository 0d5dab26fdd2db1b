using Engine;

namespace Game.Ui;

/// <summary>The level popups' common steps: a copy of the template under the HUD's popup layer, and the restart.</summary>
public static class LevelPopup
{
    /// <summary>A copy of <paramref name="path"/> under the popup layer with its authored placement; none, with a log line, without a HUD or template.</summary>
    public static Node? instantiate(string path)
    {
        if (UiMain.ins.popup.root is not { IsDestroyed: false } layer)
        {
            Log.Warning($"no level popup layer for \"{path}\"");
            return null;
        }
        var node = Resources.Instantiate(path, layer);
        if (node == null) Log.Error($"the level popup \"{path}\" does not load");
        return node;
    }

    /// <summary>The button of the node at <paramref name="path"/> below the root, or else of the first node of its last name breadth-first.</summary>
    public static Button? button(Node root, string path) =>
        (root.Find(path) ?? MV.Finder.FindBfs(root, path[(path.LastIndexOf('/') + 1)..]))?.GetComponentInChildren<Button>(true);

    /// <summary>Starts the same level again, with the same hand-over, behind the curtain; the running level is torn down with its scene.</summary>
    public static void restart() => Common.SceneChange.exe("Game");
}
