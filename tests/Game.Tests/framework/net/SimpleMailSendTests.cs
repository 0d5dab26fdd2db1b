using System.Buffers;
using System.Net;
using MailKit.Security;
using MimeKit;
using MV;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.Storage;
using Smtp = SmtpServer.SmtpServer;
using SmtpReply = SmtpServer.Protocol.SmtpResponse;

namespace Game.Tests.Framework.Net;

/// <summary>Sends through an SMTP server running in the test process on loopback.</summary>
public sealed class SimpleMailSendTests : IAsyncLifetime
{
    private sealed class Inbox : MessageStore
    {
        public readonly List<(MimeMessage message, string[] to)> Received = new();

        public override async Task<SmtpReply> SaveAsync(ISessionContext context, IMessageTransaction transaction,
            ReadOnlySequence<byte> buffer, CancellationToken cancellationToken)
        {
            using var stream = new MemoryStream(buffer.ToArray());
            var message = await MimeMessage.LoadAsync(stream, cancellationToken);
            lock (Received) Received.Add((message, transaction.To.Select(m => m.User + "@" + m.Host).ToArray()));
            return SmtpReply.Ok;
        }
    }

    private sealed class Login : UserAuthenticator
    {
        public override Task<bool> AuthenticateAsync(ISessionContext context, string user, string password, CancellationToken token) =>
            Task.FromResult(user == "game@example.com" && password == "s3cret");
    }

    private readonly Inbox _inbox = new();
    private readonly CancellationTokenSource _stop = new();
    private Smtp _server = null!;
    private Task _running = null!;
    private int _port;

    public async Task InitializeAsync()
    {
        var options = new SmtpServerOptionsBuilder().ServerName("localhost")
            .Endpoint(e => e.Endpoint(new IPEndPoint(IPAddress.Loopback, 0)).AllowUnsecureAuthentication().AuthenticationRequired())
            .Build();
        var listeners = new SmtpServer.Net.EndpointListenerFactory();
        var started = new TaskCompletionSource<int>();
        listeners.EndpointStarted += (_, e) => started.TrySetResult(((IPEndPoint)e.LocalEndPoint).Port);
        var services = new SmtpServer.ComponentModel.ServiceProvider();
        services.Add(listeners);
        services.Add(_inbox);
        services.Add(new Login());
        _server = new Smtp(options, services);
        _running = _server.StartAsync(_stop.Token);
        _port = await started.Task.WaitAsync(TimeSpan.FromSeconds(5));
    }

    public async Task DisposeAsync()
    {
        _stop.Cancel();
        try { await _running.WaitAsync(TimeSpan.FromSeconds(5)); } catch (OperationCanceledException) { }
    }

    private SimpleMailSend Sender(string password = "s3cret") => new()
    {
        Settings = new MailSettings { Host = "127.0.0.1", Port = _port, From = "game@example.com", Password = password, Security = SecureSocketOptions.None },
    };

    [Fact]
    public async Task AnHtmlMessageReachesEveryRecipient()
    {
        var mail = Sender();
        string? result = "unset";
        mail.OnComplete = e => result = e;
        await mail.Send(["a@example.com", "b@example.com"], "<b>你好</b> world", "测试 subject").WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Null(result);
        var (message, to) = Assert.Single(_inbox.Received);
        Assert.Equal("测试 subject", message.Subject);
        Assert.Equal(["a@example.com", "b@example.com"], to);
        Assert.Equal(["a@example.com", "b@example.com"], message.To.Mailboxes.Select(m => m.Address));
        Assert.Equal("game@example.com", message.From.Mailboxes.Single().Address);
        Assert.Equal("<b>你好</b> world", message.HtmlBody?.Trim());
        Assert.Equal(MessagePriority.Normal, message.Priority);
    }

    [Fact]
    public async Task AFailedLoginIsReportedWithoutThePassword()
    {
        var mail = Sender("wrong-password");
        string? result = null;
        mail.OnComplete = e => result = e;
        await mail.Send("a@example.com", "<p>x</p>", "s").WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Contains("Authentication", result);
        Assert.DoesNotContain("wrong-password", result);
        Assert.Empty(_inbox.Received);
    }

    [Fact]
    public async Task PlainMailToARemoteHostIsRefusedBeforeConnecting()
    {
        var mail = Sender();
        mail.Host = "smtp.example.com";
        string? result = null;
        mail.OnComplete = e => result = e;
        await mail.Send("a@example.com", "<p>x</p>", "s").WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Contains("needs TLS", result);
    }

    [Fact]
    public void TheDefaultsArePlaceholdersThatRequireTls()
    {
        var s = new MailSettings();
        Assert.Equal(SecureSocketOptions.StartTls, s.Security);
        Assert.EndsWith("example.com", s.Host);
        Assert.Equal("", s.Password);
        Assert.False(Social.Instance.IsAuthorized);
    }
}
