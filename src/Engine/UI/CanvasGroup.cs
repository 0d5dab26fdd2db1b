namespace Engine;

/// <summary>
/// Fades, disables or lets pointer hits through a whole subtree. Alphas of nested groups multiply;
/// a group with <see cref="BlocksRaycasts"/> off lets the pointer pass whatever its alpha.
/// </summary>
public sealed class CanvasGroup : Component, IFadable
{
    private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = float.IsNaN(value) ? 0 : Math.Clamp(value, 0f, 1f);
    }

    internal override void AddDrawnState(ref HashCode h) => h.Add(_alpha);

    /// <summary>Buttons under the group take clicks.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Graphics under the group take pointer hits.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>The product of the alphas of the enabled groups on the node and its ancestors.</summary>
    public static float EffectiveAlpha(Node node)
    {
        float a = 1f;
        for (var n = node; n != null; n = n.Parent)
            foreach (var c in n.Components)
                if (c is CanvasGroup g && g.IsActiveAndEnabled) a *= g._alpha;
        return a;
    }

    /// <summary>False when an enabled group on the node or an ancestor is not interactable.</summary>
    public static bool AllowsInteraction(Node node)
    {
        for (var n = node; n != null; n = n.Parent)
            foreach (var c in n.Components)
                if (c is CanvasGroup g && g.IsActiveAndEnabled && !g.Interactable) return false;
        return true;
    }
}
