/*
 * Turns five XML workbooks into the contents of the shared `ins` tables that the puzzle logic
 * queries. The guarded entry `exe` calls `load`, which works in two phases: the private loaders
 * build local collections, then these are copied into the tables. Loaders take rows from
 * `Workbook` and convert typed cells through `SheetRow.read`, which turns a `FormatException` into
 * an error naming the cell. New parsing belongs in the first phase, with its result fully built
 * before the first table is cleared.
 */
using Engine;

namespace Game;

/// <summary>Loads the puzzle configuration workbooks once per process.</summary>
public static class ConfigLoader
{
    /// <summary>
    /// The leading slash is required: `Workbook.load` joins the data folder and this path by plain
    /// concatenation.
    /// </summary>
    public const string entityFile = "/config/game/entity.xml";
    public const string gameplayFile = "/config/game/gameplay.xml";
    public const string guideFile = "/config/game/guide.xml";
    public const string propBlockFile = "/config/game/prop_blockade.xml";
    public const string stageFile = "/config/game/stage.xml";

    /// <summary>Set before loading, so that a failed load is not repeated.</summary>
    public static bool isExe;

    /// <summary>
    /// Loads the entity table, the gameplay workbook, the guide, the prop unlock table and the stage
    /// table. Every workbook is read and checked before any table is replaced, so a broken workbook
    /// raises an error naming its file, sheet, row and column and leaves the tables untouched.
    /// </summary>
    public static void exe()
    {
        if (isExe) return;
        // Stays true when `load` throws, so a retry needs the flag reset or a direct call of
        // `load`.
        isExe = true;
        Log.Info("Game.ConfigLoader.exe 1");
        load();
    }

    /// <summary>Reads every puzzle workbook and replaces the tables (unguarded; tests and tools call it directly).</summary>
    public static void load()
    {
        var (entities, kinds) = loadEntities();
        // Parsed once and shared, since the combination, shape, priority and redirect sheets all
        // live in this workbook.
        var gameplay = Workbook.load(gameplayFile);
        var combination = loadCombination(gameplay);
        var (shapes, priority) = loadShapes(gameplay);
        // `ToList` runs the lazy query here, in the reading phase, not while the tables are being
        // replaced.
        var redirect = gameplay.list("PassTargetRule", "id", "redirect").Select(r => (r["id"], r["redirect"])).ToList();
        var guide = loadGuide();
        var propBlock = loadPropBlock();
        var stages = loadStages();

        CfgEntity.ins.load(entities, kinds);
        CombinationRule.ins.data.Clear();
        // Sheet order is kept because `CombinationRule.find` returns the first fitting row.
        CombinationRule.ins.data.AddRange(combination);
        MgrShape.ins.shapes.Clear();
        // `Add` would throw on a repeated name halfway through the replacement; `loadShapes` has
        // already rejected duplicates.
        foreach (var s in shapes) MgrShape.ins.shapes.Add(s.type, s);
        MgrShape.ins.matchPriority.Clear();
        MgrShape.ins.matchPriority.AddRange(priority);
        PassTargetRule.ins.load(redirect);
        GuideData.ins.data.Clear();
        foreach (var (id, steps) in guide) GuideData.ins.data[id] = steps;
        CfgPropBlock.ins.data.Clear();
        // A prop listed twice keeps the level of its last row.
        foreach (var (prop, level) in propBlock) CfgPropBlock.ins.data[prop] = level;
        StageCfg.ins.data.Clear();
        StageCfg.ins.data.AddRange(stages);
    }

    private static (Dictionary<string, Dictionary<string, string>>, Dictionary<string, EntityKind>) loadEntities()
    {
        var book = Workbook.load(entityFile);
        var rows = book.keyed("Entity", EntityKind.columns);
        var records = rows.ToDictionary(r => r.Key, r => r.Value.record);
        // The lambda gives the parser the file, sheet and row of a record from its id.
        return (records, CfgEntity.parse(records, id => rows[id].where));
    }

