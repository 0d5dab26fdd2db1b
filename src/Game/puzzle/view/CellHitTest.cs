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
}
