using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Game.Tests.Framework.Net;

/// <summary>
/// Kestrel on 127.0.0.1 with a port the system chose, one per test class. Tests put handlers on
/// paths; the server records every request path and the most requests it served at once.
/// </summary>
public sealed class LoopbackHttpServer : IAsyncLifetime
{
    private WebApplication _app = null!;
    private int _active;

    public readonly ConcurrentDictionary<string, Func<HttpContext, Task>> Routes = new();
    public readonly ConcurrentQueue<string> Requests = new();
    public int MostAtOnce;
    public string BaseUrl { get; private set; } = "";

    public async Task InitializeAsync()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        _app = builder.Build();
        _app.Run(async ctx =>
        {
            int now = Interlocked.Increment(ref _active);
            lock (Requests) MostAtOnce = Math.Max(MostAtOnce, now);
            Requests.Enqueue(ctx.Request.Path);
            try
            {
                if (Routes.TryGetValue(ctx.Request.Path, out var handler)) await handler(ctx);
                else ctx.Response.StatusCode = 404;
            }
            finally { Interlocked.Decrement(ref _active); }
        });
        await _app.StartAsync();
        BaseUrl = _app.Urls.First().TrimEnd('/');
    }

    public async Task DisposeAsync() => await _app.DisposeAsync();

    public void Reset()
    {
        Routes.Clear();
        Requests.Clear();
        MostAtOnce = 0;
    }

    public string Url(string path) => BaseUrl + path;

    /// <summary>Serves the bytes on the path.</summary>
    public void Serve(string path, byte[] body) => Routes[path] = ctx =>
    {
        ctx.Response.ContentLength = body.Length;
        return ctx.Response.Body.WriteAsync(body).AsTask();
    };

    /// <summary>Fails the first <paramref name="failures"/> requests of the path with 500, then serves the bytes.</summary>
    public void ServeAfterFailures(string path, int failures, byte[] body)
    {
        int seen = 0;
        Routes[path] = async ctx =>
        {
            if (Interlocked.Increment(ref seen) <= failures) { ctx.Response.StatusCode = 500; return; }
            ctx.Response.ContentLength = body.Length;
            await ctx.Response.Body.WriteAsync(body);
        };
    }

    public int Count(string path) => Requests.Count(p => p == path);
}
