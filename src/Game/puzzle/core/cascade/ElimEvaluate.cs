namespace Game;

/// <summary>Counts the pieces that died in a turn and praises a strong turn when it completes.</summary>
public sealed class ElimEvaluate
{
    public static readonly ElimEvaluate ins = new();

    /// <summary>Pieces that died since the last turn completion.</summary>
    public int count;

    public void add(int n) => count += n;

    public void reset() => count = 0;

    /// <summary>Shows the praise level of the count: 10 to 19 is 1, 20 to 29 is 2, 30 and more is 3; below 10 nothing.</summary>
    public void exe()
    {
        var level = levelOf(count);
        if (level == 0) return;
        Sound.ins.evaluate(level);
        pretentaion(level);
    }

    public static int levelOf(int count) => count switch
    {
        < 10 => 0,
        < 20 => 1,
        < 30 => 2,
        _ => 3,
    };

    /// <summary>The praise banner of the HUD and the stage character's cheer.</summary>
    public void pretentaion(int level)
    {
        Ui.UiMain.ins.evaluate.show(level);
        RoleMgr.ins.role1?.presentation.animPlay.play("Evaluate_" + level);
    }
}
