namespace Game;

public static class ShapeHelper
{
    /// <summary>
    /// The offsets of a pattern of "0" and "1" lines (lines without digits skipped, other characters ignored):
    /// a "1" in line i at column j gives (j, -i), so the first line is the top row.
    /// </summary>
    public static List<Coord> parse(string pattern)
    {
        var coords = new List<Coord>();
        var i = 0;
        foreach (var line in pattern.Split('\n'))
        {
            var digits = line.Where(ch => ch is '0' or '1').ToArray();
            if (digits.Length == 0) continue;
            for (var j = 0; j < digits.Length; j++)
                if (digits[j] == '1') coords.Add(new Coord(j, -i));
            i++;
        }
        return coords;
    }

    /// <summary>Adds (dx, dy) to every offset.</summary>
    public static void coordTranslate(List<Coord> coords, Coord d)
    {
        for (var k = 0; k < coords.Count; k++) coords[k] += d;
    }
}
