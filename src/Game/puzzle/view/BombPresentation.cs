namespace Game;

/// <summary>Bomb explosions and floor lights; drawn by the level view.</summary>
public static class BombPresentation
{
    /// <summary>The explosion of a bomb of that skill at a cell (nothing for other skills).</summary>
    public static void exe(SkillType skillType, Cell cell) { }

    /// <summary>A floor light on a cell hit by ring <paramref name="layerIdx"/> of a blast.</summary>
    public static void floorLight(Cell cell, int layerIdx) { }

    /// <summary>The double blast of two area bombs swapped together.</summary>
    public static void bombBomb(Cell cell) { }
}
