namespace Game;

/// <summary>Chains the one-cell moves of a fall step into per-piece paths.</summary>
public static class FallPath
{
    /// <summary>One path per end move, each from that move back along the moves that led into it; chained moves leave <paramref name="moves"/>.</summary>
    public static List<List<FallStepRetItem>> exe(List<FallStepRetItem> moves) =>
        getEnds(moves).Select(end => getPath(moves, end)).ToList();

    /// <summary>The moves, in list order, whose target is no move's source.</summary>
    public static List<FallStepRetItem> getEnds(List<FallStepRetItem> moves)
    {
        var sources = moves.Select(m => m.cell1).ToHashSet();
        return moves.Where(m => !sources.Contains(m.cell2)).ToList();
    }

    /// <summary>From <paramref name="end"/>, repeatedly the last remaining move into the current move's source.</summary>
    public static List<FallStepRetItem> getPath(List<FallStepRetItem> moves, FallStepRetItem end)
    {
        var path = new List<FallStepRetItem> { end };
        for (var current = end; ;)
        {
            var i = moves.FindLastIndex(m => m.cell2 == current.cell1);
            if (i < 0) return path;
            current = moves[i];
            path.Add(current);
            moves.RemoveAt(i);
        }
    }
}
