/*
 * Keeps the enabled colliders in one static list, in the order they were enabled;
 * Physics3D.Raycast walks it, calls Intersect on each and keeps the nearest hit. Shapes follow
 * their node's position but not its rotation or scale. The sphere's formula relies on the ray's
 * direction having length 1.
 */
using System.Numerics;

namespace Engine;

/// <summary>A shape rays can hit, placed at its node's world position plus <see cref="Center"/>.</summary>
public abstract class Collider : Component
{
    private static readonly List<Collider> s_live = new();

    static Collider() => Runtime.Resetting += s_live.Clear;

    internal static IReadOnlyList<Collider> Live => s_live;

    public Vector3 Center { get; set; }

    public Vector3 WorldCenter => Node.Position + Center;

    protected override void OnEnable() => s_live.Add(this);
    protected override void OnDisable() => s_live.Remove(this);

    /// <summary>The distance along the ray to the shape's surface, or null when the ray misses it. A ray from inside hits at 0.</summary>
    public abstract float? Intersect(Ray3 ray);
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public override float? Intersect(Ray3 ray)
    {
        var oc = ray.Origin - WorldCenter;
        float b = Vector3.Dot(oc, ray.Direction);
        float c = oc.LengthSquared() - Radius * Radius;
        if (c <= 0) return 0;
        float disc = b * b - c;
        // The origin is outside here, so b above 0 means the ray is heading away. From z = -5
        // along +z at a sphere of radius 0.5 around zero, b is -5, c 24.75 and disc 0.25, giving
        // 4.5.
        if (b > 0 || disc < 0) return null;
        return -b - MathF.Sqrt(disc);
    }
}

/// <summary>An axis-aligned box.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    public override float? Intersect(Ray3 ray)
    {
        var min = WorldCenter - Size / 2;
        var max = WorldCenter + Size / 2;
        float tMin = 0, tMax = float.MaxValue;
        for (int axis = 0; axis < 3; axis++)
        {
            float o = Component(ray.Origin, axis), d = Component(ray.Direction, axis);
            float lo = Component(min, axis), hi = Component(max, axis);
            // A ray parallel to these two faces would divide by nearly zero; it can only hit if it
            // already runs between them.
            if (MathF.Abs(d) < 1e-8f)
            {
                if (o < lo || o > hi) return null;
                continue;
            }
            float t1 = (lo - o) / d, t2 = (hi - o) / d;
            if (t1 > t2) (t1, t2) = (t2, t1);
            // Narrows the stretch of ray inside the box on the axes so far. Starting tMin at 0
            // rejects boxes behind the origin.
            tMin = MathF.Max(tMin, t1);
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax) return null;
        }
        return tMin;
    }

    private static float Component(Vector3 v, int axis) => axis switch { 0 => v.X, 1 => v.Y, _ => v.Z };
}
