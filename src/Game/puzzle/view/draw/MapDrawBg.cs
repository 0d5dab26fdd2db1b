using Engine;

namespace Game;

/// <summary>The two tile images of every drawn cell.</summary>
public static class MapDrawBg
{
    public const string tile1 = "Map/3/Tile1";
    public const string tile2 = "Map/3/Tile2";
    public const string checkerTile1 = "Map/Tile1";
    public const string checkerTile2 = "Map/Tile2";

    public static void exe(List<List<Cell>> regions) => exe2(regions);

    /// <summary>The checkerboard variant: "Map/Tile2" where x + y is odd, "Map/Tile1" elsewhere, as the cell's root.</summary>
    public static void exe1(List<List<Cell>> regions)
    {
        var bg = MapNode.ins.bg!;
        foreach (var region in regions)
            foreach (var cell in region)
                cell.presentation.root = place(Prefab.ins.instantiate((cell.coord.x + cell.coord.y) % 2 == 1 ? checkerTile2 : checkerTile1, bg), cell);
    }

    /// <summary>"Map/3/Tile1" then "Map/3/Tile2" at each cell; the upper one becomes the cell's root.</summary>
    public static void exe2(List<List<Cell>> regions)
    {
        var bg = MapNode.ins.bg!;
        foreach (var region in regions)
            foreach (var cell in region)
            {
                place(Prefab.ins.instantiate(tile1, bg), cell);
                cell.presentation.root = place(Prefab.ins.instantiate(tile2, bg), cell);
            }
    }

    private static Node place(Node node, Cell cell)
    {
        node.LocalPosition = MapDrawHelper.pos(cell);
        return node;
    }
}
