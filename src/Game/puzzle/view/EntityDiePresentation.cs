namespace Game;

/// <summary>The displays of a death's consequences.</summary>
public static class EntityDiePresentation
{
    /// <summary>A dropped floor fades in under its cell.</summary>
    public static void genPad(Entity pad, Cell cell) { }
}
