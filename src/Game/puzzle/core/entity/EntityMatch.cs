namespace Game;

public static class EntityMatch
{
    /// <summary>Both pieces can match now and share at least one match id.</summary>
    public static bool isMatch(MatchData a, MatchData b) =>
        available(a) && available(b) && (a.ids.Count == 1 && b.ids.Count == 1 ? a.idMain == b.idMain : a.ids.Overlaps(b.ids));

    private static bool available(MatchData m) => m.enabled && m.lockCount <= 0;
}
