namespace Home;

/// <summary>The wheel's daily spins, counted per local date in the user data.</summary>
public static class LotteryCountLimit
{
    public const string keyCount = "Lottery_Count";
    public const string keyLastDate = "Lottery_LastDate";

    public static int max => 20;

    public static bool isToday()
    {
        var date = MV.UserData.getString(keyLastDate, "");
        return date.Length == 0 || date == EconomyClock.localDateId;
    }

    /// <summary>Spins left today; a new day gives the full allowance (kept in memory until the next spin saves).</summary>
    public static int getCount()
    {
        if (isToday()) return MV.UserData.getInt(keyCount, max);
        MV.UserData.setInt(keyCount, max);
        return max;
    }

    /// <summary>Takes one spin, dates it today and saves; no lower bound.</summary>
    public static int decrease()
    {
        // counted from today's allowance: a video that ends after midnight does not carry yesterday's count over
        var count = getCount() - 1;
        MV.UserData.setInt(keyCount, count);
        MV.UserData.setString(keyLastDate, EconomyClock.localDateId);
        MV.UserData.save();
        return count;
    }
}
