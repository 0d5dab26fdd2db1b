namespace Game;

/// <summary>Rearranges the plain pieces until a move exists.</summary>
public static class Rearrange
{
    /// <summary>Run when a successful rearrangement's animation is over; the turn controller starts a turn there.</summary>
    public static Action? onComplete;

    /// <summary>
    /// True when an arrangement with a move was found (its animation then runs); false after 100 failed
    /// tries, with every piece back in its cell, since nothing has shown the tries.
    /// </summary>
    public static bool exe()
    {
        if (!RearrangeRandom.exe()) return false;
        Common.Tracking.event2("Prop_Use_Rearrange");
        HintCtrl.ins.stop();
        RearrangePresentation.exe(() => onComplete?.Invoke());
        return true;
    }

    /// <summary>The rearrangement as a prop: only while the board waits; a failure gives the board back untouched (false).</summary>
    public static bool prop()
    {
        if (!PropTurn.begin("Rearrange")) return false;
        if (exe()) return true;
        PropTurn.cancel();
        return false;
    }
}

/// <summary>Random rearrangements of the plain pieces that can fall, each tested by the move search.</summary>
public static class RearrangeRandom
{
    public const int tries = 100;

    private static readonly List<Entity> pieces = new();

    /// <summary>Up to 100 tries; after the last failed one every piece goes back to the cell it started in.</summary>
    public static bool exe()
    {
        var before = new List<(Entity e, Cell cell)>();
        MapTraversal.allEntities(e =>
        {
            if (movable(e)) before.Add((e, e.cell!));
        });
        for (var i = 0; i < tries; i++)
        {
            random();
            if (HintCalc.ins.exe().Count > 0) return true;
        }
        foreach (var (e, cell) in before) EntityCellRelation.bind(e, cell);
        HintCalc.ins.exe();
        return false;
    }

    /// <summary>One rearrangement: each listed piece, in board order, changes cells with one drawn from the list.</summary>
    public static void random()
    {
        pieces.Clear();
        MapTraversal.allEntities(e =>
        {
            if (movable(e)) pieces.Add(e);
        });
        for (var i = 0; i < pieces.Count; i++)
        {
            var j = RndLogic.ins.range(0, pieces.Count);
            Cell a = pieces[i].cell!, b = pieces[j].cell!;
            EntityCellRelation.bind(pieces[i], b);
            EntityCellRelation.bind(pieces[j], a);
        }
        pieces.Clear();
    }

    private static bool movable(Entity e) => e.skill.type == SkillType.Base && e.fall.enabled;
}
