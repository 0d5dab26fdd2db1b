/*
 * Holds the text grid as rows of vertices, which TileMapGen refills from two corner cells, the
 * first included and the second not. With x0 < x1 and y0 < y1, data[i][j] is cell (x0 + j, y0 +
 * i): 0,0,3,2 gives two rows of three vertices, width 3 and height 2.
 */
namespace Game2;

/// <summary>The text grid of "/config/game2/tilemap.txt", which only the developer tools draw and edit.</summary>
public static class TileMap
{
    public static readonly List<List<Vertex>> data = new();
    public static int tileWidth = 100;
    public static int tileHeight = 50;
    public static int width, height;
}

public static class TileMapGen
{
    public static void exe(int x0, int y0, int x1, int y1)
    {
        TileMap.width = Math.Abs(x0 - x1);
        TileMap.height = Math.Abs(y0 - y1);
        TileMap.data.Clear();
        for (int y = y0; y < y1; y++)
        {
            var row = new List<Vertex>();
            for (int x = x0; x < x1; x++)
            {
                var (px, py) = IsometricHelper.coordToPosition(TileMap.tileWidth, TileMap.tileHeight, x, y);
                row.Add(new Vertex { coordX = x, coordY = y, pos = new(-px, -py) });
            }
            TileMap.data.Add(row);
        }
    }
}
