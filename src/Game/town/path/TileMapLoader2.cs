/*
 * Scans the tile map's cell bounds and adds a vertex for each "Empty" or "Shop" tile to both
 * VertexMgr and Graph. No edges are made here; GraphGen2 joins the vertices in VertexMgr, so it
 * has to run afterwards.
 */
using Engine;

namespace Game2;

/// <summary>Builds the walk graph's vertices from the scene's tile map "Canvas/World/PathFinding", then drops it.</summary>
public static class TileMapLoader2
{
    public static void exe()
    {
        var node = WorldNode.ins.root.Find("PathFinding") ?? throw Init.missing("Canvas/World/PathFinding");
        var grid = node.GetComponentInChildren<Grid>(true) ?? throw new InvalidDataException("\"PathFinding\" has no Grid");
        var tilemap = node.GetComponentInChildren<Tilemap>(true) ?? throw new InvalidDataException("\"PathFinding\" has no Tilemap");
        DebugDraw.tilemap = tilemap;
        var parent = node.Parent!;
        var (x0, y0) = tilemap.CellBoundsMin;
        var (x1, y1) = tilemap.CellBoundsMax;
        for (int x = x0; x < x1; x++)
            for (int y = y0; y < y1; y++)
            {
                var tile = tilemap.GetTile(x, y);
                if (tile == null) continue;
                Log.Info(tile);
                // Tiles of other names get no vertex at all, so paths cannot enter those cells.
                if (tile != "Empty" && tile != "Shop") continue;
                var v = makeVertex(grid, parent, x, y);
                if (tile == "Shop") VertexMgr.ins.shop.Add(v);
                // Add throws on a key already present, so VertexMgr must not hold these cells yet.
                VertexMgr.ins.data.Add(VertexMgr.key(x, y), v);
                Graph.ins.vertexes.Add(v);
            }
        node.Destroy();
        // Keeps DebugDraw from colouring the tile map, whose node has just been destroyed.
        DebugDraw.enabled = false;
    }

    /// <summary>
    /// Stores the position in the parent's local space, as the parent outlives the "PathFinding"
    /// node.
    /// </summary>
    public static Vertex makeVertex(Grid grid, Node parent, int coordX, int coordY)
    {
        var world = grid.GetCellCenterWorld(coordX, coordY);
        return new Vertex { coordX = coordX, coordY = coordY, pos = parent.InverseTransformPoint(new(world.X, world.Y)) };
    }
}
