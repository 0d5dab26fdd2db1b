namespace Game;

/// <summary>A piece's reactions to a hit, its death and its appearance; drawn by the level view.</summary>
public static class EntityPresentationCtrl
{
    /// <summary>Shows each piece's hit, or its death when its hit points are gone.</summary>
    public static void underattack(List<Entity> pieces)
    {
        foreach (var e in pieces) underattack(e);
    }

    public static void underattack(Entity e) { }

    /// <summary>The piece's death sound.</summary>
    public static void dieSound(Entity e) { }

    /// <summary>A new special piece appearing in place of another.</summary>
    public static void appear(Entity e) { }
}
