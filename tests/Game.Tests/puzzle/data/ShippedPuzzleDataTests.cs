/*
 * Cross-checks the shipped configuration tables and level files against each other. The
 * constructor points the paths at the source content and loads the configuration for each test;
 * the tests then read the shared singletons it fills. Level tests also reset Map and load a
 * tilemap, after which targets, emitters and the opening board are judged by the game's own rules.
 * Counting and Available work out whether a pass target can be met, and HasPlainSwap whether the
 * player has a first move.
 */
using Engine;

namespace Game.Tests.Puzzle.Data;

/// <summary>The shipped puzzle workbooks and levels: what the loaders accept and what they do not check.</summary>
public class ShippedPuzzleDataTests : GameTest
{
    /// <summary>
    /// Static because the theory's level list is read from it before a test instance exists.
    /// </summary>
    private static readonly string Root = FindDataRoot();
    private readonly List<string> warnings = new();

    /// <summary>Every shipped level, by id.</summary>
    private static IEnumerable<string> LevelIds =>
        Directory.GetFiles(Path.Combine(Root, "config", "level"), "*.tmx").Select(f => Path.GetFileNameWithoutExtension(f)).Order(StringComparer.Ordinal);

    public static TheoryData<string> Levels => new(LevelIds);

    public ShippedPuzzleDataTests()
    {
        // The paths and the log handler are set before the configuration loads, so the load
        // already runs against them.
        BoardFixture.Reset();
        AppPaths.Override(persistentDataPath: Root);
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Content");
        Log.MessageReceived += (m, _, t) => { if (t != LogType.Log && m.StartsWith("level ")) warnings.Add(m); };
        ConfigLoader.load();
    }

    public override void Dispose()
    {
        BoardFixture.Reset();
        base.Dispose();
    }

    private static string FindDataRoot()
    {
        // Climbs from the build output to the first ancestor that holds src/Content. Above the
        // drive root Parent is null, which ends the loop and leads to the exception.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (Directory.Exists(Path.Combine(dir.FullName, "src", "Content")))
                return Path.Combine(dir.FullName, "src", "Content", "PersistentData").Replace('\\', '/');
        throw new DirectoryNotFoundException("no src/Content above " + AppContext.BaseDirectory);
    }

    [Fact]
    public void EveryKindAndShapeTheRulesNameExists()
    {
        var kinds = CfgEntity.ins.items.Keys.ToHashSet();
        string[] named =
        [
            "Block", "Base_1", "Base_2", "Base_3", "Base_4", "Base_5", "BombH", "BombV", "BombCross", "BombArea", "BombFull",
            "Gun", "Rainbow", "Pad_001", "Pad_002", "Cover_001", "FourCell_001", "FourCell_003", "FourCell_004", "Box_001",
            "Box_002", "Box_004",
        ];
        // The negated predicate makes a failure show the name that has no kind; the checks below
        // follow the same pattern.
        Assert.DoesNotContain(named, k => !kinds.Contains(k));
        Assert.DoesNotContain(EntityFactory.idMapping.Values, k => !kinds.Contains(k));
        Assert.Equal(SkillType.Flyer, CfgEntity.ins.kind("Gun")!.skill);
        Assert.DoesNotContain(CombinationRule.ins.data, r => !kinds.Contains(r.entityId) || !MgrShape.ins.shapes.ContainsKey(r.shapeType!));
        Assert.DoesNotContain(PassTargetRule.ins.redirect.Keys, k => !kinds.Contains(k));
        foreach (var shape in new[] { "Rect5x5", "Rect7x7_1", "Rect4x4" }) Assert.Contains(shape, MgrShape.ins.shapes.Keys);
        // Rect shapes are looked up by name, so they must exist above, yet none may take part in
        // matching.
        Assert.DoesNotContain(MgrShape.ins.matchPriority.SelectMany(g => g), s => s.type.StartsWith("Rect"));
        Assert.Equal(25, MgrShape.ins.shapes["Rect5x5"].coords.Count);
        Assert.Contains(new Coord(0, 0), MgrShape.ins.shapes["Rect5x5"].coords);
        // Building one piece of each kind has to come before the log check below, which would show
        // a resource message raised on the way.
        foreach (var id in kinds) Assert.NotNull(EntityFactory.create(id));
        Assert.DoesNotContain(Logged, m => m.StartsWith("resource \"", StringComparison.Ordinal));
    }

