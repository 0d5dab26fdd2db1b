/*
 * Checks when HintCtrl shows the found moves and in which order. HintCalc.ins.exe() has to run
 * first, as it fills the list that the controller goes through by idx. start() begins the wait,
 * the clock then drives the cycle of showing and pausing, and stop() ends it. Watch steps the
 * frames and notes each hint as it appears in HintShow.item.
 */
using Engine;

namespace Game.Tests.Puzzle.Core.Hint;

public class HintCtrlTests : TurnTest
{
    /// <summary>Steps the clock for <paramref name="seconds"/> and lists when each hint came on show.</summary>
    private static List<(double at, HintCalcRetItem item)> Watch(float seconds)
    {
        var shown = new List<(double, HintCalcRetItem)>();
        HintCalcRetItem? last = null;
        var frames = (int)Math.Round(seconds / Clock.FrameStep);
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step(1);
            // A hint that stays on is noted once. After a pause last is null, so even the same
            // move would be noted again.
            if (HintShow.item != null && !ReferenceEquals(HintShow.item, last)) shown.Add((Clock.Time, HintShow.item));
            last = HintShow.item;
        }
        return shown;
    }

    [Fact]
    public void TheFirstHintWaitsFiveSecondsThenEachShowsFourAndTheNextFollowsAfterAPause()
    {
        Board("aabaabaa");
        var moves = HintCalc.ins.exe();
        // With at most four moves, the five hints expected below have to wrap around to the first
        // move.
        Assert.InRange(moves.Count, 2, 4);
        HintCtrl.ins.idx = 0;

        HintCtrl.ins.start();
        var shown = Watch(25);

        Assert.Equal(Enumerable.Range(0, shown.Count).Select(i => moves[i % moves.Count]), shown.Select(s => s.item));
        // The first hint comes after 5 s. Each later one follows 4.8 s after the one before, 4 s
        // on show and 0.8 s of pause; a sixth would come at 29 s, after the watch has ended.
        double[] expected = [5, 9.8, 14.6, 19.4, 24.2];
        Assert.Equal(expected.Length, shown.Count);
        for (var i = 0; i < expected.Length; i++) Assert.InRange(shown[i].at, expected[i] - 0.01, expected[i] + 0.05);
    }

    [Fact]
    public void StartingAgainRestartsTheWaitAndStopEndsTheCycle()
    {
        Board("aaba");
        HintCalc.ins.exe();
        HintCtrl.ins.start();
        Runtime.Advance(3);
        HintCtrl.ins.start();                     // a refused swap
        var shown = Watch(6);
        // The second start came at 3 s, so the hint is due at 3 + 5 = 8 s and none may appear at 5
        // s.
        Assert.InRange(shown.Single().at, 8 - 0.01, 8.05);

        HintCtrl.ins.stop();
        Assert.Null(HintShow.item);
        Assert.Empty(Watch(10));
    }

    [Fact]
    public void TheOlderStepAdvancesWithWrapAroundBeforeItShows()
    {
        Board("aabaabaa");
        var moves = HintCalc.ins.exe();
        HintCtrl.ins.idx = moves.Count - 1;
        // The index moves on before the hint is shown: from the last move it wraps to 0, so the
        // first move appears.
        HintCtrl.ins.onTimeout();
        Assert.Same(moves[0], HintShow.item);
        Assert.Equal(0, HintCtrl.ins.idx);
        HintCtrl.ins.onTimeout();
        Assert.Same(moves[1], HintShow.item);

        HintCtrl.ins.reset();
        HintCmd.calc();
        Assert.Equal(1, HintCtrl.ins.idx);
    }
}
