/*
 * Plays whole turns of Flow on small boards and checks how each one ends: hints waiting, win,
 * loss, a rearranged board or no move left. A turn starts with Flow.ins.exe(), goes on through
 * timers as the test steps the clock, and may then hand a move search to a worker whose result
 * comes back on the main thread. Tests therefore wait for the search before stepping on. Board,
 * steps and targets live in shared singletons and must be set before the turn starts.
 */
using Engine;

namespace Game.Tests.Puzzle.Core.TurnFlow;

public class FlowTests : TurnTest
{
    /// <summary>
    /// Starts a turn and steps one frame at a time until it has ended. Waiting for the search
    /// before each frame keeps the outcome independent of how fast the worker runs, and the limit
    /// of 7200 frames turns a turn that hangs into a failed test.
    /// </summary>
    private static void RunTurn()
    {
        Assert.True(Flow.ins.exe());
        for (var frame = 0; !LevelRunner.TurnEnded(); frame++)
        {
            Assert.True(frame < 60 * 120, "the turn did not end");
            LevelRunner.AwaitSearch();
            Runtime.Step(1);
        }
    }

    /// <summary>
    /// Sets the initial and the current count alike, so no step counts as spent.
    /// </summary>
    private static void Steps(int n) => PlayerMgr.ins.local.step.initial = PlayerMgr.ins.local.step.current = n;

    [Fact]
    public void ATurnEndsWithTouchOnTheMovesFoundAndTheHintWaiting()
    {
        Board("aab.\nbbab\naaba");
        Steps(5);
        RunTurn();

        var state = FlowState.ins;
        Assert.True(state.isComplete);
        Assert.False(state.isRunning);
        Assert.Equal(GameJudgeRet.Underway, state.judgeRet);
        Assert.True(UiTouch.ins.enabled);
        Assert.NotEmpty(HintCalc.ins.result);
        Assert.NotNull(HintCtrl.ins.t);
        Assert.Contains("一轮完成", Logged);
        Assert.Null(Flow.ins.searchTask);
        Assert.False(MV.MainThreadCall.ins!.update!.Node.ActiveSelf);   // the hand-off is off again after the search
    }

    [Fact]
    public void ATurnWhoseFirstFallMovesNothingEndsAfterTheCollectWaitWithoutMovingTheBelts()
    {
        Board("ab#x\nba..");
        // The belt holds the block and the box of the upper row. A move would exchange the two, so
        // an unchanged dump also shows that the belt stood still.
        ConveyorMgr.ins.data.Add(new Conveyor { elems = { new ConveyorElem(At(2, 1)), new ConveyorElem(At(3, 1)) } });
        Steps(5);
        Assert.True(Flow.ins.exe());
        Runtime.Advance(0.25f);
        Assert.True(FlowState.ins.isComplete);
        Assert.Equal("ab#x\nba..", BoardFixture.Dump());
    }

    [Fact]
    public void TheBeltsMoveOnceAMoveAfterTheFirstFallThatMovedAnything()
    {
        // Row 1 matches; the falling column then makes a second match, and the last fall moves c again.
        Board("""
            c....
            b....
            b....
            aaadx
            bdee#
            """);
        // The belt covers only the last column, where nothing matches or falls, so a change there
        // can come only from the belt. With two cells each move exchanges the two pieces.
        ConveyorMgr.ins.data.Add(new Conveyor { elems = { new ConveyorElem(At(4, 0)), new ConveyorElem(At(4, 1)) } });
        Steps(5);
        RunTurn();
        Assert.Equal("Box_001", At(4, 0).entity!.kindId);   // shifted once; twice would have brought it back
        Assert.Equal("Block", At(4, 1).entity!.kindId);
    }

    [Fact]
    public void AMatchThatMeetsTheLastTargetWithTheLastStepWins()
    {
        Board("aaa\nbcb");
        Steps(1);
        Target("Base_1", 3);
        Assert.True(Flow.ins.exe());
        // Spends the only step while the turn is still running. When the turn is judged there are
        // 0 steps left and all three a are collected, so both outcomes would fit and the win has
        // to take precedence.
        Flow.ins.countdownStep();
        RunUntil(() => FlowState.ins.isComplete);

        Assert.Equal(GameJudgeRet.Win, FlowState.ins.judgeRet);
        Assert.Equal(ChallengeRet.Win, LevelChallengeRet.ins.ret);
        Assert.Null(Flow.ins.searchTask);
        Assert.False(Flow.ins.exe());                  // settlement owns the board
    }

