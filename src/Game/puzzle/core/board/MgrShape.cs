namespace Game;

/// <summary>A configured shape: cell offsets, (0, 0) the top-left of the pattern unless translated.</summary>
public sealed class Shape
{
    public string type = "";
    public readonly List<Coord> coords = new();

    public override string ToString() => type;
}

/// <summary>The shapes by name and the match priority groups (configuration, loaded once per process).</summary>
public sealed class MgrShape
{
    public static readonly MgrShape ins = new();

    public readonly Dictionary<string, Shape> shapes = new();
    /// <summary>Shape groups in sheet order; the last group has the highest match priority.</summary>
    public readonly List<List<Shape>> matchPriority = new();
}
