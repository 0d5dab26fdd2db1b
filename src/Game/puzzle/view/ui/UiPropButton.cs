using Engine;

namespace Game.Ui;

/// <summary>One prop button of the bar; bound by the level view.</summary>
public sealed class UiPropButton
{
    /// <summary>The button's node, named after its prop type.</summary>
    public Node? root;
    public PropType propType;
    /// <summary>The child "Blockade", shown instead of the button when the level blocks the prop.</summary>
    public Node? blockade;

    /// <summary>Shows the blockade in place of the button; drawn by the level view.</summary>
    public void showBlockade() { }
}
