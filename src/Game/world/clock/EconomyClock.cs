using System.Globalization;
using Engine;

namespace Home;

/// <summary>The wall clock of the economy; tests put a fake one in its place.</summary>
public static class EconomyClock
{
    public static TimeProvider provider = TimeProvider.System;

    static EconomyClock() => Runtime.Resetting += () => provider = TimeProvider.System;

    public static DateTime utcNow => provider.GetUtcNow().UtcDateTime;

    /// <summary>Today's local date as "yyyy-MM-dd", the day of the sign-in and the lottery.</summary>
    public static string localDateId => provider.GetLocalNow().ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>Whole seconds from <paramref name="since"/> to now, truncated toward zero and kept within 32 bits;
    /// negative when the clock was set back before it.</summary>
    public static int elapsedSeconds(DateTime since)
    {
        var seconds = (long)Math.Truncate((utcNow - since).TotalSeconds);
        return (int)Math.Clamp(seconds, int.MinValue, int.MaxValue);
    }
}
