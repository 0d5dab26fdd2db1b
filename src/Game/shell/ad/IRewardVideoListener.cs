namespace Common;

/// <summary>An error of the video service.</summary>
public sealed record AdError(int code, string message);

/// <summary>What the video service reports about one rewarded video, on the main thread.</summary>
public interface IRewardVideoListener
{
    void OnAdLoaded();
    void OnVideoCached();
    void OnAdShown();
    void OnAdExposured();
    void OnRewarded(IReadOnlyDictionary<string, string> rewardData);
    void OnAdClicked();
    void OnVideoCompleted();
    void OnAdClosed();
    void OnError(AdError error);
}
