using System.Numerics;

namespace Engine;

/// <summary>Screen points against node rectangles. Screen space is a root canvas's world space.</summary>
public static class RectUtil
{
    /// <summary>The screen point in the node's local space (relative to its pivot); false when the node's transform is degenerate.</summary>
    public static bool ScreenPointToLocalPointInRectangle(Node rect, Vector2 screen, out Vector2 local)
    {
        if (!Matrix3x2.Invert(rect.WorldMatrix, out var inv))
        {
            local = Vector2.Zero;
            return false;
        }
        local = Vector2.Transform(screen, inv);
        return true;
    }

    /// <summary>The world point under a screen point on the plane of the node (its world z); false when the node's transform is degenerate.</summary>
    public static bool ScreenPointToWorldPointInRectangle(Node rect, Vector2 screen, out Vector3 world)
    {
        world = new Vector3(screen, rect.WorldZ);
        return Matrix3x2.Invert(rect.WorldMatrix, out _);
    }

    /// <summary>Whether the screen point lies in the node's rectangle: minimum edges inside, maximum edges outside.</summary>
    public static bool RectangleContainsScreenPoint(Node rect, Vector2 screen) =>
        ScreenPointToLocalPointInRectangle(rect, screen, out var local) && Contains(rect.Rect, local);

    /// <summary>Half-open containment, so neighbouring rectangles never both claim a point (<see cref="RectF.Contains"/>).</summary>
    public static bool Contains(RectF r, Vector2 p) => r.Contains(p);

    /// <summary>The axis-aligned screen bounds of the node's rectangle.</summary>
    public static RectF ScreenBounds(Node node) => Bounds(node.Rect, node.WorldMatrix);

    /// <summary>The axis-aligned bounds of a local rectangle carried through a matrix.</summary>
    public static RectF Bounds(RectF local, Matrix3x2 m)
    {
        var a = Vector2.Transform(new Vector2(local.X, local.Y), m);
        var b = Vector2.Transform(new Vector2(local.XMax, local.Y), m);
        var c = Vector2.Transform(new Vector2(local.X, local.YMax), m);
        var d = Vector2.Transform(new Vector2(local.XMax, local.YMax), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>The overlap of two rectangles; empty (zero size) when they do not meet.</summary>
    public static RectF Intersect(RectF a, RectF b)
    {
        float x0 = MathF.Max(a.X, b.X), y0 = MathF.Max(a.Y, b.Y);
        float x1 = MathF.Min(a.XMax, b.XMax), y1 = MathF.Min(a.YMax, b.YMax);
        return new RectF(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }
}
