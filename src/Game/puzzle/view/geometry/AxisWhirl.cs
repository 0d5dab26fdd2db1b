using System.Numerics;
using Engine;

namespace Game;

/// <summary>An endless orbit of two pieces around a common centre, read as a turn about an axis in the board's plane.</summary>
public static class AxisWhirl
{
    public sealed class Param
    {
        public bool isHorizonal = true;
        public Vector3 center = Vector3.Zero;
        public float offset = 40;
        public float offset2 = 40;
        /// <summary>Pixels per second along the arcs.</summary>
        public float speed = 300;
        public float scaleOffset = 0.3f;
    }

    /// <summary>Starts the orbit; it runs until the nodes' tweens are killed.</summary>
    public static void exe(Node node1, Node node2, Param param)
    {
        var (path1, path2) = param.isHorizonal
            ? pathH(param.center, param.offset, param.offset2)
            : pathV(param.center, param.offset, param.offset2);
        presentation(node1, node2, path1, path2, param.speed, param.scaleOffset);
    }

    /// <summary>The upper arc from left to right (six points) and the lower arc back from right to left.</summary>
    public static (List<Vector3> path1, List<Vector3> path2) pathH(Vector3 center, float offset, float offset2)
    {
        var s = center with { X = center.X - offset };
        var e = center with { X = center.X + offset };
        var control = center with { Y = center.Y + offset2 };
        var path1 = arc(s, control, e);
        var path2 = mirrored(path1, p => p with { Y = 2 * center.Y - p.Y });
        return (path1, path2);
    }

    /// <summary><see cref="pathH"/> turned on its side: the right arc upwards, then the left arc downwards.</summary>
    public static (List<Vector3> path1, List<Vector3> path2) pathV(Vector3 center, float offset, float offset2)
    {
        var s = center with { Y = center.Y - offset };
        var e = center with { Y = center.Y + offset };
        var control = center with { X = center.X + offset2 };
        var path1 = arc(s, control, e);
        var path2 = mirrored(path1, p => p with { X = 2 * center.X - p.X });
        return (path1, path2);
    }

    private static List<Vector3> arc(Vector3 s, Vector3 control, Vector3 e)
    {
        var path = new List<Vector3> { s };
        path.AddRange(Bezier.Bezier2Path(s, control, e, 5));
        return path;
    }

    private static List<Vector3> mirrored(List<Vector3> path, Func<Vector3, Vector3> mirror)
    {
        var back = new List<Vector3>(path.Count);
        for (var i = path.Count - 1; i >= 0; i--) back.Add(mirror(path[i]));
        return back;
    }

    /// <summary>Node 1 starts on path 1 and node 2 on path 2; the one on the lower arc is larger and drawn in front.</summary>
    public static void presentation(Node node1, Node node2, List<Vector3> path1, List<Vector3> path2, float speed, float scaleOffset)
    {
        var duration = BezierHelper.getPathLen(path1) / speed;
        Tweens.MoveLocal(node1, path1[0], 0.1f).OnComplete(() =>
        {
            Tweens.Sequence().SetTarget(node1)
                .Append(follow(node1, path1, duration))
                .AppendCallback(node1.SetAsLastSibling)
                .Append(follow(node1, path2, duration))
                .SetLoops(-1);
            pulse(node1, duration, 1 - scaleOffset, 1 + scaleOffset);
        });
        Tweens.MoveLocal(node2, path1[^1], 0.1f).OnComplete(() =>
        {
            Tweens.Sequence().SetTarget(node2)
                .Append(follow(node2, path2, duration))
                .Append(follow(node2, path1, duration))
                .AppendCallback(node2.SetAsLastSibling)
                .SetLoops(-1);
            pulse(node2, duration, 1 + scaleOffset, 1 - scaleOffset);
        });
    }

    private static void pulse(Node node, float duration, float first, float second)
    {
        var half = duration / 2;
        Tweens.Sequence().SetTarget(node)
            .Append(Tweens.Scale(node, first, half).SetEase(Ease.Linear))
            .Append(Tweens.Scale(node, 1, half).SetEase(Ease.Linear))
            .Append(Tweens.Scale(node, second, half).SetEase(Ease.Linear))
            .Append(Tweens.Scale(node, 1, half).SetEase(Ease.Linear))
            .SetLoops(-1);
    }

    /// <summary>Straight segments through the points, local to the node's parent, at constant speed.</summary>
    internal static PathTween follow(Node node, IReadOnlyList<Vector3> path, float duration) =>
        Tweens.Path(node, path, duration).SetEase(Ease.Linear);
}
