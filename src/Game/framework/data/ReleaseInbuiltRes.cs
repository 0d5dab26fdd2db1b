using Engine;

namespace MV;

/// <summary>
/// Releases "PersistentData.zip" from the shipped assets into the data folder when the version
/// recorded in the flag file differs from <see cref="Version"/>, and then records it.
/// A release that failed part-way records nothing, so the next start tries again. With the version
/// recorded, the archive's files that are missing or changed in the data folder (length or CRC-32
/// against the archive's own record) are released again; other files of the folder are left alone.
/// After a hot update only missing files are, since a changed file may be one it brought.
/// </summary>
public partial class ReleaseInbuiltRes
{
    public string SrcPath = AppPaths.StreamingAssetsPath + "/PersistentData.zip";
    public string DstDirPath = PathHelper.GetPersistentDataPath();
    public string FlagFilePath = PathHelper.GetPersistentDataPath() + "/user/update/unzip_flag.txt";
    public string Version = "2021.10.29";
    /// <summary>The hot update's record; once it exists, changed files may be updates, so only missing ones are released again.</summary>
    public string UpdateRecordPath = PathHelper.GetPersistentDataPath() + "/user/update/local_version_info.txt";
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
        HashSet<string>? only = null;
        if (!Checker.Exe())
        {
            var changed = ChangedFiles();
            if (changed.Count == 0)
            {
                Finish();
                return false;
            }
            Log.Warning($"released files missing or damaged in \"{DstDirPath}\", released again: {string.Join(", ", changed)}");
            only = changed.ToHashSet();
        }
        m_Unzip = Unzipper.Create();
        m_Unzip.SrcPath = SrcPath;
        m_Unzip.DstDirPath = DstDirPath;
        m_Unzip.Only = only;
        m_Unzip.OnFinish = OnUnzipFinished;
        m_Unzip.StartUnzip();
        return true;
    }

    /// <summary>The archive's files that are missing or changed in the data folder; none when the archive cannot be read.</summary>
    private List<string> ChangedFiles()
    {
        if (!File.Exists(SrcPath)) return [];
        try { return ZipHelper.FindChanged(File.ReadAllBytes(SrcPath), DstDirPath, missingOnly: File.Exists(UpdateRecordPath)); }
        catch (Exception ex) when (ex is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"MorvalenDebug:the released files could not be checked against \"{SrcPath}\": {ex.Message}");
            return [];
        }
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