    [Fact]
    public void GuidesBelongToShippedLevelsAndStayOnTheBoard()
    {
        Assert.Contains("000", GuideData.ins.data.Keys);
        foreach (var (level, steps) in GuideData.ins.data)
        {
            Assert.True(File.Exists(LevelLoader.path(level)), level);
            foreach (var step in steps.Values)
            {
                // A step without an operation order adds nothing here, while its animation and
                // description cells are checked either way.
                var coords = step.cellShield.Concat(step.cellOperationOrder ?? []).Append(step.cellAnim_Coord).Append(step.descrCoord);
                Assert.All(coords, c => Assert.True(c.x is >= 0 and < 11 && c.y is >= 0 and < 11, $"{level}: {c}"));
                // An order that is present names one cell or two; the level test below tries the
                // two-cell form as a swap.
                Assert.True(step.cellOperationOrder is null or { Count: 1 or 2 }, level);
            }
        }
    }

    [Theory, MemberData(nameof(Levels))]
    public void EveryLevelLoadsWithItsOptionsAndCanBeWon(string id)
    {
        var text = FileLoader.loadString(LevelLoader.path(id));
        // The file is parsed here apart from the real load, so that option and tile names can be
        // checked as written.
        var doc = TilemapParser.parse(text);
        var options = doc.layers["0"].attributes!;
        foreach (var key in new[] { "StepCount", "PassTarget", "RndSeed", "StarRating" }) Assert.True(options.ContainsKey(key), $"{id}: no {key}");
        // Apart from the four reserved names, a tile property's key is itself a piece name, which
        // mapId translates before the lookup.
        foreach (var (tileId, props) in doc.tile)
            foreach (var key in props.Keys.Where(k => k is not ("Mode" or "Id" or "Type" or "Direction")))
                Assert.True(CfgEntity.ins.kind(EntityFactory.mapId(key)) != null, $"{id}: tile {tileId} names no kind \"{key}\"");

        // Map is shared between tests, so it is initialised before the level is put on it.
        Map.ins.init();
        LevelLoader_Tilemap.load(text, id);
        Assert.Empty(warnings);
        Assert.True(PlayerMgr.ins.local.step.initial > 0);
        Assert.NotEmpty(Map.ins.emitter);

        var targets = PlayerMgr.ins.local.passTarget.collection;
        Assert.NotEmpty(targets);
        foreach (var (target, count) in targets) Assert.True(count <= Available(target), $"{id}: {target} {count} cannot be reached");

        // Adds up the counts of the targets whose kinds are all other than Fallen and prices them
        // at piecePoints each. Counts of 20 and 10 give 30 * piecePoints, which must reach the
        // lower bound of the first star range.
        var points = targets.Where(t => Counting(t.Key).All(k => CfgEntity.ins.kind(k)!.skill != SkillType.Fallen)).Sum(t => t.Value) * StarRating.piecePoints;
        Assert.True(StarRating.ins.ranges[0].low <= points, $"{id}: a win with {points} points earns no star");

        Assert.True(HasPlainSwap(), $"{id}: no plain swap at the start");
        Assert.Empty(MatchFind.exe()); // so the first turn leaves the board as drawn and scores nothing for free
        // Levels with no guide, no step 0 or a one-cell order skip this check.
        if (GuideData.ins.data.GetValueOrDefault(id)?.GetValueOrDefault(0)?.cellOperationOrder is { Count: 2 } order)
            Assert.True(SwapJudge.exe(order[0], order[1]), $"{id}: the scripted swap is refused");
    }

