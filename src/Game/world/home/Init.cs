using Engine;

namespace Home;

/// <summary>The world map's scene start: the stamina charge, the interface, and the map at the progress or back from a level.</summary>
public static class Init
{
    public static bool isInit;
    static Init() => Engine.Runtime.Resetting += () => isInit = false;

    public static void exe()
    {
        Common.Tracking.event2("Scene_Show", "Event", "Home_Init");
        isInit = true;
        handleMuscle();
        Common.InitCommon.exe();
        UiMain.ins = new UiMain();
        UiMain.ins.init();
        Common.BgMusic.ins.home();

        if (SectionInit.current == null)
        {
            SectionInit.currentProgress();
            GameRetHandle.current();
            return;
        }

        int l = WorldEnv.levelIdx, p = Account.ins.progress.linear1.idx;
        var r = Game.LevelChallengeRet.ins.ret;
        if (l == p)
        {
            switch (r)
            {
                case Game.ChallengeRet.Win:
                    Common.Tracking.levelRet(l, true);
                    var shown = SectionInit.current;
                    LevelProgressUpdate.exe();
                    if (shown != null && l == shown.range2) backToLeft();
                    else SectionInit.currentProgress();
                    var group = Common.CfgDialogueTrigger.ins.getGroupId(Game.LevelParam.ins.id ?? "", "Home_Win");
                    if (group == null) GameRetHandle.win();
                    else
                    {
                        GameRetHandle.win0();
                        Dialogue.onComplete = () => GameRetHandle.win();
                        Dialogue.exe(group);
                    }
                    return;
                case Game.ChallengeRet.Lose:
                    backToLeft();
                    Common.Tracking.levelRet(l, false);
                    return;
                default:
                    backToLeft();
                    return;
            }
        }
        if (l > p)
        {
            // only the developer tools get here; the map shows the progress rather than nothing
            SectionInit.currentProgress();
            GameRetHandle.current();
            return;
        }
        if (r == Game.ChallengeRet.Win) LevelProgressUpdate.star(l);
        backToLeft();
    }

    /// <summary>The section and camera place the level was entered from.</summary>
    private static void backToLeft()
    {
        SectionInit.set(WorldEnv.sectionId ?? "");
        PathMoveCtrl.position(WorldEnv.pathLoc);
    }

    /// <summary>A lost or abandoned level costs one stamina, with no floor.</summary>
    public static void handleMuscle()
    {
        var r = Game.LevelChallengeRet.ins.ret;
        if (r != Game.ChallengeRet.Lose && r != Game.ChallengeRet.Exit) return;
        Account.ins.muscle.current -= 1;
        MuscleRecovery.ins.exe();
        UaAccount.save();
    }
}
