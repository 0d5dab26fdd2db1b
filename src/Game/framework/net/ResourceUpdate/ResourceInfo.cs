namespace MV.ResourceUpdate;

/// <summary>One resource archive; <see cref="LocalPath"/> is the folder, relative to the data folder, it is extracted into.</summary>
public class ResourceInfo
{
    public string Id = "";
    public string URL = "";
    public string Version = "";
    public string LocalPath = "";
    /// <summary>The archive's SHA-256 in hex when the document gives one ("Sha256"); the download must match it.</summary>
    public string? Sha256;
}
