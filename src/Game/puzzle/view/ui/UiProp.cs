namespace Game.Ui;

/// <summary>The HUD's props bar; bound by the level view.</summary>
public sealed class UiProp
{
    public readonly UiPropButtonList buttonList = new();
}
