namespace Game2;

/// <summary>The construction progress: the current stage and the done actions in the order first recorded.</summary>
public sealed class Player
{
    public static Player ins = new();
    public int progress;
    public readonly OrderedDictionary<string, ActionInfo> ActionInfoList = new();

    /// <summary>Records an action, replacing an earlier record of that id in its place.</summary>
    public void record(ActionInfo info) => ActionInfoList[info.id] = info;
}

/// <summary>One done action; Clear and Replace hold the id alone.</summary>
public sealed class ActionInfo
{
    public string id = "";
    public string? articleId;
    public string? articlePresentationId;
}

/// <summary>The action whose prompt was tapped last.</summary>
public static class SelectedAction
{
    public static CfgAction.Item? cfgAction;
}
