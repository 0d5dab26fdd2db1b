using Engine;

namespace Game;

/// <summary>The level end: clears the board, pools, targets, score, tweens and caches.</summary>
public static class Uninit
{
    public static void exe()
    {
        Ui.UiMain.ins = new Ui.UiMain();
        ExceptionHandler.clear();
        Flow.ins.uninit();
        LevelState.clear();
        EntityCache.ins.clear();
        EffectCache.ins.clear();
        Tweens.KillAll();
        ImageCache.ins.clear();
        ResourcesCache.ins.clear();
    }
}
