using Engine;

namespace Common;

/// <summary>The minors' play-time compliance check over the compliance service.</summary>
public static class AntiAddiction
{
    public enum Ret { OK = 0, Refuse = 1 }

    /// <summary>The result codes that let the player in.</summary>
    public static readonly int[] passCodes = [500, 1095];

    public static Action<Ret>? onResp;

    static AntiAddiction() => Runtime.Resetting += () => onResp = null;

    public static void init() =>
        LocalComplianceKit.init(PlatformSettings.current.clientId, false, false, false, (code, _) => cb(code), _ => { });

    /// <summary>Starts the check for this device; the answer goes to <see cref="onResp"/>.</summary>
    public static void login() => LocalComplianceKit.startup(false, Platform.DeviceId);

    public static void exit() => LocalComplianceKit.logout();

    public static void cb(int code)
    {
        var ret = Ret.Refuse;
        if (Array.IndexOf(passCodes, code) >= 0)
        {
            LocalComplianceKit.enterGame();
            Log.Info("玩家登录后判断当前玩家可以进行游戏");
            ret = Ret.OK;
        }
        onResp?.Invoke(ret);
    }
}
