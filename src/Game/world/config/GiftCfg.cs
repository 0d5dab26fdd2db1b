namespace Home;

/// <summary>The home gift's awards: row id to record, and the gift's cool-down.</summary>
public sealed class GiftCfg
{
    public static readonly GiftCfg ins = new();

    public Dictionary<string, Dictionary<string, string>> data = new();
    /// <summary>Seconds between two gifts ("Misc", row "Interval").</summary>
    public int interval;
}
