namespace Home;

/// <summary>"mm:ss" of a number of seconds; the minutes are not limited (6000 s give "100:00").</summary>
public static class TimeLenString
{
    public static string toString(int seconds) => string.Format("{0:D2}:{1:D2}", seconds / 60, seconds % 60);
}
