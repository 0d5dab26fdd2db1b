namespace Game.Ui;

/// <summary>The level HUD; its panels are built by the level view.</summary>
public sealed class UiMain
{
    public static UiMain ins = new();

    /// <summary>The canvas's child "Ui".</summary>
    public Engine.Node? root;

    public readonly UiStep step = new();
    public readonly UiGoal goal = new();
    public readonly UiEvaluate evaluate = new();
    public readonly UiStarRating starRating = new();
    public readonly UiSettle settle = new();
    public readonly UiProp prop = new();
}
