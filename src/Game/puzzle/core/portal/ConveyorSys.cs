namespace Game;

/// <summary>The conveyor step: every belt shifts its pieces one cell along, at most once per turn.</summary>
public static class ConveyorSys
{
    /// <summary>Seconds the belt animation takes before the turn goes on.</summary>
    public const float duration = 0.3f;

    public static Action? onComplete;
    /// <summary>Armed when a turn starts; the belts move only while it is set.</summary>
    public static bool trigger;

    private static readonly List<Entity?> taken = new();

    public static void setEnabledOnce() => trigger = true;

    /// <summary>Shifts the belts when armed, recounts the locks and waits for the belt animation; else goes on at once.</summary>
    public static void update()
    {
        if (!trigger || ConveyorMgr.ins.data.Count == 0)
        {
            trigger = false;
            onComplete?.Invoke();
            return;
        }
        trigger = false;
        foreach (var belt in ConveyorMgr.ins.data) handle(belt);
        LockLower.update(); // pieces moved under and out from under lock layers
        FlowTimer.after(duration, () => onComplete?.Invoke());
    }

    /// <summary>
    /// Every main piece moves to the next element and the last one's to the first, whatever its skill
    /// or locks; layers stay with their cells and empty elements travel like pieces.
    /// </summary>
    public static void handle(Conveyor conveyor)
    {
        var elems = conveyor.elems;
        var n = elems.Count;
        if (n == 0) return;
        taken.Clear();
        foreach (var elem in elems)
        {
            var e = elem.cell.entity;
            taken.Add(e);
            if (e != null) EntityCellRelation.unbind(e);
        }
        if (taken[n - 1] is { } last) EntityCellRelation.bind(last, elems[0].cell);
        for (var i = 0; i < n - 1; i++)
            if (taken[i] is { } e) EntityCellRelation.bind(e, elems[i + 1].cell);
        taken.Clear();
        ConveyorPresentationCtrl.exe(conveyor);
    }
}
