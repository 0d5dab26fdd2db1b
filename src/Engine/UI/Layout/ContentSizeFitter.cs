namespace Engine;

public enum FitMode { Unconstrained, PreferredSize }

/// <summary>Sizes its node to the preferred size of the node's text, image or layout group.</summary>
public sealed class ContentSizeFitter : LayoutController
{
    public FitMode HorizontalFit { get; set; }
    public FitMode VerticalFit { get; set; }

    internal override int Signature() =>
        HashCode.Combine(HorizontalFit, VerticalFit, LayoutRebuilder.PreferredSize(Node), Node.Size);

    internal override void Apply()
    {
        var preferred = LayoutRebuilder.PreferredSize(Node);
        if (HorizontalFit == FitMode.PreferredSize) LayoutRebuilder.SetSize(Node, 0, preferred.X);
        if (VerticalFit == FitMode.PreferredSize) LayoutRebuilder.SetSize(Node, 1, preferred.Y);
    }
}
