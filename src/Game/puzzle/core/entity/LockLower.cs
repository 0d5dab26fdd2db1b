namespace Game;

/// <summary>Lock counts of main pieces, recounted from the living lock pieces above them.</summary>
public static class LockLower
{
    /// <summary>Sets the swap, match and fall lock counts of the cell's main piece.</summary>
    public static void update(Cell? cell)
    {
        var m = cell?.entity;
        if (m == null) return;
        int swap = 0, match = 0, fall = 0;
        foreach (var upper in cell!.entityLayers)
        {
            if (upper.life.isDead) continue;
            switch (upper.skill.type)
            {
                case SkillType.LockLower_SwapMatchFall: swap++; match++; fall++; break;
                case SkillType.LockLower_SwapFall: swap++; fall++; break;
                case SkillType.LockLower_SwapMatch: swap++; match++; break;
            }
        }
        m.swap.lockCount = swap;
        m.match.lockCount = match;
        m.fall.lockCount = fall;
    }

    /// <summary>The recount for every cell, in board order.</summary>
    public static void update() => MapTraversal.allCells(c => update(c));
}
