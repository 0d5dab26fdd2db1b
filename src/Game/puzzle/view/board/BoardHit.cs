/*
 * Squeezes and shakes the background and the piece root, each if present, with a scale tween and a
 * move sequence that run side by side.
 */
using System.Numerics;
using Engine;

namespace Game;

/// <summary>The jolt of the whole board when the hammer strikes: a quick squeeze and a shudder.</summary>
public static class BoardHit
{
    public static void exe()
    {
        if (MapNode.ins.bg is { } bg) jolt(bg);
        if (MapNode.ins.entityRoot is { } entityRoot) jolt(entityRoot);
    }

    private static void jolt(Node node)
    {
        var scale = node.LocalScale;
        var p = node.LocalPosition;
        Tweens.Scale(node, new Vector3(scale.X - 0.05f, scale.Y - 0.05f, scale.Z), 0.08f)
            .OnComplete(() => Tweens.Scale(node, scale, 0.08f));
        // Each offset is from the starting p, not the previous step, so the moves don't
        // accumulate; 4 × 0.03 = 0.12 s, inside the squeeze's 0.16 s.
        Tweens.Sequence().SetTarget(node)
            .Append(Tweens.MoveLocal(node, p + new Vector3(16, 15, 0), 0.03f))
            .Append(Tweens.MoveLocal(node, p + new Vector3(-20, 3, 0), 0.03f))
            .Append(Tweens.MoveLocal(node, p + new Vector3(-7, 6, 0), 0.03f))
            .Append(Tweens.MoveLocal(node, p, 0.03f));
    }
}
