/*
 * Opens one preview when the component starts, chosen by the Show string: the message box, the
 * coin exchange together with a speech bubble, or, for any other value, a rewarded video.
 */
using Engine;

namespace Common;

/// <summary>Opens the shared popups for a look.</summary>
public sealed class PopupPreview : Component
{
    public string Show = "Dialog";

    protected override void Start()
    {
        switch (Show)
        {
            case "Dialog":
                UiDialog.createAndShow().text.Content = "金币不足，快去参加活动领取金币吧！";
                break;
            case "Exchange":
                var ui = UiCoinExchangeCarriedAndProp.create();
                ui.root.SetParent(Node, false);
                // The item is made up but the buy button is live: a press takes 300 coins from
                // Home.Account and saves the result.
                ui.refresh(new SaleItem { id = "Hammer", num = 3, money = 300, name = "锤子", description = "敲碎任意一个格子里的棋子" });
                ui.show();
                var speak = UiSpeak.create("今天也要加油哦！");
                speak.root.SetParent(Node, false);
                speak.root.LocalPosition = new System.Numerics.Vector3(-200, -700, 0);
                speak.show(100);
                break;
            default:
                Ad.ins.init();
                AdHost.after(1, () => Ad.ins.playVideo(() => { }));
                break;
        }
    }
}
