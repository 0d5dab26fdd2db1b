using Engine;

namespace Game;

/// <summary>
/// How a prop holds the board: it may start only while no turn, move search or rearrangement runs and
/// board touch is on; from then until the turn it starts, the board counts as busy, so neither a swap
/// nor a second prop can come in between. Its waits die with the level.
/// </summary>
public static class PropTurn
{
    /// <summary>True while the board waits for the player.</summary>
    public static bool canUse => !FlowState.ins.isRunning && UiTouch.ins.enabled;

    /// <summary>Takes the board for a prop; false (with a log line) while it is busy.</summary>
    public static bool begin(string name)
    {
        if (!canUse)
        {
            Log.Warning($"{name}: the board is busy; the prop is refused");
            return false;
        }
        FlowState.ins.isRunning = true;
        UiTouch.ins.setEnabled(false);
        HintCtrl.ins.stop();
        return true;
    }

    /// <summary>Gives the board back without a turn (a prop that found nothing to do).</summary>
    public static void cancel()
    {
        FlowState.ins.isRunning = false;
        UiTouch.ins.setEnabled(true);
        HintCtrl.ins.start();
    }

    /// <summary>Starts the prop's turn; it spends no step.</summary>
    public static void startTurn()
    {
        FlowState.ins.isRunning = false;
        Flow.ins.exe();
    }

    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/> unless the level was left or restarted meanwhile.</summary>
    public static void after(float seconds, Action action) => FlowTimer.after(seconds, action);

    /// <summary>A timer sequence on the board root whose callbacks, made with <see cref="guard"/>, keep to this level.</summary>
    public static Sequence sequence() => BoardTimer.sequence();

    /// <summary>The action, dropped once the level was left or restarted or a turn began.</summary>
    public static Action guard(Action action)
    {
        var generation = FlowState.ins.generation;
        return () =>
        {
            if (generation == FlowState.ins.generation) action();
        };
    }

    /// <summary>
    /// Appends a guarded hit on each cell, <paramref name="gap"/> apart, each pushing its neighbours first
    /// when <paramref name="push"/>, then the guarded start of the turn.
    /// </summary>
    public static Sequence hits(Sequence seq, IEnumerable<Cell> cells, float gap, bool push)
    {
        foreach (var target in cells)
        {
            seq.AppendCallback(guard(() =>
            {
                if (push) EntityPush.exe4(target);
                PropHit.exe(target);
            }));
            seq.AppendInterval(gap);
        }
        return seq.AppendCallback(guard(startTurn));
    }
}
