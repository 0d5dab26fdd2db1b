/*
 * Starts one delayed action, changes the level under it and checks that its leftover wait has no
 * effect. Start launches the action named by the case. The turn state is then reset, the board
 * rebuilt and Flow.ins.init called, in that order. After three more seconds the board, the
 * generation, the steps and the settlement state must be as the new level set them.
 */
using Engine;

namespace Game.Tests.Puzzle.Core.Props;

/// <summary>Waits of props, boosters and settlement started on a level that is then restarted do nothing on the new one.</summary>
public class StaleTimerTests : IdleBoardTest
{
    private const string Grid = "abcab\nbcabc\ncabca";

    public static TheoryData<string> Starts => new() { "hammer", "row", "column", "path", "boosters", "settlement" };

    private static void Start(string what)
    {
        switch (what)
        {
            case "hammer": Assert.True(Hammer.exe(At(2, 1))); break;
            case "row": Assert.True(AttackHorizontal.exe(At(2, 1))); break;
            case "column": Assert.True(AttackVertical.exe(At(2, 1))); break;
            case "path": Assert.True(AttackPath.exe(At(2, 1))); break;
            case "boosters":
                LevelParam.ins.entitiesCarried["BombV"] = 1;
                LevelParam.ins.entitiesCarried["Gun"] = 1;
                UiTouch.ins.setEnabled(false);
                // With this hook a booster wait that outlived its level would start a turn, which
                // shows as a changed generation.
                CarriedGen.onComplete = () => Flow.ins.exe();
                CarriedGen.exe();
                break;
            case "settlement":
                Steps(3);
                FlowState.ins.isRunning = true;
                Settle.exe();
                Runtime.Advance(1.1f);
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Starts))]
    public void ARestartedLevelIsLeftAlone(string what)
    {
        BoardFixture.Build(Grid);
        Start(what);
        LevelRunner.ResetTurnState(); // the level ends
        BoardFixture.Build(Grid);
        Steps(5);
        Flow.ins.init(); // and starts again
        Idle();
        // Read after the restart, so that only a leftover wait can make the later value differ.
        var generation = FlowState.ins.generation;

        Runtime.Advance(3);

        Assert.Equal(Grid, BoardFixture.Dump());
        Assert.Equal(generation, FlowState.ins.generation);
        Assert.Equal(5, PlayerMgr.ins.local.step.current);
        Assert.Equal(Settle.State.None, Settle.state);
        Assert.True(PropTurn.canUse);
    }

    public override void Dispose()
    {
        // The callback is static; left in place, it would start a turn when another test generates
        // boosters.
        CarriedGen.onComplete = null;
        base.Dispose();
    }
}
