/*
 * Checks falling at three levels: a timed run from exe() to onComplete, the single stages
 * FallStep, FallPath and FallenVSys called directly, and a whole level played through LevelRunner.
 * The constructor hooks onComplete and stores each reported result with the clock time, so a test
 * can tell both whether anything fell and when the run ended. A board has to be built before a
 * fall is started, and later steps happen only when the test advances the clock.
 */
using Engine;

namespace Game.Tests.Puzzle.Core.Fall;

public class FallTests : TurnTest
{
    private readonly List<(bool fell, double at)> ends = new();

    public FallTests() => Game.Fall.ins.onComplete = fell => ends.Add((fell, Clock.Time));

    [Fact]
    public void AFallWhoseFirstStepMovesNothingEndsAtOnce()
    {
        Board("a\nb");
        Game.Fall.ins.exe();
        Assert.Equal([(false, 0.0)], ends);
    }

    [Fact]
    public void StepsFollowOneFallAnimationApartUntilOneMovesNothing()
    {
        Board("a\n.\n.");
        Game.Fall.ins.exe();
        Assert.Equal(".\na\n.", BoardFixture.Dump());

        // exe() has already made the first step at time 0. The next is due after about 0.1 s, so
        // 0.12 s allows exactly one more; the step at about 0.2 s finds nothing to move and ends
        // the run.
        Runtime.Advance(0.12f);
        Assert.Equal(".\n.\na", BoardFixture.Dump());
        Assert.Empty(ends);

        Runtime.Advance(0.1f);
        Assert.True(ends.Single().fell);
        Assert.Equal(2, Game.Fall.ins.counter);
        Assert.InRange(ends[0].at, 0.19f, 0.22f);
    }

    [Fact]
    public void APortalThatFeedsItselfStopsTheFallWithALogLine()
    {
        var runner = new LevelRunner();
        runner.Load(LevelFixtures.PortalLoopLevel(), "loop");
        Assert.Contains(Logged, m => m.StartsWith("fall stopped after", StringComparison.Ordinal));
        Assert.True(FlowState.ins.isComplete);
    }

    [Fact]
    public void APieceAtTheBottomIsCollectedUnlessAPortalOrAHoleTakesItOn()
    {
        Board("f.f\n#f.\n#.#");
        AddPortal(new Coord(1, 1), new Coord(1, 0));
        Target("Fallen_001", 5);
        var bottomLeft = At(0, 2).entity!;
        var done = 0;
        FallenVSys.onComplete = () => done++;

        FallenVSys.update();

        Assert.Equal(1, done);
        Assert.Null(At(0, 2).entity);                 // stands on a Block: collected
        Assert.True(IsPooled(bottomLeft));
        Assert.NotNull(At(1, 1).entity);              // on a portal entrance: stays
        Assert.NotNull(At(2, 2).entity);              // a hole below: falls later
        // One of the three pieces was collected, so the target of 5 drops to 4.
        Assert.Equal(4, PlayerMgr.ins.local.passTarget.collection["Fallen_001"]);
    }

    [Fact]
    public void ChainedMovesMakeOnePathPerPieceRunFromTheLowestMoveUp()
    {
        // c falls from row 1 to 0, b from 3 to 2 and a from 4 to 3. Only a enters a cell that
        // another piece leaves in the same step, so a joins b's path while c keeps its own.
        Board("a\nb\n.\nc\n.");
        var moves = FallStep.ins.exe(Map.ins);
        var paths = FallPath.exe(moves);
        string text(List<FallStepRetItem> path) => string.Join(" ", path.Select(m => m.e.kindId));
        Assert.Equal(["Base_3", "Base_2 Base_1"], paths.Select(text));
        Assert.Equal(["Base_3", "Base_2"], moves.Select(m => m.e.kindId)); // the chained move left the list
    }

    [Fact]
    public void TheContinuousVariantSettlesTheModelAtOnceAndReportsNoFall()
    {
        Board("a\n.\n.");
        BoardFixture.AddEmitter(0, 2, Emitter.Mode.M1, "Base_2");
        Game.Fall.ins.exe3();
        Assert.Equal("b\nb\na", BoardFixture.Dump());
        Assert.Equal([(false, 0.0)], ends);
    }
}
