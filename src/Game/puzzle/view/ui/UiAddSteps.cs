namespace Game.Ui;

/// <summary>The popup offering more steps after a lost level; built by the level view.</summary>
public sealed class UiAddSteps
{
    public static UiAddSteps? createAndShow() => null;
}
