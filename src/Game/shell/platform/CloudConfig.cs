using Engine;

namespace Common;

/// <summary>Per-device switches kept in the cloud store's "Config" objects.</summary>
public static class CloudConfig
{
    public const string className = "Config";

    /// <summary>Applies the "Config" of this device; <paramref name="onComplete"/> gets no error, or the failure's text.</summary>
    public static void exe(Action<string?> onComplete) =>
        LocalCloudStore.queryFirst(className, "Id", Platform.DeviceId, (item, err) =>
        {
            if (err != null)
            {
                onComplete(err);
                return;
            }
            if (item == null)
            {
                onComplete("no cloud configuration for this device");
                return;
            }
            try
            {
                apply(item);
                onComplete(null);
            }
            catch (FormatException ex) { onComplete(ex.Message); }
        });

    /// <summary>
    /// Reads "Data1" lines of key "=" value: "isShowDebugBtn" and "lotteyLimit" take a boolean, other
    /// keys are ignored. Everything is checked before anything is set.
    /// </summary>
    public static void apply(CloudObject item)
    {
        if (item.get("Data1") is not string data) throw new FormatException("the cloud configuration has no \"Data1\"");
        bool? debugBtn = null, lotteryLimit = null;
        MV.SimpleStringKvParser.parse(data, "\n", "=", (key, value) =>
        {
            if (key is not ("isShowDebugBtn" or "lotteyLimit")) return;
            if (!bool.TryParse(value, out var on)) throw new FormatException($"cloud configuration \"{key}\": \"{value}\" is not True or False");
            if (key == "isShowDebugBtn") debugBtn = on;
            else lotteryLimit = on;
        });
        if (debugBtn is { } d) CfgGeneral.ins.isShowDebugBtn = d;
        if (lotteryLimit is { } l) CfgGeneral.ins.lotteyLimit = l;
    }
}
