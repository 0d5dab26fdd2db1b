using Engine;

namespace Common;

/// <summary>The developer panels' platform section: cloud save and configuration, rewarded videos, the device id.</summary>
public static class PlatformShortcuts
{
    /// <summary>Wires the groups "Temp" and "Ad"; <paramref name="giftCdStop"/> is what "btnGiftCdStop" does here.</summary>
    public static void wire(MV.DebugControls c, Action giftCdStop)
    {
        c.button("Temp/btnGiftCdStop", giftCdStop);
        c.button("Temp/btnInit", () => background("init", CloudStorage.ins.init));
        c.button("Temp/btnDownload", () => background("download", CloudStorage.ins.download));
        c.button("Temp/btnUpload", () => background("upload", CloudStorage.ins.upload));
        c.button("Temp/btnConfig", () => background("configuration", () => CloudConfig.exe(_ => { })));
        c.input("Temp/LocalID").text = Platform.DeviceId;
        c.button("Ad/btnInit", Ad.ins.init);
        c.button("Ad/btnVideo", () => Ad.ins.playVideo(() => { }));
    }

    /// <summary>A cloud call from a panel: a failure goes to the log and changes nothing else.</summary>
    private static void background(string what, Action call)
    {
        try { call(); }
        catch (Exception ex) when (ex is InvalidOperationException or IOException or System.Net.Http.HttpRequestException)
        {
            Log.Error($"cloud {what} from the developer panel failed: {ex.Message}");
        }
    }
}
