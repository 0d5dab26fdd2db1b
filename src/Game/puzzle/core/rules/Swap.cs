namespace Game;

public static class Swap
{
    /// <summary>Exchanges the main pieces of two cells when both have one; layer pieces stay with their cells.</summary>
    public static bool exe(Coord coord1, Coord coord2)
    {
        var c1 = MapHelper.getCell(coord1);
        var c2 = MapHelper.getCell(coord2);
        if (c1?.entity == null || c2?.entity == null) return false;
        var e1 = c1.entity;
        var e2 = c2.entity;
        EntityCellRelation.bind(e2, c1);
        EntityCellRelation.bind(e1, c2);
        return true;
    }
}
