namespace Game;

/// <summary>The named animation states of pieces.</summary>
public static class EntityAnimPlay
{
    /// <summary>Shows the piece's hit points; drawn by the level view.</summary>
    public static void hp(Entity e) { }

    /// <summary>Starts the idle state; drawn by the level view.</summary>
    public static void idle(Entity e) { }

    /// <summary>Plays the appear state; drawn by the level view.</summary>
    public static void appear(Entity e) { }

    /// <summary>Plays the activation state of a special piece that was set off; drawn by the level view.</summary>
    public static void activate(Entity e) { }

    /// <summary>Plays the landing state; drawn by the level view.</summary>
    public static void landing(Entity e) { }
}
