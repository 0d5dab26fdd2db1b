using Engine;

namespace Game.Ui;

/// <summary>The dimming layer with nodes lifted above it; drawn by the level view.</summary>
public sealed class UiHighLightCtrl
{
    public static readonly UiHighLightCtrl ins = new();

    public void add(Node? node) { }

    public void showFade() { }

    /// <summary>Puts the lifted nodes back and hides the layer.</summary>
    public void recover() { }
}
