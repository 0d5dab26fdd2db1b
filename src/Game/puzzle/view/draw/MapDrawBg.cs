using Engine;

namespace Game;

/// <summary>The two tile images of every drawn cell.</summary>
public static class MapDrawBg
{
    public const string tile1 = "Map/3/Tile1";
    public const string tile2 = "Map/3/Tile2";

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
