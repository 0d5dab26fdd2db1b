using Engine;

namespace Home;

/// <summary>
/// Runs a story dialogue group. The story layer passes through: <see cref="exe"/> completes at once
/// unless <see cref="showStory"/> is on, when the group's lines play in the dialogue popup.
/// </summary>
public static class Dialogue
{
    /// <summary>Runs once when the dialogue started next has ended; the caller sets it before <see cref="exe"/>.</summary>
    public static Action? onComplete;
    /// <summary>Plays the lines instead of passing through; off in this build.</summary>
    public static bool showStory;

    static Dialogue() => Runtime.Resetting += () =>
    {
        onComplete = null;
        showStory = false;
    };

    public static void exe(string groupId)
    {
        // taken before it runs, so that a later dialogue never repeats an earlier caller's step
        var done = onComplete;
        onComplete = null;
        if (showStory && Common.CfgDialogue.ins.data.TryGetValue(groupId, out var items) && items.Count > 0)
        {
            new DialogueRun(items, done).advance();
            return;
        }
        done?.Invoke();
    }
}
