/*
 * Drives the level scene from start to teardown and compares the HUD panels with the singletons
 * behind them. Tests change the model, call a panel's refresh or a presentation method, advance
 * simulated time and then read nodes and texts. StartLevel leaves the level in its opening phase,
 * while StartAndSettle also waits until the board is ready for play. The last tests leave or
 * reload the scene, which has to replace UiMain.ins and clear the shared state.
 */
using Engine;
using Game.Ui;

namespace Game.Tests.Puzzle.View;

/// <summary>The level start and end on the level scene, and the HUD panels against the level model.</summary>
public class LevelHudTests : LevelSceneTest
{
    private static Node Hud => UiMain.ins.root!;

    [Fact]
    public void LevelStartBuildsTheHudWithTouchOffUntilTheFirstTurnEnds()
    {
        StartLevel();

        // Started directly, the scene released the built-in data under the game's version first.
        Assert.Contains(Common.CfgGeneral.ins.resVer, File.ReadAllText(DataDir + Common.InbuiltResRelease.flagFile));
        Assert.Equal("001", LevelParam.ins.id);
        var local = PlayerMgr.ins.local;
        Assert.Equal(local.step.current.ToString(), UiMain.ins.step.txt!.Content);
        Assert.Equal(local.passTarget.collection.Keys, UiMain.ins.goal.items.Keys);
        Assert.Equal(local.passTarget.collection.Count, Hud.Find("Goal/Items")!.Children.Count(n => n.ActiveSelf));
        foreach (var (id, item) in UiMain.ins.goal.items)
            Assert.Equal(local.passTarget.collection[id].ToString(), item.count!.Content);
        // Input stays off through the goal prompt, the start delay and the first turn; only the
        // end of that turn turns it on.
        Assert.False(Hud.Find("Touch")!.ActiveSelf);
        Runtime.Step(1);
        Assert.Equal(Common.StringTable.ins.get("Game_Step"), Hud.Find("Step/Title/Label")!.GetComponent<Text>()!.Content);
        Assert.All(UiMain.ins.evaluate.items, b => Assert.False(b.ActiveSelf));
        Assert.All(UiMain.ins.starRating.stars, s => Assert.False(s.img2!.ActiveSelf));
        Assert.Equal(0, UiMain.ins.starRating.progress.bar!.FillAmount);
        var prompt = Hud.Find("GoalPrompt(Clone)");
        Assert.NotNull(prompt);
        Assert.Equal(local.passTarget.collection.Count, prompt!.Find("Main/Items")!.Children.Count(n => n.ActiveSelf));

        // Checks both sides of the start delay: about 0.1 s before it the flow must not run, and
        // about 0.05 s after it the flow must have started. It may already be complete by then, so
        // either state is accepted.
        Runtime.Advance(Init.startDelay - 0.1f);
        Assert.False(FlowState.ins.isRunning);
        Runtime.Advance(0.15f);
        Assert.True(FlowState.ins.isRunning || FlowState.ins.isComplete);
        Assert.False(Hud.Find("Touch")!.ActiveSelf);
        WaitTurnEnd();
        Assert.True(Hud.Find("Touch")!.ActiveSelf);
        Runtime.Advance(UiGoalPrompt.showTime);
        Assert.True(prompt.IsDestroyed);
    }

    [Fact]
    public void StarBarLightsStarsAndFillsAQuarterAtTheLastStar()
    {
        StartLevel();
        // The level's own ranges are replaced with the defaults, so the scores below give the same
        // stars whatever the level's data says.
        StarRating.ins.ranges.Clear();
        StarRating.ins.ranges.AddRange(StarRating.defaultRanges);
        var bar = UiMain.ins.starRating;
        bool[] Lit() => bar.stars.Select(s => s.img2!.ActiveSelf).ToArray();

        StarRating.ins.score = 1500;
        bar.refreshAnim();
        Assert.Equal([true, false, false], Lit());
        // The bar fills in proportion up to a quarter at the last star: 1500 of 3000 gives 0.25 *
        // 0.5 = 0.125.
        Assert.Equal(0.125f, bar.progress.bar!.FillAmount, 4);
        StarRating.ins.score = 3000;
        bar.refreshAnim();
        Assert.Equal([true, true, true], Lit());
        Assert.Equal(0.25f, bar.progress.bar!.FillAmount, 4);

        // A lower score (rollback): the animated refresh never turns a star off, the plain one does.
        StarRating.ins.score = 1500;
        bar.refreshAnim();
        Assert.Equal([true, true, true], Lit());
        bar.refresh();
        Assert.Equal([true, false, false], Lit());
    }

