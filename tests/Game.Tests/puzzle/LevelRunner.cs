using System.IO.Compression;
using System.Xml.Linq;
using Engine;

namespace Game.Tests.Puzzle;

/// <summary>
/// Plays a level headless: loads a level document onto the board, makes swaps and taps by
/// coordinates through the same player move as board touch, and advances the engine's clock until the turn has ended (the
/// search's result is back, or the level was won, lost or ran out of moves).
/// </summary>
public sealed class LevelRunner
{
    /// <summary>Simulated seconds after which a turn counts as hung.</summary>
    public const float turnLimit = 600;

    /// <summary>Seconds of simulated time the runner has advanced.</summary>
    public float elapsed;
    public int turns;

    /// <summary>The test entity table and standard shapes, the area shapes of the bombs and the combinations of the design (every colour).</summary>
    public static void UseTestConfig()
    {
        BoardFixture.Reset();
        AreaShape("Rect5x5", "11111\n11111\n11111\n11111\n11111", new Coord(-2, 2));
        AreaShape("Rect7x7_1", "1111111\n1111111\n1111111\n1111111\n1111111\n1111111\n1111111", new Coord(-3, 3));
        AreaShape("Rect4x4", "1111\n1111\n1111\n1111", new Coord(-1, 2));
        var rules = CombinationRule.ins.data;
        rules.Clear();
        foreach (var colour in new[] { "1", "2", "3", "4", "5" })
            foreach (var (shape, kind) in new[]
            {
                ("Line4H", "BombV"), ("Line4V", "BombH"), ("Square2x2", "Gun"), ("Line5H", "Rainbow"), ("Line5V", "Rainbow"),
                ("L1", "BombArea"), ("L2", "BombArea"), ("L3", "BombArea"), ("L4", "BombArea"),
                ("T1", "BombArea"), ("T2", "BombArea"), ("T3", "BombArea"), ("T4", "BombArea"),
            })
                rules.Add(new CombinationRule.Item { shapeType = shape, matchId = colour, entityId = kind });
    }

    /// <summary>Extracts the shipped data archive into the data folder and loads its workbooks; false when the build ships no levels.</summary>
    public static bool UseShippedData(string dataDir)
    {
        var zip = Path.Combine(AppContext.BaseDirectory, "StreamingAssets", "PersistentData.zip");
        if (!File.Exists(zip)) return false;
        ZipFile.ExtractToDirectory(zip, dataDir, overwriteFiles: true);
        if (ShippedLevels(dataDir).Count == 0) return false;
        ConfigLoader.load();
        return true;
    }

    /// <summary>The level ids of the extracted data, in order.</summary>
    public static List<string> ShippedLevels(string dataDir)
    {
        var dir = Path.Combine(dataDir, "config", "level");
        return Directory.Exists(dir)
            ? Directory.GetFiles(dir, "*.tmx").Select(f => Path.GetFileNameWithoutExtension(f)).Order(StringComparer.Ordinal).ToList()
            : [];
    }

    /// <summary>Clears the turn flow's records and the per-level registries (the configuration stays).</summary>
    public static void ResetTurnState()
    {
        Flow.ins.uninit();
        var state = FlowState.ins;
        state.isComplete = false;
        state.isRunning = false;
        state.noMove = false;
        state.judgeRet = GameJudgeRet.Underway;
        HintCtrl.ins.idx = 0;
        UiTouch.ins.setEnabled(false);
        LevelChallengeRet.ins.reset();
        DropViews();
        BoardFixture.ClearBoard();
    }

    /// <summary>
    /// Destroys the emitters' masks, the views of the pieces on the board and in the pool and of the idle
    /// effects, and empties both pools: levels run on in one scene here, where the game's scene change
    /// would take them.
    /// </summary>
    private static void DropViews()
    {
        foreach (var emitter in Map.ins.emitter) emitter.presentation.mask?.Destroy();
        foreach (var row in Map.ins.data)
            foreach (var cell in row)
                foreach (var e in CellEntityHelper.getAllEntitis(cell).ToList())
                    foreach (var part in e.coalition?.members ?? [e])
                        part.presentation.root?.Destroy();
        foreach (var stack in EntityCache.ins.data.Values)
            foreach (var e in stack)
                e.presentation.root?.Destroy();
        EntityCache.ins.clear();
        foreach (var stack in EffectCache.ins.data.Values)
            foreach (var effect in stack)
                effect.root.Destroy();
        EffectCache.ins.clear();
        Tweens.KillAll();
    }

