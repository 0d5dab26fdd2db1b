namespace Game;

/// <summary>Neighbour lists of a coordinate, without a bounds check (callers test with <see cref="MapHelper"/>).</summary>
public static class CoordExpand
{
    /// <summary>Up, right, down, left.</summary>
    public static List<Coord> exe4(Coord c) =>
        [new(c.x, c.y + 1), new(c.x + 1, c.y), new(c.x, c.y - 1), new(c.x - 1, c.y)];

    /// <summary>The eight neighbours clockwise from up.</summary>
    public static List<Coord> exe8Clockwise(Coord c) =>
    [
        new(c.x, c.y + 1), new(c.x + 1, c.y + 1), new(c.x + 1, c.y), new(c.x + 1, c.y - 1),
        new(c.x, c.y - 1), new(c.x - 1, c.y - 1), new(c.x - 1, c.y), new(c.x - 1, c.y + 1),
    ];
}
