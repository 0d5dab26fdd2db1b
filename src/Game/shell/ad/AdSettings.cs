namespace Common;

/// <summary>The ad account's identifiers and the local video service's timing.</summary>
public sealed record AdSettings(string appid, string rewardVideoPosId, string tagForLog, float loadSeconds, int videoSeconds)
{
    public static AdSettings current = new("0000000000", "0000000000000000", "AdVideo", 0.5f, 5);
}
