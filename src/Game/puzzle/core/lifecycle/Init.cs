using Engine;

namespace Game;

/// <summary>The level start: model, level file, board nodes, HUD, turn wiring, then the goal prompt and the first turn.</summary>
public static class Init
{
    /// <summary>From the goal prompt to the carried boosters and the first turn.</summary>
    public const float startDelay = 2f;

    public static void exe()
    {
        Common.InitCommon.exe();
        IdGen.ins.count = 0;
        Map.ins.init();
        LevelLoader.load();
        var canvas = Node.FindActive("Canvas") ?? throw new InvalidOperationException("the level scene has no \"Canvas\"");
        CanvasMgr.main = canvas.GetComponent<Canvas>();
        CanvasMgr.mainRt = canvas;
        ScreenToLocal.ins.init();
        Ui.UiMain.ins.init(canvas);
        UiTouch.ins.setEnabled(false);
        LevelChallengeRet.ins.reset();
        gameStart();
    }

    public static void gameStart() => gameStart2();

    public static void gameStart2()
    {
        Ui.UiGoalPrompt.createAndShow();
    }
}
