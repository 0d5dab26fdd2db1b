using System.Numerics;
using Engine;

namespace Game;

/// <summary>The displays of a death's consequences.</summary>
public static class EntityDiePresentation
{
    /// <summary>A dropped floor fades in under its cell, in the first lower piece layer.</summary>
    public static void genPad(Entity pad, Cell cell)
    {
        var node = pad.presentation.root;
        var layers = MapNode.ins.entityLayersNegative;
        if (node == null || layers.Count == 0) return;
        node.SetParent(layers[0], false);
        node.LocalPosition = new Vector3(cell.presentation.localPos, 0);
        var group = node.GetComponent<CanvasGroup>();
        if (group == null) return;
        group.Alpha = 0;
        Tweens.Fade(group, 1, 0.5f).SetTarget(node);
    }
}