    [Fact]
    public void ALevelWithoutTargetsIsNeverWonAndIsLostWhenTheStepsRunOut()
    {
        Board("aaa\nbcb");
        // No target is set and no step is left. An empty target list must not count as fulfilled,
        // so the result is a loss.
        Steps(0);
        RunTurn();
        Assert.Equal(GameJudgeRet.Lose, FlowState.ins.judgeRet);
        Assert.Equal(ChallengeRet.Lose, LevelChallengeRet.ins.ret);
        Assert.True(UiTouch.ins.enabled);
        Assert.False(FlowState.ins.isRunning);
    }

    [Fact]
    public void NoSecondTurnStartsWhileOneRuns()
    {
        Board("aaa\nbcb");
        Steps(5);
        Assert.True(Flow.ins.exe());
        Assert.False(Flow.ins.exe());
        Assert.Contains(Logged, m => m.Contains("refused"));
    }

    [Fact]
    public void ASearchOfALevelThatWasRestartedIsDropped()
    {
        Board("aab\nbba");
        Steps(5);
        Assert.True(Flow.ins.exe());
        // Stops at the moment the search exists but its result has not been taken over, which is
        // the only time a restart can make it stale.
        RunUntil(() => Flow.ins.searchTask != null);

        Flow.ins.init();                               // the level starts again
        LevelRunner.AwaitSearch();
        // The frames give the finished search its chance to hand over the result, which must be
        // refused: touch stays off and the hint list stays empty.
        Runtime.Step(2);

        Assert.Contains(Logged, m => m.Contains("dropped"));
        Assert.False(UiTouch.ins.enabled);
        Assert.Empty(HintCalc.ins.result);
    }

    [Fact]
    public void ATimerOfALevelThatWasLeftNeverActs()
    {
        Board("a\n.\n.");
        Steps(5);
        Assert.True(Flow.ins.exe());
        Runtime.Advance(0.12f);                        // the fall has begun
        Flow.ins.uninit();
        var board = BoardFixture.Dump();
        // Two seconds is far longer than this short fall needs, so a timer that survived uninit()
        // would show as a changed board or a completed turn.
        Runtime.Advance(2);
        Assert.Equal(board, BoardFixture.Dump());
        Assert.False(FlowState.ins.isComplete);
    }

    [Fact]
    public void AnErrorOfTheSearchIsReportedOnTheMainThreadAndPlayGoesOn()
    {
        Board("aab\nbba");
        Steps(5);
        // Puts a board copy without a move list back for reuse. The search picks it up and throws
        // off the main thread, so the error has to be carried over before it can be logged.
        HintCalc.ins.release(new HintBoard { moves = null! });   // the next search fails on its worker
        RunTurn();
        Assert.Contains(Logged, m => m.Contains("move search failed"));
        Assert.True(UiTouch.ins.enabled);
        Assert.False(FlowState.ins.isRunning);
        Assert.True(Flow.ins.exe());
    }

    [Fact]
    public void ABoardWithoutMovesIsRearranged()
    {
        // The blocks fence in a single row in which no swap lines up three. Its three a can still
        // be arranged to allow a move, for example as aabab, so rearranging can succeed.
        Board("#####\nababa\n#####");
        Steps(5);
        RunTurn();
        Assert.True(Logged.Count(m => m == "一轮完成") >= 2);  // the rearrangement started a turn of its own
        Assert.NotEqual("#####\nababa\n#####", BoardFixture.Dump());
    }

    [Fact]
    public void ABoardThatNoRearrangementHelpsEndsTheLevelWithAMessage()
    {
        // Two a and two b on four cells can never form a line of three, however they are arranged.
        Board("ab\nba");
        Steps(5);
        RunTurn();
        Assert.True(FlowState.ins.noMove);
        Assert.Contains(Flow.noMoveText, Logged);
        Assert.Equal(ChallengeRet.None, LevelChallengeRet.ins.ret);
        Assert.False(Flow.ins.exe());
    }

    /// <summary>
    /// The target count is 0 and so already met: any judgement would give Win. Only the first row
    /// gets one; the second already has an outcome and the third is still in a turn.
    /// </summary>
    [Theory]
    [InlineData(ChallengeRet.None, true, GameJudgeRet.Underway, GameJudgeRet.Win)]
    [InlineData(ChallengeRet.Lose, true, GameJudgeRet.Underway, GameJudgeRet.Underway)]
    [InlineData(ChallengeRet.None, false, GameJudgeRet.Underway, GameJudgeRet.Underway)]
    public void ALateCollectionJudgesOnlyAnIdleLevelWithoutOutcome(ChallengeRet ret, bool complete, GameJudgeRet before, GameJudgeRet after)
    {
        Board("ab");
        Steps(3);
        Target("Base_1", 0);
        LevelChallengeRet.ins.ret = ret;
        FlowState.ins.isComplete = complete;
        FlowState.ins.judgeRet = before;

        Flow.ins.judgeIfComplete();

        Assert.Equal(after, FlowState.ins.judgeRet);
    }
}
