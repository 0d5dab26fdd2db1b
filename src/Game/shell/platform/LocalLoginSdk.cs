using System.Text.Json;
using Engine;

namespace Common;

/// <summary>The account of the local login service.</summary>
public sealed record LocalAccount(string openId, string nickname, string avatar);

/// <summary>A failure reported by the local login service, with its own code.</summary>
public sealed class LocalLoginException(int code, string message) : Exception(message)
{
    public int code { get; } = code;
}

/// <summary>
/// The game's own platform login: one local account kept in the data folder, signed in or not.
/// Every answer comes on the main thread in a later frame.
/// </summary>
public static class LocalLoginSdk
{
    public const string accountFile = "/user/platform_account.json";
    public const int errorNotInit = 2001;

    public static string? clientId;
    /// <summary>While set, every call fails with it (for tests and trying the error paths).</summary>
    public static Exception? fail;

    static LocalLoginSdk() => Runtime.Resetting += () => { clientId = null; fail = null; };

    public static string path => MV.PathHelper.GetPersistentDataPath() + accountFile;

    public static void init(string id, string clientToken, string serverUrl, string region) => clientId = id;

    /// <summary>Signs the local account in, making it on first use.</summary>
    public static void login(Action<LocalAccount> onSuccess, Action<Exception> onFailure) => answer(onFailure, () =>
    {
        var stored = read() ?? new Stored(Guid.NewGuid().ToString("N"), "玩家" + Random.Shared.Next(1000, 10000), "", false);
        stored = stored with { signedIn = true };
        write(stored);
        onSuccess(stored.account);
    });

    /// <summary>The account signed in on this device, or null.</summary>
    public static void currentUser(Action<LocalAccount?> onSuccess, Action<Exception> onFailure) => answer(onFailure, () =>
    {
        var stored = read();
        onSuccess(stored is { signedIn: true } ? stored.account : null);
    });

    public static void fetchProfile(LocalAccount account, Action<LocalAccount> onSuccess, Action<Exception> onFailure) =>
        answer(onFailure, () => onSuccess(account));

    public static void logout(Action<Exception> onFailure) => answer(onFailure, () =>
    {
        if (read() is { } stored) write(stored with { signedIn = false });
    });

    private static void answer(Action<Exception> onFailure, Action work)
    {
        PlatformHost.ensure();
        PlatformHost.post(() =>
        {
            if (clientId == null) onFailure(new LocalLoginException(errorNotInit, "the login service is not initialised"));
            else if (fail != null) onFailure(fail);
            else
            {
                try { work(); }
                catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { onFailure(ex); }
            }
        });
    }

    private sealed record Stored(string openId, string nickname, string avatar, bool signedIn)
    {
        public LocalAccount account => new(openId, nickname, avatar);
    }

    // A damaged file is logged and read as no account; a new one replaces it at the next sign-in.
    private static Stored? read()
    {
        if (!File.Exists(path)) return null;
        try
        {
            var stored = JsonSerializer.Deserialize<Stored>(File.ReadAllText(path));
            if (stored is { openId.Length: > 0 }) return stored;
        }
        catch (JsonException) { }
        Log.Warning($"{path}: the local account is damaged and is read as none");
        return null;
    }

    private static void write(Stored stored) => AtomicFile.WriteAllText(path, JsonSerializer.Serialize(stored));
}
