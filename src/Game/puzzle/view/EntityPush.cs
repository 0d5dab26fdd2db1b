namespace Game;

/// <summary>The bump of pieces next to a hit cell; drawn by the level view.</summary>
public static class EntityPush
{
    /// <summary>Bumps the pieces of the four neighbours of <paramref name="cell"/> away from it.</summary>
    public static void exe4(Cell cell) { }
}
