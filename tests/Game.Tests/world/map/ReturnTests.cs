/*
 * Checks what the map does with the result of a level. ReturnFrom opens the map, fills the static
 * state a played level leaves behind (WorldEnv, LevelParam, LevelChallengeRet), then opens the map
 * again, and that second start applies the result. The tests then compare memory, saved values,
 * sent events and the camera's place on the rail. After a win at the frontier the order matters:
 * the camera stands at the won node, a win dialogue may hold it there, then it glides on, and only
 * then is the next level offered.
 */
using Engine;
using Home;

namespace Game.Tests.World.Map;

/// <summary>Coming back to the map from a level: stamina, stars, progress, the camera and the offer of the next level.</summary>
public class ReturnTests : MapTest
{
    /// <summary>Shows the map once (the first visit of the process), then plays level <paramref name="levelIdx"/> with the result.</summary>
    private static void ReturnFrom(int levelIdx, ChallengeRet ret, int star = 0, float? pathLoc = null)
    {
        // This first start must come before the fields are filled, because the first map of a
        // process places the camera by the progress and not by the stored rail position.
        StartMap();
        WorldEnv.levelIdx = levelIdx;
        WorldEnv.sectionId = SectionInit.current!.id;
        WorldEnv.pathLoc = pathLoc ?? PathMoveCtrl.len;
        // A level id that is set tells the map it is entered from a level.
        LevelParam.ins.id = LevelParam.idOf(levelIdx);
        LevelChallengeRet.ins.ret = ret;
        LevelChallengeRet.ins.star = star;
        StartMap();
    }

    /// <summary>
    /// Null means no result is stored, which keeps it apart from a stored result of 0 stars.
    /// </summary>
    private static int? StoredStar(int idx) =>
        Account.ins.progress.linear1.passResults.TryGetValue(idx, out var r) ? r.star : null;

    private List<string> LevelEvents() => Events.Calls.Where(c => c.StartsWith("Level ")).ToList();

    /// <summary>
    /// In the saved progress column -1 means nothing was written, as it is the default used when
    /// reading. A lost or left level costs one stamina and saves even on a replay, while a won
    /// replay or a game with no move left costs nothing and saves nothing. Only a win or a loss at
    /// the frontier sends an event.
    /// </summary>
    public static IEnumerable<object?[]> Matrix => new object?[][]
    {
        // case, progress, level, result, stars won, stored stars (-1 none) → progress, stars stored, stamina change, saved progress, event
        new object?[] { "win at the frontier", 7, 7, ChallengeRet.Win, 2, -1, 8, 2, 0, 8, "Level Win_1_1000=7" },
        new object?[] { "lose at the frontier", 7, 7, ChallengeRet.Lose, 0, -1, 7, -1, -1, 7, "Level Lose_1_1000=7" },
        new object?[] { "exit at the frontier", 7, 7, ChallengeRet.Exit, 0, -1, 7, -1, -1, 7, null },
        new object?[] { "no move left", 7, 7, ChallengeRet.None, 0, -1, 7, -1, 0, -1, null },
        new object?[] { "exit of a replay", 7, 3, ChallengeRet.Exit, 0, 2, 7, 2, -1, 7, null },
        new object?[] { "lose a replay", 7, 3, ChallengeRet.Lose, 0, 2, 7, 2, -1, 7, null },
        new object?[] { "replay won with fewer stars", 8, 3, ChallengeRet.Win, 1, 3, 8, 3, 0, -1, null },
        new object?[] { "replay won with more stars", 8, 3, ChallengeRet.Win, 3, 2, 8, 3, 0, -1, null },
    };

