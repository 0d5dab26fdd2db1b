using System.Numerics;

namespace Game;

/// <summary>Conversions between board coordinates and positions.</summary>
public static class MapCoordCalc
{
    /// <summary>A cell's centre measured from the board's lower left corner.</summary>
    public static Vector2 toPos(Coord c) => new(
        c.x * MapInfo.tileWidth + MapInfo.tileWidth / 2f,
        c.y * MapInfo.tileHeight + MapInfo.tileHeight / 2f);

    /// <summary>A world position in whole tiles of the main piece layer's frame, truncated towards zero.</summary>
    public static Coord toCoord(float x, float y)
    {
        var local = MapNode.ins.entityLayer0!.InverseTransformPoint(new Vector2(x, y));
        return new Coord((int)(local.X / MapInfo.tileWidth), (int)(local.Y / MapInfo.tileHeight));
    }
}
