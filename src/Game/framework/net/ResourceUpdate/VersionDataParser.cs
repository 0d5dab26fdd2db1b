using System.Text;
using System.Xml;

namespace MV.ResourceUpdate;

/// <summary>
/// Reads a version document: the "Firmware" dictionary and the "Resources" list. A document that
/// is not a key-value document, misses a required key or names a folder outside the data folder
/// raises <see cref="InvalidDataException"/>.
/// </summary>
public class VersionDataParser
{
    public FirmwareInfo? FirmwareInfo;
    public Dictionary<string, ResourceInfo> ResourceInfo = new();

    public void Parse(byte[] bytes) => Parse(ParseXml(bytes));

    /// <summary>The bytes as a key-value document; the text encoding comes from a byte-order mark, UTF-8 without one.</summary>
    public static KeyValueData ParseXml(byte[] bytes)
    {
        string text;
        using (var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true))
            text = reader.ReadToEnd();
        var kv = new KeyValueData();
        try { kv.Parse(text); }
        catch (Exception ex) when (ex is XmlException or FormatException or KeyNotFoundException)
        {
            throw new InvalidDataException($"the version document is damaged: {ex.Message}", ex);
        }
        return kv;
    }

    public void Parse(KeyValueData document)
    {
        FirmwareInfo = null;
        ResourceInfo.Clear();
        if (document.DictStringString.TryGetValue("Firmware", out var f))
            FirmwareInfo = new FirmwareInfo
            {
                Version = Required(f, "Version", "Firmware"),
                Message = Required(f, "Message", "Firmware"),
                DownloadUrl = Required(f, "DownloadUrl", "Firmware"),
            };
        foreach (var info in ReadResources(document)) ResourceInfo[info.Id] = info;
    }

    /// <summary>The "Resources" list in document order (later equal keys replace earlier ones when put in a dictionary).</summary>
    public static List<ResourceInfo> ReadResources(KeyValueData document)
    {
        var list = new List<ResourceInfo>();
        if (!document.ListDictStringString.TryGetValue("Resources", out var resources)) return list;
        foreach (var r in resources)
        {
            var info = new ResourceInfo
            {
                Id = Required(r, "Key", "Resources"),
                URL = Required(r, "URL", "Resources"),
                Version = Required(r, "Version", "Resources"),
                LocalPath = Required(r, "LocalPath", "Resources"),
                Sha256 = r.GetValueOrDefault("Sha256"),
            };
            if (info.LocalPath.Length > 0 && !ZipHelper.IsInside(info.LocalPath, PathHelper.GetPersistentDataPath()))
                throw new InvalidDataException($"resource \"{info.Id}\": local path \"{info.LocalPath}\" lies outside the data folder");
            list.Add(info);
        }
        return list;
    }

    private static string Required(Dictionary<string, string> d, string key, string where) =>
        d.TryGetValue(key, out var v) ? v : throw new InvalidDataException($"the version document's \"{where}\" entry lacks \"{key}\"");
}
