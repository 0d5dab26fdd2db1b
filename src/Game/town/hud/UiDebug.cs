using Engine;

namespace Game2;

/// <summary>The town's developer button, made only when the general switch allows it.</summary>
public sealed class UiDebug
{
    public const string templatePath = "Game2/Ui/Game2Debug";

    public static UiDebug? ins;
    public Node root = null!;

    public static void checkCreate()
    {
        if (!Common.CfgGeneral.ins.isShowDebugBtn) return;
        var node = Resources.Instantiate(templatePath, UiMain.ins.root);
        if (node == null) return;
        ins = new UiDebug { root = node };
    }
}
