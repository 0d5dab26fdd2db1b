namespace Game;

/// <summary>The waits of the turn: board timers that do nothing once the level was left or restarted, or a new turn began.</summary>
public static class FlowTimer
{
    public static void after(float seconds, Action action)
    {
        var generation = FlowState.ins.generation;
        BoardTimer.delay(seconds, () =>
        {
            if (generation == FlowState.ins.generation) action();
        });
    }
}
