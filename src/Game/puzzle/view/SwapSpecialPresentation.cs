using System.Numerics;
using Engine;

namespace Game;

/// <summary>The displays of the special swaps.</summary>
public static class SwapSpecialPresentation
{
    /// <summary>Seconds the dragged area bomb of a two-area-bomb swap grows and shrinks before it goes back to the pool.</summary>
    public const float bombAreaGrow = 1f;
    public const string shadow = "General/EntityShadow";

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

    /// <summary>
    /// The dragged area bomb grows above the board over a shadow and settles again; returns how long until
    /// it may go back to the pool.
    /// </summary>
    public static float bombAreaBombArea(Entity e2, Cell? cell)
    {
        var map = MapNode.ins;
        if (map.effect == null) return bombAreaGrow;
        if (cell != null) groundShadow(new Vector3(cell.presentation.localPos, 0) + new Vector3(5, -40, 0), 3, 0.3f, 0.5f);
        var node = e2.presentation.root;
        if (node == null) return bombAreaGrow;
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

    /// <summary>
    /// A half-transparent shadow in front of the effect layer that grows to <paramref name="scale"/> and goes
    /// back to the image cache after <paramref name="keep"/> seconds.
    /// </summary>
    public static void groundShadow(Vector3 at, float scale, float grow, float keep)
    {
        var image = ImageCache.ins.get(shadow);
        image.Color = new Color(1, 1, 1, 0.5f);
        image.Node.SetParent(MapNode.ins.effect, false);
        image.Node.SetAsLastSibling();
        image.Node.LocalPosition = at;
        BoardTimer.sequence()
            .Append(Tweens.Scale(image.Node, scale, grow))
            .InsertCallback(keep, () => ImageCache.ins.put(image, shadow));
    }

    /// <summary>An area bomb and a line bomb whirl around the dragged piece's cell under a light and a ray.</summary>
    public static void whirl(Entity e1, Entity e2)
    {
        var map = MapNode.ins;
        if (e2.cell == null || map.entityLayer0 == null) return;
        var p = new Vector3(e2.cell.presentation.localPos, 0);
        var sameRow = e1.cell?.coord.y == e2.cell.coord.y;
        if (EffectEmitter.emit("Effect/Combine/Light") is { } light)
        {
            light.root.SetParent(map.entityLayer0, false);
            light.root.LocalPosition = p;
            light.root.LocalRotation = sameRow ? 0 : 90;
        }
        BoardTimer.sequence().AppendCallback(() =>
        {
            if (EffectEmitter.emit("Effect/Combine/RayCloseUp") is not { } ray) return;
            ray.root.SetParent(map.effect, false);
            ray.root.LocalPosition = p;
        }).AppendInterval(0.4f);
        Node? n1 = e1.presentation.root, n2 = e2.presentation.root;
        if (n1 == null || n2 == null) return;
        n1.SetAsLastSibling();
        n2.SetAsLastSibling();
        AxisWhirl.exe(n1, n2, new AxisWhirl.Param { speed = 400, center = p, isHorizonal = sameRow });
    }
}
