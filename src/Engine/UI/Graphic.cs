using System.Numerics;

namespace Engine;

/// <summary>Something drawn in a node's rectangle that the pointer can hit.</summary>
public abstract class Graphic : Component, IColored, IFadable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>A state colour laid over <see cref="Color"/> (a button's pressed or disabled tint).</summary>
    public Color Tint { get; set; } = Color.White;

    internal override void AddDrawnState(ref HashCode h)
    {
        h.Add(Color);
        h.Add(Tint);
    }

    /// <summary>Whether the pointer can hit this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Whether the screen point lies in the node's rectangle.</summary>
    public bool HitTest(Vector2 screen) => RectUtil.RectangleContainsScreenPoint(Node, screen);

    /// <summary>
    /// Whether the pointer at this screen point hits the graphic: live, a raycast target, inside its
    /// rectangle, accepted by every filter (masks) on it and its ancestors, under no canvas group that lets hits through.
    /// </summary>
    public bool Raycast(Vector2 screen)
    {
        if (!IsActiveAndEnabled || !RaycastTarget || !HitTest(screen)) return false;
        for (var n = Node; n != null; n = n.Parent)
        {
            foreach (var c in n.Components)
            {
                if (!c.IsActiveAndEnabled) continue;
                if (c is CanvasGroup g && !g.BlocksRaycasts) return false;
                if (c is IRaycastFilter f && !f.IsRaycastLocationValid(screen)) return false;
            }
        }
        return true;
    }

    /// <summary>The colour to draw: colour times tint, alpha times the canvas groups' alpha.</summary>
    public Color EffectiveColor
    {
        get
        {
            var c = Color * Tint;
            c.A *= CanvasGroup.EffectiveAlpha(Node);
            return c;
        }
    }
}
