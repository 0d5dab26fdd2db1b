using System.Numerics;
using Engine;

namespace Game;

/// <summary>The portal pass of a fall step: a piece on an entrance passes to its free exit.</summary>
public static class PortalSys
{
    /// <summary>The pieces moved by portals in the current step (cleared at the start of every step).</summary>
    public static readonly List<Entity> list = new();

    /// <summary>Each portal in load order, at most one piece each; a piece brought onto a later entrance passes on in the same step.</summary>
    public static List<Entity> update()
    {
        list.Clear();
        foreach (var portal in PortalMgr.ins.data) handleProtal(portal);
        return list;
    }

    /// <summary>True when the portal moved a piece. Fall locks do not hold a piece back here.</summary>
    public static bool handleProtal(Portal portal)
    {
        if (portal.cell1 == null || portal.cell2 == null) return false;
        var e = portal.cell1.entity;
        if (e == null || portal.cell2.entity != null || !e.fall.enabled) return false;
        EntityCellRelation.unbind(e);
        EntityCellRelation.bind(e, portal.cell2);
        list.Add(e);
        presentation(portal, e);
        return true;
    }

    /// <summary>The passage: down out of the entrance, down into the exit, 0.1 s in all; both ports flash.</summary>
    public static void presentation(Portal portal, Entity e)
    {
        presentationMove(e, portal);
        presentationPort(portal.presentation.port1.root);
        presentationPort(portal.presentation.port2.root);
    }

    public static void presentationMove(Entity e, Portal portal)
    {
        var node = e.presentation.root;
        var layer = MapNode.ins.entityLayer0;
        if (node == null || layer == null || portal.cell1 == null || portal.cell2 == null) return;
        Tweens.Kill(node);
        var entrance = worldPos(layer, portal.cell1.presentation.localPos);
        var exit = worldPos(layer, portal.cell2.presentation.localPos);
        var above = worldPos(layer, portal.cell2.presentation.localPos + new Vector2(0, MapInfo.tileHeight));
        if (portal.presentation.port1.mask is { } mask1) node.SetParent(mask1, true);
        node.Position = entrance;
        Tweens.Sequence().SetTarget(node)
            .Append(Tweens.MoveBy(node, new Vector3(0, -MapInfo.tileHeight, 0), 0.05f))
            .AppendCallback(() =>
            {
                if (portal.presentation.port2.mask is { } mask2) node.SetParent(mask2, true);
                node.Position = above;
            })
            .Append(Tweens.Move(node, exit, 0.05f))
            .AppendCallback(() =>
            {
                node.SetParent(layer, true);
                node.Position = exit;
            });
    }

    /// <summary>Lights a port up and lets it fade back to 0.4 after half a second.</summary>
    public static void presentationPort(Node? node)
    {
        if (node?.GetComponent<IFadable>() is not { } image) return;
        Tweens.Kill(image);
        image.Alpha = 1;
        Tweens.Fade(image, 0.4f, 0.5f).SetDelay(0.5f).SetTarget(image);
    }

    private static Vector3 worldPos(Node layer, Vector2 local)
    {
        var p = layer.TransformPoint(local);
        return new Vector3(p.X, p.Y, 0);
    }
}
