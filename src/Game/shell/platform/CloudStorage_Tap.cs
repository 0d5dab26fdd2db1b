namespace Common;

/// <summary>The cloud save's object of this device in the cloud store.</summary>
public sealed class CloudStorage_Tap
{
    public const string className = "Player";

    /// <summary>The "Player" object of this device; null until a download.</summary>
    public CloudObject? item;

    public void init()
    {
        var s = PlatformSettings.current;
        LocalCloudStore.init(s.clientId, s.clientToken, s.serverUrl);
    }

    /// <summary>Holds the first "Player" whose "Id" is the device id, or a new unsaved one; a failure keeps the old item.</summary>
    public void download(string deviceId, Action<string?> onComplete) =>
        LocalCloudStore.queryFirst(className, "Id", deviceId, (found, err) =>
        {
            if (err != null)
            {
                onComplete(err);
                return;
            }
            if (found == null)
            {
                found = new CloudObject(className);
                found.set("Id", deviceId);
            }
            item = found;
            onComplete(null);
        });

    public void upload(Action<string?> onComplete)
    {
        if (item == null)
        {
            onComplete("no cloud save to upload: download first");
            return;
        }
        LocalCloudStore.save(item, onComplete);
    }
}
