namespace Common;

/// <summary>The analytics account's application key and the distribution channel.</summary>
public sealed record TrackingSettings(string appKey, string channel)
{
    public static TrackingSettings current = new("000000000000000000000000", "desktop");
}
