using Engine;

namespace Game;

/// <summary>
/// The fall loop: steps of gravity, refill and portals, one fall animation apart, until a step moves
/// nothing; then <see cref="onComplete"/> reports whether anything moved at all.
/// </summary>
public sealed class Fall
{
    public static readonly Fall ins = new();

    /// <summary>
    /// Steps after which a fall is stopped: only a level whose portals feed themselves moves that
    /// long (a full board of 11 by 11 settles in a few dozen steps).
    /// </summary>
    public const int maxSteps = 500;

    /// <summary>Called with true when any step of the fall moved or made a piece.</summary>
    public Action<bool>? onComplete;
    public bool isFell;
    /// <summary>Steps of the current fall that moved something.</summary>
    public int counter;

    /// <summary>Starts a fall and runs its first step at once.</summary>
    public void exe()
    {
        FallStepPresentation.ins.reset();
        isFell = false;
        counter = 0;
        exe2();
    }

    /// <summary>One step; schedules the next while steps move something.</summary>
    public void exe2()
    {
        var moves = FallStep.ins.exe(Map.ins);
        var made = Emit.ins.exe();
        FallStepPresentation2.ins.exe(moves);
        EmitPresentation.exe(made);
        var ported = PortalSys.update();

        var landing = LandingPresentation.ins;
        landing.add(ported);
        landing.add(moves);
        foreach (var e in made.Keys) landing.add(e);
        landing.exe();
        landing.clearAdd();

        if (ported.Count == 0 && made.Count == 0 && moves.Count == 0)
        {
            finish(isFell);
            return;
        }
        isFell = true;
        counter += 1;
        if (counter >= maxSteps)
        {
            Log.Error($"fall stopped after {counter} steps: pieces keep moving (a portal that feeds itself?)");
            finish(false);
            return;
        }
        FlowTimer.after(FallStepPresentation2.ins.duration, exe2);
    }

    private void finish(bool fell)
    {
        onComplete?.Invoke(fell);
        LandingPresentation.ins.end();
    }
}
