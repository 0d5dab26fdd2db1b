namespace Common;

/// <summary>The shared message box; built by the shell work.</summary>
public sealed class UiDialog
{
    public string text = "";
    /// <summary>Run when the player confirms the box.</summary>
    public Action? onOK;

    public static UiDialog createAndShow() => new();
}