    [Fact]
    public void AGoalItemShowsItsMarkWhenItsCountReachesZero()
    {
        StartLevel();
        var (id, item) = UiMain.ins.goal.items.First();
        var collection = PlayerMgr.ins.local.passTarget.collection;

        // The count goes 1, 0, 2 to show that the mark and the number replace each other in both
        // directions. The step back up matters because a refresh has to undo the mark.
        collection[id] = 1;
        UiMain.ins.goal.refresh();
        Assert.Equal("1", item.count!.Content);
        Assert.False(item.completeFlag!.ActiveSelf);
        collection[id] = 0;
        UiMain.ins.goal.refresh();
        Assert.True(item.completeFlag.ActiveSelf);
        Assert.False(item.count.Node.ActiveSelf);
        collection[id] = 2;
        UiMain.ins.goal.refresh();
        Assert.False(item.completeFlag.ActiveSelf);
        Assert.True(item.count.Node.ActiveSelf);
    }

    [Fact]
    public void ABannerReplacesTheOneShowingAndHidesAfterItsAnimation()
    {
        StartLevel();
        var banners = UiMain.ins.evaluate.items;
        Assert.Equal(3, banners.Count);

        // Banner numbers start at 1, so show(1) turns on items[0] and show(2) turns on items[1].
        UiMain.ins.evaluate.show(1);
        Assert.True(banners[0].ActiveSelf);
        UiMain.ins.evaluate.show(2);
        Assert.Equal([false, true, false], banners.Select(b => b.ActiveSelf));
        var length = banners[1].GetComponent<Animator>()!.CurrentStateLength;
        // The wait below takes its length from the animator. A length of zero would mean that no
        // animation is playing, and the test would then prove nothing about its end.
        Assert.True(length > 0);
        Runtime.Advance(length + 0.05f);
        Assert.All(banners, b => Assert.False(b.ActiveSelf));
    }

    [Fact]
    public void ACollectedTargetFliesIntoItsItemAndOtherKindsFlyOff()
    {
        StartAndSettle();
        var collection = PlayerMgr.ins.local.passTarget.collection;
        var (id, item) = UiMain.ins.goal.items.First();
        collection[id] = 5;
        var target = Piece(id);

        UiCollectFly.exe(target);
        // Counted as it leaves the board, so a snapshot taken during the flight holds it; shown on landing.
        Assert.Equal(4, collection[id]);
        Assert.Equal(4, global::Game.Record.save().player.passTarget.collection[id]);
        Runtime.Advance(UiCollectFly.flyTime - 0.1f);
        // Shortly before landing the label still reads 5 although the model already holds 4. The
        // label follows only when the flight is over, 0.05 s after flyTime at the latest.
        Assert.Equal("5", item.count!.Content);
        Runtime.Advance(0.15f);
        Assert.Equal(4, collection[id]);
        Assert.Equal("4", item.count!.Content);
        Assert.False(target.presentation.root!.ActiveSelf);
        Assert.True(UiMain.ins.goal.collectAnim!.ActiveSelf);
        Assert.Equal(item.root!.Position, UiMain.ins.goal.collectAnim.Position);

        // Picks a kind different from the target's and removes it from the collection, so it
        // surely is no goal. The remaining counts are copied to prove that the flight changes none
        // of them.
        var other = Piece("Base_5" == id ? "Base_4" : "Base_5");
        collection.Remove(other.kindId);
        var counts = collection.ToList();
        UiCollectFly.exe(other);
        Runtime.Advance(UiCollectFly.flyTime + 0.05f);
        Assert.True(other.presentation.root!.Position.Y > Screen.Height);
        Assert.False(other.presentation.root.ActiveSelf);
        Assert.Equal(counts, collection.ToList());
    }

    [Fact]
    public void TheCarrierDropsAndEndsOnTime()
    {
        StartLevel();
        var carrier = UiCarrier.create()!;
        Assert.Same(UiMain.ins.popup.root, carrier.root!.Parent);
        Assert.False(carrier.root.ActiveSelf);
        var calls = new List<string>();
        // The callbacks are set after show, so show must not call them itself; they fire only as
        // time advances.
        carrier.show();
        carrier.onDrop = () => calls.Add("drop");
        carrier.onCompleteShow = () => calls.Add("end");
        Assert.True(carrier.root.ActiveSelf);

        Runtime.Advance(UiCarrier.dropTime + 0.02f);
        Assert.Equal(["drop"], calls);
        // The total time is now completeTime + 0.02, so the end callback has fired once and the
        // drop callback has not fired again.
        Runtime.Advance(UiCarrier.completeTime - UiCarrier.dropTime);
        Assert.Equal(["drop", "end"], calls);
    }

