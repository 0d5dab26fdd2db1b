using System.Collections;
using System.Globalization;
using System.Security.Cryptography;
using Engine;

namespace MV.ResourceUpdate;

/// <summary>Downloads the archives one after the other, keeping their bytes for extraction.</summary>
public class DownloadResources : Component
{
    public enum State { None = 0, Downloading = 1, Done = 2 }

    public Action<DownloadResources, float>? OnProgress;
    public Action<DownloadResources>? OnFinsh;
    public string PathDownloadTo = "";
    public List<ResourceInfo> InfoOfResToUpdate = new();
    public float Percentage;
    public bool IsDone;
    public string? Error;
    public Dictionary<ResourceInfo, byte[]> FilesToUnzip = new();
    public State m_State;
    public int m_FileIdx;
    public HttpRequest? m_Request;
    private Coroutine? m_Routine;
    private string _lastLogged = "";

    public void StartDownload()
    {
        IsDone = false;
        Error = null;
        FilesToUnzip = new();
        if (m_Routine != null) StopCoroutine(m_Routine);
        m_Request?.Dispose();
        m_Routine = StartCoroutine(Download());
    }

    protected override void Update()
    {
        if (m_State != State.Downloading || OnProgress == null) return;
        int n = InfoOfResToUpdate.Count;
        Percentage = m_FileIdx / (float)n + 1f / n * (m_Request?.Progress ?? 0);
        string line = "下载进度：" + Percentage.ToString(CultureInfo.InvariantCulture) + " " + m_FileIdx + "/" + n;
        if (line != _lastLogged) Log.Info(_lastLogged = line);
        OnProgress(this, Percentage);
    }

    private IEnumerator Download()
    {
        m_State = State.Downloading;
        m_FileIdx = 0;
        OnProgress?.Invoke(this, 0);
        foreach (var info in InfoOfResToUpdate)
        {
            var request = m_Request = new HttpRequest(info.URL);
            while (!request.IsDone) yield return null;
            string? error = request.Error ?? CheckDigest(info, request.Data!);
            if (error != null)
            {
                Error = error;
                m_Request = null;
                OnFinsh?.Invoke(this);
                OnProgress?.Invoke(this, Percentage);
                m_State = State.None;
                yield break;
            }
            var folder = Path.GetDirectoryName(PathDownloadTo + "/" + info.LocalPath);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            FilesToUnzip[info] = request.Data!;
            request.Dispose();
            m_Request = null;
            m_FileIdx++;
        }
        m_State = State.Done;
        IsDone = true;
        OnProgress?.Invoke(this, 1);
        OnFinsh?.Invoke(this);
    }

    private static string? CheckDigest(ResourceInfo info, byte[] data)
    {
        if (string.IsNullOrEmpty(info.Sha256)) return null;
        string actual = Convert.ToHexString(SHA256.HashData(data));
        return actual.Equals(info.Sha256, StringComparison.OrdinalIgnoreCase)
            ? null : $"resource \"{info.Id}\" from \"{info.URL}\" does not match its SHA-256 (got {actual})";
    }
}
