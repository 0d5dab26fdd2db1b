/*
 * Takes the rewarded video through load, show, close and callback with the local ad SDK. Ad.init
 * starts a load, Play shows the overlay or reports failure, and the moment of closing decides
 * whether _rewards or _noRewards goes up. The tests advance the runtime clock just past a deadline
 * to see a result, or stop short of it to see that nothing has happened yet.
 */
using Common;
using Engine;

namespace Game.Tests.Shell;

public class AdTests : PopupTest
{
    private int _rewards;
    private int _noRewards;

    private static float Load => AdSettings.current.loadSeconds;
    private static float Video => AdSettings.current.videoSeconds;

    /// <summary>
    /// Null while no video is showing; the "(Clone)" suffix belongs to the node's name.
    /// </summary>
    private static Node? Overlay() => AdHost.ins.Node.Find("AdVideo(Clone)");

    private void Play() => Ad.ins.playVideo(() => _rewards++, () => _noRewards++);

    /// <summary>
    /// The extra 0.05 seconds carries the clock past the end of the load.
    /// </summary>
    private void StartLoaded()
    {
        Ad.ins.init();
        Runtime.Advance(Load + 0.05f);
        Assert.True(AdVideoYLH.isLoaded);
    }

    [Fact]
    public void RewardedVideoCallsBackOnceATenthAfterTheClose()
    {
        StartLoaded();
        Play();
        Assert.False(AdVideoYLH.isLoaded); // the next video is being fetched
        Assert.NotNull(Overlay());
        Runtime.Advance(Video + 0.1f);
        Assert.Equal(AdVideoOverlay.textRewarded, Overlay()!.Find("Bar/Text")!.GetComponent<Text>()!.Content);
        // The load begun when the video was shown has finished by now, which holds only while
        // loadSeconds is at most videoSeconds + 0.1.
        Assert.True(AdVideoYLH.isLoaded);

        Tap(Overlay()!.Find("btnClose")!);
        Assert.Null(Overlay());
        // The callback is due 0.1 seconds after the close: at 0.05 it must be outstanding, at 0.15
        // done.
        Runtime.Advance(0.05f);
        Assert.Equal(0, _rewards);
        Tweens.KillAll(); // a scene change meanwhile does not lose the reward
        Runtime.Advance(0.1f);
        Assert.Equal(1, _rewards);
        // Two more seconds would expose a second callback for the same video.
        Runtime.Advance(2);
        Assert.Equal(1, _rewards);
        Assert.Empty(DialogTexts());
    }

    [Fact]
    public void TheVideoCoversTheSceneFromTaps()
    {
        var clicks = 0;
        var under = new Node("Under", Canvas) { SizeDelta = new System.Numerics.Vector2(400) };
        under.AddComponent<Image>();
        under.AddComponent<Button>().OnClick.AddListener(() => clicks++);
        StartLoaded();
        Play();
        Tap(under);
        Assert.Equal(0, clicks);
        Tap(Overlay()!.Find("btnClose")!);
        // The same tap gets through once the overlay is gone, so the earlier one was blocked and
        // had not simply missed the button.
        Tap(under);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void EarlyCloseGrantsNothingAndTheNextVideoWorks()
    {
        StartLoaded();
        Play();
        // Closing one second before the end counts as no reward.
        Runtime.Advance(Video - 1);
        Tap(Overlay()!.Find("btnClose")!);
        Runtime.Advance(1);
        Assert.Equal((0, 1), (_rewards, _noRewards));

        // No new init is needed: showing the first video already started the load of this one.
        Play();
        Runtime.Advance(Video + 0.1f);
        Tap(Overlay()!.Find("btnClose")!);
        Runtime.Advance(0.2f);
        Assert.Equal((1, 1), (_rewards, _noRewards));
    }

    [Fact]
    public void VideoNotLoadedShowsTheMessageAndGrantsNothing()
    {
        Play(); // before any init: the adapter starts itself
        Assert.Equal(["AD错误：广告未加载完成"], DialogTexts());
        Assert.Null(Overlay());

        Runtime.Advance(Load + 0.05f);
        Play();
        Play(); // the first show started a new load
        Assert.Equal(2, DialogTexts().Count);
        // The play before loading and the one made while a video was showing were both refused;
        // only the middle play leads to a reward.
        Assert.Equal(2, _noRewards);
        Runtime.Advance(Video + 0.1f);
        Tap(Overlay()!.Find("btnClose")!);
        Runtime.Advance(0.2f);
        Assert.Equal(1, _rewards);
    }

    [Fact]
    public void LoadErrorIsShownATenthLaterAndAPlayFetchesAgain()
    {
        // Set before init, because that is where the load that must fail begins.
        LocalAdSdk.failLoad = "网络超时";
        Ad.ins.init();
        Runtime.Advance(Load + 0.05f);
        // The load has already failed by now, but its message is due 0.1 seconds later.
        Assert.Empty(DialogTexts());
        Runtime.Advance(0.1f);
        Assert.Equal(["AD错误：网络超时"], DialogTexts());

        LocalAdSdk.failLoad = null;
        // There is no video to show after the failed load, so this play only starts a new fetch;
        // the next one opens the overlay.
        Play();
        Runtime.Advance(Load + 0.05f);
        Assert.True(AdVideoYLH.isLoaded);
        Play();
        Assert.NotNull(Overlay());
        Assert.Equal(0, _rewards);
    }
}
