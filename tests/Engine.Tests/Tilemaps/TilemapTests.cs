/*
 * Checks two kinds of grid arithmetic: finding a tile name by cell in rows of characters, and
 * turning a cell into the centre of its diamond. Both work on components attached to plain nodes
 * and need no engine frame.
 */
using System.Numerics;

namespace Engine.Tests.Tilemaps;

/// <summary>Named tiles on an isometric grid: bounds, look-ups and cell centres.</summary>
public class TilemapTests : EngineTest
{
    [Fact]
    public void TilesAreLookedUpByCellFromTheOriginUpwards()
    {
        var map = new Node("Map").AddComponent<Tilemap>();
        map.OriginX = -1;
        map.OriginY = 2;
        // The first row is y 2 and its first character x -1. The longest row has four characters,
        // so the upper bound is (-1 + 4, 2 + 2) = (3, 4), which lies just outside the map.
        map.Rows = [".S", "#. x"];
        map.Tiles = new() { ["."] = "Empty", ["S"] = "Shop", ["#"] = "Obstacle" };
        Assert.Equal((-1, 2), map.CellBoundsMin);
        Assert.Equal((3, 4), map.CellBoundsMax);
        Assert.Equal("Empty Shop Obstacle Empty", string.Join(" ", map.GetTile(-1, 2), map.GetTile(0, 2), map.GetTile(-1, 3), map.GetTile(0, 3)));
        Assert.Null(map.GetTile(1, 3));   // a blank
        Assert.Null(map.GetTile(2, 3));   // a character without tile
        Assert.Null(map.GetTile(1, 2));   // beyond a short row
        Assert.Null(map.GetTile(-2, 2));
        Assert.Null(map.GetTile(0, 4));
    }

    [Fact]
    public void CellCentresFollowTheIsometricRuleInTheNodesSpace()
    {
        var parent = new Node("World") { LocalPosition = new Vector3(10, -20, 0), LocalScale = new Vector3(2, 2, 1) };
        var grid = new Node("Grid", parent).AddComponent<Grid>();
        // The values fit x = (cx - cy) * width / 2 and y = (cx + cy + 1) * height / 2 with a cell
        // of 100 by 50: cell (2, 1) gives 1 * 50 and 4 * 25.
        Assert.Equal(new Vector2(50, 100), grid.GetCellCenterLocal(2, 1));
        Assert.Equal(new Vector2(0, 25), grid.GetCellCenterLocal(0, 0));
        // The parent's scale of 2 applies first, then its offset.
        Assert.Equal(new Vector3(10 + 100, -20 + 200, 0), grid.GetCellCenterWorld(2, 1));
        grid.CellSize = new Vector2(64, 32);
        Assert.Equal(new Vector2(-32, 32), grid.GetCellCenterLocal(0, 1));
    }
}
