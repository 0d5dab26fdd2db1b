namespace Game2;

/// <summary>Moves to the next stage once every action of the current one is done.</summary>
public static class ProgressCheck
{
    public static void exe()
    {
        if (advance()) ActionTip.ins.current();
    }

    /// <summary>At boot, skips stages the saved records already complete.</summary>
    public static void atBoot()
    {
        while (advance()) { }
    }

    private static bool advance()
    {
        var player = Player.ins;
        var stages = CfgFlow.ins.data;
        if (player.progress < 0 || player.progress >= stages.Count) return false;
        var stage = stages[player.progress];
        if (stage.Count(id => player.ActionInfoList.ContainsKey(id)) < stage.Count) return false;
        player.progress++;
        return true;
    }
}
