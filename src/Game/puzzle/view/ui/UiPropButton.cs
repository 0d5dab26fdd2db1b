using Engine;

namespace Game.Ui;

/// <summary>One prop button of the bar; bound by the level view.</summary>
public sealed class UiPropButton
{
    public PropType propType;
    /// <summary>The child "Blockade", shown instead of the button when the level blocks the prop.</summary>
    public Node? blockade;

    /// <summary>Shows the blockade in place of the button; drawn by the level view.</summary>
    public void showBlockade() { }
}
