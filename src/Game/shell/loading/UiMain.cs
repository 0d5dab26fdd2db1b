/*
 * Finds the start-up canvas's parts by name and switches between them, so that at most one of the
 * loading indicator, start button and login panel is visible. Init calls init first; the login
 * mode then picks a view through the show methods, and the start button leads to NextScene.
 */
using Engine;

namespace Loading;

/// <summary>The start-up panel: loading indicator, start button, login panel, version and, for developers, the log view.</summary>
public sealed class UiMain
{
    public static UiMain ins = new();

    public Node root = null!;
    public Node loadingFlag = null!;
    public Button btnStart = null!;
    public Text? txtDebug;
    public readonly UiLogin login_ = new();
    public readonly UiAgree agree = new();

    /// <summary>
    /// A fresh instance drops references to nodes of the previous run, so init must run again
    /// before any show method.
    /// </summary>
    static UiMain() => Runtime.Resetting += () => ins = new();

    public void init()
    {
        root = Node.FindActive("Canvas") ?? throw new InvalidOperationException("the start-up scene has no \"Canvas\"");
        loadingFlag = find("LoadingFlag");
        btnStart = find("btnStart").GetComponent<Button>() ?? throw new InvalidOperationException("\"btnStart\" has no button");
        btnStart.OnClick.AddListener(onClick_Start);
        // The log view and version label are optional, unlike the parts fetched through find,
        // whose absence stops the start-up.
        txtDebug = MV.Finder.FindBfs(root, "txtDebug")?.GetComponent<Text>();
        if (txtDebug != null)
        {
            txtDebug.Content = "";
            // the log holds stack traces: players never see it
            txtDebug.Node.SetActive(Common.CfgGeneral.ins.isShowDebugBtn);
        }
        if (MV.Finder.FindBfs(root, "txtVer")?.GetComponent<Text>() is { } ver) ver.Content = "版本:" + Platform.Version;
        // Started once txtDebug is set, because the log's callback writes into that view; the
        // destroy hook on the canvas stops it again.
        ExceptionHandler.exe();
        root.AddComponent<MV.EventDestroy>().onDestroy = ExceptionHandler.clear;
        Common.ButtonClickSoundSetter.add(root);
        login_.init(root);
        agree.init(root);
        // Has to follow login_.init, since show touches the login panel's root.
        showLoading();
    }

    public void showEmpty() => show(null);

    public void showLoading() => show(loadingFlag);

    public void showStart() => show(btnStart.Node);

    public void showLogin() => show(login_.root);

    public void onClick_Start()
    {
        showLoading();
        NextScene.exe();
    }

    /// <summary>
    /// Hides all three parts before showing the requested one; null leaves them all hidden.
    /// </summary>
    private void show(Node? visible)
    {
        btnStart.Node.SetActive(false);
        loadingFlag.SetActive(false);
        login_.root.SetActive(false);
        visible?.SetActive(true);
    }

    private Node find(string name) => MV.Finder.FindBfs(root, name) ?? throw new InvalidOperationException($"the start-up canvas has no \"{name}\"");
}
