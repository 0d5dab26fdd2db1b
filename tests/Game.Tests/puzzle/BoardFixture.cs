namespace Game.Tests.Puzzle;

/// <summary>
/// Builds boards from text grids so that rule tests read like pictures. Grids list the top row
/// first, one letter per cell; the board takes the grid's size. Extra grids of the same size give
/// the upper ("1") and lower ("-1") layers. Letters (main layer):
/// '.' empty, '#' Block, 'a'..'e' Base_1..Base_5, 'H' BombH, 'V' BombV, 'X' BombCross, 'A' BombArea,
/// 'F' BombFull, 'G' Gun (Flyer), 'R' Rainbow, 'x' Box_001, 'y' Box_002, 'f' Fallen_001,
/// '4' FourCell_002 (a multi-cell piece standing in its bottom-left cell), 'Q' FourCell_001 (a coalition).
/// Upper layer: 'c' Cover_001 (locks swap, match and fall), 'l' Lock_001 (swap and match), 'k' Cage_001 (swap and fall).
/// Lower layer: 'p' Pad_001, 'P' Pad_002.
/// Emitters, portals and belts are added to the built board with <see cref="AddEmitter"/>,
/// <see cref="AddPortal"/> and <see cref="AddBelt"/>; <see cref="Dump"/> gives the main layer back as a grid.
/// </summary>
public static class BoardFixture
{
    public static readonly IReadOnlyDictionary<char, string> Main = new Dictionary<char, string>
    {
        ['#'] = "Block", ['a'] = "Base_1", ['b'] = "Base_2", ['c'] = "Base_3", ['d'] = "Base_4", ['e'] = "Base_5",
        ['H'] = "BombH", ['V'] = "BombV", ['X'] = "BombCross", ['A'] = "BombArea", ['F'] = "BombFull",
        ['G'] = "Gun", ['R'] = "Rainbow", ['x'] = "Box_001", ['y'] = "Box_002", ['f'] = "Fallen_001",
        ['4'] = "FourCell_002", ['Q'] = "FourCell_001",
    };

    public static readonly IReadOnlyDictionary<char, string> Upper = new Dictionary<char, string>
    {
        ['c'] = "Cover_001", ['l'] = "Lock_001", ['k'] = "Cage_001",
    };

    public static readonly IReadOnlyDictionary<char, string> Lower = new Dictionary<char, string>
    {
        ['p'] = "Pad_001", ['P'] = "Pad_002",
    };

    // id | canFall | canFallBevel | match | swapRule | HpMax | canBeHurt | canBeHurtBySputter | canBlockHurt | skill | config
    private static readonly string[] Rows =
    [
        "Block|false|false||Forbidden|1|false|false|true|Block|",
        "Base_1|true|true|1|CombineAndMatch|1|true|false|false|Base|",
        "Base_2|true|true|2|CombineAndMatch|1|true|false|false|Base|",
        "Base_3|true|true|3|CombineAndMatch|1|true|false|false|Base|",
        "Base_4|true|true|4|CombineAndMatch|1|true|false|false|Base|",
        "Base_5|true|true|5|CombineAndMatch|1|true|false|false|Base|",
        "BombH|true|true||CombineAndMatch|1|true|false|false|BombH|",
        "BombV|true|true||CombineAndMatch|1|true|false|false|BombV|",
        "BombCross|true|true||CombineAndMatch|1|true|false|false|BombCross|",
        "BombArea|true|true||CombineAndMatch|1|true|false|false|BombArea|",
        "BombFull|true|true||CombineAndMatch|1|true|false|false|BombFull|",
        "Gun|true|true||CombineAndMatch|1|true|false|false|Flyer|",
        "Rainbow|true|true||CombineAndMatch|1|true|false|false|Rainbow|",
        "Box_001|false|false||Forbidden|1|true|true|true||",
        "Box_002|false|false||Forbidden|2|true|true|true||",
        "Fallen_001|true|true||Match|1|false|false|false|Fallen|",
        "FourCell_002|false|false||Forbidden|4|true|true|true|MultiCell_01|",
        "FourCell_001|false|false||Forbidden|1|false|false|true|Coalition_01|FourCell_001_Part",
        "FourCell_001_Part|false|false||Forbidden|1|true|true|true||",
        "Cover_001|false|false||Forbidden|1|true|true|true|LockLower_SwapMatchFall|",
        "Lock_001|false|false||Forbidden|1|true|true|true|LockLower_SwapMatch|",
        "Cage_001|false|false||Forbidden|1|true|true|true|LockLower_SwapFall|",
        "Pad_001|false|false||Forbidden|1|true|false|false||",
        "Pad_002|false|false||Forbidden|1|true|false|false||",
    ];

