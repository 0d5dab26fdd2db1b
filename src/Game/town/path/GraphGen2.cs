namespace Game2;

/// <summary>Joins every vertex to its eight neighbours; diagonals weigh 1.414.</summary>
public static class GraphGen2
{
    // Clockwise from the cell above: (x, y+1), (x+1, y+1), (x+1, y), ...
    internal static readonly (int dx, int dy)[] neighbours = [(0, 1), (1, 1), (1, 0), (1, -1), (0, -1), (-1, -1), (-1, 0), (-1, 1)];

    public static void exe()
    {
        foreach (var v in VertexMgr.ins.data.Values)
            for (int i = 0; i < neighbours.Length; i++)
                if (VertexFind.coord(v.coordX + neighbours[i].dx, v.coordY + neighbours[i].dy) is { } w)
                    v.edges.Add(new Edge { destination = w, weight = weight(i) });
    }

    /// <summary>The weight of the edge to neighbour i: the diagonals (odd places) 1.414, the others 1.</summary>
    internal static float weight(int i) => i % 2 == 1 ? 1.414f : 1f;
}
