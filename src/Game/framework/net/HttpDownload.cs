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
    public Sequence? m_RetryTimer;

    public void Start()
    {
        m_RetriesLeft = MaxRetries;
        Attempt();
    }

    public void Stop()
    {
        if (m_Com is { IsDestroyed: false } com)
        {
            com.StopDownload();
            com.Node.Destroy();
        }
        m_Com = null;
        m_RetriesLeft = 0;
        m_RetryTimer?.Kill();
        m_RetryTimer = null;
    }

    private void Attempt()
    {
        var root = Node.FindActive(NodeName);
        if (root == null)
        {
            root = new Node(NodeName);
            root.DontDestroyOnLoad();
        }
        if (m_Com == null || m_Com.IsDestroyed) m_Com = new Node("{Item}", root).AddComponent<Com>();
        m_Com.Url = Url;
        m_Com.OnComplete = OnComplete;
        m_Com.OnProgress = OnProgress;
        m_Com.OnError = Failed;
        m_Com.Download();
    }

    private void Failed(string text)
    {
        OnError?.Invoke(text);
        if (MaxRetries > 0 && --m_RetriesLeft <= 0) return;
        m_RetryTimer = Tweens.Delay(RetryInterval, () =>
        {
            m_RetryTimer = null;
            OnRetry?.Invoke();
            Attempt();
        });
    }
}
