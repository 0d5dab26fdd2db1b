using Engine;

namespace Game.Ui;

/// <summary>The level popups' common steps: a copy of the template under the HUD's popup layer, and the restart.</summary>
public static class LevelPopup
{
    /// <summary>A copy of <paramref name="path"/> under the popup layer with its authored placement, or an exception naming the path.</summary>
    public static Node instantiate(string path) =>
        Resources.Instantiate(path, UiMain.ins.popup.root) ?? throw new InvalidOperationException($"the level popup \"{path}\" does not load");

    /// <summary>The button component of the node <paramref name="name"/> (a path, or a name found breadth-first).</summary>
    public static Button? button(Node root, string name) =>
        (root.Find(name) ?? MV.Finder.FindBfs(root, name))?.GetComponentInChildren<Button>(true);

    /// <summary>Starts the same level again, with the same hand-over, behind the curtain; the running level is torn down with its scene.</summary>
    public static void restart() => Common.SceneChange.exe("Game");
}
