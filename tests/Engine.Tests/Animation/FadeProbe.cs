namespace Engine.Tests.Animation;

/// <summary>A fade target like an image, for alpha tracks.</summary>
public sealed class FadeProbe : Component, IFadable
{
    public float Alpha { get; set; } = 1;
}
