/*
 * Runs one whole round of the game in a single test, from the loading screen through a won level
 * and back to the map. StepUntil moves the game on frame by frame until each screen is ready, and
 * taps or the automatic player do the rest. The stars shown after the win are kept and compared
 * with the stored result and the marks on the map. The steps depend on each other, so a failed
 * wait names the stage that was not reached.
 */
using Engine;
using Home;

namespace Game.Tests.World.Map;

/// <summary>The start-up, the map, a tap on the current node, Enter, the level won by the automatic player, and the way back to the map.</summary>
public class PlayThroughTests : MapTest
{
    /// <summary>
    /// The limit is counted in game time, one Clock.FrameStep per turn, so it doesn't depend on the
    /// speed of the machine. The condition is checked before each step and once more after the
    /// loop, so one that comes true on the very last step still passes.
    /// </summary>
    private static void StepUntil(Func<bool> done, float seconds, string what)
    {
        for (float t = 0; t < seconds && !done(); t += Clock.FrameStep)
        {
            Puzzle.LevelRunner.AwaitSearch();
            Runtime.Step(1);
        }
        Assert.True(done(), what);
    }

    [Fact]
    public void AWonLevelComesBackAsStarsProgressAndTheOfferOfTheNext()
    {
        // a later start: the start button leads to the map
        MV.UserData.mode = MV.UserData.Mode.Mode_PreferenceStore;
        // Written and saved before the Loading scene is opened, so that the scene finds the flag
        // when it decides where its start button leads.
        MV.UserData.setInt(Loading.NextScene.firstFlagKey, 1);
        MV.UserData.save();
        SceneManager.LoadScene("Loading");
        StepUntil(() => Loading.UiMain.ins?.btnStart is { Node.ActiveInHierarchy: true }, 10, "the start button did not show");
        TapNode(Loading.UiMain.ins!.btnStart.Node);
        // The scene name alone is not enough: the map's UI and its level nodes must exist too
        // before a node can be tapped.
        StepUntil(() => SceneManager.ActiveScene.Name == "Home" && UiMain.ins != null && LevelNodeMgr.ins.data.Count > 0, 10, "the map did not open");
        Runtime.Step(2);
        Assert.Equal(1, Progress);
        var popup = UiMain.ins!.popup.enterLevel;
        Tap(ScreenOf(NodeOf(1)));
        Runtime.Advance(0.3f);
        Assert.True(popup.root.ActiveInHierarchy);
        Assert.Equal("第 001 关", popup.title.Content);
        Assert.Equal(1, WorldEnv.levelIdx);

        TapNode(popup.btnEnter.Node);
        StepUntil(() => SceneManager.ActiveScene.Name == "Game" && Game.Ui.UiMain.ins.root != null, 10, "the level scene did not load");
        Assert.Equal("Section/001", WorldEnv.sectionId);
        Runtime.Advance(Init.startDelay);
        StepUntil(Puzzle.LevelRunner.TurnEnded, 60, "the level's first turn did not end");

        new Puzzle.AutoPlayer(new Puzzle.LevelRunner(), 1).Play(80);
        Assert.Equal(GameJudgeRet.Win, FlowState.ins.judgeRet);
        var panel = Game.Ui.UiMain.ins.settle.congratsPass;
        StepUntil(() => panel.root is { ActiveSelf: true }, 120, "the win panel did not show");
        Runtime.Advance(1.5f);
        // Read before the panel is closed, for comparison once the map is back. The exact count
        // depends on how the level was played, so only the range 1 to 3 is checked.
        var stars = LevelChallengeRet.ins.star;
        Assert.InRange(stars, 1, 3);
        panel.onClick();

        // The static references may still hold objects from the first visit to the map, so being
        // non-null proves little. The IsDestroyed checks make the wait last until the new UI and
        // nodes are in place.
        StepUntil(() => SceneManager.ActiveScene.Name == "Home" && UiMain.ins != null && UiMain.ins.root is { IsDestroyed: false } && SectionInit.current != null
            && LevelNodeMgr.ins.data.Count > 0 && LevelNodeMgr.ins.data[0].presentaion.root is { IsDestroyed: false }, 10, "the map did not come back");
        WaitCurtain();
        // The offer of level 2 comes only after the camera has glided to its node, so the full
        // glide plus a small margin has to pass first.
        Runtime.Advance(PathMoveCtrl.moveDuration + 0.1f);

        Assert.Equal(2, Progress);
        // The line above checks the progress in memory, this one the saved value. The default of
        // -1 would show that nothing had been written.
        Assert.Equal(2, MV.UserData.getInt(UaAccount.keyProgressIndex, -1));
        Assert.Equal(stars, Account.ins.progress.linear1.passResults[1].star);
        Assert.True(NodeOf(1).presentaion.before!.ActiveSelf);
        Assert.Equal(stars, NodeOf(1).presentaion.stars.Count(s => s.ActiveSelf));
        Assert.True(NodeOf(2).presentaion.current!.ActiveSelf);
        var offer = UiMain.ins!.popup.enterLevel;
        Assert.True(offer.root.ActiveInHierarchy);
        Assert.Equal("第 002 关", offer.title.Content);
        Assert.Equal(2, WorldEnv.levelIdx);
        Assert.Equal(PathMoveCtrl.getNearest(NodeOf(2).presentaion.root.Position) - PathMoveCtrl.currentLevelDistance, PathMoveCtrl.len, 3);
        // a won level costs no stamina
        Assert.Equal(5, Account.ins.muscle.current);
    }
}
