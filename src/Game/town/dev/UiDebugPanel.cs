/*
 * Finds and hides the "Debug" node, then wires its controls for logout, dialogues, platform
 * shortcuts and the PathFinding editor.
 */
using Engine;

namespace Game2;

/// <summary>The town's developer panel "Debug": platform shortcuts and the path-grid editor.</summary>
public sealed class UiDebugPanel
{
    public Node root = null!;
    public readonly PathFinding pathFinding = new();

    public void init(Node node)
    {
        root = node.Find("Debug") ?? throw new InvalidOperationException($"\"{node.Path}\" has no \"Debug\"");
        root.SetActive(false);
        var c = new MV.DebugControls(root);
        c.button("Login/btnLogout", Common.Login.logout);
        var group = c.input("Dialogue/GroupId");
        // The text is read at the click, so the id typed last is the one run.
        c.button("Dialogue/btn1", () => Home.Dialogue.exe(group.text.Trim()));
        Common.PlatformShortcuts.wire(c, () => { });
        pathFinding.init(root);
    }
}
