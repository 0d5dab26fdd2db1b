using Engine;

namespace Home;

/// <summary>The map's gift button: a random award for a rewarded video, once per cool-down.</summary>
public sealed class UiGift
{
    public const string textCoolingId = "Home_Gift_1";

    public Button btn = null!;
    public Text? countdown;

    public void init(Node node)
    {
        btn = node.GetComponent<Button>() ?? throw new InvalidOperationException($"\"{node.Name}\" has no button");
        btn.OnClick.AddListener(onClick);
        countdown = node.GetComponentInChildren<Text>(true);
        countdown?.Node.SetActive(false);
        var canvas = UiMain.ins?.root ?? node;
        Tweens.Sequence().AppendInterval(1f).AppendCallback(refresh).SetLoops(-1).SetTarget(canvas);
    }

    /// <summary>The cool-down's time left, hidden once it is over.</summary>
    public void refresh()
    {
        if (countdown == null || countdown.IsDestroyed) return;
        var left = GiftLimit.ins.countdown.exe();
        countdown.Node.SetActive(left > 0);
        if (left > 0) countdown.Content = TimeLenString.toString(left);
    }

    public void onClick()
    {
        if (GiftLimit.ins.countdown.exe() > 0)
        {
            Common.UiDialog.createAndShow().text.Content = Common.StringTable.ins.get(textCoolingId) ?? textCoolingId;
            return;
        }
        var dialog = UiGiftDialog.create();
        if (UiMain.ins is { } main) main.popup.add(dialog.root);
        dialog.btnOK.OnClick.AddListener(() => Common.Ad.ins.playVideo(grant));
    }

    // the cool-down starts only with a gift to show, so a table without one costs the player no wait
    private static void grant()
    {
        if (getAwardId() is not { } id) return;
        if (!GiftCfg.ins.data.TryGetValue(id, out var row))
        {
            Log.Error($"the gift table has no row \"{id}\"; no gift");
            return;
        }
        GiftLimit.ins.start();
        GiftLimit.ins.save();
        UiGetAward.open(row.GetValueOrDefault("Type", ""), AwardLook.countOf(row, "gift row " + id));
    }

    /// <summary>A row id of the lottery table, drawn by its weights; null with a log line when every weight is 0.</summary>
    public static string? getAwardId() => LotteryDraw.draw(LotteryDraw.fill(new MV.WeightProbabilityExtracting()), "gift");
}