    /// <summary>
    /// An empty shape name becomes null, which equals no shape name passed to `find`.
    /// </summary>
    private static List<CombinationRule.Item> loadCombination(Workbook book) =>
        book.list("CombinationRule", "ShapeType", "matchId", "entityId").Select(r => new CombinationRule.Item
        {
            shapeType = r["ShapeType"].Length == 0 ? null : r["ShapeType"],
            matchId = r["matchId"],
            entityId = r["entityId"],
        }).ToList();

    private static (List<Shape>, List<List<Shape>>) loadShapes(Workbook book)
    {
        // Serves both to detect duplicates and to resolve the names in the priority sheet, while
        // `shapes` keeps the row order.
        var byName = new Dictionary<string, Shape>();
        var shapes = new List<Shape>();
        foreach (var r in book.list("Shape", "ShapeType", "shape", "CoordTranslate"))
        {
            var shape = new Shape { type = r["ShapeType"] };
            if (shape.type.Length == 0) throw r.fail("ShapeType", "a shape has no name");
            if (!byName.TryAdd(shape.type, shape)) throw r.fail("ShapeType", $"\"{shape.type}\" is defined twice");
            shape.coords.AddRange(ShapeHelper.parse(r["shape"]));
            if (shape.coords.Count == 0) throw r.fail("shape", "the pattern has no cell");
            // Shifts the offsets in place: "11" over "10" parses to (0,0), (1,0), (0,-1), and a
            // translation of "-1,0" makes them (-1,0), (0,0), (-1,-1). A blank cell leaves them
            // unshifted.
            if (r["CoordTranslate"].Trim().Length > 0)
                ShapeHelper.coordTranslate(shape.coords, r.read("CoordTranslate", s => CoordText.parse(s, "CoordTranslate")));
            shapes.Add(shape);
        }
        // Runs after all shapes are read, so a group may name any of them; groups hold the same
        // `Shape` objects, not copies.
        var priority = new List<List<Shape>>();
        foreach (var r in book.list("ShapeMatchPriority", "ShapeTypeList"))
        {
            var group = new List<Shape>();
            foreach (var name in r["ShapeTypeList"].Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                group.Add(byName.TryGetValue(name, out var s) ? s : throw r.fail("ShapeTypeList", $"no shape \"{name}\""));
            priority.Add(group);
        }
        return (shapes, priority);
    }

    private static Dictionary<string, Dictionary<int, GuideData.Item>> loadGuide()
    {
        var guide = new Dictionary<string, Dictionary<int, GuideData.Item>>();
        foreach (var r in Workbook.load(guideFile).list("Guide", GuideData.columns))
        {
            var step = r.read("stepElapsed", s => MV.NumberText.parseInt(s, "stepElapsed"));
            // Rows sharing an id gather in one inner dictionary, so they need not be adjacent; a
            // repeated step replaces the earlier one.
            if (!guide.TryGetValue(r["id"], out var steps)) guide[r["id"]] = steps = new Dictionary<int, GuideData.Item>();
            steps[step] = GuideData.parse(r);
        }
        return guide;
    }

    private static List<(PropType, int)> loadPropBlock() =>
        Workbook.load(propBlockFile).list("Blockade", "id", "LevelIndex")
            .Select(r => (r.read("id", s => MV.EnumText.parse<PropType>(s, "prop")), r.read("LevelIndex", s => MV.NumberText.parseInt(s, "LevelIndex"))))
            .ToList();

    private static List<StageCfgItem> loadStages() =>
        Workbook.load(stageFile).list("stage", "id", "EvnPrefabPath").Select(r =>
        {
            // "3-7" gives 3 and 7, "5" gives 5 and 5; a reversed range such as "7-3" matches no
            // level in `StageCfg.bgOf`.
            var (a, b) = r.read("id", StageCfgItem.parseRange);
            return new StageCfgItem { levelIdx1 = a, levelIdx2 = b, envPrefabPath = r["EvnPrefabPath"] };
        }).ToList();
}
