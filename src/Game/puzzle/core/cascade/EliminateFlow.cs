namespace Game;

/// <summary>
/// The elimination cascade: special swap, matches, bombs, guns (bombs and guns again while a gun stage
/// set off more), rainbows, then the placing of the new special pieces. Each stage calls the next when
/// its timed effects are over, or at once when it has nothing to do.
/// </summary>
public static class EliminateFlow
{
    /// <summary>Called after the last stage; the turn controller sets it, settlement replaces it while it runs.</summary>
    public static Action? onComplete;

    /// <summary>Sets the continuation of every stage; calling it again sets the same ones.</summary>
    public static void init()
    {
        SysSwapSpecial.onComplete = EliminateFoundation.exe;
        EliminateFoundation.onComplete = _ => SysBomb.update();
        SysBomb.onComplete = FlyerSys.update;
        FlyerSys.onComplete = () =>
        {
            if (FlyerSys.hasBomb) SysBomb.update();
            else SysRainbow.update();
        };
        SysRainbow.onComplete = () =>
        {
            CombineGen.exe();
            onComplete?.Invoke();
        };
    }

    /// <summary>Starts the cascade with the special swap.</summary>
    public static void exe() => SysSwapSpecial.update();
}
