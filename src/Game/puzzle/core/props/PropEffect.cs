using System.Numerics;
using Engine;

namespace Game;

/// <summary>The effects of props and boosters; none where the level has no scene (headless runs).</summary>
public static class PropEffect
{
    /// <summary>A pooled effect under <paramref name="parent"/>; with <paramref name="autoCache"/> it goes back to its pool by itself.</summary>
    public static Effect? emit(string path, Node? parent, bool autoCache = true)
    {
        if (parent == null || EffectEmitter.emit(path, autoCache) is not { } fx) return null;
        fx.root.SetParent(parent, false);
        return fx;
    }

    /// <summary>The same, at the cell.</summary>
    public static Effect? at(string path, Node? parent, Cell cell)
    {
        var fx = emit(path, parent);
        if (fx != null) fx.root.LocalPosition = cellPos(cell);
        return fx;
    }

    /// <summary>Hides an effect that does not go back by itself and returns it to its pool.</summary>
    public static void release(Effect fx)
    {
        if (fx.root.IsDestroyed) return;
        Tweens.Kill(fx.root);
        fx.root.SetActive(false);
        EffectCache.ins.put(fx);
    }

    /// <summary>A copy of the template at <paramref name="path"/> under <paramref name="parent"/>, or none.</summary>
    public static Node? instantiate(string path, Node? parent)
    {
        if (parent == null || ResourcesCache.ins.get(path) is not Node template) return null;
        return Node.Instantiate(template, parent);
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
