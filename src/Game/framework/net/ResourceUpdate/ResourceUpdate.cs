using Engine;

namespace MV.ResourceUpdate;

/// <summary>
/// Keeps the data folder's resources up to date: releases the built-in archive if needed, fetches
/// the version document, downloads the archives whose version changed one after the other,
/// extracts them and records the new versions. Progress arrives as texts and fractions.
/// </summary>
public class ResourceUpdate
{
    public const string NodeName = "{MorvalenHotUpdate}";
    public const string TextReleasing = "正在解压缩预置资源... ...";
    public const string TextChecking = "正在检查版本... ...";
    public const string TextCheckFailed = "检查版本失败。";
    public const string TextRetrying = "正在重试检查版本... ...";
    public const string TextDownloading = "正在下载资源... ...";
    public const string TextUpToDate = "已经是最新版本";
    public const string TextExtracting = "正在解压资源... ...";
    public const string TextDone = "更新完成";

    public Action<string>? OnChangedProgressText;
    public Action<float>? OnChangedDownloadResourcesProgress;
    public Action<FirmwareInfo>? OnNeedToUpdateFirmware;
    public Action? OnComplete;
    /// <summary>Called with the reason when the update gives up; the local version file keeps its last good content.</summary>
    public Action<string>? OnFailed;

    public string ProgressText = "";
    public bool IsDone;
    /// <summary>Why the update gave up, or null.</summary>
    public string? Error;
    public string UpdateInfoUrl = "";
    public string FirmwareVersion = "";

    /// <summary>Attempts at the version document before the update gives up.</summary>
    public int VersionCheckAttempts = 20;
    public float RetryInterval = 3;
    /// <summary>How often a failed archive download may send the update back to the version check.</summary>
    public int MaxRestarts = 3;

    public ReleaseInbuiltRes UnzipBuiltinResource = new();
    public HttpDownload m_HttpDownload = new();
    public ResDownloadFilter m_ResDownloadFilter = new();
    public DownloadResources? m_DownloadResources;
    public UnzipResources m_UnzipResources = new();
    public Node? m_Node;
    private int m_Restarts;

    public void Start()
    {
        if (OnNeedToUpdateFirmware == null) throw new InvalidOperationException("set OnNeedToUpdateFirmware before Start");
        IsDone = false;
        Error = null;
        m_Restarts = 0;
        m_Node = Node.FindActive(NodeName) ?? new Node(NodeName);
        string data = PathHelper.GetPersistentDataPath();
        m_ResDownloadFilter.LocalVersionFilePath = data + "/user/update/local_version_info.txt";
        m_DownloadResources = m_Node.GetOrAddComponent<DownloadResources>();
        m_DownloadResources.OnProgress = OnDownloadProgress;
        m_DownloadResources.PathDownloadTo = data;
        Directory.CreateDirectory(data);
        UnzipBuiltinResource.OnComplete = DownloadVersionInfo;
        if (UnzipBuiltinResource.Exe()) SetText(TextReleasing);
    }

    private void SetText(string text)
    {
        ProgressText = text;
        OnChangedProgressText?.Invoke(text);
    }

    private void DownloadVersionInfo()
    {
        SetText(TextChecking);
        m_HttpDownload.Stop();
        m_HttpDownload.Url = UpdateInfoUrl;
        m_HttpDownload.MaxRetries = Math.Max(1, VersionCheckAttempts);
        m_HttpDownload.RetryInterval = RetryInterval;
        int failures = 0;
        m_HttpDownload.OnError = text =>
        {
            SetText(TextCheckFailed);
            Log.Warning("MorvalenDebug:" + text);
            if (++failures >= m_HttpDownload.MaxRetries) Fail($"the version document could not be fetched after {failures} attempts: {text}");
        };
        m_HttpDownload.OnRetry = () => SetText(TextRetrying);
        m_HttpDownload.OnComplete = OnVersionInfo;
        m_HttpDownload.Start();
    }

    private void OnVersionInfo(byte[] bytes)
    {
        var parser = new VersionDataParser();
        try { parser.Parse(bytes); }
        catch (InvalidDataException ex)
        {
            SetText(TextCheckFailed);
            Fail($"\"{UpdateInfoUrl}\": {ex.Message}");
            return;
        }
        if (parser.FirmwareInfo == null)
            Log.Warning($"MorvalenDebug:the version document \"{UpdateInfoUrl}\" names no application version; only resources are compared");
        else if (parser.FirmwareInfo.Version != FirmwareVersion)
        {
            OnNeedToUpdateFirmware!(parser.FirmwareInfo);
            return;
        }
        m_ResDownloadFilter.RemoteVersionInfo = parser.ResourceInfo;
        var toDownload = m_ResDownloadFilter.Filter();
        if (toDownload.Count > 0)
        {
            SetText(TextDownloading);
            m_DownloadResources!.InfoOfResToUpdate = toDownload;
            m_DownloadResources.StartDownload();
            return;
        }
        IsDone = true;
        SetText(TextUpToDate);
        OnComplete?.Invoke();
    }

    private void OnDownloadProgress(DownloadResources sender, float fraction)
    {
        OnChangedDownloadResourcesProgress?.Invoke(fraction);
        if (sender.Error != null)
        {
            Log.Warning("MorvalenDebug:" + sender.Error);
            if (++m_Restarts > MaxRestarts) Fail($"gave up after {m_Restarts} failed downloads: {sender.Error}");
            else DownloadVersionInfo();
            return;
        }
        if (!sender.IsDone) return;
        SetText(TextExtracting);
        m_UnzipResources.FilesToUnzip = sender.FilesToUnzip;
        m_UnzipResources.OnComplete = Completed;
        m_UnzipResources.OnError = reason => Fail(reason);
        m_UnzipResources.Exe();
    }

    private void Completed()
    {
        var kv = new KeyValueData();
        kv.ListDictStringString["Resources"] = m_ResDownloadFilter.RemoteVersionInfo.Values.Select(r =>
        {
            var d = new Dictionary<string, string> { ["Key"] = r.Id, ["URL"] = r.URL, ["Version"] = r.Version, ["LocalPath"] = r.LocalPath };
            if (r.Sha256 != null) d["Sha256"] = r.Sha256;
            return d;
        }).ToList();
        try { kv.Save(m_ResDownloadFilter.LocalVersionFilePath); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Fail($"the versions could not be recorded in \"{m_ResDownloadFilter.LocalVersionFilePath}\": {ex.Message}");
            return;
        }
        IsDone = true;
        SetText(TextDone);
        OnComplete?.Invoke();
    }

    private void Fail(string reason)
    {
        Error = reason;
        Log.Error("MorvalenDebug:" + reason);
        OnFailed?.Invoke(reason);
    }
}
