using Engine;

namespace Game.Tests.Puzzle.Core;

/// <summary>A turn test whose board waits for the player: no turn running, touch on.</summary>
public abstract class IdleBoardTest : TurnTest
{
    protected IdleBoardTest()
    {
        Rollback.clear();
        Idle();
    }

    public override void Dispose()
    {
        LevelParam.ins.entitiesCarried.Clear();
        base.Dispose();
    }

    protected static void Idle()
    {
        FlowState.ins.isRunning = false;
        FlowState.ins.isComplete = true;
        UiTouch.ins.setEnabled(true);
    }

    protected static void Steps(int n) => PlayerMgr.ins.local.step.initial = PlayerMgr.ins.local.step.current = n;

    /// <summary>Runs a turn to its end as a player move (one step spent).</summary>
    protected static void Move()
    {
        Assert.True(Flow.ins.exe());
        Flow.ins.countdownStep();
        RunUntil(LevelRunner.TurnEnded);
    }

    /// <summary>The account's count of a prop (3 of each in a new account).</summary>
    protected static int Stock(PropType type) => Home.Account.ins.propCount.get(type);

    protected static bool Gone(int x, int y) => At(x, y).entity == null;
}
