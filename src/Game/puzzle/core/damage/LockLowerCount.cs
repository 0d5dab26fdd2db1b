namespace Game;

/// <summary>Incremental lock changes on the main piece under a lock entity.</summary>
public static class LockLowerCount
{
    /// <summary>Adds the locks that the lock skill <paramref name="type"/> holds to the main piece of <paramref name="e"/>'s cell.</summary>
    public static void fix(SkillType type, Entity e) => change(type, e, 1);

    /// <summary>Takes them away again.</summary>
    public static void unfix(SkillType type, Entity e) => change(type, e, -1);

    private static void change(SkillType type, Entity e, int d)
    {
        var m = e.cell?.entity;
        if (m == null) return;
        var (swap, match, fall) = type switch
        {
            SkillType.LockLower_SwapMatchFall => (1, 1, 1),
            SkillType.LockLower_SwapFall => (1, 0, 1),
            SkillType.LockLower_SwapMatch => (1, 1, 0),
            _ => (0, 0, 0),
        };
        m.swap.lockCount += swap * d;
        m.match.lockCount += match * d;
        m.fall.lockCount += fall * d;
    }
}
