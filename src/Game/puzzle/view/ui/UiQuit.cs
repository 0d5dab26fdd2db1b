using Engine;

namespace Game.Ui;

/// <summary>The quit popup of the settings menu: leave for the world map, or restart; its close goes on playing.</summary>
public sealed class UiQuit : LevelPopupBase
{
    public const string templatePath = "Ui/Quit";

    /// <summary>The quit popup opened last, if any.</summary>
    public static UiQuit? current;
    static UiQuit() => Runtime.Resetting += () => current = null;

    public static UiQuit? createAndShow()
    {
        if (LevelPopup.instantiate(templatePath) is not { } node) return null;
        var ui = new UiQuit();
        ui.init(node);
        ui.show();
        current = ui;
        return ui;
    }

    /// <summary>A won level has nothing left to quit: an open quit popup closes, so its exit cannot overwrite the win.</summary>
    public static void closeOnWin()
    {
        if (current is { root.IsDestroyed: false, done: false } open) open.popup.Close();
        current = null;
    }

    public void init(Node node)
    {
        setUp(node);
        wire("BtnList/btnOK", onClick_Quit);
        wire("BtnList/btnRestart", onClick_Restart);
    }

    public void show() => popup.Show();

    /// <summary>Leaves the level with the result Exit.</summary>
    public void onClick_Quit()
    {
        if (!take()) return;
        LevelChallengeRet.ins.ret = ChallengeRet.Exit;
        Common.SceneChange.exe("Home");
        Common.Tracking.event2("Game_Quit", "Event", "btnQuit_Click");
    }

    public void onClick_Restart()
    {
        if (!take()) return;
        popup.Close();
        LevelPopup.restart();
        Common.Tracking.event2("Game_Quit", "Event", "btnRestart_Click");
    }
}
