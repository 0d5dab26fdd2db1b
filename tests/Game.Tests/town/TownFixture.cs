using System.Numerics;
using Engine;
using Game.Tests.Shell;

namespace Game.Tests.Town;

using Game2;

/// <summary>A random generator that returns the numbers it is given, then the lowest allowed.</summary>
public sealed class ScriptedRandom : Random
{
    private readonly Queue<int> _next = new();

    public ScriptedRandom(params int[] values) => Push(values);

    public void Push(params int[] values)
    {
        foreach (var v in values) _next.Enqueue(v);
    }

    public override int Next(int minValue, int maxValue)
    {
        if (_next.Count == 0) return minValue;
        int v = _next.Dequeue();
        Assert.InRange(v, minValue, Math.Max(minValue, maxValue - 1));
        return v;
    }
}

/// <summary>A test with the shipped content and the town's random generator scripted.</summary>
public abstract class TownTest : GameTest
{
    protected readonly ScriptedRandom rnd = new();

    protected TownTest()
    {
        AppPaths.Override(installPath: AppContext.BaseDirectory);
        Resources.Root = AppPaths.ContentPath;
        TownRandom.rnd = rnd;
    }

    public override void Dispose()
    {
        TownRandom.rnd = new Random();
        base.Dispose();
    }
}

/// <summary>Town worlds for tests: a walk graph from rows of tiles, or the shipped town scene.</summary>
public static class TownFixture
{
    /// <summary>
    /// Fresh town holders and a world whose walk graph has the given rows ('.' Empty, 'S' Shop, '#' Obstacle,
    /// ' ' no tile; rows[0] is row 0), joined by its edges.
    /// </summary>
    public static Node WalkGraph(params string[] rows)
    {
        Game2.Init.reset();
        var canvas = new Node("Canvas");
        var world = new Node("World", canvas);
        new Node("Interactive", world);
        new Node("Sort", world);
        var tiles = new Node("Tiles", new Node("PathFinding", world));
        tiles.AddComponent<Grid>();
        var map = tiles.AddComponent<Tilemap>();
        map.Rows = rows;
        map.Tiles = new() { ["."] = "Empty", ["S"] = "Shop", ["#"] = "Obstacle" };
        WorldNode.ins.root = world;
        WorldNode.ins.interactive = world.Find("Interactive")!;
        WorldNode.ins.sort = world.Find("Sort")!;
        TileMapLoader2.exe();
        GraphGen2.exe();
        return world;
    }

    public static Vertex V(int x, int y) => VertexFind.coord(x, y) ?? throw new ArgumentException($"no vertex {x},{y}");

    /// <summary>The cell centre of (x, y) in the world layer.</summary>
    public static Vector3 Cell(int x, int y) => new((x - y) * 50, (x + y + 1) * 25, 0);

    /// <summary>The shipped configuration in the data folder, ready for the town scene.</summary>
    public static void UseShippedTown(string dataDir)
    {
        ShellFixture.ResetTables();
        ShellFixture.UseShippedConfig(dataDir);
        Common.InbuiltResRelease.isDone = true;
    }

    /// <summary>Loads the town scene and runs its boot.</summary>
    public static void BootTown()
    {
        Game2.Init.reset();
        SceneManager.LoadScene("Home2");
        for (int i = 0; i < 5 && RoleMgr.ins.boss == null; i++) Runtime.Step();
        Assert.NotNull(RoleMgr.ins.boss);
    }

    /// <summary>A new start of the program: the engine and the stored preferences reloaded.</summary>
    public static void Restart()
    {
        Runtime.Reset();
        Prefs.Reload();
        ShellFixture.ResetTables();
        Common.InbuiltResRelease.isDone = true;
    }
}
