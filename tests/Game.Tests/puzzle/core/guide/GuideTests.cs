/*
 * Checks the tutorial gate: while a step of GuideData with a cell order is active, guide.touch
 * lets only exactly that swap or tap through. The constructor enters three steps for level 001,
 * keyed by the number of steps spent, and init() picks them up. stepBegin() then selects the step
 * that fits the current count, which the tests set through AtStepsSpent or reach by playing a
 * turn.
 */
namespace Game.Tests.Puzzle.Core.Guide;

public class GuideTests : IdleBoardTest
{
    private static global::Game.Guide guide => global::Game.Guide.ins;

    private static readonly Coord A = new(1, 1), B = new(2, 1), C = new(3, 3);

    public GuideTests()
    {
        GuideData.ins.data["001"] = new Dictionary<int, GuideData.Item>
        {
            [0] = new() { cellOperationOrder = [A, B] },
            [1] = new() { cellOperationOrder = [C] },
            [2] = new() { descr = "看这里", clickClear = true },
        };
        LevelParam.ins.id = "001";
        guide.init();
        Steps(10);
    }

    /// <summary>
    /// The guide and its data are shared by all tests. Running init() after emptying the data drops
    /// the active step, which would otherwise go on refusing touches in later tests.
    /// </summary>
    public override void Dispose()
    {
        GuideData.ins.data.Clear();
        guide.init();
        base.Dispose();
    }

    /// <summary>
    /// The count spent is initial minus current: with 10 steps, k = 3 leaves 7. stepBegin() must
    /// come after that, since it reads the count.
    /// </summary>
    private static void AtStepsSpent(int k)
    {
        PlayerMgr.ins.local.step.current = PlayerMgr.ins.local.step.initial - k;
        guide.stepBegin();
    }

    public static TheoryData<int, Coord[], bool> Gate => new()
    {
        { 0, [A, B], true },   // the scripted swap, dragged cell first
        { 0, [B, A], false },  // the same swap the other way round
        { 0, [A], false },     // a tap
        { 0, [A, C], false },
        { 1, [C], true },      // the scripted tap
        { 1, [A], false },
        { 1, [C, new Coord(3, 4)], false },
        { 2, [B, A], true },   // a step without an order lets everything through
        { 3, [C], true },      // no step for this count
    };

    [Theory]
    [MemberData(nameof(Gate))]
    public void OnlyTheScriptedSwapOrTapPasses(int stepsSpent, Coord[] coords, bool allowed)
    {
        AtStepsSpent(stepsSpent);
        Assert.Equal(allowed, guide.touch(coords));
    }

    [Fact]
    public void ClearingTheVisualsKeepsTheGateUntilTheNextTurnEnds()
    {
        AtStepsSpent(0);
        // act() takes the visuals away, but the gate has to stay closed for any other touch until
        // stepBegin() moves on.
        guide.act();
        Assert.False(guide.touch(B, A));
        AtStepsSpent(1);
        Assert.True(guide.touch(C));
    }

    [Fact]
    public void EachStepShowsOncePerLevel()
    {
        AtStepsSpent(0);
        AtStepsSpent(3);
        Assert.Null(guide.item);
        AtStepsSpent(0); // steps spent are back at 0 after bought steps or a rollback
        Assert.Null(guide.item);
        // Step 0 was already shown, so it is not selected again and its order no longer restricts
        // touches.
        Assert.True(guide.touch(B, A));
    }

    [Fact]
    public void ALevelWithoutTutorialNeverRefusesEvenAfterLeavingAGuidedStep()
    {
        AtStepsSpent(0);
        Assert.False(guide.touch(B, A));
        // Changes level while the gate is closed. init() has to drop the old step, because level
        // 002 has no entry that could replace it.
        LevelParam.ins.id = "002";
        guide.init();
        AtStepsSpent(0);
        Assert.True(guide.touch(B, A));
        Assert.True(guide.touch(C));
    }

    [Fact]
    public void TheStepForNoStepsSpentShowsWhenTheFirstTurnEnds()
    {
        BoardFixture.Build("ab\nba");
        Assert.Null(guide.item);
        Assert.True(Flow.ins.exe());
        RunUntil(() => FlowState.ins.isComplete);
        Assert.Same(GuideData.ins.data["001"][0], guide.item);
    }
}
