namespace Game;

/// <summary>Sets off special pieces by queueing them for their cascade stage.</summary>
public static class ActivateCombine
{
    /// <summary>True when an upper layer of the cell shields what lies under it.</summary>
    public static bool hasBlock(Cell cell)
    {
        foreach (var upper in cell.entityLayers)
            if (upper.life.canBlockHurt) return true;
        return false;
    }

    /// <summary>
    /// Queues a bomb, gun or rainbow (with its activation animation when newly queued). True for those
    /// skills even when the piece was already waiting; false for everything else.
    /// </summary>
    public static bool exe(Entity? e)
    {
        var registry = registryOf(e);
        if (registry == null) return false;
        if (registry.add(e!)) EntityAnimPlay.activate(e!);
        return true;
    }

    /// <summary>The same for the cell's main piece, unless a shielding upper layer covers it.</summary>
    public static bool exe(Cell? cell) => cell != null && !hasBlock(cell) && exe(cell.entity);

    /// <summary>Only guns and rainbows; bomb waves set off bombs in their own way.</summary>
    public static bool excludeBomb(Entity? e) =>
        e?.skill.type is SkillType.Flyer or SkillType.Rainbow && exe(e);

    public static bool excludeBomb(Cell? cell) => cell != null && !hasBlock(cell) && excludeBomb(cell.entity);

    /// <summary>Queues a bomb without animation (false) or a gun as <see cref="exe(Entity)"/> (true).</summary>
    public static bool excludeRainbow(Entity? e)
    {
        switch (e?.skill.type)
        {
            case SkillType.BombH or SkillType.BombV or SkillType.BombCross or SkillType.BombArea:
                MgrBomb.ins.add(e);
                return false;
            case SkillType.Flyer:
                return exe(e);
            default:
                return false;
        }
    }

    private static PendingRegistry? registryOf(Entity? e) => e?.skill.type switch
    {
        SkillType.BombH or SkillType.BombV or SkillType.BombCross or SkillType.BombArea => MgrBomb.ins,
        SkillType.Flyer => MgrGun.ins,
        SkillType.Rainbow => MgrRainbow.ins,
        _ => null,
    };
}
