using System.Numerics;

namespace Engine;

/// <summary>
/// An isometric cell layout on its node: cell (x, y) has its centre at
/// ((x − y) · w / 2, (x + y + 1) · h / 2) in the node's local space, so x runs up-right and y up-left.
/// </summary>
public sealed class Grid : Component
{
    /// <summary>Width and height of one cell's diamond.</summary>
    public Vector2 CellSize { get; set; } = new(100, 50);

    public Vector2 GetCellCenterLocal(int x, int y) =>
        new((x - y) * CellSize.X / 2, (x + y + 1) * CellSize.Y / 2);

    public Vector3 GetCellCenterWorld(int x, int y)
    {
        var p = Node.TransformPoint(GetCellCenterLocal(x, y));
        return new Vector3(p.X, p.Y, 0);
    }
}
