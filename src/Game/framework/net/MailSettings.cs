using MailKit.Security;

namespace MV;

/// <summary>
/// Where and how mail goes. The values here are placeholders: the owner fills them from its own
/// settings, and the password never lives in the sources.
/// </summary>
public sealed record MailSettings
{
    public string Host { get; init; } = "smtp.example.com";
    public int Port { get; init; } = 587;
    /// <summary>The sender address, also the login name.</summary>
    public string From { get; init; } = "sender@example.com";
    public string Password { get; init; } = "";
    /// <summary>TLS is required; a plain connection is allowed only to a loopback host.</summary>
    public SecureSocketOptions Security { get; init; } = SecureSocketOptions.StartTls;
    public int TimeoutMs { get; init; } = 30_000;
}
