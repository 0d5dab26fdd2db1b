namespace Engine;

/// <summary>
/// A component that lays out its node (a size fitter) or its children (a layout group). It applies
/// itself in LateUpdate when its inputs (sizes, active children, settings) changed, so a tween that
/// moves a laid-out child is left alone until the layout really changes.
/// </summary>
public abstract class LayoutController : Component
{
    private int? _applied;

    /// <summary>A hash of everything the layout depends on.</summary>
    internal abstract int Signature();

    /// <summary>Lays out now.</summary>
    internal abstract void Apply();

    protected internal override void LateUpdate()
    {
        if (_applied == Signature()) return;
        Apply();
        _applied = Signature();
    }

    internal void MarkApplied() => _applied = Signature();

    protected override void OnEnable() => _applied = null;
}
