using System.Numerics;

namespace Engine;

/// <summary>Rays against the colliders of the loaded scenes.</summary>
public static class Physics3D
{
    /// <summary>The nearest collider on the ray within <paramref name="maxDistance"/>; on equal distances the one enabled first.</summary>
    public static RaycastHit3? Raycast(Ray3 ray, float maxDistance = float.PositiveInfinity)
    {
        RaycastHit3? best = null;
        var live = Collider.Live;
        for (int i = 0; i < live.Count; i++)
        {
            var c = live[i];
            if (c.Intersect(ray) is not { } t || t > maxDistance) continue;
            if (best == null || t < best.Value.Distance) best = new RaycastHit3(c, t, ray.At(t));
        }
        return best;
    }

    /// <summary>The ray through a screen point of <paramref name="camera"/> (the main camera when null), up to its far plane.</summary>
    public static RaycastHit3? RaycastScreen(Vector2 screen, Camera3D? camera = null)
    {
        camera ??= Camera3D.Main;
        if (camera == null) return null;
        return Raycast(camera.ScreenPointToRay(screen), camera.Far);
    }
}
