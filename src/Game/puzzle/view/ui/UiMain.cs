namespace Game.Ui;

/// <summary>The level HUD; its panels are built by the level view.</summary>
public sealed class UiMain
{
    public static UiMain ins = new();

    public readonly UiGoal goal = new();
    public readonly UiProp prop = new();
}
