namespace Game.Ui;

/// <summary>The HUD's praise banners; drawn by the level view.</summary>
public sealed class UiEvaluate
{
    /// <summary>Shows banner <paramref name="level"/> (1 to 3).</summary>
    public void show(int level) { }
}
