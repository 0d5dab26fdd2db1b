/*
 * Runs the tutorial on real levels and checks its nodes under the HUD's Guide node. Level 000
 * supplies a swipe step followed by a tap step, and level 003 a step that points at the hammer
 * button. Each test starts the level, sends swipes or taps through the test base class, advances
 * the simulated time and then reads the node tree. The guide, its data and the player model are
 * shared singletons, so Dispose empties the guide again after each test.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Puzzle.View;

/// <summary>The first level's tutorial on the level scene: what shows, which swipe it lets through, and how it goes away.</summary>
public class GuideSceneTests : LevelSceneTest
{
    /// <summary>
    /// Y grows upwards on the board, so going from (5, 3) to (5, 2) is a downward swipe. That
    /// matches the SwapDown animation expected below.
    /// </summary>
    private static readonly Coord Dragged = new(5, 3), Target = new(5, 2);

    public override void Dispose()
    {
        // The data is cleared before init so that the guide is set up again with no steps left
        // from this test's level.
        GuideData.ins.data.Clear();
        Guide.ins.init();
        base.Dispose();
    }

    private static Node GuideNode => Ui.UiMain.ins.root!.Find("Guide")!;

    /// <summary>
    /// Lists all descendants depth first, each child before its own children. The node n itself is
    /// not included.
    /// </summary>
    private static IEnumerable<Node> Walk(Node n) => n.Children.SelectMany(c => Walk(c).Prepend(c));

    /// <summary>Whether the dimming covers the screen point.</summary>
    private static bool Dimmed(Vector2 at) =>
        Walk(GuideNode.Find("Cell/bg")!).Any(p => p.ActiveInHierarchy && p.GetComponent<Image>() is { Enabled: true } && RectUtil.RectangleContainsScreenPoint(p, at));

    [Fact]
    public void TheFirstLevelShowsItsStepAndOnlyTheScriptedSwipeClearsIt()
    {
        StartAndSettle("000");
        var guide = GuideNode;
        Assert.True(guide.ActiveInHierarchy);
        Assert.Equal(4, Walk(guide.Find("Cell")!).Count(n => n.Name == GuideCellCover.holeName && n.ActiveInHierarchy));
        // Both cells must be free of dimming: the piece to drag at (5, 3), and (4, 2), which lies
        // beside the target. Cell (5, 5) and a point near the screen corner prove that the rest
        // stays covered.
        Assert.False(Dimmed(ScreenOf(Dragged)));
        Assert.False(Dimmed(ScreenOf(new Coord(4, 2))));
        Assert.True(Dimmed(ScreenOf(new Coord(5, 5))));
        Assert.True(Dimmed(new Vector2(20, 20)));
        var descr = guide.Find("Descr")!;
        Assert.True(descr.ActiveInHierarchy);
        Assert.Equal("向下拖动这颗棋子，让三颗相同的棋子连成一线！", descr.GetComponentInChildren<Text>()!.Content.Replace("\n", ""));
        Assert.True(descr.Position.Y > ScreenOf(Dragged).Y); // the bubble stands above the cell it explains
        var anim = guide.Find("Anim")!;
        Assert.True(anim.Find("SwapDown")!.ActiveInHierarchy);
        // Only X and Y are compared, with a tolerance of one pixel, because the animation node's
        // position also has a Z.
        Assert.InRange(Vector2.Distance(new Vector2(anim.Position.X, anim.Position.Y), ScreenOf(Dragged)), 0, 1);
        Assert.False(guide.Find("Click")!.ActiveSelf);

        // The board and the step count are recorded before the wrong swipes, so that a swap or a
        // spent step would show up as a difference.
        var board = BoardFixture.Dump();
        var steps = PlayerMgr.ins.local.step.current;
        Swipe(ScreenOf(Target), Direction(Target, Dragged)); // the scripted pair the wrong way round
        // This swipe starts on the right cell but goes to (6, 3), so the gate has to check the
        // direction as well as the starting cell.
        Swipe(ScreenOf(Dragged), Direction(Dragged, new Coord(6, 3)));
        Runtime.Step(2);
        Assert.Equal(board, BoardFixture.Dump());
        Assert.Equal(steps, PlayerMgr.ins.local.step.current);
        Assert.True(descr.ActiveSelf);

        Swipe(ScreenOf(Dragged), Direction(Dragged, Target));
        // The step is looked at only after swapTime, when the swap animation has run. By then one
        // step is spent and the cover, bubble and animation are gone.
        Runtime.Advance(UiTouch.swapTime);
        Assert.Equal(steps - 1, PlayerMgr.ins.local.step.current);
        Assert.False(guide.Find("Cell/bg")!.ActiveSelf);
        Assert.DoesNotContain(Walk(guide), n => n.Name is GuideCellCover.holeName or GuideCoverCut.pieceName);
        Assert.False(descr.ActiveSelf);
        Assert.False(anim.ActiveSelf);
    }

    [Fact]
    public void TheSecondStepWaitsForATapAnywhere()
    {
        StartAndSettle("000");
        // The scripted swap's cascade alone collects the whole target; this level must go on.
        var targets = PlayerMgr.ins.local.passTarget.collection;
        // A target of 100 of each kind cannot be used up by this one turn. The keys are copied to
        // a list first because the loop writes to the collection it takes them from.
        foreach (var id in targets.Keys.ToList()) targets[id] = 100;
        Swipe(ScreenOf(Dragged), Direction(Dragged, Target));
        WaitTurnEnd();
        var guide = GuideNode;
        var click = guide.Find("Click")!;
        Assert.True(click.ActiveInHierarchy);
        Assert.Equal("连成四颗可以合成炸弹，连成五颗能得到彩虹球！", guide.Find("Descr")!.GetComponentInChildren<Text>()!.Content.Replace("\n", ""));

        Tap(new Vector2(540, 300));
        Assert.False(click.ActiveSelf);
        Assert.False(guide.Find("Descr")!.ActiveSelf);
    }

    [Theory]
    [InlineData(false)] // the winning turn judges the win itself
    [InlineData(true)]  // the last collected piece lands after the turn and the step is already due
    public void AWonLevelShowsNoStepOverItsSettlement(bool late)
    {
        StartAndSettle("000");
        var targets = PlayerMgr.ins.local.passTarget.collection;
        if (!late) foreach (var id in targets.Keys.ToList()) targets[id] = 1;
        Swipe(ScreenOf(Dragged), Direction(Dragged, Target));
        WaitTurnEnd();
        if (late)
        {
            // The counts are set to zero only after the turn has ended, and the judgement is then
            // called by hand, just as a late landing would bring it about.
            foreach (var id in targets.Keys.ToList()) targets[id] = 0;
            global::Game.Flow.ins.judgeIfComplete();
        }
        // Two more seconds give a wrongly scheduled step time to appear before the checks that
        // nothing is shown.
        Runtime.Advance(2);

        Assert.Equal(GameJudgeRet.Win, FlowState.ins.judgeRet);
        Assert.Null(Guide.ins.item);
        Assert.False(GuideNode.Find("Click")!.ActiveSelf);
        Assert.False(GuideNode.Find("Descr")!.ActiveSelf);
    }

    [Fact]
    public void TheHammerStepLiftsItsButtonAndPointsAtItUntilTapped()
    {
        StartAndSettle("003");
        // Plays the first suggested move until two steps are spent, since the hammer step is due
        // then. If the guide dropped the moves, elapsed would stay below 2, and the assertion ends
        // the loop at the tenth move instead of letting it run forever.
        for (var moves = 0; PlayerMgr.ins.local.step.elapsed < 2; moves++)
        {
            Assert.True(moves < 10, "the tutorial's moves did not get played");
            var move = HintCalc.ins.result[0];
            if (move.isTap) Tap(ScreenOf(move.shapeCoords[0]));
            else Swipe(ScreenOf(move.from!.coord), Direction(move.from.coord, move.to!.coord));
            Runtime.Advance(UiTouch.swapTime);
            WaitTurnEnd();
        }
        var guide = GuideNode;
        var hammer = Ui.UiMain.ins.prop.buttonList.buttons[0].root!;
        var anim = guide.Find("Anim")!;
        Assert.True(anim.Find("PropIndicator")!.ActiveInHierarchy);
        Assert.True(anim.Position.Y > hammer.Position.Y); // the arrow stands above the button
        // While the step shows, the button is a child of the highlight layer instead of its own
        // panel. The tap below has to end that as well as hide the arrow and the text.
        Assert.Same(Ui.UiMain.ins.highLight.root, hammer.Parent);
        Assert.Equal("锤子：敲碎任意一个格子，不消耗步数。", guide.Find("Descr")!.GetComponentInChildren<Text>()!.Content.Replace("\n", ""));
        Assert.True(guide.Find("Click")!.ActiveInHierarchy);

        Tap(new Vector2(540, 1700));
        Assert.False(anim.ActiveSelf);
        Assert.False(guide.Find("Descr")!.ActiveSelf);
        Assert.NotSame(Ui.UiMain.ins.highLight.root, hammer.Parent);
    }

    [Fact]
    public void StartingTheTutorialAgainReplacesItsNodes()
    {
        StartLevel("000");
        Guide.ins.init();
        Assert.Single(Ui.UiMain.ins.root!.Children, n => n.Name == "Guide");
        // The cover must refer to the node now in the tree. If it still held the replaced one,
        // later steps would draw on a node nobody sees.
        Assert.Same(GuideNode.Find("Cell"), Guide.ins.cellCover.root);
    }
}
