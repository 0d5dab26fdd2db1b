namespace Game;

/// <summary>
/// Which falling pieces land: a piece lands in the first step in which it does not move again,
/// and every piece still moving lands when the fall ends.
/// </summary>
public sealed class LandingPresentation
{
    public static readonly LandingPresentation ins = new();

    /// <summary>Pieces moved in the current step.</summary>
    public readonly HashSet<Entity> list = new();
    /// <summary>Pieces in motion, in the order they started.</summary>
    public readonly List<Entity> moveMemory = new();

    public void add(Entity e)
    {
        list.Add(e);
        if (!moveMemory.Contains(e)) moveMemory.Add(e);
    }

    /// <summary>The pieces of a step's moves, last to first.</summary>
    public void add(List<FallStepRetItem> moves)
    {
        for (var i = moves.Count - 1; i >= 0; i--) add(moves[i].e);
    }

    /// <summary>The pieces of a list, last to first.</summary>
    public void add(List<Entity> pieces)
    {
        for (var i = pieces.Count - 1; i >= 0; i--) add(pieces[i]);
    }

    /// <summary>Lands every moving piece that did not move in this step.</summary>
    public void exe()
    {
        for (var i = moveMemory.Count - 1; i >= 0; i--)
        {
            var e = moveMemory[i];
            if (list.Contains(e)) continue;
            EntityAnimPlay.landing(e);
            moveMemory.RemoveAt(i);
        }
    }

    public void clearAdd() => list.Clear();

    /// <summary>The fall is over: everything still moving lands.</summary>
    public void end()
    {
        for (var i = moveMemory.Count - 1; i >= 0; i--) EntityAnimPlay.landing(moveMemory[i]);
        moveMemory.Clear();
    }

    public void reset()
    {
        list.Clear();
        moveMemory.Clear();
    }
}
