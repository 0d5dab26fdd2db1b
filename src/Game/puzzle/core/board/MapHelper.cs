namespace Game;

/// <summary>Bounds test and cell lookup, on <see cref="Map.ins"/> or on a given map.</summary>
public static class MapHelper
{
    /// <summary>True for a coordinate inside the built grid; false on an empty board.</summary>
    public static bool isValid(int x, int y) => isValid(Map.ins, x, y);

    public static bool isValid(Coord c) => isValid(Map.ins, c.x, c.y);

    public static bool isValid(Map map, int x, int y)
    {
        var data = map.data;
        return x >= 0 && y >= 0 && y < data.Count && x < data[0].Count;
    }

    public static Cell? getCell(int x, int y) => getCell(Map.ins, x, y);

    public static Cell? getCell(Coord c) => getCell(Map.ins, c.x, c.y);

    public static Cell? getCell(Map map, int x, int y) => isValid(map, x, y) ? map.data[y][x] : null;

    public static Cell? getCell(Map map, Coord c) => getCell(map, c.x, c.y);
}