    [Fact]
    public void EveryPassTargetKindHasItsIcon()
    {
        // Collects redirected targets as well as those the levels ask for, so a redirect that no
        // level uses still needs an icon.
        var ids = PassTargetRule.ins.redirect.Values.ToHashSet();
        foreach (var id in LevelIds)
        {
            Map.ins.init();
            PlayerMgr.ins.local.passTarget.collection.Clear();
            LevelLoader_Tilemap.load(FileLoader.loadString(LevelLoader.path(id)), id);
            ids.UnionWith(PlayerMgr.ins.local.passTarget.collection.Keys);
        }
        Assert.Empty(ids.Where(id => EntityIcon.get(id) == null).Order());
        Assert.DoesNotContain(Logged, m => m.StartsWith("resource \"", StringComparison.Ordinal));
    }

    /// <summary>The kinds whose death counts for a target.</summary>
    private static HashSet<string> Counting(string target)
    {
        // Reads the redirect table backwards. With A redirected to T, T is counted by A, and by T
        // itself if T is a kind with no redirect of its own; a death of A then does not count for
        // a target A.
        var kinds = PassTargetRule.ins.redirect.Where(r => r.Value == target).Select(r => r.Key).ToHashSet();
        if (CfgEntity.ins.kind(target) != null && !PassTargetRule.ins.redirect.ContainsKey(target)) kinds.Add(target);
        return kinds;
    }

    /// <summary>
    /// How many counts a target can get: unbounded when an emitter makes one of its kinds, else the pieces
    /// on the board (a hit collect box counts once a hit), and the floors a flower bed lays where none lies.
    /// </summary>
    private static int Available(string target)
    {
        var kinds = Counting(target);
        // An emitter entry with weight 0 does not make the target unbounded.
        if (Map.ins.emitter.Any(e => e.probability.items.Any(i => i.weight > 0 && kinds.Contains(i.id)))) return int.MaxValue;
        // Sets keep a piece or floor cell that is met several times from being counted twice.
        var pieces = new HashSet<Entity>();
        var floors = new HashSet<Cell>();
        MapTraversal.allCells(cell =>
        {
            foreach (var e in CellEntityHelper.getAllEntitis(cell))
            {
                // Members of a coalition are represented by its first member, so the whole group
                // counts once.
                var counted = e.coalition?.members[0] ?? e;
                if (kinds.Contains(counted.kindId)) pieces.Add(counted);
                // The flower bed is handled only at its own cell, as the offsets start from there.
                // Cells off the board, cells with a Block piece and cells that already have a
                // lower layer gain no floor.
                if (e.kindId == "FourCell_004" && e.cell == cell && kinds.Contains("Pad_002"))
                    foreach (var offset in MgrShape.ins.shapes["Rect4x4"].coords)
                        if (MapHelper.getCell(cell.coord.x + offset.x, cell.coord.y + offset.y) is { } c
                            && c.entity?.skill.type != SkillType.Block && c.entityLayersNegative.Count == 0)
                            floors.Add(c);
            }
        });
        // Two ordinary pieces, a hit collect box with hpMax 3 and 4 free floor cells make 2 + 3 +
        // 4 = 9.
        return pieces.Sum(e => e.skill.type == SkillType.HitCollect ? e.life.hpMax : 1) + floors.Count;
    }

    private static bool HasPlainSwap()
    {
        var found = false;
        MapTraversal.allCells(cell =>
        {
            // Looking only at the next x and the next y visits each neighbouring pair once.
            foreach (var n in new[] { new Coord(cell.coord.x + 1, cell.coord.y), new Coord(cell.coord.x, cell.coord.y + 1) })
            {
                if (MapHelper.getCell(n)?.entity == null || cell.entity == null) continue;
                // Only pairs that need a match qualify, so a swap allowed on other grounds does
                // not count as plain.
                if (SwapJudge.swappable(cell.coord, n) == SwapJudge.needsMatch && SwapJudge.exe(cell.coord, n)) found = true;
            }
            // Hands the traversal false once a swap is found; found is never set back, so later
            // cells cannot undo the answer.
            return !found;
        });
        return found;
    }
}
