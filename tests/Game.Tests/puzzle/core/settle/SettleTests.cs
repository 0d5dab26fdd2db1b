/*
 * Runs settlement alone on hand-made boards, without playing a level first. Each test sets the
 * board and the steps left, calls Win to start settlement as a won turn does, and lets Finish run
 * the clock until the state is Done. Coins, score and stars are then read from shared singletons.
 * The cases cover steps with and without plain pieces, no steps at all, and skipping.
 */
using Engine;

namespace Game.Tests.Puzzle.Core.Settlement;

public class SettleTests : IdleBoardTest
{
    public SettleTests()
    {
        Settle.reset();
        // One theory turns this shared flag off, so it is set here and again in Dispose.
        StettleParam.ins.awardCoin = true;
    }

    public override void Dispose()
    {
        StettleParam.ins.awardCoin = true;
        Settle.reset();
        base.Dispose();
    }

    /// <summary>Four plain pieces under two emitters, so that plain pieces keep falling in.</summary>
    private static void FedBoard()
    {
        BoardFixture.Build("ab\nba");
        // The emitters sit on the top row, y = 1, one for each column.
        foreach (var x in new[] { 0, 1 }) AddEmitter(new Coord(x, 1), Emitter.Mode.M1, ("Base_1", 1), ("Base_2", 1), ("Base_3", 1));
    }

    /// <summary>Settlement as the turn controller starts it on a win.</summary>
    private static void Win()
    {
        FlowState.ins.isRunning = true;
        UiTouch.ins.setEnabled(false);
        // Must come before the star is read: it adds the points for the steps left at once, and
        // the recorded star has to include them.
        Settle.exe();
        LevelChallengeRet.ins.ret = ChallengeRet.Win;
        LevelChallengeRet.ins.star = StarRating.ins.getStar();
    }

    private static float Finish() => RunUntil(() => Settle.state == Settle.State.Done, 300);

    [Theory]
    [InlineData(true, false, 57)]
    [InlineData(true, true, 57)]
    [InlineData(false, false, 0)]
    [InlineData(false, true, 0)]
    public void SevenStepsWithFourPlainPiecesAllBecomeSpecialsAndPayTheCoinsWithOrWithoutSkip(bool award, bool skip, int coins)
    {
        // Four pieces cannot take seven steps, so the rest must land on pieces the emitters drop
        // in.
        FedBoard();
        Steps(7);
        StettleParam.ins.awardCoin = award;
        Win();
        Assert.Equal(7 * Settle.pointsPerStep, StarRating.ins.score);
        if (skip)
        {
            // After 1.3 s settlement is still under way, so the skip really cuts it short. The
            // coins are the same either way: 50 + 7 = 57.
            Runtime.Advance(1.3f);
            Assert.Equal(Settle.State.Running, Settle.state);
            Settle.skip();
        }
        Finish();
        Assert.Equal(coins, CoinAdd.ins.count);
        if (!skip) Assert.Equal(0, PlayerMgr.ins.local.step.current);
        Assert.False(Ui.UiMain.ins.settle.skip.shown);
        Assert.False(UiTouch.ins.enabled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void StepsLeftWithNoPlainPieceAreDroppedAndPayAsASkipDoes(bool skip)
    {
        BoardFixture.Build("##\n##");
        Steps(3);
        Win();
        if (skip) Settle.skip();
        Finish();
        if (!skip) Assert.Contains(Logged, m => m.Contains("steps are dropped"));
        Assert.Equal(Settle.bannerCoins + 3, CoinAdd.ins.count); // the panel waited for the banner's coins
    }

    [Fact]
    public void AWinOnTheLastStepSetsOffTheSpecialsLeftOnTheBoard()
    {
        // With no step to convert, the line bomb at 1,1 is the only special, and it must still go
        // off.
        BoardFixture.Build("aH\nba");
        Steps(0);
        Win();
        Finish();
        Assert.True(Gone(1, 1));
        Assert.Equal(Settle.bannerCoins, CoinAdd.ins.count);
    }

    [Fact]
    public void TheWinRecordsTheStarsItsPanelShowsAndItsCoinsAreTakenOnce()
    {
        BoardFixture.Build("abc\nbca\ncab");
        Steps(2);
        StarRating.ins.ranges.Clear();
        // The third star starts at 2560. The steps bring 2150 to 2550, ten points short, so a
        // single destroyed piece is enough to cross it.
        StarRating.ins.ranges.AddRange([(100, 2000), (2000, 2560), (2560, int.MaxValue)]);
        StarRating.ins.score = 2150;
        Win();
        Assert.Equal(2, LevelChallengeRet.ins.star); // 2150 + 400 points for the steps
        Finish();
        // The pieces that the two specials destroyed brought the third star, which the panel shows.
        Assert.Equal(3, StarRating.ins.getStar());
        // Win stored 2; settlement itself has to write the later value back.
        Assert.Equal(3, LevelChallengeRet.ins.star);

        // 50 for the banner and 2 for the steps.
        Assert.Equal(52, CoinAdd.ins.count);
        CoinAdd.ins.count *= 3; // a rewarded video tripled them
        Settle.skip(); // a late press of skip changes nothing
        Assert.Equal(3 * 52, CoinAdd.ins.count);
        // Taking the coins returns the count and leaves nothing for a second call.
        Assert.Equal(3 * 52, Settle.takeCoins());
        Assert.Equal(0, Settle.takeCoins());
    }
}
