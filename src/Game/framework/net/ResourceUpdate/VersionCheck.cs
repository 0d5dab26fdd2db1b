namespace MV.ResourceUpdate;

/// <summary>A place for a separate version check; <see cref="Check"/> does nothing.</summary>
public class VersionCheck
{
    public Action<FirmwareInfo>? OnNeedToUpdateFirmware;
    public string FirmwareVersion = "";
    public KeyValueData KeyValueData = new();

    public void Check(byte[] bytes) { }
}
