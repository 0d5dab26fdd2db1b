using Engine;

namespace Game.Tests.Puzzle.Core;

/// <summary>A turn test whose board waits for the player: no turn running, touch on.</summary>
public abstract class IdleBoardTest : TurnTest
{
    /// <summary>The prop counts of the test: 3 of each.</summary>
    protected readonly Dictionary<PropType, int> Stock = Enum.GetValues<PropType>().ToDictionary(t => t, _ => 3);
    private readonly Func<PropType, int> _count = PropStock.count;
    private readonly Action<PropType> _spend = PropStock.spend;

    protected IdleBoardTest()
    {
        PropStock.count = t => Stock[t];
        PropStock.spend = t => Stock[t]--;
        Rollback.clear();
        Idle();
    }

    public override void Dispose()
    {
        PropStock.count = _count;
        PropStock.spend = _spend;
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

    /// <summary>Steps frames (waiting for move searches) until <paramref name="done"/>; returns the seconds it took.</summary>
    protected static float RunUntil(Func<bool> done, float limit = 120)
    {
        var t = 0f;
        while (!done())
        {
            Assert.True(t < limit, $"not done within {limit} s");
            LevelRunner.AwaitSearch();
            Runtime.Step(1);
            t += Clock.FrameStep;
        }
        return t;
    }

    /// <summary>Runs a turn to its end as a player move (one step spent).</summary>
    protected static void Move()
    {
        Assert.True(Flow.ins.exe());
        Flow.ins.countdownStep();
        RunUntil(LevelRunner.TurnEnded);
    }

    protected static bool Gone(int x, int y) => At(x, y).entity == null;
}
