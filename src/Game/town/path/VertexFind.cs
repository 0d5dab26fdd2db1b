/*
 * Finds vertices of the walk graph, either by exact cell through VertexMgr's key or by scanning
 * Graph's vertexes for the nearest position.
 */
namespace Game2;

public static class VertexFind
{
    public static Vertex? coord(int coordX, int coordY) =>
        VertexMgr.ins.data.TryGetValue(VertexMgr.key(coordX, coordY), out var v) ? v : null;

    /// <summary>The vertex closest to (x, y), obstacles included; the earliest among equals.</summary>
    public static Vertex? nearest(float x, float y)
    {
        Vertex? best = null;
        float bestD = float.MaxValue;
        foreach (var v in Graph.ins.vertexes)
        {
            float dx = v.pos.X - x, dy = v.pos.Y - y, d = dx * dx + dy * dy;
            // Squared distances rank like real ones, so no root is taken: offsets 3 and 4 compare
            // as 25.
            if (best == null || d < bestD) { best = v; bestD = d; }
        }
        return best;
    }
}
