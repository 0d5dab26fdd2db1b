using Engine;

namespace Home;

/// <summary>A sign-in cell's look.</summary>
public enum SignItemType
{
    Before = 0,
    CurrentSigned = 1,
    CurrentUnsigned = 2,
    After = 3,
}

/// <summary>A sign-in cell as flags.</summary>
public sealed class SignItem
{
    public bool isReceived;
    public bool isReceiveable;
    public bool isToday;
}

/// <summary>The daily sign-in: how many sign-ins were made, and on which day the last one was.</summary>
public sealed class SignData
{
    public const int cellCount = 7;

    private static SignData? _ins;
    public static SignData ins => _ins ??= new SignData();
    static SignData() => Runtime.Resetting += () => _ins = null;

    public int count;
    public string lastDate = "";
    /// <summary>Taken once at start-up; a run that passes midnight keeps the old day.</summary>
    public string todayId = EconomyClock.localDateId;

    public bool isSignToday() => todayId == lastDate;

    /// <summary>Signs today; false when already signed. Does not save.</summary>
    public bool sign()
    {
        if (isSignToday()) return false;
        lastDate = todayId;
        count++;
        return true;
    }

    /// <summary>The cell to sign today, or the one just signed.</summary>
    public int getTodayIdx()
    {
        var idx = count % cellCount - (isSignToday() ? 1 : 0);
        return idx < 0 ? cellCount - 1 : idx;
    }

    public SignItemType[] calc2()
    {
        var t = getTodayIdx();
        var cells = new SignItemType[cellCount];
        for (var i = 0; i < cellCount; i++)
            cells[i] = i < t ? SignItemType.Before
                : i > t ? SignItemType.After
                : isSignToday() ? SignItemType.CurrentSigned : SignItemType.CurrentUnsigned;
        return cells;
    }

    public SignItem[] calc() => calc2().Select(type => new SignItem
    {
        isReceived = type is SignItemType.Before or SignItemType.CurrentSigned,
        isReceiveable = type == SignItemType.CurrentUnsigned,
        isToday = type is SignItemType.CurrentSigned or SignItemType.CurrentUnsigned,
    }).ToArray();
}
