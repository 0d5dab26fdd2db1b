using Engine;

namespace MV;

/// <summary>
/// Downloads one address with retries: each attempt runs as a routine on a child of "{HttpDownload}";
/// after a failure the next attempt starts <see cref="RetryInterval"/> seconds later, up to
/// <see cref="MaxRetries"/> attempts in all (0 or less: no limit).
/// </summary>
public partial class HttpDownload
{
    public const string NodeName = "{HttpDownload}";

    public Action<byte[]>? OnComplete;
    public Action<float>? OnProgress;
    public Action<string>? OnError;
    public Action? OnRetry;
    public string Url = "";
    public int MaxRetries = 5;
    public float RetryInterval = 3;

    public int m_RetriesLeft;
    public Com? m_Com;
    private int m_Run; // counts Start and Stop, so a failure reported after either schedules nothing

    public void Start()
    {
        m_Run++;
        m_RetriesLeft = MaxRetries;
        Attempt(retry: false);
    }

    /// <summary>Ends the running attempt or the wait before the next one.</summary>
    public void Stop()
    {
        m_Run++;
        if (m_Com is { IsDestroyed: false } com)
        {
            com.StopDownload();
            com.Node.Destroy();
        }
        m_Com = null;
        m_RetriesLeft = 0;
    }

    // The wait before a retry runs on the attempt's own node under "{HttpDownload}", which outlives
    // scene changes, so the tween purge of a scene change cannot drop a pending retry.
    private void Attempt(bool retry)
    {
        var root = Node.FindActive(NodeName);
        if (root == null)
        {
            root = new Node(NodeName);
            root.DontDestroyOnLoad();
        }
        if (retry || m_Com == null || m_Com.IsDestroyed) m_Com = new Node("{Item}", root).AddComponent<Com>();
        m_Com.Url = Url;
        m_Com.OnComplete = OnComplete;
        m_Com.OnProgress = OnProgress;
        m_Com.OnError = Failed;
        if (retry) m_Com.Retry(RetryInterval, OnRetry);
        else m_Com.Download();
    }

    private void Failed(string text)
    {
        int run = m_Run;
        OnError?.Invoke(text);
        if (run != m_Run) return;
        if (MaxRetries > 0 && --m_RetriesLeft <= 0) return;
        Attempt(retry: true);
    }
}
