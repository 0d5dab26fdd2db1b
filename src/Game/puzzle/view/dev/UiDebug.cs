using Engine;

namespace Game.Ui;

/// <summary>The level's developer panel: a toggle button over a tab of page 1 (single steps) and page 2 (the error log).</summary>
public sealed class UiDebug
{
    public const string templatePath = "Ui/GameDebug";

    public static UiDebug? ins;
    static UiDebug() => Runtime.Resetting += () => ins = null;

    public Node? root;
    public readonly MV.UiTab tab = new();
    public readonly UiDebugPage1 page1 = new();
    public readonly UiDebugPage2 page2 = new();

    /// <summary>Builds the panel and starts the error log, only while the developer switch is on.</summary>
    public static void checkCreate()
    {
        ins = null;
        if (!Common.CfgGeneral.ins.isShowDebugBtn) return;
        create();
        ExceptionHandler.exe();
    }

    public static void create()
    {
        if (UiMain.ins.root is not { IsDestroyed: false } hud) return;
        if (MV.DebugControls.instantiate(templatePath, hud) is not { } node) return;
        var debug = new UiDebug();
        debug.init(node);
        ins = debug;
    }

    public void init(Node node)
    {
        root = node;
        Common.ButtonClickSoundSetter.add(node);
        var tabNode = node.Find("Tab") ?? throw new InvalidOperationException($"\"{node.Path}\" has no \"Tab\"");
        tab.Init(tabNode);
        tabNode.SetActive(false);
        page1.init(tabNode.Find("Pages/Page1/Root") ?? throw new InvalidOperationException("the developer tab has no \"Pages/Page1/Root\""));
        page2.init(tabNode.Find("Pages/Page2") ?? throw new InvalidOperationException("the developer tab has no \"Pages/Page2\""));
        new MV.DebugControls(node).toggle("btnDebug", tabNode);
    }
}
