namespace Game.Ui;

/// <summary>The HUD's pass-target display.</summary>
public sealed class UiGoal
{
    /// <summary>Shows the current counts; drawn by the level view.</summary>
    public void refresh() { }
}
