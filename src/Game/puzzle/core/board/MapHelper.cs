namespace Game;

/// <summary>Bounds test and cell lookup on <see cref="Map.ins"/>.</summary>
public static class MapHelper
{
    /// <summary>True for a coordinate inside the built grid; false on an empty board.</summary>
    public static bool isValid(int x, int y)
    {
        var data = Map.ins.data;
        return x >= 0 && y >= 0 && y < data.Count && x < data[0].Count;
    }

    public static bool isValid(Coord c) => isValid(c.x, c.y);

    public static Cell? getCell(int x, int y) => isValid(x, y) ? Map.ins.data[y][x] : null;

    public static Cell? getCell(Coord c) => getCell(c.x, c.y);
}
