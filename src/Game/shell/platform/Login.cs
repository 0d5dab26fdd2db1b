namespace Common;

/// <summary>The platform login: sign-in, the user already signed in on this device, sign-out.</summary>
public static class Login
{
    /// <summary>The last user reported by <see cref="login"/> or <see cref="current"/>; cleared by <see cref="logout"/>.</summary>
    public static LoginUser? user;

    static Login() => Engine.Runtime.Resetting += () => user = null;

    public static void init() => Lgoin_Tap.init();

    /// <summary>Signs in; <paramref name="onComplete"/> gets (no error, the user) or (the error text, no user).</summary>
    public static void login(Action<string?, LoginUser?> onComplete) => Lgoin_Tap.login(onComplete);

    /// <summary>The user already signed in on this device: (no error, the user), (no error, none) or, when the query fails, (the error text, none).</summary>
    public static void current(Action<string?, LoginUser?> onComplete) => Lgoin_Tap.current(onComplete);

    public static void logout() => Lgoin_Tap.logout();
}
