namespace MV.ResourceUpdate;

/// <summary>The application release the server announces.</summary>
public class FirmwareInfo
{
    public string Version = "";
    public string Message = "";
    public string DownloadUrl = "";
}
