/*
 * Creates the developer panel from its template and keeps it in ins, which is left unset when the
 * switch is off or the template gives no node. init adds click sounds, wires UiDebugPanel and ties
 * "btnDebug" to the panel's root.
 */
using Engine;

namespace Game2;

/// <summary>The town's developer button and panel, made only when the general switch allows it.</summary>
public sealed class UiDebug
{
    public const string templatePath = "Game2/Ui/Game2Debug";

    public static UiDebug? ins;
    public Node root = null!;
    public readonly UiDebugPanel panel = new();

    public static void checkCreate()
    {
        if (!Common.CfgGeneral.ins.isShowDebugBtn) return;
        if (MV.DebugControls.instantiate(templatePath, UiMain.ins.root) is not { } node) return;
        var debug = new UiDebug();
        debug.init(node);
        ins = debug;
    }

    public void init(Node node)
    {
        root = node;
        Common.ButtonClickSoundSetter.add(node);
        panel.init(node);
        // Comes after panel.init, as panel.root is null until then.
        new MV.DebugControls(node).toggle("btnDebug", panel.root);
        node.SetActive(Common.CfgGeneral.ins.isShowDebugBtn);
    }
}
