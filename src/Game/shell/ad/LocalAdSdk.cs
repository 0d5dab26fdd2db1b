using Engine;

namespace Common;

/// <summary>The game's own rewarded-video service: a video "loads" after a short delay and "plays" as a full-screen
/// overlay with a countdown and a close button.</summary>
public static class LocalAdSdk
{
    public const int errorNotInit = 1001;
    public const int errorLoad = 1002;
    public const int errorNotReady = 1003;

    public static string? appid;
    /// <summary>While set, every load fails with this message (for tests and trying the error path).</summary>
    public static string? failLoad;

    static LocalAdSdk() => Runtime.Resetting += () => { appid = null; failLoad = null; };

    public static void init(string appId) => appid = appId;
}

/// <summary>One rewarded video of the local service.</summary>
public sealed class LocalRewardVideoAd
{
    public const string overlayPath = "Ui/AdVideo";

    public readonly string posId;
    public IRewardVideoListener? listener;
    public bool mute;
    public bool isReady { get; private set; }
    public int ecpm => 100;
    public string ecpmLevel => "A";

    public LocalRewardVideoAd(string posId) => this.posId = posId;

    public void loadAd() => AdHost.after(AdSettings.current.loadSeconds, () =>
    {
        if (LocalAdSdk.appid == null) listener?.OnError(new AdError(LocalAdSdk.errorNotInit, "not initialised"));
        else if (LocalAdSdk.failLoad is { } message) listener?.OnError(new AdError(LocalAdSdk.errorLoad, message));
        else
        {
            isReady = true;
            listener?.OnAdLoaded();
            listener?.OnVideoCached();
        }
    });

    public void showAd()
    {
        if (!isReady)
        {
            listener?.OnError(new AdError(LocalAdSdk.errorNotReady, "not loaded"));
            return;
        }
        isReady = false;
        AdVideoOverlay.play(this);
    }
}
