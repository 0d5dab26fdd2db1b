namespace Game;

/// <summary>The board: <c>data[y][x]</c> is the cell at (x, y), row 0 at the bottom.</summary>
public sealed class Map
{
    public static readonly Map ins = new();

    public int mapWidth = 11;
    public int mapHeight = 11;
    public readonly List<List<Cell>> data = new();
    /// <summary>The refill sources of the level, in load order.</summary>
    public readonly List<Emitter> emitter = new();

    /// <summary>Builds the empty grid of cells (dropping any cells left from before).</summary>
    public void init()
    {
        data.Clear();
        for (var y = 0; y < mapHeight; y++)
        {
            var row = new List<Cell>(mapWidth);
            for (var x = 0; x < mapWidth; x++) row.Add(new Cell { coord = new Coord(x, y) });
            data.Add(row);
        }
    }
}
