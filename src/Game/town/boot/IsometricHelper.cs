/*
 * Converts between tile cells and isometric positions, with the corner of cell (0, 0) at the
 * origin.
 */
using Engine;

namespace Game2;

public static class IsometricHelper
{
    /// <summary>
    /// With tiles 2 wide and 1 high, cell (3, 1) gives (2, 2).
    /// </summary>
    public static (float posX, float posY) coordToPosition(float tileWidth, float tileHeight, int coordX, int coordY) =>
        ((coordX - coordY) * 0.5f * tileWidth, (coordX + coordY) * 0.5f * tileHeight);

    /// <summary>Logs the cell under a position.</summary>
    public static void positionToCoord(float tileWidth, float tileHeight, float x, float y) =>
        Log.Info($"{Math.Floor(y / tileHeight - x / tileWidth)} , {Math.Floor(x / tileWidth + y / tileHeight)}");
}
