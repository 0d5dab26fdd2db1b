using System.Numerics;
using Engine;

namespace Game;

/// <summary>The displays of the special swaps.</summary>
public static class SwapSpecialPresentation
{
    /// <summary>Seconds the dragged area bomb of a two-area-bomb swap grows and shrinks before it goes back to the pool.</summary>
    public const float bombAreaGrow = 1f;

    /// <summary>The third gun of a two-gun swap pops in between the two guns.</summary>
    public static void gunGun(Entity third, Entity e1, Entity e2)
    {
        Node? node = third.presentation.root, n1 = e1.presentation.root, n2 = e2.presentation.root;
        if (node == null || n1 == null || n2 == null) return;
        node.SetParent(n1.Parent, false);
        node.LocalPosition = (n1.LocalPosition + n2.LocalPosition) / 2;
        EntityAnimPlay.activate(third);
        node.LocalScale = new Vector3(0.5f, 0.5f, 0);
        Tweens.Sequence().Append(Tweens.Scale(node, 1.3f, 0.3f)).Append(Tweens.Scale(node, 1f, 0.2f)).SetTarget(node);
    }

    /// <summary>The dragged area bomb grows above the board; returns how long until it may go back to the pool.</summary>
    public static float bombAreaBombArea(Entity e2, Cell? cell)
    {
        var node = e2.presentation.root;
        var map = MapNode.ins;
        if (node == null || map.effect == null) return bombAreaGrow;
        node.SetParent(map.effect);
        node.SetAsLastSibling();
        Tweens.Sequence()
            .Append(Tweens.Scale(node, 3f, 0.3f))
            .AppendInterval(0.5f)
            .Append(Tweens.Scale(node, 1f, 0.2f))
            .AppendCallback(() => node.SetParent(map.entityLayer0))
            .SetTarget(node);
        return bombAreaGrow;
    }

    /// <summary>An area bomb and a line bomb are brought to the front while they whirl around the dragged piece's cell.</summary>
    public static void whirl(Entity e1, Entity e2)
    {
        e1.presentation.root?.SetAsLastSibling();
        e2.presentation.root?.SetAsLastSibling();
    }
}
