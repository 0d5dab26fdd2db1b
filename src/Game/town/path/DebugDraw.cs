using Engine;

namespace Game2;

/// <summary>Colouring of the walk tile map for developers; switched off in the town.</summary>
public static class DebugDraw
{
    public static readonly Color blocked = new(0, 0, 0, 0.5f);
    public static readonly Color green = new(0, 1, 0);

    public static Tilemap? tilemap;
    public static bool enabled;
    public static readonly List<(int x, int y)> path = new();

    public static void drawObstacle()
    {
        if (!enabled || tilemap == null) return;
        foreach (var v in Graph.ins.vertexes) tilemap.SetColor(v.coordX, v.coordY, v.isObstacle ? blocked : Color.White);
    }

    /// <summary>The vertex and its parents in green, remembered for <see cref="clearPath"/>.</summary>
    public static void drawPath(Vertex vertex)
    {
        if (!enabled || tilemap == null) return;
        for (Vertex? v = vertex; v != null; v = v.parent)
        {
            tilemap.SetColor(v.coordX, v.coordY, green);
            path.Add((v.coordX, v.coordY));
        }
    }

    /// <summary>The remembered cells by their obstacle flags again; the list stays.</summary>
    public static void clearPath()
    {
        if (!enabled || tilemap == null) return;
        foreach (var (x, y) in path)
            tilemap.SetColor(x, y, VertexFind.coord(x, y) is { isObstacle: true } ? blocked : Color.White);
    }
}
