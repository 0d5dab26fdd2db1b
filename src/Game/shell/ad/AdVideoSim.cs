/*
 * Simulates a video with a popup and a tween sequence, without the video service. A draw of 0
 * reports a failure through onError and shows nothing; a draw of 1 opens the popup. Its close
 * button runs onComplete even if the countdown is unfinished, and onNoReward is called on neither
 * path.
 */
using Engine;

namespace Common;

/// <summary>A simulated rewarded video: half the time a 30 s countdown the player may close at any moment (rewarded), else a failure.</summary>
public sealed class AdVideoSim : AdVideo
{
    public const string templatePath = "Ui/AdSim";
    public const int seconds = 30;
    public const string textPlaying = "广告正在播放...{0} ";
    public const string textDone = "广告播放完毕";
    public const string textFailed = "播放失败";

    /// <summary>The draw of the even chance.</summary>
    public static System.Random random = System.Random.Shared;

    static AdVideoSim() => Runtime.Resetting += () => random = System.Random.Shared;

    public override void show()
    {
        if (random.Next(0, 2) == 0)
        {
            onError?.Invoke(textFailed);
            return;
        }
        var node = PopupTemplates.instantiate(templatePath);
        var text = PopupTemplates.bind<Text>(node, "Text");
        string playing(int n) => string.Format(System.Globalization.CultureInfo.InvariantCulture, textPlaying, n);
        text.Content = playing(seconds);
        var countdown = Tweens.Sequence().SetTarget(node);
        // The text starts at 30, reaches 1 after 29 seconds, and the step after the loop ends it
        // at 30.
        for (var n = seconds - 1; n >= 1; n--)
        {
            // The loop's closures share one n, so without this copy they would all show its final
            // value, 0.
            var shown = n;
            countdown.AppendInterval(1).AppendCallback(() => text.Content = playing(shown));
        }
        countdown.AppendInterval(1).AppendCallback(() => text.Content = textDone);
        PopupTemplates.bind<Button>(node, "btnClose").OnClick.AddListener(() =>
        {
            if (node.IsDestroyed) return;
            countdown.Kill();
            node.Destroy();
            onComplete?.Invoke();
        });
    }
}