    private static readonly string[] Columns =
        ["canFall", "canFallBevel", "match", "swapRule", "HpMax", "canBeHurt", "canBeHurtBySputter", "canBlockHurt", "skill", "config"];

    /// <summary>An entity-table row with every column, the given cells set.</summary>
    public static Dictionary<string, string> Row(params (string column, string text)[] cells)
    {
        var row = EntityKind.columns.ToDictionary(c => c, _ => "");
        row["canFall"] = "true";
        foreach (var (column, text) in cells) row[column] = text;
        return row;
    }

    /// <summary>The test entity table (the kinds of the legends above), independent of the shipped data.</summary>
    public static Dictionary<string, Dictionary<string, string>> Kinds()
    {
        var kinds = new Dictionary<string, Dictionary<string, string>>();
        foreach (var line in Rows)
        {
            var cells = line.Split('|');
            kinds[cells[0]] = Row(Columns.Select((c, i) => (c, cells[i + 1])).ToArray());
        }
        return kinds;
    }

    /// <summary>Shapes by name as pattern lines (top first), with an optional translation.</summary>
    public static void UseShapes(IEnumerable<string[]> priorityGroups, params (string name, string pattern)[] shapes)
    {
        var mgr = MgrShape.ins;
        mgr.shapes.Clear();
        mgr.matchPriority.Clear();
        foreach (var (name, pattern) in shapes)
        {
            var shape = new Shape { type = name };
            shape.coords.AddRange(ShapeHelper.parse(pattern));
            mgr.shapes.Add(name, shape);
        }
        foreach (var group in priorityGroups) mgr.matchPriority.Add(group.Select(n => mgr.shapes[n]).ToList());
    }

    /// <summary>Lines of three, four and five, the square and the L/T shapes, in the shipped priority order.</summary>
    public static void UseStandardShapes() => UseShapes(
        [["Line3H", "Line3V"], ["Square2x2"], ["Line4H", "Line4V"], ["L1", "L2", "L3", "L4", "T1", "T2", "T3", "T4"], ["Line5H", "Line5V"]],
        ("Line3H", "111"), ("Line3V", "1\n1\n1"), ("Line4H", "1111"), ("Line4V", "1\n1\n1\n1"),
        ("Line5H", "11111"), ("Line5V", "1\n1\n1\n1\n1"), ("Square2x2", "11\n11"),
        ("L1", "100\n100\n111"), ("L2", "001\n001\n111"), ("L3", "111\n100\n100"), ("L4", "111\n001\n001"),
        ("T1", "111\n010\n010"), ("T2", "010\n010\n111"), ("T3", "100\n111\n100"), ("T4", "001\n111\n001"));

    /// <summary>Empties every board record, pool, registry and configuration table, loads the test entity table and the standard shapes.</summary>
    public static void Reset()
    {
        ClearBoard();
        Map.ins.mapWidth = 11;
        Map.ins.mapHeight = 11;
        EntityCache.ins.clear();
        ResourcesCache.ins.data.Clear();
        StarRating.ins.ranges.Clear();
        StarRating.ins.ranges.AddRange(StarRating.defaultRanges);
        PassTargetRule.ins.load([]);
        CombinationRule.ins.data.Clear();
        GuideData.ins.data.Clear();
        CfgPropBlock.ins.data.Clear();
        StageCfg.ins.data.Clear();
        CfgEntity.ins.load(Kinds());
        UseStandardShapes();
        RndLogic.ins.init(1);
    }

    /// <summary>Empties the board, its registries, the player's targets and steps, the star count and the id counter.</summary>
    public static void ClearBoard()
    {
        LevelState.clear();
        var local = PlayerMgr.ins.local;
        local.step.initial = local.step.current = 0;
        IdGen.ins.count = 0;
    }

