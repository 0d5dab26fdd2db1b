namespace Game;

public static class EntityMatch
{
    /// <summary>Both pieces can match now and share at least one match id.</summary>
    public static bool isMatch(MatchData a, MatchData b) =>
        available(a) && available(b) && (a.ids.Count == 1 && b.ids.Count == 1 ? a.idMain == b.idMain : a.ids.Overlaps(b.ids));

    /// <summary>Both pieces can match now and have the same main match id.</summary>
    public static bool isMatchMain(MatchData a, MatchData b) =>
        available(a) && available(b) && a.idMain != null && a.idMain == b.idMain;

    private static bool available(MatchData m) => m.enabled && m.lockCount <= 0;
}
