/*
 * Plays one local video as an overlay and reports its progress to the ad's listener. The play
 * method builds the popup under the AdHost node, reports it as shown, and starts the countdown
 * there. Running to the end reports completion and the reward but leaves the overlay open; only
 * the close button removes it and reports the closing.
 */
using Engine;
using System.Collections;

namespace Common;

/// <summary>The local service's video on screen: a countdown, then the reward; the close button ends it at any time.</summary>
public sealed class AdVideoOverlay
{
    public const string textPlaying = "{0}秒后获得奖励";
    public const string textRewarded = "奖励已获得，可以关闭啦";

    public Node root = null!;
    public Text text = null!;
    public Button btnClose = null!;
    private Coroutine? _countdown;

    public static AdVideoOverlay play(LocalRewardVideoAd ad)
    {
        var o = new AdVideoOverlay();
        o.root = PopupTemplates.instantiate(LocalRewardVideoAd.overlayPath, AdHost.ins.Node);
        o.text = PopupTemplates.bind<Text>(o.root, "Text");
        o.btnClose = PopupTemplates.bind<Button>(o.root, "btnClose");
        o.btnClose.OnClick.AddListener(() => o.close(ad));
        ad.listener?.OnAdShown();
        ad.listener?.OnAdExposured();
        o._countdown = AdHost.ins.StartCoroutine(o.count(ad));
        return o;
    }

    private IEnumerator count(LocalRewardVideoAd ad)
    {
        // With videoSeconds at 5 the text shows 5, 4, 3, 2, 1 for a second each.
        for (var left = AdSettings.current.videoSeconds; left > 0; left--)
        {
            text.Content = string.Format(textPlaying, left);
            yield return new WaitForSeconds(1);
        }
        _countdown = null;
        text.Content = textRewarded;
        ad.listener?.OnVideoCompleted();
        ad.listener?.OnRewarded(new Dictionary<string, string> { ["posId"] = ad.posId });
    }

    private void close(LocalRewardVideoAd ad)
    {
        // A repeated click must not report the closing twice.
        if (root.IsDestroyed) return;
        // Stopping an unfinished countdown withholds the reward, as OnRewarded is sent only at its
        // end.
        if (_countdown != null) AdHost.ins.StopCoroutine(_countdown);
        root.Destroy();
        ad.listener?.OnAdClosed();
    }
}
