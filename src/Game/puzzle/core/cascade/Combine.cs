namespace Game;

/// <summary>Turns a match into a new special piece, which is placed at the end of the cascade.</summary>
public static class Combine
{
    /// <summary>False when the match makes no special piece (it is then eliminated normally).</summary>
    public static bool exe(MatchFindRetItem item)
    {
        var id = getEntityId(item);
        if (id == null) return false;
        foreach (var cell in item.cells)
            if (cell.entity?.skill.type != SkillType.Base) return false;
        var created = EntityCache.ins.get(id);
        if (created == null) return false;
        var target = getPos(item);
        var batch = new AttackArg(AttackType.SputterCombine, IdGen.ins.get());
        var merged = new List<Entity>();
        foreach (var cell in item.cells)
        {
            var p = cell.entity!;
            cell.entity = null;
            Attack.exe(cell, new AttackArg(AttackType.None));
            Sputter.ins.exe(cell, p, c => Attack.exe(c, batch));
            PassTargetCount.exe(p.kindId);
            StarRating.ins.add();
            Ui.UiMain.ins.starRating.refreshAnim();
            merged.Add(p);
        }
        MgrCombineGen.ins.data[created] = target;
        CombinePresentation.exe(merged, created, target.presentation.localPos);
        Sound.ins.combine();
        return true;
    }

    /// <summary>The kind of the first combination row for the match's shape and match id, or none.</summary>
    public static string? getEntityId(MatchFindRetItem item) => CombinationRule.ins.find(item.type, item.matchId);

    /// <summary>The first cell holding one of the swapped pieces, else a random cell of the match.</summary>
    public static Cell getPos(MatchFindRetItem item)
    {
        var swapped = SwapMemory.ins.data;
        foreach (var cell in item.cells)
            if (cell.entity != null && swapped.Contains(cell.entity)) return cell;
        return item.cells[RndLogic.ins.range(0, item.cells.Count)];
    }
}
