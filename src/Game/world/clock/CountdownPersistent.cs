namespace Home;

/// <summary>A countdown kept in the user data under <see cref="fieldName"/> + "_Time" (start) and "_Len" (seconds).</summary>
public class CountdownPersistent
{
    public readonly Countdown countdown = new() { len = 10 };
    public readonly string fieldName;

    protected CountdownPersistent(string fieldName, int len)
    {
        this.fieldName = fieldName;
        countdown.len = len;
    }

    /// <summary>Starts it now; does not save.</summary>
    public void start() => countdown.start = EconomyClock.utcNow;

    public void save()
    {
        MV.UserData.setString(fieldName + "_Time", StoredTime.toText(countdown.start));
        MV.UserData.setInt(fieldName + "_Len", countdown.len);
        MV.UserData.save();
    }

    /// <summary>Reads the start when one is stored, and the length (60 when absent).</summary>
    public void load()
    {
        if (StoredTime.read(fieldName + "_Time") is { } t) countdown.start = t;
        countdown.len = MV.UserData.getInt(fieldName + "_Len", 60);
    }
}
