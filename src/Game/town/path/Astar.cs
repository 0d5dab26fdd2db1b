namespace Game2;

/// <summary>
/// A* over the walk graph with a plain open list. The search state lives on the shared vertices;
/// each search object resets only what its own last search touched.
/// </summary>
public sealed class Astar
{
    public readonly List<Vertex> queue = new();
    public Vertex? end;
    public readonly List<Vertex> visited = new();
    public readonly List<Vertex> extracted = new();
    public int extractCount = -1;

    public bool exe(Vertex start, Vertex end, int extractMax)
    {
        reset();
        this.end = end;
        extractCount = extractMax;
        start.cost = 0;
        start.visited = true;
        visited.Add(start);
        queue.Add(start);
        while (queue.Count > 0)
        {
            var v = extract();
            if (v == end) return true;
            if (extractCount != -1 && extractCount-- == 1) return false;
            expand(v);
        }
        return false;
    }

    public void reset()
    {
        foreach (var v in visited)
        {
            v.cost = float.MaxValue;
            v.parent = null;
            v.visited = false;
        }
        queue.Clear();
        visited.Clear();
        extracted.Clear();
    }

    /// <summary>Takes the open vertex of lowest priority; ties go to the one queued first.</summary>
    public Vertex extract()
    {
        int best = 0;
        for (int i = 1; i < queue.Count; i++)
            if (queue[i].heuristic < queue[best].heuristic) best = i;
        var v = queue[best];
        queue.RemoveAt(best);
        extracted.Add(v);
        return v;
    }

    public void expand(Vertex v)
    {
        foreach (var edge in v.edges)
        {
            var w = edge.destination;
            if (w.isObstacle) continue;
            if (!w.visited)
            {
                w.visited = true;
                visited.Add(w);
                queue.Add(w);
                estimated(w);
            }
            if (relax(v, w, edge.weight) && !queue.Contains(w)) queue.Add(w);
        }
    }

    /// <summary>The estimate to the goal in scene units, vertical distance counted twice.</summary>
    public void estimated(Vertex v) =>
        v.estimated = Math.Abs(end!.pos.X - v.pos.X) + Math.Abs(2 * (end.pos.Y - v.pos.Y));

    public bool relax(Vertex from, Vertex to, float weight)
    {
        float c = from.cost + weight;
        if (!(to.cost > c)) return false;
        to.cost = c;
        to.parent = from;
        to.heuristic = c + to.estimated;
        return true;
    }

    public void heuristic(Vertex v) => v.heuristic = v.cost + v.estimated;
}
