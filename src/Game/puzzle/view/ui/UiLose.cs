using Engine;

namespace Game.Ui;

/// <summary>The lose popup: back to the add-steps offer, leave for the world map, or restart.</summary>
public sealed class UiLose
{
    public const string templatePath = "Ui/Lose";

    public Node root = null!;
    public readonly MV.UiPopup popup = new();
    private bool _done;

    public static UiLose? createAndShow()
    {
        if (LevelPopup.instantiate(templatePath) is not { } node) return null;
        var ui = new UiLose();
        ui.init(node);
        ui.show();
        return ui;
    }

    public void init(Node node)
    {
        root = node;
        node.SetActive(false);
        Common.ButtonClickSoundSetter.add(node);
        popup.Init(node);
        // its close button goes back to the offer instead of simply closing
        popup.ButtonClose?.OnClick.RemoveListener(popup.BehaviorClose.Close);
        popup.setDestroyIfClose();
        popup.ButtonClose?.OnClick.AddListener(onClick_Close);
        LevelPopup.button(node, "BtnList/btnExit")?.OnClick.AddListener(onClick_Exit);
        LevelPopup.button(node, "BtnList/btnRestart")?.OnClick.AddListener(onClick_Restart);
    }

    public void show()
    {
        popup.Show();
        Common.Tracking.event2("Game_Lose", "Event", "Show");
    }

    public void onClick_Close()
    {
        if (!take()) return;
        popup.Close();
        UiAddSteps.createAndShow();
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

    // One choice per popup: a second press during the close or the curtain does nothing.
    private bool take()
    {
        if (_done) return false;
        _done = true;
        return true;
    }
}
