namespace Loading;

/// <summary>The start-up road: adapters, the panel, the data archive, the shared initialisation, then the login mode.</summary>
public static class Init
{
    /// <summary>Set when the start-up began (the level scene's direct start reads it).</summary>
    public static bool isInit;

    static Init() => Engine.Runtime.Resetting += () => isInit = false;

    public static void exe()
    {
        isInit = true;
        Common.Ad.ins.init();
        Common.Tracking.init();
        Common.Tracking.event2("Scene_Show", "Event", "Loading_Init");
        UiMain.ins.init();
        InitRes.onComplete = onComplete_InitRes;
        InitRes.exe();
    }

    public static void onComplete_InitRes()
    {
        Common.InitCommon.exe();
        LoginModeHander.exe();
    }
}
