using Engine;

namespace Common;

/// <summary>Rewarded videos of the video service: a video is always being fetched for the next request.</summary>
public sealed class AdVideoYLH : AdVideo, IRewardVideoListener
{
    public const string textNotLoaded = "广告未加载完成";
    private const float callbackDelay = 0.1f;

    /// <summary>A video has finished loading.</summary>
    public static bool isLoaded;

    static AdVideoYLH() => Runtime.Resetting += () => isLoaded = false;

    public readonly string posId;
    public LocalRewardVideoAd? rewardVideoAd;
    public bool isRewarded;
    // the last load failed and nothing is being fetched
    private bool _loadFailed;

    public AdVideoYLH(string posId) => this.posId = posId;

    public void load()
    {
        isLoaded = false;
        _loadFailed = false;
        rewardVideoAd = new LocalRewardVideoAd(posId) { listener = this, mute = false };
        rewardVideoAd.loadAd();
        isRewarded = false;
    }

    public override void show()
    {
        if (rewardVideoAd != null && isLoaded)
        {
            Log.Info($"{Constants.tagForLog}: ecpm={rewardVideoAd.ecpm} ecpm level={rewardVideoAd.ecpmLevel}");
            rewardVideoAd.showAd();
            load();
            return;
        }
        // a failed load would otherwise leave no video for the rest of the run
        if (_loadFailed) load();
        onError?.Invoke(textNotLoaded);
        onNoReward?.Invoke();
    }

    public void OnAdLoaded() => isLoaded = true;
    public void OnVideoCached() { }
    public void OnAdShown() { }
    public void OnAdExposured() { }
    public void OnRewarded(IReadOnlyDictionary<string, string> rewardData) => isRewarded = true;
    public void OnAdClicked() { }
    public void OnVideoCompleted() { }

    public void OnAdClosed()
    {
        var reward = isRewarded ? onComplete : onNoReward;
        AdHost.after(callbackDelay, () => reward?.Invoke());
    }

    public void OnError(AdError error)
    {
        _loadFailed = true;
        AdHost.after(callbackDelay, () => onError?.Invoke(error.message));
    }
}