    [Theory]
    [MemberData(nameof(Matrix))]
    public void TheResultOfTheLevelReachesTheMap(string name, int progress, int level, ChallengeRet ret, int won, int stored,
        int progressAfter, int storedAfter, int staminaChange, int savedProgress, string? levelEvent)
    {
        // This changes memory only, so any saved progress found later was written by the return
        // itself.
        Progress = progress;
        if (stored >= 0) Account.ins.progress.linear1.passResults[level] = new GameProgress.PassResult { star = stored };
        var stamina = Account.ins.muscle.current;
        var savedScores = MV.UserData.getString(UaAccount.keyProgressScores, "");
        ReturnFrom(level, ret, won, pathLoc: 3);

        // The row's name is passed as the message, so a failure says which case broke.
        Assert.True(progressAfter == Progress, name);
        Assert.Equal(storedAfter < 0 ? null : storedAfter, StoredStar(level));
        Assert.Equal(stamina + staminaChange, Account.ins.muscle.current);
        // The default of 99 can't be taken for a real result, so a missing save fails here. Rows
        // without a change are not checked for one.
        if (staminaChange != 0) Assert.Equal(stamina + staminaChange, MV.UserData.getInt(UaAccount.keyMuscle, 99));
        Assert.Equal(savedProgress, MV.UserData.getInt(UaAccount.keyProgressIndex, -1));
        Assert.Equal(levelEvent == null ? [] : [levelEvent], LevelEvents());
        // A won replay leaves the saved scores as they were, even where the stars in memory rise
        // from 2 to 3.
        if (ret == ChallengeRet.Win && level < progress)
            Assert.Equal(savedScores, MV.UserData.getString(UaAccount.keyProgressScores, ""));
        // The camera returns to the stored rail position 3 in each case but a win at the frontier,
        // which places it by the won node instead.
        if (!(ret == ChallengeRet.Win && level == progress))
            Assert.Equal(3f, PathMoveCtrl.len);
    }

    [Fact]
    public void AFrontierWinGlidesToTheNextNodeThenOffersItsLevel()
    {
        Progress = 7;
        ReturnFrom(7, ChallengeRet.Win, 2);
        // Both ends of the glide are worked out as the map does it: the length of the rail point
        // nearest to the node, less the distance kept before a level.
        var from = PathMoveCtrl.getNearest(NodeOf(7).presentaion.root.Position) - PathMoveCtrl.currentLevelDistance;
        var to = PathMoveCtrl.getNearest(NodeOf(8).presentaion.root.Position) - PathMoveCtrl.currentLevelDistance;
        // The tolerance of 0.5 leaves room for the start of the glide, which may already have
        // moved the camera a little.
        Assert.Equal(from, PathMoveCtrl.len, 0.5f);
        Assert.True(NodeOf(7).presentaion.before!.ActiveSelf);
        Assert.Equal([true, true, false], NodeOf(7).presentaion.stars.Select(s => s.ActiveSelf));
        Assert.True(NodeOf(8).presentaion.current!.ActiveSelf);

        // One second is inside the glide of one and a half: the camera is between the nodes and
        // the level index is still 7. The further 0.6 seconds take it past the end, where level 8
        // is offered.
        Runtime.Advance(1.0f);
        Assert.InRange(PathMoveCtrl.len, from + 0.1f, to - 0.01f);
        Assert.Equal(7, WorldEnv.levelIdx);
        Runtime.Advance(0.6f);
        Assert.Equal(to, PathMoveCtrl.len, 3);
        Assert.Equal(8, WorldEnv.levelIdx);
        Assert.Equal("008", LevelParam.ins.id);
    }

    [Fact]
    public void ALevelOpenedDuringTheGlideIsNotReplacedByTheOffer()
    {
        Progress = 7;
        ReturnFrom(7, ChallengeRet.Win, 2);
        Runtime.Advance(0.5f);
        // Level 6 is already passed, so its node can be opened while the camera moves. The wait
        // that follows outlasts the glide, so an offer of level 8 would have replaced it by then.
        Tap(ScreenOf(NodeOf(6)));
        Runtime.Advance(PathMoveCtrl.moveDuration);
        Assert.Equal(6, WorldEnv.levelIdx);
        Assert.Equal("006", LevelParam.ins.id);
        Assert.Equal("第 006 关", UiMain.ins!.popup.enterLevel.title.Content);
    }

