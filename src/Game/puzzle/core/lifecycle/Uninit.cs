using Engine;

namespace Game;

/// <summary>The level end: clears the board, pools, targets, score, tweens and caches.</summary>
public static class Uninit
{
    public static void exe()
    {
        Ui.UiMain.ins = new Ui.UiMain();
        Flow.ins.uninit();
        Map.ins.data.Clear();
        Map.ins.emitter.Clear();
        PlayerMgr.ins.local.passTarget.collection.Clear();
        MgrGun.ins.data.Clear();
        MgrBomb.ins.data.Clear();
        MgrCombineGen.ins.data.Clear();
        MgrRainbow.ins.data.Clear();
        BombOrderCalc.ins.clear();
        ElimEvaluate.ins.reset();
        StarRating.ins.reset();
        EntityCache.ins.clear();
        EffectCache.ins.clear();
        PortalMgr.ins.data.Clear();
        ConveyorMgr.ins.data.Clear();
        Tweens.KillAll();
        ImageCache.ins.clear();
        ResourcesCache.ins.clear();
    }
}
