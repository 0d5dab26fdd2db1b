using System.Globalization;
using Engine;

namespace Home;

/// <summary>The seven-day sign-in board: today's award once a day, doubled for a rewarded video.</summary>
public sealed class UiSign
{
    public const string templatePath = "Ui/Sign";
    public const int videoMultiple = 2;

    public Node root = null!;
    public readonly MV.UiPopup popup = new();
    public readonly List<UiSignItem> items = new();
    public Button? btnSign;
    public Button? btnAd;
    private int _debugDay;

    public static UiSign create()
    {
        var ui = new UiSign();
        ui.init(Common.PopupTemplates.instantiate(templatePath));
        return ui;
    }

    public void init(Node node)
    {
        root = node;
        node.SetActive(false);
        popup.Init(node);
        popup.setDestroyIfClose();
        var list = MV.Finder.FindBfs(node, "Items") ?? throw new InvalidOperationException($"\"{node.Name}\" has no \"Items\"");
        for (var i = 0; i < list.ChildCount; i++)
        {
            var item = new UiSignItem { idx = i };
            item.init(list.GetChild(i));
            item.refresh();
            items.Add(item);
        }
        Common.ButtonClickSoundSetter.add(node);
        btnSign = MV.Finder.FindBfs(node, "btnSign")?.GetComponent<Button>();
        btnAd = MV.Finder.FindBfs(node, "btnAd")?.GetComponent<Button>();
        btnSign?.OnClick.AddListener(onClick_Sign);
        btnAd?.OnClick.AddListener(onClick_Ad);
        initDebug();
    }

    public void show()
    {
        refresh();
        popup.Show();
    }

    public void refresh()
    {
        var signed = SignData.ins.isSignToday();
        MV.Finder.FindBfs(root, "BtnList")?.SetActive(!signed);
        MV.Finder.FindBfs(root, "GetFlag")?.SetActive(signed);
        var states = SignData.ins.calc2();
        for (var i = 0; i < items.Count && i < states.Length; i++) items[i].refreshState(states[i]);
    }

    public void onClick_Sign() => signAndAward(1);

    public void onClick_Ad() => Common.Ad.ins.playVideo(() =>
    {
        // the board may have closed while the video played; the day is signed all the same
        signAndAward(videoMultiple);
    });

    /// <summary>The award of cell <paramref name="idx"/>, then today signed (no cell calls it).</summary>
    public void onClick_Item(int idx)
    {
        getAward(idx, 1);
        UaAccount.save();
        SignData.ins.sign();
        SignAccess.save();
        if (!root.IsDestroyed) refresh();
        UiMain.ins?.border.money.refresh();
        UiMain.ins?.border.muscle.refresh();
    }

    /// <summary>Signs today and offers the day's award; nothing when today is signed already.</summary>
    private void signAndAward(int multiple)
    {
        if (!SignData.ins.sign()) return;
        // saved before the award is confirmed: closing the game on the award popup loses the award
        SignAccess.save();
        getAward(SignData.ins.getTodayIdx(), multiple);
        if (!root.IsDestroyed) refresh();
        UiMain.ins?.border.money.refresh();
    }

    public void getAward(int idx, int multiple)
    {
        var key = idx.ToString(CultureInfo.InvariantCulture);
        Common.Tracking.event2("Sign", "Day", key);
        if (!Common.CfgSign.ins.data.TryGetValue(key, out var row))
        {
            Log.Error($"the sign-in table has no row \"{key}\"; no award");
            return;
        }
        UiGetAward.open(row.GetValueOrDefault("Type", ""), AwardLook.countOf(row, "sign-in row " + key) * multiple);
    }

    private void initDebug()
    {
        var debug = MV.Finder.FindBfs(root, "Debug");
        if (debug == null) return;
        debug.SetActive(Common.CfgGeneral.ins.isShowDebugBtn);
        debug.Find("btnTodayNext")?.GetComponent<Button>()?.OnClick.AddListener(() =>
        {
            SignData.ins.todayId = (++_debugDay).ToString(CultureInfo.InvariantCulture);
            refresh();
        });
    }
}
