/*
 * Lets an automatic player play generated levels, then checks what the end of the level or a prop
 * does to the shared game state. The first test wins, then steps the clock until settlement is
 * done and compares steps, coins and stars. The second uses a hammer between moves and checks that
 * play goes on.
 */
using Engine;

namespace Game.Tests.Puzzle.Core.Settlement;

/// <summary>Whole levels played by the automatic player into their settlement, and a prop in the middle of one.</summary>
public class SettleLevelTests : GameTest
{
    public SettleLevelTests()
    {
        // Settlement and rollback state is static, so it is cleared before each test and
        // settlement again afterwards.
        LevelRunner.UseTestConfig();
        Settle.reset();
        Rollback.clear();
    }

    public override void Dispose()
    {
        LevelRunner.ResetTurnState();
        Settle.reset();
        BoardFixture.Reset();
        base.Dispose();
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void AWonLevelTurnsEveryStepLeftIntoASpecialAndPaysFiftyCoinsMore(int seed)
    {
        var runner = new LevelRunner();
        runner.Load(LevelFixtures.PlainLevel(seed, steps: 30, targets: "Base_1:12"), "plain");
        new AutoPlayer(runner, seed).Play(30);
        Assert.Equal(GameJudgeRet.Win, FlowState.ins.judgeRet);
        // Read before the clock moves on, because settlement uses the steps up and the coin check
        // below needs the number.
        var left = Settle.stepLeft;
        Assert.True(left > 0);
        Assert.False(PropTurn.canUse);

        // t counts simulated seconds, one frame at a time, so a settlement that hangs fails at 300
        // instead of looping forever.
        for (var t = 0f; Settle.state != Settle.State.Done; t += Clock.FrameStep)
        {
            Assert.True(t < 300, "settlement did not end");
            Runtime.Step(1);
        }

        Assert.Equal(0, PlayerMgr.ins.local.step.current);
        // One coin for each step left, on top of the banner's coins.
        Assert.Equal(left + Settle.bannerCoins, CoinAdd.ins.count);
        Assert.Equal(StarRating.ins.getStar(), LevelChallengeRet.ins.star);
        Assert.Equal(ChallengeRet.Win, LevelChallengeRet.ins.ret);
    }

    [Fact]
    public void AHammerInTheMiddleOfALevelRunsATurnWithoutSpendingAStepAndTakesASnapshot()
    {
        var runner = new LevelRunner();
        // A target of 200 pieces keeps the two moves below from winning the level.
        runner.Load(LevelFixtures.PlainLevel(4, steps: 30, targets: "Base_1:200"), "plain");
        new AutoPlayer(runner, 4).Play(2);
        var steps = PlayerMgr.ins.local.step.current;
        var snapshots = RecordData.ins.data.Count;

        Assert.True(PropUse.exe(PropType.Hammer, MapHelper.getCell(5, 5)));
        runner.Finish();

        Assert.True(LevelRunner.Playing);
        Assert.Equal(steps, PlayerMgr.ins.local.step.current);
        Assert.Equal(snapshots + 1, RecordData.ins.data.Count);
        Assert.True(PropTurn.canUse);
    }
}
