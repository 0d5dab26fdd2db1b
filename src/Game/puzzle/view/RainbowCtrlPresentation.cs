namespace Game;

/// <summary>The displays of the rainbow's conversions and of two rainbows.</summary>
public static class RainbowCtrlPresentation
{
    /// <summary>Seconds the second rainbow of a two-rainbow swap is lifted before it goes back to the pool.</summary>
    public const float rainbowRainbowLift = 1.1f;

    /// <summary>A converted piece pops in at its cell.</summary>
    public static void replace(Entity created, Cell cell) => EntityPresentationCtrl.appear(created);

    /// <summary>The second rainbow of a two-rainbow swap grows over the board; returns how long it lasts.</summary>
    public static float rainbowRainbow(Entity rainbow2, Cell? cell) => rainbowRainbowLift;

    /// <summary>A vanished rainbow's display is made ready for reuse.</summary>
    public static void restore(Entity rainbow) { }
}
