namespace Game;

/// <summary>A board coordinate written as two integers joined by ",".</summary>
public static class CoordText
{
    public static Coord parse(string text, string what)
    {
        var (x, y) = MV.NumberText.parsePair(text, what);
        return new Coord(x, y);
    }
}
