namespace Game;

/// <summary>The displays of the special swaps.</summary>
public static class SwapSpecialPresentation
{
    /// <summary>Seconds the dragged area bomb of a two-area-bomb swap grows and shrinks before it goes back to the pool.</summary>
    public const float bombAreaGrow = 1f;

    /// <summary>The third gun of a two-gun swap pops in between the two guns.</summary>
    public static void gunGun(Entity third, Entity e1, Entity e2) { }

    /// <summary>The dragged area bomb grows over its shadow; returns how long until it may go back to the pool.</summary>
    public static float bombAreaBombArea(Entity e2, Cell? cell) => bombAreaGrow;

    /// <summary>An area bomb and a line bomb whirl around the dragged piece's cell.</summary>
    public static void whirl(Entity e1, Entity e2) { }
}
