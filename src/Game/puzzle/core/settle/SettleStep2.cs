using Engine;

namespace Game;

/// <summary>
/// The loop of settlement: steps become special pieces, every special piece is set off, the board
/// cascades and falls, and again while anything fell, steps are left or specials wait.
/// </summary>
public static class SettleStep2
{
    public static Action? onComplete;

    /// <summary>Rewires the cascade and the fall for the loop (the next level start wires them for turns again).</summary>
    public static void init()
    {
        StepTransition.onComplete = () =>
        {
            activate();
            EliminateFlow.exe();
        };
        EliminateFlow.onComplete = Settle.guard(Fall.ins.exe);
        Fall.ins.onComplete = Settle.guard<bool>(onComplete_Fall);
    }

    public static void exe() => StepTransition.exe();

    public static void stop() => StepTransition.stop();

    /// <summary>Sets off every special piece of the board, bottom row first.</summary>
    public static void activate() => MapTraversal.allCells(cell =>
    {
        ActivateCombine.exe(cell);
    });

    private static void onComplete_Fall(bool fell)
    {
        activate();
        if (fell || pending())
        {
            StepTransition.exe();
            return;
        }
        var steps = PlayerMgr.ins.local.step;
        if (steps.current > 0)
        {
            if (StepTransition.hasPlainPiece())
            {
                StepTransition.exe();
                return;
            }
            // Nothing on the board can take the steps: without this the loop would never end.
            // They pay their coins as a skip would, so both ways end with the same total.
            Log.Warning($"settlement: {steps.current} steps left and no plain piece to turn into a special; the steps are dropped");
            Settle.payDropped(steps.current);
            steps.current = 0;
            Ui.UiMain.ins.step.refresh();
        }
        onComplete?.Invoke();
    }

    private static bool pending() => MgrBomb.ins.data.Count > 0 || MgrGun.ins.data.Count > 0 || MgrRainbow.ins.data.Count > 0;
}
