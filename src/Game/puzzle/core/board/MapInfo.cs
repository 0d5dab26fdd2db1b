namespace Game;

/// <summary>Tile size of the board in pixels.</summary>
public static class MapInfo
{
    public const int tileWidth = 78;
    public const int tileHeight = 78;
    public const int tileWidthHalf = tileWidth / 2;
    public const int tileHeightHalf = tileHeight / 2;
}
