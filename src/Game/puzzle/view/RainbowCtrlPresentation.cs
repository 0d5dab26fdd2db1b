using System.Numerics;
using Engine;

namespace Game;

/// <summary>The displays of the rainbow's conversions and of two rainbows.</summary>
public static class RainbowCtrlPresentation
{
    /// <summary>Seconds the second rainbow of a two-rainbow swap is lifted before it goes back to the pool.</summary>
    public const float rainbowRainbowLift = 1.1f;

    /// <summary>A converted piece pops in at its cell, in front of the others.</summary>
    public static void replace(Entity created, Cell cell)
    {
        var node = created.presentation.root;
        if (node != null && MapNode.ins.entityLayer0 != null)
        {
            node.SetParent(MapNode.ins.entityLayer0, false);
            node.LocalPosition = new Vector3(cell.presentation.localPos, 0);
            node.SetAsLastSibling();
            node.LocalScale = new Vector3(0.2f);
            Tweens.Sequence().Append(Tweens.Scale(node, 1.5f, 0.3f)).Append(Tweens.Scale(node, 1f, 0.2f)).SetTarget(node);
        }
        EntityPresentationCtrl.appear(created);
    }

    /// <summary>
    /// The second rainbow of a two-rainbow swap grows over the board above a shadow and bursts into the
    /// full-board light; returns how long it lasts.
    /// </summary>
    public static float rainbowRainbow(Entity rainbow2, Cell? cell)
    {
        var map = MapNode.ins;
        if (map.effect == null || cell == null) return rainbowRainbowLift;
        var at = new Vector3(cell.presentation.localPos, 0);
        SwapSpecialPresentation.groundShadow(at + new Vector3(20, -70, 0), 3, 0.3f, 0.5f);
        var node = rainbow2.presentation.root;
        if (node == null) return rainbowRainbowLift;
        node.SetParent(map.effect);
        node.SetAsLastSibling();
        BoardTimer.sequence()
            .Append(Tweens.Scale(node, 3f, 0.5f))
            .AppendInterval(0.3f)
            .Append(Tweens.Scale(node, 4f, 0.1f))
            .AppendCallback(() =>
            {
                if (EffectEmitter.emit("Effect/Combine/RainbowFull") is not { } full) return;
                full.root.SetParent(map.effect, false);
                full.root.SetAsFirstSibling();
                full.root.LocalPosition = at;
            })
            .Append(Tweens.Scale(node, 0.2f, 0.2f));
        return rainbowRainbowLift;
    }

    /// <summary>A vanished rainbow's display is made ready for reuse: its shadow shown, back in the piece layer.</summary>
    public static void restore(Entity rainbow)
    {
        var node = rainbow.presentation.root;
        if (node == null) return;
        node.Find("Shadow")?.SetActive(true);
        if (MapNode.ins.entityLayer0 != null) node.SetParent(MapNode.ins.entityLayer0);
    }
}
