using System.Numerics;

namespace Engine;

/// <summary>
/// Clips the node's descendants to its rectangle (axis-aligned in screen space); nested masks
/// intersect, and the pointer hits nothing outside a mask.
/// </summary>
public sealed class RectMask : Component, IRaycastFilter
{
    public bool IsRaycastLocationValid(Vector2 screen) => RectUtil.RectangleContainsScreenPoint(Node, screen);

    /// <summary>The screen rectangle that clips what is drawn on the node, or null when no mask above it clips.</summary>
    public static RectF? ClipRectFor(Node node)
    {
        RectF? clip = null;
        for (var n = node.Parent; n != null; n = n.Parent)
        {
            var mask = n.GetComponent<RectMask>();
            if (mask == null || !mask.IsActiveAndEnabled) continue;
            var r = RectUtil.ScreenBounds(n);
            clip = clip is { } c ? RectUtil.Intersect(c, r) : r;
        }
        return clip;
    }
}
