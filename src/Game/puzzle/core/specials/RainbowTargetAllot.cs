namespace Game;

/// <summary>The colours a rainbow may take and the plain pieces of one colour; covered pieces are never taken.</summary>
public static class RainbowTargetAllot
{
    /// <summary>The kinds of uncovered plain pieces, each once, half-shuffled.</summary>
    public static List<string> getTargetIds()
    {
        var ids = new List<string>();
        MapTraversal.allCells(cell =>
        {
            if (isTarget(cell) && !ids.Contains(cell.entity!.kindId)) ids.Add(cell.entity!.kindId);
        });
        Shuffle.exe(ids);
        return ids;
    }

    /// <summary>The uncovered plain pieces of one kind, in board order.</summary>
    public static List<Entity> getBasesById(string id)
    {
        var list = new List<Entity>();
        MapTraversal.allCells(cell =>
        {
            if (isTarget(cell) && cell.entity!.kindId == id) list.Add(cell.entity);
        });
        return list;
    }

    private static bool isTarget(Cell cell) => cell.entity?.skill.type == SkillType.Base && cell.entityLayers.Count == 0;
}
