using System.Globalization;

namespace Common;

/// <summary>The game's analytics events; sent on Android and iPhone only.</summary>
public static class Tracking
{
    public static void init() => Tracking_Umeng.init();

    public static void event2(string name) => Tracking_Umeng.event2(name);

    public static void event2(string name, string key, string val) => Tracking_Umeng.event2(name, key, val);

    /// <summary>"Level" with the key "Win" or "Lose" and the thousand of the level index ("Win_1_1000"), and the index.</summary>
    public static void levelRet(int idx, bool pass) =>
        event2("Level", (pass ? "Win" : "Lose") + bucket(idx), idx.ToString(CultureInfo.InvariantCulture));

    private static string bucket(int idx)
    {
        if (idx <= 0 || idx > 5000) return "";
        var low = (idx - 1) / 1000 * 1000 + 1;
        return $"_{low}_{low + 999}";
    }
}
