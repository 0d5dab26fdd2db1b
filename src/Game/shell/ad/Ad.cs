using Engine;

namespace Common;

/// <summary>Rewarded videos for the whole game: the caller's action runs only when the video was rewarded.</summary>
public sealed class Ad
{
    public const string textErrorPrefix = "AD错误：";

    public static Ad ins = new();

    static Ad() => Runtime.Resetting += () => ins = new();

    public AdVideo? adVideo;
    /// <summary>A simulated player and a second video-service player, made with the service and not used.</summary>
    public readonly AdVideoSim adSim = new();
    public readonly AdVideoYLH adVideoYLH = new(Constants.rewardVideoPosId);

    /// <summary>Starts the video service and fetches the first video; errors open the message box.</summary>
    public void init()
    {
        LocalAdSdk.init(Constants.appid);
        var video = new AdVideoYLH(Constants.rewardVideoPosId);
        video.load();
        adVideo = video;
        video.onError = message =>
        {
            var dialog = UiDialog.createAndShow();
            dialog.text.Content = textErrorPrefix + message;
        };
    }

    /// <summary>Plays a video; <paramref name="onComplete"/> runs 0.1 s after a rewarded video closes, never otherwise;
    /// <paramref name="onNoReward"/> when it ends without a reward.</summary>
    public void playVideo(Action onComplete, Action? onNoReward = null)
    {
        // a scene started directly skips the start-up, which runs init
        if (adVideo == null) init();
        adVideo!.onComplete = onComplete;
        adVideo.onNoReward = onNoReward;
        adVideo.show();
    }
}
