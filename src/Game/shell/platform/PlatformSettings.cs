namespace Common;

/// <summary>
/// The platform account's identifiers handed to the login, compliance and cloud services, and how the
/// local services answer. The identifiers are placeholders: the local services accept any value.
/// </summary>
public sealed record PlatformSettings(string clientId, string clientToken, string serverUrl, int complianceCode)
{
    public static PlatformSettings current = new("000000000000000000", "0000000000000000000000000000000000000000", "https://cloud.invalid", 500);
}
