namespace Game;

/// <summary>
/// The player's prop counts as the props bar sees them. Until the account is wired in, a count of 3
/// per prop is kept here; the account replaces <see cref="count"/> and <see cref="spend"/>.
/// </summary>
public static class PropStock
{
    private static readonly Dictionary<PropType, int> local = new();

    /// <summary>How many of a prop the player owns.</summary>
    public static Func<PropType, int> count = t => local.GetValueOrDefault(t, 3);

    /// <summary>Takes one prop away (never below 0) and saves.</summary>
    public static Action<PropType> spend = t => local[t] = Math.Max(0, count(t) - 1);
}
