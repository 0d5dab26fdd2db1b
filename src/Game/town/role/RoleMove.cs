/*
 * Turns a destination into a tweened walk. The position overload of exe picks the nearest vertex
 * and passes it to the vertex overload, which gets a path from getPath and has animMove build the
 * sequence. Each sequence is targeted at the figure's root node, and that is how a new walk, stop
 * and RolePool.put find and kill it. The search leaves its result in the parent fields of the
 * shared vertexes, so getPath copies the points out at once.
 */
using System.Numerics;
using Engine;

namespace Game2;

/// <summary>Walks residents along A* paths with tweens.</summary>
public static class RoleMove
{
    public static Astar astar = new();

    public static void exe(Role role, Vector3 endPos, Action onComplete)
    {
        var end = VertexFind.nearest(endPos.X, endPos.Y) ?? throw new InvalidOperationException("the walk graph is empty");
        exe(role, end, onComplete);
    }

    public static void exe(Role role, Vertex end, Action onComplete)
    {
        var root = role.presentaion.root;
        // Ends the walk under way first, so that two sequences do not move the same figure.
        Tweens.Kill(root);
        // With an unreachable end the path is a single point and the sequence holds no move, so
        // onComplete is no proof that the figure stands at end.
        animMove(role, getPath(role, end)).OnComplete(() =>
        {
            Tweens.Kill(root);
            onComplete();
        });
    }

    /// <summary>The points from the vertex nearest the figure to end; end alone when it cannot be reached.</summary>
    public static List<Vector3> getPath(Role role, Vertex end)
    {
        var at = role.presentaion.root.LocalPosition;
        var start = VertexFind.nearest(at.X, at.Y) ?? throw new InvalidOperationException("the walk graph is empty");
        astar.exe(start, end, -1);
        DebugDraw.clearPath();
        DebugDraw.drawPath(end);
        var path = new List<Vector3>();
        // The parents lead from end back to the start, hence the reversal afterwards.
        for (Vertex? v = end; v != null; v = v.parent) path.Add(new Vector3(v.pos.X, v.pos.Y, 0));
        path.Reverse();
        return path;
    }

    /// <summary>The walk along the path at the role's speed (or the one given), ending idle unless told otherwise.</summary>
    public static Sequence animMove(Role role, List<Vector3> path, float? speed = null, bool idleAtEnd = true)
    {
        var root = role.presentaion.root;
        var seq = Tweens.Sequence().SetTarget(root);
        bool animated = root.GetComponentInChildren<Animator>(true) != null;
        // Starts at 1 because path[0] is only the vertex near the figure: the first move runs from
        // where the figure stands to path[1].
        for (int i = 1; i < path.Count; i++)
        {
            var delta = path[i] - path[i - 1];
            // Declared inside the loop so each callback keeps its own facing, applied when its leg
            // begins.
            int d = calcDir(delta);
            if (animated)
                seq.AppendCallback(() =>
                {
                    role.data.move.dir = d;
                    RoleAnim.playWalk(role);
                });
            // Duration is length over speed: a step of (30, 40) is 50 long and takes 0.5 at speed
            // 100.
            seq.Append(Tweens.MoveLocal(root, path[i], delta.Length() / (speed ?? role.data.move.speed)).SetEase(Ease.Linear));
        }
        if (idleAtEnd) seq.AppendCallback(() => RoleAnim.playIdle(role));
        return seq;
    }

    /// <summary>
    /// The last facing stays in move.dir, so the idle animation looks the way the figure was
    /// walking.
    /// </summary>
    public static void stop(Role role)
    {
        Tweens.Kill(role.presentaion.root);
        RoleAnim.playIdle(role);
    }

    /// <summary>The facing of a step: 1 up, then clockwise to 8 up-left; 0 for no movement.</summary>
    public static int calcDir(Vector3 v)
    {
        // Offsets below this count as straight, so (5, 0.00005) gives 3 and not the diagonal 2.
        // The straight cases must therefore be tested before the diagonals; (-5, 5) passes them
        // and gives 8.
        const float e = 0.0001f;
        if (Math.Abs(v.Y) < e)
        {
            if (v.X > 0) return 3;
            if (v.X < 0) return 7;
        }
        if (Math.Abs(v.X) < e && v.Y != 0) return v.Y > 0 ? 1 : 5;
        if (v.X > 0 && v.Y != 0) return v.Y > 0 ? 2 : 4;
        if (v.X < 0)
        {
            if (v.Y > 0) return 8;
            if (v.Y < 0) return 6;
        }
        return 0;
    }
}
