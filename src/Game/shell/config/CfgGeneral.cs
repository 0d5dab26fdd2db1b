namespace Common;

/// <summary>How the start-up scene lets the player in.</summary>
public enum LoadingMode
{
    None = 0,
    StartButton = 1,
    TapLogin = 2,
    StartButton_TapAddiction = 3,
}

/// <summary>The general switches, built into the code; construction applies the release settings.</summary>
public sealed class CfgGeneral
{
    public static readonly CfgGeneral ins = new();

    public bool isShowDebugBtn;
    public bool lotteyLimit;
    /// <summary>The resource version of the built-in archive.</summary>
    public string resVer = "14";
    public LoadingMode loadingMode = LoadingMode.StartButton_TapAddiction;

    public CfgGeneral() => publish();

    public void publish()
    {
        isShowDebugBtn = false;
        lotteyLimit = true;
        resVer = "14";
    }

    public void debug()
    {
        isShowDebugBtn = true;
        lotteyLimit = false;
    }
}
