namespace Game.Ui;

/// <summary>The prop buttons of the bar, in child order; built by the level view.</summary>
public sealed class UiPropButtonList
{
    public readonly List<UiPropButton> buttons = new();
}
