/*
 * Wraps the login service's callbacks into one answer of error text and user. Both login and
 * current get an account first and then fetch its profile, and each outcome updates Login.user
 * before the caller hears of it. LoginModeHander calls init before asking for the current user.
 */
using Engine;

namespace Common;

/// <summary>The platform login over the login service: sign-in, then the account's profile.</summary>
public static class Lgoin_Tap
{
    public const string region = "China";

    public static void init()
    {
        var s = PlatformSettings.current;
        LocalLoginSdk.init(s.clientId, s.clientToken, s.serverUrl, region);
    }

    public static void login(Action<string?, LoginUser?> onComplete) =>
        LocalLoginSdk.login(account => profile(account, onComplete), ex => fail(ex, onComplete));

    public static void current(Action<string?, LoginUser?> onComplete) =>
        LocalLoginSdk.currentUser(account =>
        {
            // No account is a normal answer, not a failure: both error and user are null, and
            // callers must tell it apart by the user.
            if (account == null)
            {
                Login.user = null;
                onComplete(null, null);
            }
            else profile(account, onComplete);
        }, ex =>
        {
            // a failed query still answers, as nobody signed in, so that the start-up goes on
            Log.Warning("the signed-in user cannot be read: " + ex.Message);
            fail(ex, onComplete);
        });

    public static void logout()
    {
        LocalLoginSdk.logout(ex => Log.Warning("sign-out failed: " + ex.Message));
        // Cleared whether or not the service reports a failure.
        Login.user = null;
    }

    private static void profile(LocalAccount account, Action<string?, LoginUser?> onComplete) =>
        LocalLoginSdk.fetchProfile(account, p =>
        {
            var user = new LoginUser { openId = p.openId, nickname = p.nickname, icon = p.avatar };
            // Stored before the callback, so code it starts can already read the signed-in user.
            Login.user = user;
            onComplete(null, user);
        }, ex => fail(ex, onComplete));

    private static void fail(Exception ex, Action<string?, LoginUser?> onComplete)
    {
        Login.user = null;
        // A service error with code 7 and message "denied" reads "Login Error:7 message:denied";
        // other exceptions carry no code.
        onComplete(ex is LocalLoginException sdk
            ? string.Format("Login Error:{0} message:{1}", sdk.code, sdk.Message)
            : string.Format("Login Error:{0}", ex.Message), null);
    }
}
