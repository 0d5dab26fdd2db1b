namespace Game;

/// <summary>
/// A player's move: a swap of two neighbouring pieces or a tap that sets off a special piece. Each
/// is judged, made, recorded for the cascade, starts the turn and spends a step, or does nothing at
/// all. Board touch, the automatic player and the level runner all move through here.
/// </summary>
public static class PlayerMove
{
    /// <summary>Whether a swap of the pieces at <paramref name="a"/> and <paramref name="b"/> would be made now.</summary>
    public static bool canSwap(Coord a, Coord b) => !FlowState.ins.isRunning && SwapJudge.exe(a, b);

    /// <summary>Swaps the pieces, <paramref name="a"/>'s being the dragged one, and runs the turn; false (nothing done) when refused.</summary>
    public static bool swap(Coord a, Coord b)
    {
        if (!canSwap(a, b)) return false;
        var dragged = MapHelper.getCell(a)!.entity!;
        var partner = MapHelper.getCell(b)!.entity!;
        Swap.exe(a, b);
        SwapMemory.ins.record(dragged, partner);
        if (!Flow.ins.exe())
        {
            Swap.exe(a, b);
            SwapMemory.ins.clear();
            return false;
        }
        Flow.ins.countdownStep();
        return true;
    }

    /// <summary>
    /// Sets off the special piece at <paramref name="at"/> and runs the turn; false (nothing done) when
    /// nothing there goes off. <paramref name="accepted"/> runs once the tap is taken, before the turn starts.
    /// </summary>
    public static bool tap(Coord at, Action? accepted = null)
    {
        if (FlowState.ins.isRunning || !ActivateCombine.exe(MapHelper.getCell(at))) return false;
        accepted?.Invoke();
        if (!Flow.ins.exe()) return false;
        Flow.ins.countdownStep();
        return true;
    }
}
