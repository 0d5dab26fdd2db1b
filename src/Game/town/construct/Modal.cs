using Engine;

namespace Game2;

/// <summary>The one town popup that may be open at a time.</summary>
public static class Modal
{
    public static Node? current;

    public static bool isOpen => current is { IsDestroyed: false };

    /// <summary>Makes a popup from its template under "Canvas/Ui" and holds it as the open one.</summary>
    public static Node open(string path)
    {
        var root = Resources.Instantiate(path, UiMain.ins.root) ?? throw new InvalidOperationException($"the template \"{path}\" does not load");
        current = root;
        return root;
    }

    public static Button button(Node root, string path) =>
        root.Find(path)?.GetComponentInChildren<Button>(true) ?? throw new InvalidDataException($"\"{root.Name}\" has no button \"{path}\"");

    public static Text text(Node root, string path) =>
        root.Find(path)?.GetComponent<Text>() ?? throw new InvalidDataException($"\"{root.Name}\" has no text \"{path}\"");
}
