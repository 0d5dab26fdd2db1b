namespace Game.Ui;

/// <summary>The settlement's skip button; its click runs <see cref="Settle.skip"/>. Drawn by the level view.</summary>
public sealed class UiSkip
{
    public bool shown;

    public void show() => shown = true;

    public void hide() => shown = false;

    public void onClick() => Settle.skip();
}
