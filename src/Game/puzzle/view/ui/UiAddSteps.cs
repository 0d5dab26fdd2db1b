using Engine;

namespace Game.Ui;

/// <summary>The offer when the steps run out: five more steps for 900 coins or for a rewarded video.</summary>
public sealed class UiAddSteps : LevelPopupBase
{
    public const string templatePath = "Ui/AddSteps";
    public const int price = 900;
    public const int steps = 5;
    public const string textNoMoney = "金币不足";

    public Button? btnClose;
    /// <summary>The coins of the account, on "Money".</summary>
    public readonly Home.UiMoney money = new();
    /// <summary>Reopened from the lose popup: declining it again leaves the lose popup without the way back here.</summary>
    public bool offeredAgain;

    public static UiAddSteps? createAndShow(bool offeredAgain = false)
    {
        if (LevelPopup.instantiate(templatePath) is not { } node) return null;
        var ui = new UiAddSteps { offeredAgain = offeredAgain };
        ui.init(node);
        ui.show(true);
        return ui;
    }

    public void init(Node node)
    {
        setUp(node);
        btnClose = popup.ButtonClose;
        btnClose?.OnClick.AddListener(() =>
        {
            if (!take()) return;
            UiLose.createAndShow(offersAgain: !offeredAgain);
            Common.Tracking.event2("Game_AddSteps", "Event", "btnClose_Click");
        });
        if (MV.Finder.FindBfs(node, "Money") is { } coins) money.init(coins);
        wire("BtnList/btnOK", onClick_OK);
        wire("BtnList/btnAdd", onClick_Ad);
    }

    public void show(bool on)
    {
        if (on) popup.Show();
        else popup.Close();
        Common.Tracking_Umeng.event2("Game_AddSteps", "Event", "Show");
    }

    /// <summary>Five steps for 900 coins; with too few coins a message box says so and nothing is spent.</summary>
    public void onClick_OK()
    {
        if (done) return;
        var account = Home.Account.ins;
        if (account.money - price < 0)
        {
            var dialog = Common.UiDialog.createAndShow();
            if (UiMain.ins.popup.root is { } layer) dialog.root.SetParent(layer, false);
            dialog.btnClose.Node.SetActive(false);
            dialog.text.Content = textNoMoney;
            dialog.text.Alignment = TextAnchor.MiddleCenter;
            return;
        }
        take();
        account.money -= price;
        Home.UaAccount.save();
        show(false);
        addSteps();
        Common.Tracking_Umeng.event2("Game_AddSteps", "Event", "btnOK_Click");
    }

    /// <summary>Five steps after a rewarded video; a video that was not completed changes nothing.</summary>
    public void onClick_Ad()
    {
        if (done) return;
        Common.Ad.ins.playVideo(() =>
        {
            if (root.IsDestroyed || !take()) return;
            popup.Close();
            addSteps();
        });
    }

    private static void addSteps()
    {
        PlayerMgr.ins.local.step.current += steps;
        UiMain.ins.step.refresh();
        Flow.ins.resume();
    }
}
