/*
 * Shows stamina on a one-second timer that init starts. Each refresh picks one of two displays:
 * unlimited stamina with its remaining time, or the count with either the time to the next point
 * or the full mark. The normal branch also drives the recovery itself, so the account's stamina
 * can change while the widget redraws.
 */
using System.Globalization;
using Engine;

namespace Home;

/// <summary>The stamina widget: the count or the unlimited mark, and the time to the next point.</summary>
public sealed class UiMuscle
{
    public Node root = null!;
    public Text? text;
    public Text? txtTime;
    public Node? full;
    public Button? btn;
    public Node? unlimited;
    public Node? add;
    public Sequence? timer;

    public void init(Node node)
    {
        root = node;
        text = MV.Finder.FindBfs(node, "Text")?.GetComponent<Text>();
        txtTime = MV.Finder.FindBfs(node, "Time")?.GetComponent<Text>();
        full = MV.Finder.FindBfs(node, "Full");
        btn = MV.Finder.FindBfs(node, "ClickRegion")?.GetComponent<Button>();
        unlimited = MV.Finder.FindBfs(node, "Unlimited");
        add = MV.Finder.FindBfs(node, "Add");
        if (text != null) text.Content = "";
        if (txtTime != null) txtTime.Content = "";
        unlimited?.SetActive(false);
        add?.SetActive(false);
        btn?.OnClick.AddListener(onClick);
        // The canvas is the tween target so that UiMain's destroy handler can kill the timer;
        // without a UiMain the widget's own node stands in.
        var canvas = UiMain.ins?.root ?? node;
        // The callback comes before the interval, so each round refreshes first and then waits a
        // second; -1 repeats it without end.
        timer = Tweens.Sequence().AppendCallback(refresh).AppendInterval(1f).SetLoops(-1).SetTarget(canvas);
    }

    public void refresh()
    {
        // The timer can outlive the node, because its target is usually the canvas.
        if (root.IsDestroyed) return;
        if (UnlimitedMuscle.ins.countdown.exe() > 0)
        {
            unlimited?.SetActive(true);
            text?.Node.SetActive(false);
            full?.SetActive(false);
            add?.SetActive(false);
            txtTime?.Node.SetActive(true);
            refreshTime2();
            return;
        }
        unlimited?.SetActive(false);
        text?.Node.SetActive(true);
        // Must run before the count is written: it may add recovered points, which the text would
        // otherwise show a second late.
        refreshTime();
        if (text != null) text.Content = Account.ins.muscle.current.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Drives stamina recovery and shows the next point's time, or "Full".</summary>
    public void refreshTime()
    {
        MuscleRecovery.ins.exe();
        var m = Account.ins.muscle;
        // With 4 of 5 points the add mark and the time show; at 5 of 5, or above, only the full
        // mark does.
        bool notFull = m.current < m.max;
        add?.SetActive(notFull);
        full?.SetActive(!notFull);
        txtTime?.Node.SetActive(notFull);
        if (notFull && txtTime != null) txtTime.Content = TimeLenString.toString(MuscleRecovery.ins.cooldown);
    }

    /// <summary>Opens the stamina shop; a purchase refreshes this widget and the coins.</summary>
    public void onClick()
    {
        if (UiMain.ins is not { } main) return;
        var shop = UiCoinExchangeMuscle.create();
        main.popup.add(shop.root);
        shop.popup.setDestroyIfClose();
        shop.onCompleteBuy = UiBorder.refreshAccountOnMap;
        shop.show();
    }

    public void refreshTime2()
    {
        if (txtTime != null) txtTime.Content = TimeLenString.toString(UnlimitedMuscle.ins.countdown.exe());
    }

}
