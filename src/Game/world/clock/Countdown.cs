namespace Home;

/// <summary>A length of time from a start; one that never started has nothing left.</summary>
public sealed class Countdown
{
    /// <summary>The start in UTC; the earliest date until set.</summary>
    public DateTime start = DateTime.MinValue;
    /// <summary>Seconds.</summary>
    public int len = 30;

    /// <summary>Seconds left, within 0..<see cref="len"/> (a clock set back before the start leaves the whole length).</summary>
    public int exe()
    {
        long left = (long)len - EconomyClock.elapsedSeconds(start);
        return (int)Math.Clamp(left, 0, Math.Max(0, len));
    }
}