    /// <summary>Starts a level from its document: board, level, wiring and the hand-off, then the first cascade on the starting board.</summary>
    public void Load(string tmx, string source = "level")
    {
        ResetTurnState();
        LevelParam.ins.isAward = true; // a level entered from the map in an earlier test may have been a replay
        Map.ins.mapWidth = Map.ins.mapHeight = 11;
        Map.ins.init();
        LevelLoader_Tilemap.load(tmx, source);
        if (MV.MainThreadCall.ins == null)
        {
            MV.MainThreadCall.ins = new MV.MainThreadCall();
            MV.MainThreadCall.ins.init();
        }
        Flow.ins.init();
        StartTurn();
    }

    /// <summary>The shipped level <paramref name="id"/> of the extracted data, on the board its own seed draws or the one <paramref name="boardSeed"/> draws.</summary>
    public void LoadShipped(string id, int? boardSeed = null)
    {
        LevelParam.ins.id = id;
        var file = LevelLoader.path(id);
        var tmx = File.ReadAllText(file);
        Load(boardSeed is { } seed ? WithBoardSeed(tmx, seed) : tmx, file);
    }

    /// <summary>The level document with the "RndSeed" option of layer "0" set to <paramref name="seed"/>.</summary>
    public static string WithBoardSeed(string tmx, int seed)
    {
        var doc = XDocument.Parse(tmx, LoadOptions.PreserveWhitespace);
        var options = doc.Descendants("layer").FirstOrDefault(l => (string?)l.Attribute("name") == "0")?.Element("properties")
            ?? throw new FormatException("the level has no options on layer \"0\"");
        var property = options.Elements("property").FirstOrDefault(p => (string?)p.Attribute("name") == "RndSeed");
        if (property == null) options.Add(property = new XElement("property", new XAttribute("name", "RndSeed")));
        property.SetAttributeValue("value", seed.ToString(System.Globalization.CultureInfo.InvariantCulture));
        property.Value = "";
        return doc.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>A swap by coordinates, judged and applied as board touch does; false (nothing run) when refused.</summary>
    public bool Swap(Coord from, Coord to)
    {
        if (!PlayerMove.swap(from, to)) return false;
        Engine.Log.Info($"swap {from} -> {to}");
        Finish();
        return true;
    }

    /// <summary>A tap by coordinates; false (nothing run) when the cell holds nothing a tap sets off.</summary>
    public bool Tap(Coord at)
    {
        if (!PlayerMove.tap(at)) return false;
        Finish();
        return true;
    }

    /// <summary>Starts a turn without a player action (the level's first cascade, a prop) and runs it to its end.</summary>
    public void StartTurn()
    {
        if (!Flow.ins.exe()) throw new InvalidOperationException("the turn was refused");
        Finish();
    }

    /// <summary>Whether the board waits for the player, or the level has reached an outcome.</summary>
    public static bool TurnEnded()
    {
        var s = FlowState.ins;
        if (!s.isComplete) return false;
        return !s.isRunning || s.judgeRet != GameJudgeRet.Underway || s.noMove;
    }

    public static bool Playing => FlowState.ins.judgeRet == GameJudgeRet.Underway && !FlowState.ins.noMove;

    /// <summary>Advances the clock frame by frame (waiting for the move search where one runs) until the turn has ended.</summary>
    public void Finish()
    {
        turns++;
        var start = elapsed;
        while (!TurnEnded())
        {
            if (elapsed - start > turnLimit) throw new TimeoutException($"the turn did not end within {turnLimit} s");
            AwaitSearch();
            Runtime.Step(1);
            elapsed += Clock.FrameStep;
        }
    }

    /// <summary>Blocks until the running move search (if any) has posted its result.</summary>
    public static void AwaitSearch()
    {
        if (Flow.ins.searchTask is { } search && !search.Wait(searchLimit)) throw new TimeoutException($"the move search did not end within {searchLimit}");
    }

    /// <summary>Real time after which a move search counts as hung.</summary>
    public static readonly TimeSpan searchLimit = TimeSpan.FromSeconds(60);

    /// <summary>The main layer as a text grid (top row first).</summary>
    public static string Dump() => BoardFixture.Dump();

    private static void AreaShape(string name, string pattern, Coord translate)
    {
        var shape = new Shape { type = name };
        shape.coords.AddRange(ShapeHelper.parse(pattern));
        ShapeHelper.coordTranslate(shape.coords, translate);
        MgrShape.ins.shapes[name] = shape;
    }
}
