using Engine;
using Home;

namespace Common;

/// <summary>The cloud save of the player account: money and progress come back, the whole account goes up.</summary>
public sealed class CloudStorage
{
    public static CloudStorage ins = new();

    public readonly CloudStorage_Tap cloudStorage = new();

    static CloudStorage() => Runtime.Resetting += () => ins = new();

    public void init() => cloudStorage.init();

    public void download() => cloudStorage.download(Platform.DeviceId, err =>
    {
        if (err != null) Log.Warning("cloud save download failed: " + err);
        load();
    });

    /// <summary>Takes back the money and the progress index, each when stored as a whole number; the account is not saved.</summary>
    public void load()
    {
        if (cloudStorage.item is not { } item) return;
        if (intField(item, "Account_Money") is { } money) Account.ins.money = money;
        if (intField(item, "Account_Progress_Linear1_Index") is { } idx) Account.ins.progress.linear1.idx = idx;
    }

    public void upload()
    {
        if (cloudStorage.item == null)
        {
            Log.Error("cloud save upload before any download: nothing to upload");
            return;
        }
        save();
        cloudStorage.upload(err =>
        {
            if (err != null) Log.Warning("cloud save upload failed: " + err);
        });
    }

    /// <summary>Writes every field of the account into the held object; its "Id" stays.</summary>
    public void save()
    {
        var item = cloudStorage.item ?? throw new InvalidOperationException("no cloud save object: download first");
        var account = Account.ins;
        item.set("Account_Money", account.money);
        item.set("Account_Progress_Linear1_Index", account.progress.linear1.idx);
        item.set("Account_Progress_Linear1_Scores", LinearPassResultSerialize.toString(account.progress.linear1.passResults));
        foreach (var (prop, count) in account.propCount.data) item.set("Account_PropCount_" + prop, count);
        foreach (var (id, count) in account.carriedCount.data) item.set("Account_EntityCount_" + id, count);
    }

    private static int? intField(CloudObject item, string field)
    {
        var value = item.get(field);
        if (value == null) return null;
        if (value is int n) return n;
        Log.Warning($"cloud save field \"{field}\" is not a whole number and is not restored");
        return null;
    }
}
