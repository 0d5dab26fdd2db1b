using Engine;

namespace Game;

/// <summary>
/// Everything a level keeps about its board between frames, in one place: the level teardown and
/// the test fixtures clear it through here, so that no list is forgotten by one of them.
/// </summary>
public static class LevelState
{
    /// <summary>Empties the board, its registries, the targets, the score and the presentation's bookkeeping; the configuration stays.</summary>
    public static void clear()
    {
        Map.ins.data.Clear();
        Map.ins.emitter.Clear();
        PortalMgr.ins.data.Clear();
        ConveyorMgr.ins.data.Clear();
        ConveyorSys.trigger = false;
        SwapMemory.ins.clear();
        MgrBomb.ins.data.Clear();
        MgrGun.ins.data.Clear();
        MgrRainbow.ins.data.Clear();
        MgrCombineGen.ins.data.Clear();
        BombOrderCalc.ins.clear();
        ElimEvaluate.ins.reset();
        EliminateFoundation.resetCounter();
        StarRating.ins.reset();
        PlayerMgr.ins.local.passTarget.collection.Clear();
        RecordData.ins.clear();
        HintShow.item = null;
        LandingPresentation.ins.reset();
        RainbowPresentationCtrl.clear();
    }
}
