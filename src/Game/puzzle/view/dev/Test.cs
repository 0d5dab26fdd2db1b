using System.Diagnostics;
using System.Text;
using System.Text.Json;
using Engine;

namespace Game;

/// <summary>
/// Probes run at every level start: a load-timing line in the log and a tutorial for the test level.
/// The other routines are board experiments that the game does not call.
/// </summary>
public static class Test
{
    public const string probeResource = "Effect/Base/Base_1_Die";
    public const string testGuideLevel = "../level_test/垫子";
    public const string weightsFile = "/config/game/test.json";

    public static void exe()
    {
        exe6();
        exe7();
    }

    /// <summary>Three loads and one look-up among 1000 keys on one running stopwatch, one "耗时：" line per reading.</summary>
    public static void exe6()
    {
        var sb = new StringBuilder();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < 3; i++)
        {
            Resources.Load<Node>(probeResource);
            sb.Append("耗时：").Append(watch.Elapsed.TotalMilliseconds).Append('\n');
        }
        var map = new Dictionary<string, int>();
        for (var i = 0; i < 1000; i++) map[probeResource + i] = i;
        map.TryGetValue(probeResource + "999", out _);
        sb.Append("耗时：").Append(watch.Elapsed.TotalMilliseconds).Append('\n');
        Log.Info(sb.ToString());
    }

    /// <summary>A one-step tutorial on prop button 0 for the test level "垫子".</summary>
    public static void exe7() =>
        GuideData.ins.data[testGuideLevel] = new Dictionary<int, GuideData.Item>
        {
            [0] = new GuideData.Item { propIdx = 0, propDescr = "道具描述" },
        };

    /// <summary>A wall of fixed "Block" pieces in row 4, columns 3 to 8, and emitters at (3, 9), (4, 9) and (5, 9).</summary>
    public static void exe1()
    {
        for (var x = 3; x <= 8; x++)
        {
            if (MapHelper.getCell(x, 4) is not { } cell || EntityFactory.create("Block") is not { } block) continue;
            block.fall.enabled = false;
            EntityReplace.exe(cell.entity, block, cell);
        }
        for (var x = 3; x <= 5; x++)
        {
            var emitter = EmitterFactory.create();
            emitter.coord = new Coord(x, 9);
            Map.ins.emitter.Add(emitter);
        }
    }

    /// <summary>
    /// One weighted draw from each "Rnd" table of <see cref="weightsFile"/> in the data folder: "Emitter",
    /// then "0", "1" … and "-1", "-2" … while present. Returns the draws, which the game discards.
    /// </summary>
    public static List<string?> exe2()
    {
        var path = MV.PathHelper.GetPersistentDataPath() + weightsFile;
        string text;
        try { text = FileLoader.loadString(path); }
        catch (IOException ex) { throw new InvalidDataException($"{weightsFile}: {ex.Message}", ex); }
        var draws = new List<string?>();
        try
        {
            using var doc = JsonDocument.Parse(text);
            var root = doc.RootElement;
            var keys = new List<string> { "Emitter" };
            for (var i = 0; root.TryGetProperty(i.ToString(), out _); i++) keys.Add(i.ToString());
            for (var i = -1; root.TryGetProperty(i.ToString(), out _); i--) keys.Add(i.ToString());
            foreach (var key in keys)
            {
                if (!root.TryGetProperty(key, out var member)) continue;
                var choice = new MV.WeightProbabilityExtracting();
                foreach (var w in member.GetProperty("Rnd").EnumerateObject()) choice.add(w.Name, w.Value.GetInt32());
                draws.Add(choice.extract());
            }
        }
        catch (Exception ex) when (ex is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException($"{weightsFile}: {ex.Message}", ex);
        }
        return draws;
    }

    /// <summary>Logs the special swap of a horizontal line bomb with a rainbow.</summary>
    public static void exe3() => Log.Info(SwapTypeJudge.ins.exe(SkillType.BombH, SkillType.Rainbow).ToString());

    /// <summary>Two portals: (5, 6) to (5, 4) and (9, 6) to (1, 4).</summary>
    public static void exe4()
    {
        foreach (var (from, to) in new[] { (new Coord(5, 6), new Coord(5, 4)), (new Coord(9, 6), new Coord(1, 4)) })
            PortalMgr.ins.data.Add(new Portal { cell1 = MapHelper.getCell(from), cell2 = MapHelper.getCell(to) });
    }

    public static void exe5() { }

    public static void forVideo() { }

    /// <summary>A fresh 10 × 10 board of empty cells.</summary>
    public static void createMap()
    {
        Map.ins.mapWidth = 10;
        Map.ins.mapHeight = 10;
        Map.ins.init();
    }
}
