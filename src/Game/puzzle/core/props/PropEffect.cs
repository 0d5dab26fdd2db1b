using System.Numerics;
using Engine;

namespace Game;

/// <summary>Effect copies of the props, made from their templates; none where the level has no scene (headless runs).</summary>
public static class PropEffect
{
    /// <summary>A copy of the template at <paramref name="path"/> under <paramref name="parent"/>, or none.</summary>
    public static Node? make(string path, Node? parent)
    {
        if (parent == null || ResourcesCache.ins.get(path) is not Node template) return null;
        return Node.Instantiate(template, parent);
    }

    /// <summary>The same, placed at the cell and destroyed after <paramref name="life"/> seconds.</summary>
    public static Node? at(string path, Node? parent, Cell cell, float life = 2)
    {
        var fx = make(path, parent);
        if (fx == null) return null;
        fx.LocalPosition = cellPos(cell);
        BoardTimer.delay(life, () =>
        {
            if (!fx.IsDestroyed) fx.Destroy();
        });
        return fx;
    }

    /// <summary>Where <paramref name="node"/> stands, in the local space of <paramref name="space"/>; zero without a node.</summary>
    public static Vector3 localOf(Node space, Node? node)
    {
        if (node == null) return Vector3.Zero;
        var p = node.Position;
        return new Vector3(space.InverseTransformPoint(new Vector2(p.X, p.Y)), p.Z);
    }

    /// <summary>The cell's centre in the board's frame.</summary>
    public static Vector3 cellPos(Cell cell) => new(cell.presentation.localPos, 0);
}