    [Fact]
    public void LeavingTheSceneClearsTheLevel()
    {
        StartAndSettle();
        var hud = UiMain.ins;
        var piece = Map.ins.data.SelectMany(r => r).First(c => c.entity != null).entity!;
        // These two stores are filled by hand, because on a settled board they could already be
        // empty and the checks after leaving would pass without any clearing.
        LandingPresentation.ins.add(piece);
        RainbowPresentationCtrl.shadows[piece] = new Node("Shadow").AddComponent<Image>();
        SceneFiles.Register("Empty", _ => new Node("Nothing"));
        SceneManager.LoadScene("Empty");
        Runtime.Step(1);

        Assert.Empty(Map.ins.data);
        Assert.Empty(PlayerMgr.ins.local.passTarget.collection);
        Assert.Empty(EntityCache.ins.data);
        Assert.Equal(0, StarRating.ins.score);
        Assert.Empty(LandingPresentation.ins.moveMemory);
        Assert.Empty(RainbowPresentationCtrl.shadows);
        // Leaving puts a new UiMain in place whose root is null, so code that runs between scenes
        // finds no HUD instead of destroyed nodes.
        Assert.NotSame(hud, UiMain.ins);
        Assert.Null(UiMain.ins.root);
        // A tween that outlived the scene would go on working on destroyed nodes.
        Assert.Equal(0, Tweens.PlayingCount);
    }

    [Fact]
    public void ChangingToTheLevelSceneAgainRestartsTheLevelBehindTheCurtain()
    {
        StartAndSettle();
        var hud = UiMain.ins;
        // A step count of 3 marks the old run. If the model were not built again, the comparison
        // with step.initial below would still find it.
        PlayerMgr.ins.local.step.current = 3;
        Common.SceneChange.exe("Game");
        var curtain = UiGameLoading.ins.impl2.root!;
        Assert.True(curtain.ActiveSelf);

        // UiMain.ins is replaced first and gets its root later, so both conditions have to hold
        // before the new HUD can be examined. The limit of 120 frames turns a reload that never
        // finishes into a failed assertion.
        for (var i = 0; i < 120 && (UiMain.ins == hud || UiMain.ins.root == null); i++) Runtime.Step(1);
        Assert.NotSame(hud, UiMain.ins);
        Assert.NotNull(UiMain.ins.root);
        Assert.Equal(PlayerMgr.ins.local.step.initial, PlayerMgr.ins.local.step.current);
        Assert.False(UiTouch.ins.enabled);
        // The new level's HUD opened the curtain, which hides itself when it has played.
        for (var i = 0; i < 120 && curtain.ActiveSelf; i++) Runtime.Step(1);
        Assert.False(curtain.ActiveSelf);
        Assert.False(curtain.IsDestroyed);
    }

    /// <summary>The sorting order of the canvas layer a node draws in.</summary>
    private static int LayerOrder(Node n)
    {
        // Starts at the node itself and climbs to the nearest enabled canvas that is a layer;
        // other canvases on the way are passed over. A node without one raises an error, since a
        // made-up order could let the comparison pass by chance.
        for (var p = n; p != null; p = p.Parent)
            if (p.GetComponent<Canvas>() is { Enabled: true, IsLayer: true } c) return c.SortingOrder;
        throw new InvalidOperationException($"{n.Path} is on no canvas");
    }

    [Fact]
    public void PopupsSettlementTheVideoAndTheCurtainDrawAboveBoardParticles()
    {
        StartAndSettle();
        var popup = UiAddSteps.createAndShow()!.root;
        Common.Ad.ins.playVideo(() => { });
        var overlay = Common.AdHost.ins.Node.Find("AdVideo(Clone)")!;

        foreach (var n in new[] { popup, UiMain.ins.settle.root!, overlay, UiGameLoading.ins.impl2.root! })
            Assert.True(LayerOrder(n) > EffectFactory.sortingOrder, n.Path);
        // The curtain also has to cover a video that is still open when the scene changes.
        Assert.True(LayerOrder(UiGameLoading.ins.impl2.root!) > LayerOrder(overlay));
    }

    private static Entity Piece(string kind)
    {
        // The piece is never bound to a cell; its node is only placed where cell (4, 0) is drawn.
        // A plain node is added only when the factory made none.
        var e = EntityFactory.create(kind)!;
        e.presentation.root ??= new Node(kind, MapNode.ins.entityLayer0);
        e.presentation.root.LocalPosition = new System.Numerics.Vector3(MapHelper.getCell(new Coord(4, 0))!.presentation.localPos, 0);
        return e;
    }
}
