namespace Game;

/// <summary>The bomb stage: seeds the patterns of the bombs set off, lays out the wave and plays it.</summary>
public static class SysBomb
{
    /// <summary>Continues the cascade (the gun stage).</summary>
    public static Action? onComplete;

    public static void update()
    {
        var bombs = MgrBomb.ins.data;
        var calc = BombOrderCalc.ins;
        if (bombs.Count == 0 && calc.q.Count == 0)
        {
            onComplete?.Invoke();
            return;
        }
        foreach (var bomb in bombs)
        {
            // A bomb killed while it waited is gone; it sets off nothing.
            if (bomb.life.isDead) continue;
            if (bomb.cell != null) calc.add(bomb.cell, bomb.skill.type);
            EntityCellRelation.unbind(bomb);
            if (!isPooled(bomb)) EntityCache.ins.put(bomb);
        }
        var layers = calc.exe().ToList();
        BombOrderElim.onComplete = () => onComplete?.Invoke();
        BombOrderElim.exe(layers);
        bombs.Clear();
    }

    // A bomb carried by a gun went back to the pool when the gun landed.
    private static bool isPooled(Entity e) =>
        EntityCache.ins.data.TryGetValue(e.kindId, out var stack) && stack.Contains(e);
}
