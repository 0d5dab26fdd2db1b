namespace Game;

/// <summary>One found match.</summary>
public sealed class MatchFindRetItem
{
    /// <summary>The matched cells in the shape's offset order.</summary>
    public readonly List<Cell> cells;
    /// <summary>The shape's name.</summary>
    public readonly string type;
    /// <summary>The main match id of the first plain piece among the cells.</summary>
    public readonly string? matchId;

    public MatchFindRetItem(List<Cell> cells, string type, string? matchId)
    {
        this.cells = cells;
        this.type = type;
        this.matchId = matchId;
    }
}

/// <summary>Every match on the board, shapes laid group by group with the last group first.</summary>
public static class MatchFind
{
    private static readonly List<MatchFindRetItem> result = new();

    /// <summary>The matches (a shared list: use it before the next search). A cell belongs to one match at most.</summary>
    public static List<MatchFindRetItem> exe()
    {
        result.Clear();
        var groups = MgrShape.ins.matchPriority;
        try
        {
            for (var g = groups.Count - 1; g >= 0; g--)
            {
                var group = groups[g];
                foreach (var row in Map.ins.data)
                    foreach (var cell in row)
                        foreach (var shape in group)
                        {
                            var cells = ShapeMatch.exe(Map.ins, cell.coord, shape.coords);
                            if (cells == null) continue;
                            foreach (var c in cells) ShapeMatch.exclude.Add(c.coord);
                            var first = cells.First(c => c.entity?.skill.type == SkillType.Base);
                            result.Add(new MatchFindRetItem([.. cells], shape.type, first.entity!.match.idMain));
                        }
            }
        }
        finally
        {
            ShapeMatch.exclude.Clear();
        }
        return result;
    }
}
