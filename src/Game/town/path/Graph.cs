namespace Game2;

/// <summary>Every vertex of the walk graph in scan order.</summary>
public sealed class Graph
{
    public static Graph ins = new();
    public readonly List<Vertex> vertexes = new();
}

/// <summary>Vertices by cell key "x,y" in insertion order, and the shop cells.</summary>
public sealed class VertexMgr
{
    public static VertexMgr ins = new();
    public readonly OrderedDictionary<string, Vertex> data = new();
    public readonly List<Vertex> shop = new();

    public static string key(int x, int y) => string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{x},{y}");
}
