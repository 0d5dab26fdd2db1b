using System.Numerics;

namespace Game;

/// <summary>Gives every cell its centre in the board's local frame, the box of playable cells centred on the origin.</summary>
public static class MapLayout
{
    public static void center() => center2();

    /// <summary>
    /// The bounding box of the cells whose main piece is not a <see cref="SkillType.Block"/> (empty cells
    /// count): least and greatest column, least and greatest row. An empty board gives 999, -1, 999, -1.
    /// </summary>
    public static void getCoordRect(out int left, out int right, out int top, out int bottom)
    {
        int l = 999, r = -1, t = 999, b = -1;
        MapTraversal.allCells(cell =>
        {
            if (cell.entity?.skill.type == SkillType.Block) return;
            l = Math.Min(l, cell.coord.x);
            r = Math.Max(r, cell.coord.x);
            t = Math.Min(t, cell.coord.y);
            b = Math.Max(b, cell.coord.y);
        });
        (left, right, top, bottom) = (l, r, t, b);
    }

    /// <summary>Lays out every cell (blocked ones too) from the box's least column and greatest row.</summary>
    public static void center2()
    {
        getCoordRect(out var left, out var right, out var top, out var bottom);
        var x0 = -((right - left) * MapInfo.tileWidth / 2);
        var y0 = -((top - bottom) * MapInfo.tileHeight / 2);
        MapTraversal.allCells(cell => cell.presentation.localPos = new Vector2(
            x0 + (cell.coord.x - left) * MapInfo.tileWidth,
            y0 + (cell.coord.y - bottom) * MapInfo.tileHeight));
    }

    /// <summary>The same layout measured from the board's lower left corner.</summary>
    public static void center1()
    {
        getCoordRect(out var left, out var right, out var top, out var bottom);
        var offset = new Vector2(
            -(right - left + 1) * MapInfo.tileWidth / 2f - left * MapInfo.tileWidth,
            -(bottom - top + 1) * MapInfo.tileHeight / 2f - top * MapInfo.tileHeight);
        MapTraversal.allCells(cell => cell.presentation.localPos = MapCoordCalc.toPos(cell.coord) + offset);
    }
}
