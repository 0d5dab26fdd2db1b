using Engine;

namespace Game.Ui;

/// <summary>The quit popup of the settings menu: leave for the world map, or restart; its close goes on playing.</summary>
public sealed class UiQuit
{
    public const string templatePath = "Ui/Quit";

    public Node root = null!;
    public readonly MV.UiPopup popup = new();
    private bool _done;

    public static UiQuit? createAndShow()
    {
        if (LevelPopup.instantiate(templatePath) is not { } node) return null;
        var ui = new UiQuit();
        ui.init(node);
        ui.show();
        return ui;
    }

    public void init(Node node)
    {
        root = node;
        node.SetActive(false);
        popup.Init(node);
        popup.setDestroyIfClose();
        Common.ButtonClickSoundSetter.add(node);
        LevelPopup.button(node, "BtnList/btnOK")?.OnClick.AddListener(onClick_Quit);
        LevelPopup.button(node, "BtnList/btnRestart")?.OnClick.AddListener(onClick_Restart);
    }

    public void show() => popup.Show();

    /// <summary>Leaves the level with the result Exit.</summary>
    public void onClick_Quit()
    {
        if (_done) return;
        _done = true;
        LevelChallengeRet.ins.ret = ChallengeRet.Exit;
        Common.SceneChange.exe("Home");
        Common.Tracking.event2("Game_Quit", "Event", "btnQuit_Click");
    }

    public void onClick_Restart()
    {
        if (_done) return;
        _done = true;
        popup.Close();
        LevelPopup.restart();
        Common.Tracking.event2("Game_Quit", "Event", "btnRestart_Click");
    }
}
