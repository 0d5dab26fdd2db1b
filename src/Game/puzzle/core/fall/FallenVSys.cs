namespace Game;

/// <summary>Collects the pieces of skill Fallen that reached the bottom of the playing area.</summary>
public static class FallenVSys
{
    public static Action? onComplete;

    private static readonly List<Entity> found = new();

    /// <summary>Collects every such piece in board order, then calls <see cref="onComplete"/> at once.</summary>
    public static void update()
    {
        found.Clear();
        MapTraversal.allEntities(e =>
        {
            if (e.skill.type == SkillType.Fallen && e.cell != null && e.cell.entity == e && atBottom(e.cell)) found.Add(e);
        });
        foreach (var e in found) collect(e);
        found.Clear();
        onComplete?.Invoke();
    }

    /// <summary>Below the cell is the board's edge or a Block, and no portal takes the piece on.</summary>
    private static bool atBottom(Cell cell)
    {
        foreach (var p in PortalMgr.ins.data)
            if (p.cell1 == cell) return false;
        var below = MapHelper.getCell(cell.coord.x, cell.coord.y - 1);
        return below == null || below.entity?.skill.type == SkillType.Block;
    }

    public static void collect(Entity e)
    {
        EntityCellRelation.unbind(e);
        UiCollectFly.exe(e);
        EntityPresentationCtrl.dieSound(e);
    }
}
