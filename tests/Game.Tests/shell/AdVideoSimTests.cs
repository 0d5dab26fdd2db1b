/*
 * Fixes the draw of the simulated ad by replacing its static random source, shows the ad, and
 * finds its window by node name. The callbacks given to each instance count rewards and collect
 * errors in fields. Engine time is advanced by hand to reach the texts of the countdown.
 */
using Common;
using Engine;

namespace Game.Tests.Shell;

public class AdVideoSimTests : PopupTest
{
    private sealed class Draw(int value) : System.Random
    {
        public override int Next(int minValue, int maxValue) => value;
    }

    private readonly List<string> errors = new();
    private int rewards;

    private AdVideoSim Sim(int draw)
    {
        AdVideoSim.random = new Draw(draw);
        return new AdVideoSim { onComplete = () => rewards++, onError = errors.Add };
    }

    private static Node? Shown() => Node.FindActive("AdSim(Clone)");

    [Fact]
    public void AFailedDrawReportsTheFailureAndShowsNothing()
    {
        Sim(0).show();
        Assert.Equal([AdVideoSim.textFailed], errors);
        Assert.Null(Shown());
    }

    [Fact]
    public void TheCountdownRunsOncePerSecondAndTheCloseRewardsAtAnyMoment()
    {
        Sim(1).show();
        var node = Shown()!;
        var text = MV.Finder.FindBfs(node, "Text")!.GetComponent<Text>()!;
        Assert.Equal("广告正在播放...30 ", text.Content);
        Runtime.Advance(1.02f);
        Assert.Equal("广告正在播放...29 ", text.Content);
        // One second has already been counted off from 30, so 29 more bring the countdown to its
        // end.
        Runtime.Advance(29);
        Assert.Equal(AdVideoSim.textDone, text.Content);

        // The lookup goes by name, so the first window has to be gone before the second is shown.
        node.Destroy();
        Runtime.Step(1);
        Sim(1).show();
        var second = Shown()!;
        Tap(MV.Finder.FindBfs(second, "btnClose")!);
        Assert.True(second.IsDestroyed);
        // The first window ran to its end but was never closed by its button, so it added no
        // reward.
        Assert.Equal(1, rewards);
        Assert.Empty(errors);
    }

    [Fact]
    public void TheServiceKeepsTheTwoSparePlayers()
    {
        Assert.NotNull(Ad.ins.adSim);
        Assert.NotSame(Ad.ins.adVideoYLH, Ad.ins.adVideo);
    }
}
