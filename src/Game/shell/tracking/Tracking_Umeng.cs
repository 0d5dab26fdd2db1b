/*
 * Passes analytics calls to a replaceable sink on Android and iPhone; on other platforms they
 * return without touching it. init starts the sink before switching its log on.
 */
using Engine;

namespace Common;

/// <summary>The analytics service adapter; every call does nothing off Android and iPhone.</summary>
public static class Tracking_Umeng
{
    public static IAnalyticsSink sink = new LogAnalyticsSink();

    /// <summary>
    /// A reset drops any sink assigned earlier, and the new one logs nothing until init runs again.
    /// </summary>
    static Tracking_Umeng() => Runtime.Resetting += () => sink = new LogAnalyticsSink();

    private static bool isMobile => Platform.Id is RuntimePlatform.Android or RuntimePlatform.IPhonePlayer;

    public static void init()
    {
        if (!isMobile) return;
        sink.start(TrackingSettings.current.appKey, TrackingSettings.current.channel);
        sink.setLogEnabled(true);
    }

    public static void event2(string name)
    {
        if (isMobile) sink.onEvent(name, null);
    }

    public static void event2(string name, string key, string val)
    {
        if (isMobile) sink.onEvent(name, new Dictionary<string, string> { [key] = val });
    }
}
