using Engine;

namespace Game;

/// <summary>The level scene's main canvas, set at every level start.</summary>
public static class CanvasMgr
{
    public static Canvas? main;
    public static Node? mainRt;

    static CanvasMgr() => Runtime.Resetting += () =>
    {
        main = null;
        mainRt = null;
    };
}
