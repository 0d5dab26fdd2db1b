using Engine;

namespace Game;

/// <summary>
/// The rollback prop: after every turn that leaves the level going on, the board is pushed as a
/// snapshot; a rollback returns to the snapshot before the present one and leaves it on top.
/// </summary>
public static class Rollback
{
    /// <summary>Snapshots are taken only while set (a developer switch).</summary>
    public static bool saveEnabled = true;

    private static RecordData record => RecordData.ins;

    public static void save()
    {
        if (!saveEnabled) return;
        Log.Info("Rollback::save");
        record.data.Push(Record.save());
    }

    /// <summary>
    /// Whether the board stands on its newest snapshot: not after a lost move, which takes none. Then
    /// a rollback returns to that newest snapshot itself.
    /// </summary>
    public static bool atSnapshot => record.data.Count > 0 && record.data.Peek().stepsSpent == record.stepsSpent;

    /// <summary>There is an earlier board to go back to.</summary>
    public static bool canRecover() => record.data.Count > (atSnapshot ? 1 : 0);

    /// <summary>Goes back one move; false (nothing done) without history or while the board is busy.</summary>
    public static bool recover()
    {
        if (!canRecover()) return false;
        if (!PropTurn.canUse)
        {
            Log.Warning("Rollback: the board is busy; the prop is refused");
            return false;
        }
        Common.Tracking.event2("Prop_Use_Rollback");
        exe2();
        return true;
    }

    /// <summary>
    /// Drops the present board's snapshot and rebuilds the one before it. Steps spent since that
    /// snapshot come back, and steps bought meanwhile stay.
    /// </summary>
    public static void exe2()
    {
        if (!canRecover()) return;
        HintCtrl.ins.stop();
        if (atSnapshot) record.drop();
        var snap = record.data.Peek();
        var steps = PlayerMgr.ins.local.step.current + record.stepsSpent - snap.stepsSpent;
        Record.load(snap);
        PlayerMgr.ins.local.step.current = steps;
        record.stepsSpent = snap.stepsSpent;
        MapDrawEntity.exe();
        Ui.UiMain.ins.goal.refresh();
        Ui.UiMain.ins.step.refresh();
        Ui.UiMain.ins.starRating.refreshAnim();
        HintCalc.ins.exe();
        HintCtrl.ins.start();
    }

    /// <summary>A rollback has no animation of its own.</summary>
    public static void presentation(Action? onComplete) => onComplete?.Invoke();

    /// <summary>Forgets the level's snapshots (level start and end).</summary>
    public static void clear() => record.clear();
}
