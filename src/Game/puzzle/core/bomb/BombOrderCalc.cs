namespace Game;

/// <summary>Lays out the layers of a combined bomb wave from the current board, before any of it hits.</summary>
public sealed class BombOrderCalc
{
    public static readonly BombOrderCalc ins = new();

    /// <summary>Wave items waiting to be laid out.</summary>
    public readonly Queue<BombOrderItem> q = new();
    /// <summary>The layers of the last calculation.</summary>
    public readonly List<List<BombOrderItem>> layers = new();
    /// <summary>The items of the layer being expanded.</summary>
    public readonly List<BombOrderItem> temp = new();
    /// <summary>Pieces already reached in this calculation: each sets off its own pattern at most once.</summary>
    public readonly HashSet<Entity> set = new();

    /// <summary>Queues the pattern of a bomb skill at a cell; other skills queue nothing.</summary>
    public void add(Cell cell, SkillType skillType)
    {
        var id = IdGen.ins.get();
        switch (skillType)
        {
            case SkillType.BombV:
                expand(cell, BombOrderDir.Up, id);
                expand(cell, BombOrderDir.Down, id);
                break;
            case SkillType.BombH:
                expand(cell, BombOrderDir.Left, id);
                expand(cell, BombOrderDir.Right, id);
                break;
            case SkillType.BombCross:
                expand(cell, BombOrderDir.Up, id);
                expand(cell, BombOrderDir.Down, id);
                expand(cell, BombOrderDir.Left, id);
                expand(cell, BombOrderDir.Right, id);
                break;
            case SkillType.BombArea:
                add(cell, "Rect5x5");
                break;
            case SkillType.BombFull:
                add(cell, "Full");
                break;
            default:
                return;
        }
        q.Enqueue(new BombOrderItem(cell, skillType, BombOrderDir.None, null, id));
    }

    /// <summary>Queues one area item: the whole board for "Full", else the named shape placed at the cell.</summary>
    public void add(Cell cell, string shapeName)
    {
        var scope = new BombOrderItem.ScopeExpand();
        if (shapeName == "Full")
        {
            scope.isfull = true;
        }
        else
        {
            var shape = MgrShape.ins.shapes.GetValueOrDefault(shapeName)
                ?? throw new InvalidOperationException($"bomb area shape \"{shapeName}\" is not configured");
            scope.cells.UnionWith(ShapeMatch.getCells2(Map.ins, cell.coord, shape.coords));
        }
        q.Enqueue(new BombOrderItem(cell, SkillType.None, BombOrderDir.None, scope, IdGen.ins.get()));
    }

    /// <summary>Lays out everything queued; the queue is empty afterwards.</summary>
    public List<List<BombOrderItem>> exe()
    {
        layers.Clear();
        temp.Clear();
        while (q.Count > 0)
        {
            var layer = new List<BombOrderItem>(q);
            q.Clear();
            layers.Add(layer);
            temp.Clear();
            temp.AddRange(layer);
            foreach (var item in temp) expand(item);
        }
        set.Clear();
        temp.Clear();
        return layers;
    }

    public void clear()
    {
        q.Clear();
        layers.Clear();
        set.Clear();
        temp.Clear();
    }

    /// <summary>A line item on the neighbour in <paramref name="dir"/>, when that neighbour is on the board.</summary>
    public void expand(Cell cell, BombOrderDir dir, int id)
    {
        var next = MapHelper.getCell(step(cell.coord, dir));
        if (next != null) q.Enqueue(new BombOrderItem(next, SkillType.None, dir, null, id));
    }

    /// <summary>An item's successors in the next layer: the line goes on, a reached bomb chains, an area floods.</summary>
    public void expand(BombOrderItem item)
    {
        if (item.dir != BombOrderDir.None) expand(item.cell, item.dir, item.id);
        expandBomb(item);
        expand2(item);
    }

    /// <summary>A piece reached for the first time adds its own pattern, unless a shielding layer covers it.</summary>
    public void expandBomb(BombOrderItem item)
    {
        var piece = item.cell.entity;
        if (piece == null || !set.Add(piece)) return;
        if (!ActivateCombine.hasBlock(item.cell)) add(item.cell, piece.skill.type);
    }

    /// <summary>Floods the area into the eight neighbours, clockwise from up.</summary>
    public void expand2(BombOrderItem item)
    {
        var scope = item.scopeExpand;
        if (scope == null) return;
        foreach (var c in CoordExpand.exe8Clockwise(item.cell.coord))
        {
            var cell = MapHelper.getCell(c);
            if (cell == null || !scope.contains(cell) || !scope.m.Add(cell)) continue;
            q.Enqueue(new BombOrderItem(cell, SkillType.None, BombOrderDir.None, scope, item.id));
        }
    }

    private static Coord step(Coord c, BombOrderDir dir) => dir switch
    {
        BombOrderDir.Up => new Coord(c.x, c.y + 1),
        BombOrderDir.Down => new Coord(c.x, c.y - 1),
        BombOrderDir.Left => new Coord(c.x - 1, c.y),
        BombOrderDir.Right => new Coord(c.x + 1, c.y),
        _ => c,
    };
}
