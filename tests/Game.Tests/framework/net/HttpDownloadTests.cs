/*
 * Checks HttpDownload's retry rules, the address check in HttpRequest and the single-file
 * DataDownload against a loopback server. The server is shared by the tests of the class, so the
 * constructor clears its routes and request log before each one. Downloads progress while
 * StepUntil runs the engine; Advance then lets enough time pass to show that no further request
 * follows.
 */
using MV;

namespace Game.Tests.Framework.Net;

public class HttpDownloadTests : GameTest, IClassFixture<LoopbackHttpServer>
{
    private readonly LoopbackHttpServer _http;

    public HttpDownloadTests(LoopbackHttpServer http)
    {
        _http = http;
        _http.Reset();
    }

    [Fact]
    public void OneAttemptInAllGivesUpAfterTheFirstFailure()
    {
        var errors = new List<string>();
        // MaxRetries counts attempts, the first included: 1 means no retry at all. The 0.5 s
        // advanced below would have room for several at this interval.
        var d = new HttpDownload { Url = _http.Url("/missing"), MaxRetries = 1, RetryInterval = 0.1f, OnError = errors.Add };
        d.Start();
        StepUntil(() => errors.Count > 0, "the failure");
        Engine.Runtime.Advance(0.5f);
        Assert.Single(errors);
        Assert.Contains("404", errors[0]);
        Assert.Equal(1, _http.Count("/missing"));
    }

    /// <summary>
    /// -1 sets no limit, and 5 leaves room for the three failures and the success on the fourth
    /// attempt.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    public void FailedAttemptsAreRetriedUntilOneSucceeds(int maxRetries)
    {
        _http.ServeAfterFailures("/doc", 3, [1, 2, 3]);
        byte[]? got = null;
        int retries = 0;
        var d = new HttpDownload { Url = _http.Url("/doc"), MaxRetries = maxRetries, RetryInterval = 0.1f, OnComplete = b => got = b, OnRetry = () => retries++ };
        d.Start();
        StepUntil(() => got != null, "the download");
        Assert.Equal([1, 2, 3], got);
        Assert.Equal(3, retries);
        // Finished and failed requests must not leave child nodes behind under the shared download
        // node.
        Assert.Empty(Engine.Node.FindActive(HttpDownload.NodeName)!.Children);
    }

    [Fact]
    public void StopEndsAPendingRetry()
    {
        var errors = new List<string>();
        var d = new HttpDownload { Url = _http.Url("/missing"), MaxRetries = -1, RetryInterval = 0.2f, OnError = errors.Add };
        d.Start();
        StepUntil(() => errors.Count > 0, "the failure");
        d.Stop();
        Engine.Runtime.Advance(1f);
        Assert.Equal(1, _http.Count("/missing"));
    }

    [Fact]
    public void APendingRetryOutlivesTheTweenPurgeOfASceneChange()
    {
        _http.ServeAfterFailures("/doc", 1, [7]);
        byte[]? got = null;
        int failures = 0;
        var d = new HttpDownload { Url = _http.Url("/doc"), RetryInterval = 0.2f, OnComplete = b => got = b, OnError = _ => failures++ };
        d.Start();
        StepUntil(() => failures == 1, "the first failure");
        // Falls between the failure and the retry, so a retry delay that KillAll could remove
        // would never fire and the download would not finish.
        Engine.Tweens.KillAll();
        StepUntil(() => got != null, "the retried download");
        Assert.Equal([7], got);
    }

    [Theory]
    [InlineData("http://example.com/doc", "plain http")]
    [InlineData("ftp://127.0.0.1/doc", "not an http")]
    public void OnlySafeAddressesAreFetched(string url, string message)
    {
        using var r = new HttpRequest(url);
        // No engine step runs here: the request starts in the constructor and has to report its
        // refusal without the frame loop.
        Assert.True(SpinWait.SpinUntil(() => r.IsDone, 5000));
        Assert.Contains(message, r.Error);
    }

    [Fact]
    public void TheSingleFileDownloaderKeepsTheBytes()
    {
        _http.Serve("/one", [4, 5]);
        var node = new Engine.Node("dl");
        var dl = node.AddComponent<MV.ResourceUpdate.DataDownload>();
        dl.Url = _http.Url("/one");
        int finished = 0;
        dl.OnFinish = _ => finished++;
        dl.Download();
        StepUntil(() => finished > 0, "the download");
        Assert.True(dl.IsDone);
        Assert.Equal([4, 5], dl.Data);
        Assert.Null(dl.Error);
    }
}
