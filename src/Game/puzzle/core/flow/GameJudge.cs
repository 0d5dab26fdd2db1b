namespace Game;

/// <summary>Win (every pass target met, with at least one target) is tested before lose (no step left).</summary>
public static class GameJudge
{
    public static GameJudgeRet exe() => win() ? GameJudgeRet.Win : lose() ? GameJudgeRet.Lose : GameJudgeRet.Underway;

    public static bool win()
    {
        var targets = PlayerMgr.ins.local.passTarget.collection;
        if (targets.Count == 0) return false;
        foreach (var (_, count) in targets)
            if (count > 0) return false;
        return true;
    }

    public static bool lose() => PlayerMgr.ins.local.step.current <= 0;
}
