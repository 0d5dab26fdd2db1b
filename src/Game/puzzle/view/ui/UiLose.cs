using Engine;

namespace Game.Ui;

/// <summary>
/// The lose popup: back to the add-steps offer, leave for the world map, or restart. The offer is made
/// once more from here; declined again, it brings this popup back without the way back to it, so the
/// two never loop and exit and restart stay.
/// </summary>
public sealed class UiLose : LevelPopupBase
{
    public const string templatePath = "Ui/Lose";

    /// <summary>Its close button reopens the offer.</summary>
    public bool offersAgain = true;

    public static UiLose? createAndShow(bool offersAgain = true)
    {
        if (LevelPopup.instantiate(templatePath) is not { } node) return null;
        var ui = new UiLose { offersAgain = offersAgain };
        ui.init(node);
        ui.show();
        return ui;
    }

    public void init(Node node)
    {
        // its close button goes back to the offer instead of simply closing
        setUp(node, closeCloses: false);
        popup.ButtonClose?.OnClick.AddListener(onClick_Close);
        popup.ButtonClose?.Node.SetActive(offersAgain);
        wire("BtnList/btnExit", onClick_Exit);
        wire("BtnList/btnRestart", onClick_Restart);
    }

    public void show()
    {
        popup.Show();
        Common.Tracking.event2("Game_Lose", "Event", "Show");
    }

    public void onClick_Close()
    {
        if (!offersAgain || !take()) return;
        popup.Close();
        UiAddSteps.createAndShow(offeredAgain: true);
        Common.Tracking.event2("Game_Lose", "Event", "btnClose_Click");
    }

    /// <summary>Leaves for the world map; the result stays Lose, as the loss set it.</summary>
    public void onClick_Exit()
    {
        if (!take()) return;
        Common.SceneChange.exe("Home");
        Common.Tracking.event2("Game_Lose", "Event", "btnExit_Click");
    }

    public void onClick_Restart()
    {
        if (!take()) return;
        popup.Close();
        // closing the offer goes back to the lose choice
        LevelPopup.restart(() => createAndShow());
        Common.Tracking.event2("Game_Lose", "Event", "btnRestart_Click");
    }
}
