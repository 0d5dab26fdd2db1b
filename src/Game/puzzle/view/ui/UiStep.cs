namespace Game.Ui;

/// <summary>The HUD's step counter; drawn by the level view.</summary>
public sealed class UiStep
{
    public void refresh() { }
}
