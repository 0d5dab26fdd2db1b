namespace Home;

/// <summary>Runs a story dialogue group, then its completion action.</summary>
public static class Dialogue
{
    public static Action? onComplete;

    public static void exe(string groupId)
    {
        var done = onComplete;
        onComplete = null;
        done?.Invoke();
    }
}
