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

    public const float exe3Move = 0.1f;
    public const float exe3Stagger = 0.12f;

    /// <summary>
    /// The continuous variant: runs gravity and refill steps on the model until nothing moves, then plays
    /// the whole fall as one sequence per piece (the j-th piece of a path waits j × 0.12 s, then moves cell by
    /// cell in 0.1 s each; a new piece shows when its step comes) and calls <see cref="onComplete"/> with false.
    /// </summary>
    public void exe3()
    {
        playAhead();
        onComplete?.Invoke(false);
    }

    /// <summary>The model part of <see cref="exe3"/> with its sequences, reporting to no one.</summary>
    public static void playAhead()
    {
        var routes = new Dictionary<Entity, (float delay, List<Cell> cells, bool emitted)>();
        (float delay, List<Cell> cells, bool emitted) route(Entity e, Cell from, float delay, bool emitted)
        {
            if (!routes.TryGetValue(e, out var r)) routes[e] = r = (delay, new List<Cell> { from }, emitted);
            return r;
        }
        for (var step = 0; step < maxSteps; step++)
        {
            var moves = FallStep.ins.exe(Map.ins);
            var made = Emit.ins.exe();
            if (moves.Count == 0 && made.Count == 0) break;
            foreach (var e in made.Keys) route(e, e.cell!, step * exe3Move, emitted: true);
            foreach (var path in FallPath.exe(new List<FallStepRetItem>(moves)))
                for (var j = 0; j < path.Count; j++)
                    route(path[j].e, path[j].cell1, step * exe3Move + j * exe3Stagger, emitted: false).cells.Add(path[j].cell2);
        }
        foreach (var (e, (delay, cells, emitted)) in routes) exe3Presentation(e, delay, cells, emitted);
    }

    private static void exe3Presentation(Entity e, float delay, List<Cell> cells, bool emitted)
    {
        if (e.presentation.root is not { } node) return;
        if (emitted) node.SetActive(false);
        var seq = Tweens.Sequence().SetTarget(node).AppendInterval(delay).AppendCallback(() => node.SetActive(true));
        foreach (var cell in cells.Skip(1))
            seq.Append(Tweens.MoveLocal(node, new System.Numerics.Vector3(cell.presentation.localPos, node.LocalPosition.Z), exe3Move));
        seq.AppendCallback(() => EntityAnimPlay.landing(e));
    }

    private void finish(bool fell)
    {
        onComplete?.Invoke(fell);
        LandingPresentation.ins.end();
    }
}
