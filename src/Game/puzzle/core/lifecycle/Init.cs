using Engine;

namespace Game;

/// <summary>The level start: model, level file, board nodes, HUD, turn wiring, then the goal prompt and the first turn.</summary>
public static class Init
{
    /// <summary>The wait before the screen layout of the board, so the canvas has its size.</summary>
    public const float layoutDelay = 0.01f;
    /// <summary>From the goal prompt to the first turn.</summary>
    public const float startDelay = 2f;

    /// <summary>The level start; a missing or damaged data file stops it with a message box that names the file and the fault.</summary>
    public static void exe()
    {
        Common.Tracking.event2("Scene_Show", "Event", "Game_Init");
        try { steps(); }
        catch (Exception ex) when (LevelDataFault.isDataFault(ex)) { LevelDataFault.show(ex); }
    }

    private static void steps()
    {
        Common.InitCommon.exe();
        StettleParam.ins.awardCoin = LevelParam.ins.isAward;
        Common.BgMusic.ins.game();
        IdGen.ins.count = 0;
        Prefab.ins.init();
        Map.ins.init();
        LevelLoader.load();
        MapNodeInit.exe();
        MapLayout.center();
        MapDraw.exe();
        var canvas = Node.FindActive("Canvas") ?? throw new InvalidOperationException("the level scene has no \"Canvas\"");
        CanvasMgr.main = canvas.GetComponent<Canvas>();
        CanvasMgr.mainRt = canvas;
        ScreenToLocal.ins.init();
        Ui.UiMain.ins.init(canvas);
        Test.exe();
        UiTouch.ins.setEnabled(false);
        Common.ScreenAdaptation.exe();
        BoardTimer.unbound(layoutDelay, GameLayout.exe);
        Flow.ins.init();
        EffectEmitter.parent = MapNode.ins.effect;
        LevelChallengeRet.ins.reset();
        StageInit.init();
        CarriedGen.onComplete = () => Flow.ins.exe();
        Guide.ins.init();
        Preload.exe();
        PropBlock.exe();
        gameStart();
    }

    /// <summary>Screen adaptation at run time; nothing to do on this platform.</summary>
    public static void AdapteScreenRealtime() { }

    /// <summary>The entry dialogue of the hand-over, if any, then the delayed start.</summary>
    public static void gameStart()
    {
        if (LevelParam.ins.dialogueId_enter is not { Length: > 0 } group)
        {
            gameStart2();
            return;
        }
        Home.Dialogue.onComplete = gameStart2;
        Home.Dialogue.exe(group);
    }

    /// <summary>The goal prompt, and 2 s later the carried-in boosters, whose end runs the first turn on the starting board.</summary>
    public static void gameStart2()
    {
        Ui.UiGoalPrompt.createAndShow();
        BoardTimer.unbound(startDelay, CarriedGen.exe);
    }
}
