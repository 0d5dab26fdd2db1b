/*
 * Places copies of the prefab "Canvas/Prefab/Tile" under a root node on the town's ground, for the
 * whole text grid or for one path. Grid tiles are remembered by vertex in tiles and path tiles in
 * path, so either set can be cleared without the other. Drawing does not clear what was drawn
 * before; a caller that redraws calls clearTiles or clearPath first.
 */
using System.Globalization;
using Engine;

namespace Game2;

/// <summary>Tiles over the town's ground for the text grid and for paths.</summary>
public static class PathDraw
{
    public static readonly Color obstacle = new(0.5f, 0.5f, 0.5f);
    public static readonly Color even = new(0.9f, 0.9f, 0.9f);
    public static readonly Color pathColor = new(0, 1, 0, 0.5f);

    public static Node? root;
    public static Node? tilePf;
    public static readonly Dictionary<Vertex, Node> tiles = new();
    public static readonly List<Node> path = new();

    /// <summary>The drawing root under the ground, made once (again only if the town that held it is gone).</summary>
    public static void init()
    {
        if (root is { IsDestroyed: false }) return;
        // The remembered nodes hung under the root that is gone, so the references are dropped
        // without destroying them again.
        tiles.Clear();
        path.Clear();
        root = new Node("PathFinding");
        root.SetParent(Init.find("Canvas/World/Ground"), false);
        tilePf = Init.find("Canvas/Prefab/Tile");
    }

    public static void drawTile()
    {
        init();
        for (var i = 0; i < TileMap.data.Count; i++)
            for (var j = 0; j < TileMap.data[i].Count; j++)
            {
                var v = TileMap.data[i][j];
                // The label is the row and column index, not the cell: in a grid from x0 = -5, y0
                // = -3 the tile labelled "0,0" is cell (-5, -3).
                var tile = tileAt(v, string.Format(CultureInfo.InvariantCulture, "{0},{1}", i, j));
                tile.Name = string.Format(CultureInfo.InvariantCulture, "{0},{1}", v.pos.X, v.pos.Y);
                tiles[v] = tile;
                if (tile.GetComponentInChildren<Image>(true) is not { } image) continue;
                // An obstacle's colour wins over the checkerboard, and free cells with an odd i +
                // j keep the prefab's colour.
                if (v.isObstacle) image.Color = obstacle;
                else if ((i + j) % 2 == 0) image.Color = even;
            }
    }

    public static void drawBlock() { }

    public static void drawPath(IEnumerable<Vertex> vertices)
    {
        foreach (var v in vertices) pathTile(v);
    }

    /// <summary>The vertex and its parents.</summary>
    public static void drawPath(Vertex vertex)
    {
        // Follows the parent links back to the search's start, whose parent is null. Draw before
        // the same Astar searches again, because its reset cuts these links.
        for (Vertex? v = vertex; v != null; v = v.parent) pathTile(v);
    }

    public static void clearPath()
    {
        foreach (var n in path) n.Destroy();
        path.Clear();
    }

    public static void clearTiles()
    {
        foreach (var n in tiles.Values) n.Destroy();
        tiles.Clear();
    }

    private static void pathTile(Vertex v)
    {
        init();
        var tile = tileAt(v, "");
        if (tile.GetComponentInChildren<Image>(true) is { } image) image.Color = pathColor;
        path.Add(tile);
    }

    /// <summary>
    /// Needs init to have run, since tilePf and root are null until then.
    /// </summary>
    private static Node tileAt(Vertex v, string label)
    {
        var tile = Node.Instantiate(tilePf!, root!);
        tile.SetActive(true);
        tile.LocalPosition = new System.Numerics.Vector3(v.pos.X, v.pos.Y, 0);
        if (tile.GetComponentInChildren<Text>(true) is { } text) text.Content = label;
        return tile;
    }
}
