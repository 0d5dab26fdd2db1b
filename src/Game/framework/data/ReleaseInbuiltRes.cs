using Engine;

namespace MV;

/// <summary>
/// Releases "PersistentData.zip" from the shipped assets into the data folder when the version
/// recorded in the flag file differs from <see cref="Version"/>, and then records it.
/// A release that failed part-way records nothing, so the next start tries again.
/// </summary>
public partial class ReleaseInbuiltRes
{
    public string SrcPath = AppPaths.StreamingAssetsPath + "/PersistentData.zip";
    public string DstDirPath = PathHelper.GetPersistentDataPath();
    public string FlagFilePath = PathHelper.GetPersistentDataPath() + "/user/update/unzip_flag.txt";
    public string Version = "2021.10.29";
    public bool IsDone;
    public Action? OnComplete;
    public UnzipCheck Checker = new();
    public Unzipper? m_Unzip;

    /// <summary>
    /// Starts the release when it is needed and returns true (<see cref="OnComplete"/> runs on a
    /// later frame); otherwise marks it done, runs <see cref="OnComplete"/> at once and returns false.
    /// </summary>
    public bool Exe()
    {
        IsDone = false;
        Checker.Ver = Version;
        Checker.UserDataPath = FlagFilePath;
        if (!Checker.Exe())
        {
            Finish();
            return false;
        }
        m_Unzip = Unzipper.Create();
        m_Unzip.SrcPath = SrcPath;
        m_Unzip.DstDirPath = DstDirPath;
        m_Unzip.OnFinish = OnUnzipFinished;
        m_Unzip.StartUnzip();
        return true;
    }

    private void OnUnzipFinished(bool succeeded)
    {
        if (succeeded)
        {
            try { Checker.Save(); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                Log.Error($"MorvalenDebug:the released version could not be recorded in \"{FlagFilePath}\": {ex.Message}");
            }
        }
        Finish();
    }

    private void Finish()
    {
        IsDone = true;
        OnComplete?.Invoke();
    }
}
