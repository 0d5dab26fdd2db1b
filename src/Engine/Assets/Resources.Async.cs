namespace Engine;

/// <summary>An asset being loaded: <see cref="Asset"/> is set when <see cref="AsyncOperation.IsDone"/>.</summary>
public sealed class ResourceRequest<T> : AsyncOperation where T : class
{
    public string Path { get; }
    public T? Asset { get; internal set; }

    internal ResourceRequest(string path) => Path = path;
}

public static partial class Resources
{
    private static readonly List<(long frame, Action complete)> _requests = new();

    /// <summary>
    /// Loads an asset at the end of a later frame (on the main thread, like every load);
    /// the request's Completed runs then. A missing path completes with a null asset and a log line.
    /// </summary>
    public static ResourceRequest<T> LoadAsync<T>(string path) where T : class
    {
        var request = new ResourceRequest<T>(path);
        _requests.Add((Clock.FrameCount, () =>
        {
            request.Asset = Load<T>(path);
            request.Finish();
        }));
        return request;
    }

    private static void CompleteRequests()
    {
        if (_requests.Count == 0) return;
        var due = _requests.Where(r => r.frame < Clock.FrameCount).ToList();
        _requests.RemoveAll(r => r.frame < Clock.FrameCount);
        foreach (var (_, complete) in due) Runtime.Guard(complete);
    }
}
