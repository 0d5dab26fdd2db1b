/*
 * Downloads a body into memory, starting from the constructor. Run catches its own failures and
 * turns them into Error, so a poller such as HttpDownload.Com waits for IsDone and then reads
 * Error or, when that is null, Data. Only the two progress counters are meant to be read while the
 * request is running.
 */
using System.Net;

namespace MV;

/// <summary>
/// One GET request running off the main thread; the main thread polls <see cref="IsDone"/> and
/// <see cref="Progress"/> each frame. Plain http is allowed only to a loopback host, and a body is
/// capped at <see cref="MaxBytes"/>.
/// </summary>
public sealed class HttpRequest : IDisposable
{
    public const long MaxBytes = 256L * 1024 * 1024;
    private static readonly HttpClient s_Client = new() { Timeout = TimeSpan.FromSeconds(60) };

    private readonly CancellationTokenSource _cancel = new();
    private readonly Task _task;
    /// <summary>
    /// Both counters are written by the download and read by the polling thread, hence the
    /// Interlocked calls. A _length of -1 means unknown.
    /// </summary>
    private long _read;
    private long _length = -1;

    public string Url { get; }
    /// <summary>Null until the request failed.</summary>
    public string? Error { get; private set; }
    public byte[]? Data { get; private set; }

    public HttpRequest(string url)
    {
        Url = url;
        // Run reads Url before its first await, so Url must be set by now.
        _task = Run();
    }

    public bool IsDone => _task.IsCompleted;

    /// <summary>0..1 of the body; 0 while its length is unknown.</summary>
    public float Progress
    {
        get
        {
            if (_task.IsCompleted) return Error == null ? 1 : 0;
            long length = Interlocked.Read(ref _length);
            // 512 of 2048 bytes gives 0.25.
            return length > 0 ? Math.Clamp(Interlocked.Read(ref _read) / (float)length, 0, 1) : 0;
        }
    }

    private async Task Run()
    {
        try
        {
            var uri = CheckedUri(Url);
            // Returns once the headers are in, so the size checks and progress can act while the
            // body streams.
            using var response = await s_Client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, _cancel.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
                throw new HttpRequestException($"HTTP {(int)response.StatusCode} ({response.ReasonPhrase})", null, response.StatusCode);
            long? declared = response.Content.Headers.ContentLength;
            // An undeclared length is null and passes this comparison; the check inside the read
            // loop caps such a body.
            if (declared > MaxBytes) throw new InvalidDataException($"the body of {declared} bytes is larger than {MaxBytes}");
            Interlocked.Exchange(ref _length, declared ?? -1);
            await using var body = await response.Content.ReadAsStreamAsync(_cancel.Token).ConfigureAwait(false);
            var data = new MemoryStream(declared is > 0 ? (int)declared.Value : 0);
            var buffer = new byte[16 * 1024];
            int n;
            while ((n = await body.ReadAsync(buffer, _cancel.Token).ConfigureAwait(false)) > 0)
            {
                if (data.Length + n > MaxBytes) throw new InvalidDataException($"the body is larger than {MaxBytes} bytes");
                data.Write(buffer, 0, n);
                Interlocked.Add(ref _read, n);
            }
            if (declared != null && data.Length != declared)
                throw new IOException($"the body ended after {data.Length} of {declared} bytes");
            // Set only after the length check, so a truncated body never appears as Data.
            Data = data.ToArray();
        }
        catch (Exception ex)
        {
            // Cancellation lands here too, so a request disposed midway completes with Error set.
            Error = $"download of \"{Url}\" failed: {ex.GetType().Name}: {ex.Message}";
        }
    }

    private static Uri CheckedUri(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
            throw new ArgumentException("not an http or https address");
        if (uri.Scheme == Uri.UriSchemeHttp && !uri.IsLoopback)
            throw new ArgumentException("plain http is allowed only to a loopback host; use https");
        return uri;
    }

    /// <summary>Cancels the request if it still runs.</summary>
    public void Dispose()
    {
        // Only signals the cancellation and does not wait for the task to end.
        if (!_task.IsCompleted) _cancel.Cancel();
    }
}
