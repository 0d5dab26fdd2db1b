using System.Numerics;
using Engine;

namespace Game;

/// <summary>The board cell under a screen point.</summary>
public static class CellHitTest
{
    /// <summary>The first cell (bottom row first, left to right) whose tile contains the point, or null.</summary>
    public static Cell? exe(Vector2 screenPosition)
    {
        var p = ScreenToLocal.ins.exe(screenPosition);
        Cell? hit = null;
        MapTraversal.allCells(cell =>
        {
            var c = cell.presentation.localPos;
            var rect = new RectF(c.X - MapInfo.tileWidth / 2f, c.Y - MapInfo.tileHeight / 2f, MapInfo.tileWidth, MapInfo.tileHeight);
            if (!RectUtil.Contains(rect, p)) return true;
            hit = cell;
            return false;
        });
        return hit;
    }

    /// <summary>
    /// For a board drawn with 3D colliders: the first cell (bottom row first, left to right) whose main
    /// piece's root is the node the main camera's ray through the point hits first, or null.
    /// </summary>
    public static Cell? exe3d(Vector2 screenPosition)
    {
        if (Physics3D.RaycastScreen(screenPosition) is not { } hit) return null;
        Cell? found = null;
        MapTraversal.allCells(cell =>
        {
            if (cell.entity?.presentation.root != hit.Node) return true;
            found = cell;
            return false;
        });
        return found;
    }
}
