using System.Numerics;
using Engine;

namespace Game;

/// <summary>An older outline finder over the lattice of cell corners, with debug labels.</summary>
public static class BorderFind2
{
    /// <summary>A lattice point: <see cref="coord"/> counts corners (cell x or x + 1, cell y or y + 1).</summary>
    public sealed record Vertex(Coord coord, Vector2 pos);

    /// <summary>The corners of the border cells, each lattice point once, chained from the topmost.</summary>
    public static List<Vertex> exe(IReadOnlyCollection<Cell> cells)
    {
        var vertices = new Dictionary<Coord, Vertex>();
        foreach (var cell in BorderCellFind.exe(cells))
            for (var idx = 0; idx < 4; idx++)
            {
                var coord = new Coord(cell.coord.x + (idx is 1 or 2 ? 1 : 0), cell.coord.y + (idx is 0 or 1 ? 1 : 0));
                vertices.TryAdd(coord, new Vertex(coord, OutlinePoints.corner(cell, idx)));
            }
        return fn2(vertices);
    }

    /// <summary>From the topmost (then leftmost) vertex, steps to an unvisited lattice neighbour (up, right, down, left) while one exists.</summary>
    public static List<Vertex> fn2(Dictionary<Coord, Vertex> vertices)
    {
        var chain = new List<Vertex>();
        if (vertices.Count == 0) return chain;
        var current = vertices.Values.OrderByDescending(v => v.coord.y).ThenBy(v => v.coord.x).First();
        var visited = new HashSet<Coord>();
        while (current != null && visited.Add(current.coord))
        {
            chain.Add(current);
            current = CoordExpand.exe4(current.coord).Where(c => !visited.Contains(c))
                .Select(c => vertices.GetValueOrDefault(c)).FirstOrDefault(v => v != null);
        }
        return chain;
    }

    public static List<Node> draw(List<Vertex> chain) => OutlinePoints.draw(chain.Select(v => v.pos));
}
