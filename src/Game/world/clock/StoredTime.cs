using Engine;
using System.Globalization;

namespace Home;

/// <summary>
/// Points in time in the user-data store: written as invariant round-trip UTC text; read in that form or in the
/// current locale's general date-and-time form of older saves (taken as local time).
/// </summary>
public static class StoredTime
{
    public static string toText(DateTime utc)
    {
        var u = utc.Kind == DateTimeKind.Local ? utc.ToUniversalTime() : DateTime.SpecifyKind(utc, DateTimeKind.Utc);
        return u.ToString("o", CultureInfo.InvariantCulture);
    }

    /// <summary>The stored time of <paramref name="key"/> in UTC; null when absent or empty, and null with a log line
    /// when the text is not a time.</summary>
    public static DateTime? read(string key)
    {
        var text = MV.UserData.getString(key, "");
        if (text.Length == 0) return null;
        if (DateTime.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var t))
            return t.ToUniversalTime();
        if (DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.AssumeLocal, out t))
            return t.ToUniversalTime();
        Log.Error($"user data \"{key}\": \"{text}\" is not a date and time; read as absent");
        return null;
    }
}
