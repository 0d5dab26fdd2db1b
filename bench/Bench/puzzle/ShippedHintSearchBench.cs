/*
 * Levels turns each level file's name into one parameter value, and Setup loads that level into
 * the shared Map before Search is timed on it. The configuration and level come from the source
 * tree, which DataDir finds by climbing from the binaries' folder. Search only counts the moves.
 */
using BenchmarkDotNet.Attributes;
using Engine;
using Game;

namespace Bench.Puzzle;

/// <summary>The move search on the starting boards of the shipped levels, with the shipped configuration.</summary>
[MemoryDiagnoser]
public class ShippedHintSearchBench
{
    [ParamsSource(nameof(Levels))]
    public string Level = "";

    public static IEnumerable<string> Levels =>
        Directory.GetFiles(Path.Combine(DataDir(), "config", "level"), "*.tmx").Select(Path.GetFileNameWithoutExtension).Order().Select(n => n!);

    /// <summary>The source folder of the shipped data, found upwards from the benchmark's binaries.</summary>
    private static string DataDir()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var data = Path.Combine(dir.FullName, "src", "Content", "PersistentData");
            if (Directory.Exists(data)) return data;
        }
        throw new DirectoryNotFoundException("no src/Content/PersistentData above " + AppContext.BaseDirectory);
    }

    [GlobalSetup]
    public void Setup()
    {
        Runtime.Reset();
        Log.EchoToConsole = false;
        AppPaths.Override(persistentDataPath: DataDir());
        ConfigLoader.load();
        // These collections belong to shared singletons, so they are emptied before the level is
        // loaded into them.
        PlayerMgr.ins.local.passTarget.collection.Clear();
        Map.ins.emitter.Clear();
        PortalMgr.ins.data.Clear();
        ConveyorMgr.ins.data.Clear();
        // The size must be set before init, and the board must exist before the level is loaded.
        Map.ins.mapWidth = Map.ins.mapHeight = 11;
        Map.ins.init();
        var file = LevelLoader.path(Level);
        LevelLoader_Tilemap.load(File.ReadAllText(file), file);
        // One untimed search keeps first-call work out of the measurement.
        HintCalc.ins.exe();
    }

    [Benchmark]
    public int Search() => HintCalc.ins.exe().Count;
}
