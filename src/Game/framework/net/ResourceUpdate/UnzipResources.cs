using Engine;

namespace MV.ResourceUpdate;

/// <summary>
/// Extracts the downloaded archives into the data folder. Every archive is checked first (it opens,
/// stays within the limits, and no entry leaves its folder), so a bad one writes nothing at all.
/// </summary>
public class UnzipResources
{
    public Action? OnComplete;
    /// <summary>Called instead of <see cref="OnComplete"/> with the reason when an archive is refused.</summary>
    public Action<string>? OnError;
    public Dictionary<ResourceInfo, byte[]> FilesToUnzip = new();

    /// <summary>Extracts 0.01 s later, then reports.</summary>
    public void Exe() => Tweens.Delay(0.01f, Extract);

    private void Extract()
    {
        string data = PathHelper.GetPersistentDataPath();
        try
        {
            foreach (var (info, bytes) in FilesToUnzip) Check(info, () => ZipHelper.CheckArchive(bytes, data + "/" + info.LocalPath));
            foreach (var (info, bytes) in FilesToUnzip)
                Check(info, () =>
                {
                    if (!ZipHelper.ExtractAll(bytes, data + "/" + info.LocalPath))
                        throw new IOException("some entries could not be written");
                });
        }
        catch (InvalidDataException ex)
        {
            Log.Error("MorvalenDebug:出错：" + ex.Message);
            OnError?.Invoke(ex.Message);
            return;
        }
        OnComplete?.Invoke();
    }

    private static void Check(ResourceInfo info, Action step)
    {
        try { step(); }
        catch (Exception ex) when (ex is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"archive of resource \"{info.Id}\" from \"{info.URL}\": {ex.Message}", ex);
        }
    }
}
