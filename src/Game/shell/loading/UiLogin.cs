/*
 * Hides itself and shows the loading indicator while a sign-in runs, then either returns with an
 * error dialog or hands over to the compliance check. UiMain owns the panel and decides when it is
 * visible.
 */
using Engine;

namespace Loading;

/// <summary>The login panel: one button that signs in with the platform account.</summary>
public sealed class UiLogin
{
    public const string failText = "登录失败：";

    public Node root = null!;

    public void init(Node node)
    {
        root = MV.Finder.FindBfs(node, "Login") ?? throw new InvalidOperationException("the start-up canvas has no \"Login\"");
        // Starts hidden; UiMain.showLogin brings it up when no user is signed in.
        root.SetActive(false);
        var tap = MV.Finder.FindBfs(root, "btnTap")?.GetComponent<Button>() ?? throw new InvalidOperationException("\"Login\" has no \"btnTap\" button");
        tap.OnClick.AddListener(onClickTap);
    }

    public void onClickTap()
    {
        root.SetActive(false);
        UiMain.ins.showLoading();
        Common.Login.login(onRespTapLogin);
    }

    public void onRespTapLogin(string? err, Common.LoginUser? user)
    {
        if (err != null)
        {
            Common.UiDialog.createAndShow().text.Content = failText + err;
            UiMain.ins.showLogin();
            return;
        }
        // Nothing is shown while the check runs, since entry depends on its pass, which leads to
        // NextScene.
        UiMain.ins.showEmpty();
        LoginModeHander.checkCompliance(enterWhenPassed: true);
    }
}
