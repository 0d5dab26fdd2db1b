namespace Game;

/// <summary>Decides whether two neighbouring pieces may trade places.</summary>
public static class SwapJudge
{
    public const int refuse = 0;
    public const int special = 1;
    public const int needsMatch = 2;

    /// <summary>0 refuse, 1 special swap, 2 needs a match test. <paramref name="coord1"/> is the dragged piece's cell.</summary>
    public static int swappable(Coord coord1, Coord coord2)
    {
        var e1 = MapHelper.getCell(coord1)?.entity;
        var e2 = MapHelper.getCell(coord2)?.entity;
        if (e1 == null || e2 == null || locked(e1) || locked(e2)) return refuse;
        if (SwapTypeJudge.ins.exe(e1.skill.type, e2.skill.type) != SwapType.None) return special;
        var other = e2.swap.type == ComSwap.Type.CombineAndMatch ? e1
            : e1.swap.type == ComSwap.Type.CombineAndMatch ? e2
            : null;
        if (other != null && other.skill.type is SkillType.BombH or SkillType.BombV or SkillType.BombCross or SkillType.BombArea or SkillType.Flyer)
            return special;
        return needsMatch;
    }

    /// <summary>The full judge; the board is unchanged afterwards.</summary>
    public static bool exe(Coord coord1, Coord coord2)
    {
        switch (swappable(coord1, coord2))
        {
            case refuse: return false;
            case special: return true;
        }
        Swap.exe(coord1, coord2);
        var found = false;
        foreach (var group in MgrShape.ins.matchPriority)
        {
            foreach (var shape in group)
                if (isMatch(coord1, coord2, shape.coords))
                {
                    found = true;
                    break;
                }
            if (found) break;
        }
        Swap.exe(coord1, coord2);
        return found;
    }

    /// <summary>The shape fits through <paramref name="coord1"/>, or else through <paramref name="coord2"/>.</summary>
    public static bool isMatch(Coord coord1, Coord coord2, IReadOnlyList<Coord> coords) =>
        ShapeMatch.exe2(Map.ins, coord1, coords) != null || ShapeMatch.exe2(Map.ins, coord2, coords) != null;

    /// <summary>Three cells on the board holding plain pieces that match pairwise.</summary>
    public static bool isMatch(Coord coord, Coord coord1, Coord coord2)
    {
        var pieces = new[] { coord, coord1, coord2 }.Select(c => MapHelper.getCell(c)?.entity).ToArray();
        if (pieces.Any(e => e is not { skill.type: SkillType.Base })) return false;
        return EntityMatch.isMatch(pieces[0]!.match, pieces[1]!.match) && EntityMatch.isMatch(pieces[0]!.match, pieces[2]!.match) &&
               EntityMatch.isMatch(pieces[1]!.match, pieces[2]!.match);
    }

    private static bool locked(Entity e) => e.swap.type == ComSwap.Type.Forbidden || e.swap.lockCount > 0;
}
