using System.Numerics;
using Engine;

namespace Game;

/// <summary>An arc swap: a piece follows a bulging curve and swells or shrinks on the way.</summary>
public static class AxisWhirl2
{
    /// <summary>Five points from <paramref name="pos1"/> to <paramref name="pos2"/>, bulging by <paramref name="offset"/> at the middle.</summary>
    public static List<Vector3> path(Vector3 pos1, Vector3 pos2, Vector3 offset) =>
        Bezier.Bezier2Path(pos1, (pos1 + pos2) / 2 + offset, pos2, 5);

    /// <summary>Moves the node along the path and scales it to <paramref name="scale"/> and back; returns the movement.</summary>
    public static Sequence presentation(Node node, List<Vector3> path, float duration, float scale)
    {
        if (scale > 1) node.SetAsLastSibling();
        var move = Tweens.Sequence().SetTarget(node).Append(AxisWhirl.follow(node, path, duration));
        swell(Tweens.Sequence().SetTarget(node), node, duration, scale);
        return move;
    }

    /// <summary>Two legs one after the other; the node comes to the front before a leg that enlarges it.</summary>
    public static Sequence presentation(Node node, List<Vector3> path, float duration, float scale,
        List<Vector3> path2, float duration2, float scale2)
    {
        if (scale > 1) node.SetAsLastSibling();
        var move = Tweens.Sequence().SetTarget(node)
            .Append(AxisWhirl.follow(node, path, duration))
            .Append(AxisWhirl.follow(node, path2, duration2));
        var scaling = Tweens.Sequence().SetTarget(node);
        swell(scaling, node, duration, scale);
        if (scale2 > 1) scaling.AppendCallback(node.SetAsLastSibling);
        swell(scaling, node, duration2, scale2);
        return move;
    }

    private static void swell(Sequence seq, Node node, float duration, float scale) => seq
        .Append(Tweens.Scale(node, scale, duration / 2).SetEase(Ease.Linear))
        .Append(Tweens.Scale(node, 1, duration / 2).SetEase(Ease.Linear));
}
