namespace Game;

/// <summary>The consequences of a death: score, praise count, pass targets, floors, 2x2 release, the pool.</summary>
public static class EntityDie
{
    public static void exe(Entity e)
    {
        LockLower.update(e.cell);
        StarRating.ins.add();
        Ui.UiMain.ins.starRating.refreshAnim();
        ElimEvaluate.ins.count += 1;
        PassTargetCount.exe(e.kindId);
        if (e.kindId == "FourCell_004") genPad(e);
        if (e.cellsExpanded != null) expandedCells(e);
        if (e.coalition != null)
        {
            coalition(e);
            return;
        }
        EntityCellRelation.unbind(e);
        EntityCache.ins.put(e);
    }

    /// <summary>Lays a floor under every free cell of the 4x4 area at the piece's cell.</summary>
    public static void genPad(Entity e)
    {
        if (e.cell == null) return;
        var shape = MgrShape.ins.shapes.GetValueOrDefault("Rect4x4")
            ?? throw new InvalidOperationException("shape \"Rect4x4\" is not configured");
        foreach (var cell in ShapeMatch.getCells2(Map.ins, e.cell.coord, shape.coords))
        {
            if (cell.entity?.skill.type == SkillType.Block || cell.entityLayersNegative.Count > 0) continue;
            var pad = EntityCache.ins.get("Pad_002")
                ?? throw new InvalidOperationException("kind \"Pad_002\" is not configured");
            cell.entityLayersNegative.Add(pad);
            pad.cell = cell;
            EntityDiePresentation.genPad(pad, cell);
        }
    }

    /// <summary>A multi-cell piece leaves all of its cells.</summary>
    public static void expandedCells(Entity e) => EntityCellRelation2.unbind(e);

    /// <summary>When every member after the head is dead, the coalition leaves its cells and the head dies.</summary>
    public static void coalition(Entity e)
    {
        var members = e.coalition!.members;
        for (var i = 1; i < members.Count; i++)
            if (members[i].life.isAlive) return;
        EntityCellRelation2.unbind(e);
        members[0].life.hp = 0;
        PassTargetCount.exe(members[0].kindId);
    }
}
