namespace Game;

/// <summary>The splash an elimination throws onto the four neighbours of a cell.</summary>
public sealed class Sputter
{
    public static readonly Sputter ins = new();

    /// <summary>The cells already splashed within the current call.</summary>
    public readonly HashSet<Cell> set = new();

    /// <summary>
    /// Splashes the neighbours up, right, down, left. <paramref name="attacker"/> is the eliminated piece
    /// whose colour counts (none matches no colour); <paramref name="handler"/> is the attack made on each
    /// splashed cell, a plain hit when absent.
    /// </summary>
    public void exe(Cell cell, Entity? attacker, Action<Cell>? handler)
    {
        try
        {
            foreach (var c in CoordExpand.exe4(cell.coord))
            {
                var n = MapHelper.getCell(c);
                if (n == null || !set.Add(n)) continue;
                handleCell(n, attacker, handler);
            }
        }
        finally
        {
            set.Clear();
        }
    }

    public void handleCell(Cell c, Entity? attacker, Action<Cell>? handler)
    {
        if (transmit(c, attacker) || !test(c, attacker)) return;
        if (handler != null) handler(c);
        else Attack.exe(c, new AttackArg(AttackType.None));
    }

    /// <summary>
    /// A colour-transmitting piece takes the splash only from its own colour, or passes it to the first
    /// living member of its coalition that has that colour. True when the piece is such a transmitter.
    /// </summary>
    public bool transmit(Cell c, Entity? attacker)
    {
        var m = c.entity;
        if (m == null || m.skill.type != SkillType.SputterHurtBySpecifiedColor_transmit) return false;
        if (sameColour(m, attacker))
        {
            Attack.exe(c, new AttackArg(AttackType.None));
        }
        else if (m.coalition != null)
        {
            var member = m.coalition.members.FirstOrDefault(x => x.life.isAlive && sameColour(x, attacker));
            if (member?.cell != null) Attack.exe(member.cell, new AttackArg(AttackType.None));
        }
        return true;
    }

    /// <summary>The top entity must take splash; a colour-bound one only from its own colour.</summary>
    public bool test(Cell c, Entity? attacker)
    {
        var all = CellEntityHelper.getAllEntitis(c);
        if (all.Count == 0) return true;
        var t = all[0];
        all.Clear();
        if (!t.life.canBeHurtBySputter) return false;
        return t.skill.type != SkillType.SputterHurtBySpecifiedColor || sameColour(t, attacker);
    }

    private static bool sameColour(Entity e, Entity? attacker) =>
        attacker?.match.idMain != null && attacker.match.idMain == e.match.idMain;
}
