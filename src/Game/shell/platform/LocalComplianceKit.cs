using Engine;

namespace Common;

/// <summary>The game's own play-time compliance check: it answers the configured result code a frame after the start.</summary>
public static class LocalComplianceKit
{
    public static string? clientId;
    public static Action<int, string>? callback;
    /// <summary>The user the last check ran for; none after a logout.</summary>
    public static string? userId;
    /// <summary>Set by the game's enter-game call after a passed check.</summary>
    public static bool entered;

    static LocalComplianceKit() => Runtime.Resetting += () =>
    {
        clientId = null;
        callback = null;
        userId = null;
        entered = false;
    };

    public static void init(string id, bool showSwitchAccount, bool useAgeRange, bool useTapLogin, Action<int, string> onResult, Action<Exception> onException)
    {
        clientId = id;
        callback = onResult;
    }

    /// <summary>Starts a check for <paramref name="user"/>; the answer comes a frame later.</summary>
    public static void startup(bool useTapLogin, string user)
    {
        userId = user;
        entered = false;
        PlatformHost.ensure();
        var code = PlatformSettings.current.complianceCode;
        PlatformHost.post(() => callback?.Invoke(code, "compliance result " + code));
    }

    public static void enterGame() => entered = true;

    public static void logout()
    {
        userId = null;
        entered = false;
    }
}
