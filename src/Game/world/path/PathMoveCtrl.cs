using System.Numerics;
using Engine;

namespace Home;

/// <summary>The camera on the rail: placing it by rail distance, the yaw toward the look target, and the glide between nodes.</summary>
public static class PathMoveCtrl
{
    public const float moveDuration = 1.5f;

    public static float lookDistance;
    public static float currentLevelDistance;
    /// <summary>The camera's last accepted distance along the rail.</summary>
    public static float len;

    static PathMoveCtrl() => Runtime.Resetting += () => lookDistance = currentLevelDistance = len = 0;

    /// <summary>The map's main camera.</summary>
    public static Camera3D? camera => Camera3D.Main;

    /// <summary>The point at rail distance <paramref name="l"/>; false (and zero) off the rail.</summary>
    public static bool getPos(float l, out Vector3 point)
    {
        var nodes = PathMove.ins.nodes;
        for (int i = 0; i + 1 < nodes.Count; i++)
        {
            if (nodes[i].lenToStart <= l && l <= nodes[i + 1].lenToStart)
            {
                var v = nodes[i + 1].v;
                point = nodes[i].pos + v * ((l - nodes[i].lenToStart) / v.Length());
                return true;
            }
        }
        point = Vector3.Zero;
        return false;
    }

    /// <summary>Moves <paramref name="node"/> to the rail point's x and z, keeping its own height.</summary>
    public static void position(Node node, float l)
    {
        if (!getPos(l, out var p)) return;
        var at = node.Position;
        node.Position = new Vector3(p.X, at.Y, p.Z);
    }

    /// <summary>The camera to <paramref name="l"/> and the target <see cref="lookDistance"/> ahead; refused off the rail.</summary>
    public static void position(float l)
    {
        var nodes = PathMove.ins.nodes;
        if (l < 0 || nodes.Count == 0 || l + lookDistance > nodes[^1].lenToStart) return;
        if (camera is { } cam) position(cam.Node, l);
        if (PathMove.ins.targetLook is { IsDestroyed: false } target) position(target, l + lookDistance);
        len = l;
    }

    public static void startLook()
    {
        var target = PathMove.ins.targetLook;
        if (target == null || target.GetComponent<MV.EventUpdate>() != null) return;
        target.AddComponent<MV.EventUpdate>().onUpdate = onUpdate;
        onUpdate();
    }

    /// <summary>Turns the camera about the vertical axis to face the look target.</summary>
    public static void onUpdate()
    {
        if (camera is not { } cam || PathMove.ins.targetLook is not { IsDestroyed: false } target) return;
        cam.Yaw = yawToward(cam.Node.Position, target.Position);
    }

    /// <summary>Degrees about the vertical axis from <paramref name="from"/> to face <paramref name="to"/>.</summary>
    public static float yawToward(Vector3 from, Vector3 to) =>
        90f - MathF.Atan2(to.Z - from.Z, to.X - from.X) * 180f / MathF.PI;

    /// <summary>The rail distance of the rail point nearest to <paramref name="point"/>; the earlier point wins a tie.</summary>
    public static float getNearest(Vector3 point)
    {
        var nodes = PathMove.ins.nodes;
        float best = float.MaxValue, at = 0;
        foreach (var n in nodes)
        {
            float d = Vector3.DistanceSquared(n.pos, point);
            if (d < best)
            {
                best = d;
                at = n.lenToStart;
            }
        }
        return at;
    }

    /// <summary>
    /// <paramref name="pt"/> − <paramref name="a"/> projected onto the segment <paramref name="a"/> → <paramref name="b"/>,
    /// clamped to it (pt − a before a, b − a beyond b).
    /// </summary>
    public static Vector2 test(Vector2 pt, Vector2 a, Vector2 b)
    {
        Vector2 v = pt - a, seg = b - a;
        float lengthSquared = seg.LengthSquared();
        if (lengthSquared == 0) return v;
        float t = Vector2.Dot(v, seg) / lengthSquared;
        return t < 0 ? v : t > 1 ? seg : seg * t;
    }

    /// <summary>The camera <see cref="currentLevelDistance"/> behind the rail point nearest to <paramref name="point"/>.</summary>
    public static void positionLookNearest(Vector3 point) => position(getNearest(point) - currentLevelDistance);

    /// <summary>Glides the camera from the place that looks at <paramref name="from"/> to the one that looks at <paramref name="to"/>.</summary>
    public static Tween move(Vector3 from, Vector3 to)
    {
        float a = getNearest(from) - currentLevelDistance, b = getNearest(to) - currentLevelDistance;
        float value = a;
        return Tweens.To(() => value, v => { value = v; position(v); }, b, moveDuration).SetEase(Ease.OutSine);
    }
}
