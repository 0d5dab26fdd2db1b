namespace Game2;

/// <summary>The older edge builder: joins the text grid's cells to their eight neighbours by row and column index.</summary>
public static class GraphGen
{
    /// <summary>Rows of vertices; never filled.</summary>
    public static readonly List<List<Vertex>> vertices = new();

    public static void exe()
    {
        var rows = TileMap.data;
        for (int i = 0; i < rows.Count; i++)
            for (int j = 0; j < rows[i].Count; j++)
            {
                var v = rows[i][j];
                Graph.ins.vertexes.Add(v);
                v.edges.Clear();
                for (int k = 0; k < GraphGen2.neighbours.Length; k++)
                {
                    int col = j + GraphGen2.neighbours[k].dx, row = i + GraphGen2.neighbours[k].dy;
                    if (col >= 0 && col < TileMap.width && row >= 0 && row < TileMap.height)
                        v.edges.Add(new Edge { destination = rows[row][col], weight = GraphGen2.weight(k) });
                }
            }
    }
}
