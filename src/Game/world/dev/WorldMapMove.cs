using System.Numerics;
using Engine;

namespace Home;

/// <summary>Camera tests along the rail for the developer panel.</summary>
public static class WorldMapMove
{
    public const string firstPath = "Section/001(Clone)/Path";
    public const float step = 10;
    public const float glideTo = 200;
    public const float glideTime = 15;
    public const string targetName = "Target";
    /// <summary>Seconds per rail segment of <see cref="worldMapMove1"/>.</summary>
    public const float segmentTime = 2;
    /// <summary>Units per second of <see cref="worldMapMove2"/>.</summary>
    public const float chaseSpeed = 30;

    /// <summary>The rail distance the tests move from.</summary>
    public static float len;
    static WorldMapMove() => Runtime.Resetting += () => len = 0;

    /// <summary>The rail again from the first section's points.</summary>
    public static void rebuild()
    {
        if (SceneManager.ActiveScene?.Find(firstPath) is { } path) PathMoveInit.init(path);
        else Log.Warning($"no rail \"{firstPath}\" in the scene");
    }

    public static void forward()
    {
        len += step;
        PathMoveCtrl.position(len);
    }

    public static Tween glide() => Tweens.To(() => len, v =>
    {
        len = v;
        PathMoveCtrl.position(v);
    }, glideTo, glideTime);

    /// <summary>The node of level index <paramref name="idx"/> on the map, if drawn.</summary>
    public static Node? levelNode(int idx) => LevelNodeMgr.ins.data.Find(n => n.idx == idx)?.presentaion.root;

    /// <summary>
    /// Older test: the camera jumps to the first rail point and moves point to point (2 s each, linear, its
    /// height kept) while its yaw turns to face along each segment in step, each angle logged.
    /// Returns the move, or none without a rail or camera.
    /// </summary>
    public static Sequence? worldMapMove1()
    {
        if (railPoints() is not { } points || PathMoveCtrl.camera is not { } cam) return null;
        var node = cam.Node;
        node.Position = level(points[0], node);
        var move = Tweens.Sequence().SetTarget(node);
        var turn = Tweens.Sequence().SetTarget(cam);
        for (var i = 1; i < points.Count; i++)
        {
            var angle = PathMoveCtrl.yawToward(points[i - 1], points[i]);
            move.Append(Tweens.Move(node, level(points[i], node), segmentTime).SetEase(Ease.Linear));
            turn.AppendCallback(() => Log.Info("角度：" + angle))
                .Append(Tweens.To(() => cam.Yaw, v => cam.Yaw = v, angle, segmentTime).SetEase(Ease.Linear));
        }
        return move;
    }

    /// <summary>
    /// Older test: the scene node "Target" starts at the third rail point and the camera at the first; the
    /// target runs on from the fourth point and the camera from the second, both at 30 units per second,
    /// and every frame the camera turns toward the target, the angle logged. Returns the camera's move.
    /// </summary>
    public static Sequence? worldMapMove2()
    {
        if (railPoints() is not { } points || PathMoveCtrl.camera is not { } cam) return null;
        if (SceneManager.ActiveScene?.Find(targetName) is not { } target)
        {
            Log.Warning($"no node \"{targetName}\" in the scene");
            return null;
        }
        if (points.Count < 3)
        {
            Log.Warning($"rail \"{firstPath}\" has fewer than 3 points");
            return null;
        }
        target.Position = points[2];
        cam.Node.Position = level(points[0], cam.Node);
        chase(target, points.Skip(3));
        var move = chase(cam.Node, points.Skip(1).Select(p => level(p, cam.Node)));
        var relay = target.GetComponent<MV.EventUpdate>() ?? target.AddComponent<MV.EventUpdate>();
        relay.onUpdate = () =>
        {
            if (target.IsDestroyed) return;
            cam.Yaw = PathMoveCtrl.yawToward(cam.Node.Position, target.Position);
            Log.Info("角度：" + cam.Yaw);
        };
        return move;
    }

    /// <summary>Linear moves of <paramref name="node"/> through <paramref name="points"/> at <see cref="chaseSpeed"/>.</summary>
    private static Sequence chase(Node node, IEnumerable<Vector3> points)
    {
        var seq = Tweens.Sequence().SetTarget(node);
        var at = node.Position;
        foreach (var p in points)
        {
            seq.Append(Tweens.Move(node, p, Vector3.Distance(at, p) / chaseSpeed).SetEase(Ease.Linear));
            at = p;
        }
        return seq;
    }

    /// <summary>The points of the first section's rail, or none (with a warning) when the scene has no rail.</summary>
    private static List<Vector3>? railPoints()
    {
        if (SceneManager.ActiveScene?.Find(firstPath) is not { } path)
        {
            Log.Warning($"no rail \"{firstPath}\" in the scene");
            return null;
        }
        var points = new List<Vector3>();
        for (var i = 0; i < path.ChildCount; i++) points.Add(path.GetChild(i).Position);
        return points.Count > 0 ? points : null;
    }

    /// <summary><paramref name="p"/> at the height of <paramref name="node"/>.</summary>
    private static Vector3 level(Vector3 p, Node node) => p with { Y = node.Position.Y };
}
