namespace Game;

/// <summary>The match stage: every match found is either turned into a new special piece or eliminated.</summary>
public static class EliminateFoundation
{
    /// <summary>Continues the cascade; true when the stage found at least one match.</summary>
    public static Action<bool>? onComplete;

    /// <summary>Matches eliminated without combining since the turn controller last reset it (the match sound's pitch).</summary>
    public static int counter;

    public static void exe()
    {
        var items = MatchFind.exe().ToList();
        var combined = false;
        foreach (var item in items)
        {
            handleSkill(item.cells);
            if (Combine.exe(item))
            {
                combined = true;
                continue;
            }
            eliminate(item.cells);
            counter++;
        }
        if (combined) BoardTimer.unbound(0.4f, () => onComplete?.Invoke(true));
        else onComplete?.Invoke(items.Count > 0);
    }

    public static void resetCounter() => counter = 0;

    public static void handleSkill(List<Cell> cells)
    {
        foreach (var cell in cells) ActivateCombine.exe(cell);
    }

    /// <summary>Splashes around every matched cell first, then hits the cells that still hold a piece.</summary>
    public static void eliminate(List<Cell> cells)
    {
        var id = IdGen.ins.get();
        Sound.ins.matchThree(counter);
        var splash = new AttackArg(AttackType.SputterMatch, id);
        foreach (var cell in cells) Sputter.ins.exe(cell, cell.entity, c => Attack.exe(c, splash));
        foreach (var cell in cells)
            if (cell.entity != null) Attack.exe(cell, new AttackArg(AttackType.None));
    }
}
