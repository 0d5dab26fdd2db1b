using Engine;

namespace Game.Ui;

/// <summary>The HUD's props bar; bound by the level view.</summary>
public sealed class UiProp
{
    /// <summary>The bar's node "Prop".</summary>
    public Node? root;
    public readonly UiPropTouch touch = new();
    public readonly UiPropButtonList buttonList = new();
}

/// <summary>The layer that takes the board tap while a prop is selected.</summary>
public sealed class UiPropTouch
{
    public Node? root;
    public bool enabled;

    public void setEnabled(bool on)
    {
        enabled = on;
        root?.SetActive(on);
    }
}