    [Fact]
    public void AWinDialogueHoldsTheCameraOnTheWonNodeUntilItEnds()
    {
        Progress = 7;
        StartMap();
        Common.CfgDialogue.ins.data["won"] = [new Common.CfgDialogue.Item { str = "太棒了！", rolePos = "left", nameId = "", avatarId = "" }];
        // The trigger's key joins the level id and the trigger point, and its GroupId names the
        // dialogue entry added just above.
        Common.CfgDialogueTrigger.ins.data["007_Home_Win"] = new() { ["id"] = "007", ["TriggerPoint"] = "Home_Win", ["GroupId"] = "won" };
        Dialogue.showStory = true;
        ReturnFrom(7, ChallengeRet.Win, 2);
        var atWon = PathMoveCtrl.getNearest(NodeOf(7).presentaion.root.Position) - PathMoveCtrl.currentLevelDistance;
        Assert.Equal(atWon, PathMoveCtrl.len);
        // Two seconds are longer than the whole glide, so a camera that was not held would have
        // reached node 8 by now.
        Runtime.Advance(2f);
        Assert.Equal(atWon, PathMoveCtrl.len);
        Assert.Equal(7, WorldEnv.levelIdx);

        // Destroyed dialogue nodes are filtered out, and Single also fails if more than one live
        // dialogue is open. Skipping it ends the dialogue and lets the glide and the offer follow.
        var popup = UiMain.ins!.root.Children.Single(c => c.Name.StartsWith("Dialogue") && !c.IsDestroyed);
        TapNode(popup.FindBfs("btnSkip")!);
        Runtime.Advance(PathMoveCtrl.moveDuration + 0.1f);
        Assert.Equal(8, WorldEnv.levelIdx);
        Assert.Equal(PathMoveCtrl.getNearest(NodeOf(8).presentaion.root.Position) - PathMoveCtrl.currentLevelDistance, PathMoveCtrl.len, 3);
        Assert.True(UiMain.ins.popup.enterLevel.root.ActiveInHierarchy);
    }

    [Fact]
    public void WinningTheLastLevelOfASectionStaysThereAndOffersNothing()
    {
        Progress = 15;
        ReturnFrom(15, ChallengeRet.Win, 3, pathLoc: 40);
        // Progress 16 already belongs to Section/002, yet the map stays on the section of the
        // level just won, with the camera at node 15.
        Assert.Equal(16, Progress);
        Assert.Equal("Section/001", SectionInit.current!.id);
        Assert.True(NodeOf(15).presentaion.before!.ActiveSelf);
        Runtime.Advance(2f);
        Assert.Equal(PathMoveCtrl.getNearest(NodeOf(15).presentaion.root.Position) - PathMoveCtrl.currentLevelDistance, PathMoveCtrl.len);
        // Still the level that was played: an offer would have changed both the index and the id
        // to 16.
        Assert.Equal(15, WorldEnv.levelIdx);
        Assert.Equal("015", LevelParam.ins.id);
    }

    [Fact]
    public void LosingWithNoStaminaUnderUnlimitedStaminaGoesBelowZero()
    {
        Progress = 4;
        Account.ins.muscle.current = 0;
        // Unlimited stamina is running with time left, and the loss is still charged: 0 becomes -1
        // and is not held at zero.
        UnlimitedMuscle.ins.start();
        UnlimitedMuscle.ins.countdown.len = 600;
        ReturnFrom(4, ChallengeRet.Lose);
        Assert.Equal(-1, Account.ins.muscle.current);
    }

    [Fact]
    public void TheFirstMapOfTheProcessIsPlacedAtTheProgressAndStillChargesALoss()
    {
        // the introductory level of the very first start, lost
        Progress = 1;
        LevelParam.ins.id = "000";
        LevelChallengeRet.ins.ret = ChallengeRet.Lose;
        var stamina = Account.ins.muscle.current;
        // The only start in this test, so the result is waiting when the map first opens. The loss
        // costs one stamina, but no stars are stored and no level event is sent, and the camera
        // goes to the node of the progress.
        StartMap();
        Assert.Equal(stamina - 1, Account.ins.muscle.current);
        Assert.Equal(1, Progress);
        Assert.Empty(Account.ins.progress.linear1.passResults);
        Assert.Empty(LevelEvents());
        Assert.Equal(PathMoveCtrl.getNearest(NodeOf(1).presentaion.root.Position) - PathMoveCtrl.currentLevelDistance, PathMoveCtrl.len);
    }

    [Fact]
    public void ALevelBeyondTheProgressShowsTheProgressSection()
    {
        Progress = 3;
        // Level 30 lies far beyond progress 3, so the win is not counted and the map falls back to
        // the section of the progress.
        ReturnFrom(30, ChallengeRet.Win, 3);
        Assert.Equal(3, Progress);
        Assert.Equal("Section/001", SectionInit.current!.id);
        Assert.NotEmpty(LevelNodeMgr.ins.data);
    }

    [Fact]
    public void TheCurtainOpensOnlyWhenTheMapIsEnteredFromALevel()
    {
        StartMap();
        // The same curtain object is checked after the second start too, so it has to outlive the
        // change of map. It stays closed at first because no level id is set.
        var curtain = UiGameLoading.ins.impl2.root!;
        Assert.False(curtain.ActiveSelf);
        LevelParam.ins.id = "001";
        StartMap();
        Assert.True(curtain.ActiveSelf);
        WaitCurtain();
    }
}
