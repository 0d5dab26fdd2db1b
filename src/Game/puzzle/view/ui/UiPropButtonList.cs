using Engine;

namespace Game.Ui;

/// <summary>The prop buttons of the bar, in child order; built by the level view.</summary>
public sealed class UiPropButtonList
{
    public Node? root;
    public readonly List<UiPropButton> buttons = new();

    /// <summary>Lowers the bar out of the way.</summary>
    public void retract() { }

    /// <summary>Raises it again.</summary>
    public void retract2() { }
}
