namespace Game;

/// <summary>The one way the board is hurt: an attack on a cell's stack of entities, from the top down.</summary>
public static class Attack
{
    /// <summary>The entities hurt by the last attack; cleared at the start of every attack.</summary>
    public static readonly List<Entity> list = new();

    private static readonly List<Entity> stack = new();

    /// <summary>Attacks the cell and shows every hurt entity.</summary>
    public static void exe(Cell? cell, AttackArg arg) => EntityPresentationCtrl.underattack(exe2(cell, arg));

    /// <summary>
    /// Hurts the topmost living entity that can be hurt; the attack goes further down only through
    /// entities that died from it, or cannot be hurt, and do not shield. A missing cell hurts nothing.
    /// </summary>
    public static List<Entity> exe2(Cell? cell, AttackArg arg)
    {
        list.Clear();
        if (cell == null) return list;
        CellEntityHelper.copyAllEntitis(cell, stack);
        foreach (var e in stack)
        {
            if (e.life.isDead) continue;
            if (e.life.canBeHurt)
            {
                if (!DecreaseHp.decreaseHp(e, arg)) break;
                list.Add(e);
                hurtCollect(e);
                if (e.life.isAlive) break;
                EntityDie.exe(e);
                var head = e.coalition?.members[0];
                if (head != null && head != e && head.life.isDead) list.Add(head);
            }
            if (e.life.canBlockHurt) break;
        }
        stack.Clear();
        return list;
    }

    /// <summary>
    /// A hit collect box counts its content at once and sends a copy of it to the goal display, which
    /// shows the count on arrival and has the level judged again (the turn may have completed meanwhile).
    /// </summary>
    public static void hurtCollect(Entity e)
    {
        if (e.skill.type != SkillType.HitCollect || e.kindId != "Box_004") return;
        var goal = Ui.UiMain.ins.goal;
        // Without its goal item the copy shrinks away uncounted.
        var held = goal.root == null || goal.items.ContainsKey(e.kindId) ? goal.collect(e.kindId) : null;
        HitCollectPresentation.exe(e, () =>
        {
            Ui.UiMain.ins.goal.land(held);
            Flow.ins.judgeIfComplete();
        });
    }

    /// <summary>True for entities that may shield (anything but plain and special pieces).</summary>
    public static bool canBlock(Entity e) => e.skill.type is not (SkillType.Base or SkillType.BombH or SkillType.BombV
        or SkillType.BombCross or SkillType.BombArea or SkillType.Flyer or SkillType.Rainbow);
}
