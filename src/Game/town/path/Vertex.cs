using System.Numerics;
using Engine;

namespace Game2;

/// <summary>One walkable cell of the walk graph; the search fields are shared by every search.</summary>
public sealed class Vertex
{
    public string name = "";
    public float cost = float.MaxValue;
    public readonly List<Edge> edges = new();
    public Vertex? parent;
    public float heuristic;
    public float estimated;
    public bool visited;
    public bool isObstacle;
    public Vector2 pos;
    public Node? root;
    public int coordX, coordY;

    public override string ToString() => $"{coordX},{coordY}";
}

public sealed class Edge
{
    public float weight;
    public Vertex destination = null!;
}
