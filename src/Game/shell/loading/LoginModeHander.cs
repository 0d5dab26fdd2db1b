using Common;

namespace Loading;

/// <summary>Lets the player in by the general configuration's login mode.</summary>
public static class LoginModeHander
{
    /// <summary>The wait before a refused compliance check runs again, so that a refusal does not check every frame.</summary>
    public const float refuseRetrySeconds = 3f;

    public static void exe()
    {
        switch (CfgGeneral.ins.loadingMode)
        {
            case LoadingMode.None:
                NextScene.exe();
                break;
            case LoadingMode.StartButton:
                UiMain.ins.showStart();
                break;
            case LoadingMode.TapLogin:
                tapLogin();
                break;
            case LoadingMode.StartButton_TapAddiction:
                StartButton_TapAddiction();
                break;
        }
    }

    /// <summary>Straight on with a user already signed in on this device, else the login panel.</summary>
    public static void tapLogin()
    {
        Lgoin_Tap.init();
        Login.current((_, user) =>
        {
            if (user != null) NextScene.exe();
            else UiMain.ins.showLogin();
        });
    }

    /// <summary>The start button, usable while the compliance check runs beside it.</summary>
    public static void StartButton_TapAddiction()
    {
        UiMain.ins.showStart();
        checkCompliance(enterWhenPassed: false);
    }

    /// <summary>Runs the compliance check, again after a pause while it refuses; a pass leads on when <paramref name="enterWhenPassed"/>.</summary>
    public static void checkCompliance(bool enterWhenPassed)
    {
        AntiAddiction.init();
        AntiAddiction.onResp = ret =>
        {
            if (ret == AntiAddiction.Ret.Refuse) PlatformHost.post(retry, refuseRetrySeconds);
            else if (enterWhenPassed) NextScene.exe();
        };
        AntiAddiction.login();
    }

    // checks again only while the start-up scene stands
    private static void retry()
    {
        if (UiMain.ins.root is { IsDestroyed: false }) AntiAddiction.login();
    }
}
