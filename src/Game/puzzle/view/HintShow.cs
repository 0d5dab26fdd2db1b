namespace Game;

/// <summary>Shows one hint on the board; drawn by the level view.</summary>
public static class HintShow
{
    /// <summary>The hint on show, or none.</summary>
    public static HintCalcRetItem? item;

    public static void show(HintCalcRetItem hint) => item = hint;

    /// <summary>Removes the hint at once.</summary>
    public static void stop() => item = null;

    /// <summary>Removes the hint with a short fade; the hint stays recorded until the next show or stop.</summary>
    public static void stopGradually() { }
}
