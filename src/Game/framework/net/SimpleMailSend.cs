using System.Net;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace MV;

/// <summary>Sends HTML mail over SMTP, signed in with the sender's address and password.</summary>
public class SimpleMailSend
{
    public MailSettings Settings = new();

    public string Host { get => Settings.Host; set => Settings = Settings with { Host = value }; }
    public string From { get => Settings.From; set => Settings = Settings with { From = value }; }
    public string Password { get => Settings.Password; set => Settings = Settings with { Password = value }; }

    /// <summary>Null on success, else the failure's full text; raised on the main thread when the hand-off exists.</summary>
    public Action<string?>? OnComplete;

    public Task Send(string to, string body, string subject) => Send(new List<string> { to }, body, subject);

    public Task Send(List<string> to, string body, string subject)
    {
        var settings = Settings;
        return Task.Run(async () =>
        {
            string? error = null;
            try { await Deliver(settings, to, body, subject).ConfigureAwait(false); }
            catch (Exception ex) { error = ex.ToString(); }
            Complete(error);
        });
    }

    private static async Task Deliver(MailSettings s, List<string> to, string body, string subject)
    {
        if (s.Security == SecureSocketOptions.None && !IsLoopback(s.Host))
            throw new AuthenticationException($"mail to \"{s.Host}\" needs TLS: a plain connection is allowed only to a loopback host");
        var message = new MimeMessage { Subject = subject, Priority = MessagePriority.Normal };
        message.From.Add(MailboxAddress.Parse(s.From));
        foreach (var address in to) message.To.Add(MailboxAddress.Parse(address));
        message.Body = new TextPart("html") { Text = body };
        using var client = new SmtpClient { Timeout = s.TimeoutMs };
        await client.ConnectAsync(s.Host, s.Port, s.Security).ConfigureAwait(false);
        await client.AuthenticateAsync(s.From, s.Password).ConfigureAwait(false);
        await client.SendAsync(message).ConfigureAwait(false);
        await client.DisconnectAsync(true).ConfigureAwait(false);
    }

    private void Complete(string? error)
    {
        var cb = OnComplete;
        if (cb == null) return;
        if (MainThreadCall.ins is { } main) main.exe(() => cb(error));
        else cb(error);
    }

    private static bool IsLoopback(string host) =>
        host.Equals("localhost", StringComparison.OrdinalIgnoreCase) || IPAddress.TryParse(host, out var ip) && IPAddress.IsLoopback(ip);
}