    /// <summary>
    /// Builds the board from <paramref name="main"/> (the board takes its size), with optional
    /// upper and lower layer grids of the same size, and recounts the locks.
    /// </summary>
    public static void Build(string main, string? upper = null, string? lower = null)
    {
        var rows = Lines(main);
        Map.ins.mapHeight = rows.Length;
        Map.ins.mapWidth = rows.Max(r => r.Length);
        Map.ins.emitter.Clear();
        Map.ins.init();
        Place(rows, Main, (cell, kind) =>
        {
            var e = Make(kind);
            if (cell.entity != null) throw new ArgumentException($"{cell.coord} is covered by {cell.entity}; write '.' there");
            EntityCellRelation.bind(e, cell);
            EntityCellRelation2.bind(e);
        });
        if (upper != null) Place(Lines(upper), Upper, (cell, kind) => AddLayer(cell, kind, cell.entityLayers));
        if (lower != null) Place(Lines(lower), Lower, (cell, kind) => AddLayer(cell, kind, cell.entityLayersNegative));
        LockLower.update();
    }

    /// <summary>An emitter on a cell of the built board, drawing the kinds with weight 1 each (Base_1 to Base_4 when none are given).</summary>
    public static Emitter AddEmitter(int x, int y, Emitter.Mode mode = Emitter.Mode.M1, params string[] kinds)
    {
        var emitter = EmitterFactory.create();
        emitter.coord = new Coord(x, y);
        var props = (kinds.Length > 0 ? kinds : ["Base_1", "Base_2", "Base_3", "Base_4"]).Select(k => new KeyValuePair<string, string>(k, "1")).ToList();
        props.Insert(0, new("Mode", mode.ToString()));
        EmitterFactory.config(emitter, props);
        Map.ins.emitter.Add(emitter);
        return emitter;
    }

    /// <summary>A portal from one cell of the built board to another.</summary>
    public static Portal AddPortal(Coord entrance, Coord exit)
    {
        var portal = new Portal { cell1 = At(entrance.x, entrance.y), cell2 = At(exit.x, exit.y) };
        PortalMgr.ins.data.Add(portal);
        return portal;
    }

    /// <summary>A conveyor belt over cells of the built board, from its start to its end.</summary>
    public static Conveyor AddBelt(Conveyor.Type type, params Coord[] cells)
    {
        var belt = new Conveyor { type = type };
        foreach (var c in cells) belt.elems.Add(new ConveyorElem(At(c.x, c.y)));
        ConveyorMgr.ins.data.Add(belt);
        return belt;
    }

    /// <summary>The main layer as a grid like the one <see cref="Build"/> takes (unknown kinds as '?').</summary>
    public static string Dump()
    {
        var letters = Main.ToDictionary(p => p.Value, p => p.Key);
        var data = Map.ins.data;
        var lines = new List<string>();
        for (var y = data.Count - 1; y >= 0; y--)
        {
            var line = new char[data[y].Count];
            for (var x = 0; x < line.Length; x++)
            {
                var e = data[y][x].entity;
                line[x] = e == null ? '.'
                    : e.coalition != null ? (e.coalition.members[1] == e ? 'Q' : '.') // a coalition shows at member 1
                    : e.cell != data[y][x] ? '.' // the other cells of a multi-cell piece
                    : letters.GetValueOrDefault(e.kindId, '?');
            }
            lines.Add(new string(line));
        }
        return string.Join("\n", lines);
    }

    /// <summary>The cell at (x, y) of the built board.</summary>
    public static Cell At(int x, int y) => MapHelper.getCell(x, y) ?? throw new ArgumentOutOfRangeException($"{x},{y}");

    public static Entity Make(string kind) => EntityCache.ins.get(kind) ?? throw new ArgumentException($"no kind {kind}");

    private static void AddLayer(Cell cell, string kind, List<Entity> list)
    {
        var e = Make(kind);
        list.Add(e);
        e.cell = cell;
    }

    private static string[] Lines(string grid) =>
        grid.Split('\n').Select(l => l.Trim()).Where(l => l.Length > 0).ToArray();

    private static void Place(string[] rows, IReadOnlyDictionary<char, string> legend, Action<Cell, string> put)
    {
        for (var r = 0; r < rows.Length; r++)
            for (var c = 0; c < rows[r].Length; c++)
            {
                var ch = rows[r][c];
                if (ch == '.') continue;
                if (!legend.TryGetValue(ch, out var kind)) throw new ArgumentException($"no kind for '{ch}'");
                put(At(c, rows.Length - 1 - r), kind);
            }
    }
}

/// <summary>A test with a clean engine and an empty board with the test entity table and standard shapes.</summary>
public abstract class BoardTest : GameTest
{
    protected BoardTest() => BoardFixture.Reset();

    public override void Dispose()
    {
        BoardFixture.Reset();
        base.Dispose();
    }
}
