using BenchmarkDotNet.Attributes;
using Engine;
using Game2;

namespace Bench;

/// <summary>
/// One A* search on the shipped town's walk graph (1,024 cells, plain open list), for the routes
/// the residents walk: along the main street, across the town, from the street into the shop and
/// from the shop back to a street end.
/// </summary>
[MemoryDiagnoser]
public class TownPathBench
{
    private Vertex _start = null!, _end = null!;

    [Params("street", "cross", "toShop", "fromShop")]
    public string Route = "street";

    [GlobalSetup]
    public void Setup()
    {
        Log.EchoToConsole = false;
        Runtime.Reset();
        Resources.Root = ContentRoot();
        Game2.Init.reset();
        SceneManager.LoadScene("Home2");
        WorldNode.ins.init();
        TileMapLoader2.exe();
        GraphGen2.exe();
        var points = WorldNode.ins.root.Find("CfgCrowd")!.Children.Select(c => VertexFind.nearest(c.LocalPosition.X, c.LocalPosition.Y)!).ToList();
        var shop = VertexMgr.ins.shop[VertexMgr.ins.shop.Count / 2];
        (_start, _end) = Route switch
        {
            "street" => (points[0], points[3]),
            "cross" => (points[2], points[5]),
            "toShop" => (points[1], shop),
            _ => (shop, points[4]),
        };
        if (!RoleMove.astar.exe(_start, _end, -1)) throw new InvalidOperationException($"route {Route} is not walkable");
    }

    [GlobalCleanup]
    public void Cleanup() => Runtime.Reset();

    [Benchmark]
    public bool Search() => RoleMove.astar.exe(_start, _end, -1);

    private static string ContentRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (Directory.Exists(Path.Combine(dir.FullName, "src", "Content")))
                return Path.Combine(dir.FullName, "src", "Content");
        throw new DirectoryNotFoundException("no src/Content above " + AppContext.BaseDirectory);
    }
}
