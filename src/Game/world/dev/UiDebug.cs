/*
 * Adds the developer button and its panel under the map's HUD when the general config allows it.
 * checkCreate is the entry: it makes the node, and init wires the panel before the button that
 * toggles it.
 */
using Engine;

namespace Home;

/// <summary>The map's developer button and panel, made only while the developer switch is on.</summary>
public sealed class UiDebug
{
    public const string templatePath = "Ui/HomeDebug";

    public static UiDebug? ins;
    static UiDebug() => Runtime.Resetting += () => ins = null;

    public Node root = null!;
    public readonly UiDebugPanel panel = new();

    public static void checkCreate()
    {
        // Cleared first, so that an early return leaves no instance of an earlier map behind.
        ins = null;
        if (!Common.CfgGeneral.ins.isShowDebugBtn || UiMain.ins is not { } hud) return;
        if (MV.DebugControls.instantiate(templatePath, hud.root) is not { } node) return;
        var debug = new UiDebug();
        debug.init(node);
        ins = debug;
    }

    public void init(Node node)
    {
        root = node;
        Common.ButtonClickSoundSetter.add(node);
        panel.init(node);
        // Needs panel.root, which panel.init sets just above.
        new MV.DebugControls(node).toggle("btnDebug", panel.root);
        root.SetActive(Common.CfgGeneral.ins.isShowDebugBtn);
    }
}
