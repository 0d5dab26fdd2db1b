namespace Game;

/// <summary>Chooses gun targets: pieces of the pass targets first, then any piece that is not special.</summary>
public static class GunTargetAllot
{
    /// <summary>Pass-target id to its candidates, in the order of the level's pass targets.</summary>
    public static readonly OrderedDictionary<string, List<Entity>> targetsPass = new();
    public static readonly List<Entity> targets = new();
    /// <summary>How many more times a candidate may be picked in this stage (its hp at the start).</summary>
    public static readonly Dictionary<Entity, int> refCount = new();

    private static readonly List<Entity> stack = new();

    /// <summary>Builds the candidate lists from the board.</summary>
    public static void init()
    {
        reset();
        foreach (var (id, count) in PlayerMgr.ins.local.passTarget.collection)
            if (count > 0) targetsPass[id] = new List<Entity>();
        MapTraversal.allCells(cell =>
        {
            CellEntityHelper.copyAllEntitis(cell, stack);
            foreach (var e in stack)
            {
                if (e.life.isDead) continue;
                if (!e.life.canBeHurt) break;
                candidate(e);
            }
            stack.Clear();
        });
    }

    private static void candidate(Entity e)
    {
        var key = e.coalition != null ? e.coalition.members[0].kindId : e.kindId;
        if (targetsPass.TryGetValue(key, out var list)) add(list, e);
        if (PassTargetRule.ins.redirect.TryGetValue(key, out var target) && targetsPass.TryGetValue(target, out var list2))
            add(list2, e);
        if (!isSpecial(e.skill.type)) add(targets, e);
    }

    private static void add(List<Entity> list, Entity e)
    {
        list.Add(e);
        refCount[e] = e.life.hp;
    }

    private static bool isSpecial(SkillType t) => t is SkillType.BombH or SkillType.BombV or SkillType.BombCross
        or SkillType.BombArea or SkillType.Flyer or SkillType.Rainbow;

    /// <summary>The next target, or none.</summary>
    public static Entity? exe() => getTarget_Pass() ?? getTarget();

    public static Entity? getTarget_Pass()
    {
        foreach (var list in targetsPass.Values)
        {
            var e = select(list);
            if (e != null) return e;
        }
        return null;
    }

    public static Entity? getTarget() => select(targets);

    /// <summary>Reshuffles the list and takes its first living candidate that may still be picked.</summary>
    public static Entity? select(List<Entity> list)
    {
        Shuffle.exe(list);
        foreach (var e in list)
        {
            if (e.life.isDead || refCount.GetValueOrDefault(e) <= 0) continue;
            refCount[e]--;
            return e;
        }
        return null;
    }

    public static void reset()
    {
        targetsPass.Clear();
        targets.Clear();
        refCount.Clear();
    }
}
