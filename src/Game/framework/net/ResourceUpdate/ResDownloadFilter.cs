using Engine;

namespace MV.ResourceUpdate;

/// <summary>Picks the remote resources whose version differs from the local version file's.</summary>
public class ResDownloadFilter
{
    public string LocalVersionFilePath = "";
    public Dictionary<string, ResourceInfo> RemoteVersionInfo = new();

    /// <summary>In remote order: every resource missing locally or at another version (exact text). A damaged local file counts as empty.</summary>
    public List<ResourceInfo> Filter()
    {
        var local = new Dictionary<string, ResourceInfo>();
        try
        {
            var kv = new KeyValueData();
            kv.Load(LocalVersionFilePath);
            foreach (var r in VersionDataParser.ReadResources(kv)) local[r.Id] = r;
        }
        catch (Exception ex) when (ex is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"local version file \"{LocalVersionFilePath}\" is damaged and read as empty, so every resource is downloaded: {ex.Message}");
            local.Clear();
        }
        return RemoteVersionInfo.Values
            .Where(r => !local.TryGetValue(r.Id, out var l) || l.Version != r.Version)
            .ToList();
    }
}
