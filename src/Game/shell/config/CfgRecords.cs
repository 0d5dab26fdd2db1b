namespace Common;

/// <summary>The daily sign-in rows: day number to record.</summary>
public sealed class CfgSign
{
    public static readonly CfgSign ins = new();

    public Dictionary<string, Dictionary<string, string>> data = new();
}

/// <summary>The lottery sectors: sector number to record.</summary>
public sealed class CfgLottery
{
    public static readonly CfgLottery ins = new();

    public Dictionary<string, Dictionary<string, string>> data = new();
}
