/*
 * Drives a running level scene with simulated presses and drags, then compares the board, step
 * count and flow state with what they were before. An accepted swipe first moves only the
 * pictures; the model swaps, a step is spent and the turn starts when UiTouch.swapTime has passed.
 * The tests therefore check once right after the gesture and again after Runtime.Advance. Most of
 * them settle the board first, because the swap helpers read the current hints and pieces.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Puzzle.View;

/// <summary>Swipes and taps on the level scene, through the engine's pointer events, against the board model.</summary>
public class BoardTouchTests : LevelSceneTest
{
    /// <summary>
    /// Takes the first hint that is a swap, so the hints must be current; First throws if there are
    /// only taps.
    /// </summary>
    private static (Coord from, Coord to) LegalSwap() =>
        HintCalc.ins.result.Where(m => !m.isTap).Select(m => (m.from!.coord, m.to!.coord)).First();

    private static (Coord from, Coord to) RefusedSwap()
    {
        // Looks for two Base pieces side by side along x whose swap SwapJudge turns down. Both
        // being Base keeps special pieces, which may follow other rules, out of the refusal tests.
        foreach (var row in Map.ins.data)
            foreach (var cell in row)
            {
                var right = new Coord(cell.coord.x + 1, cell.coord.y);
                if (cell.entity?.skill.type == SkillType.Base && MapHelper.getCell(right)?.entity?.skill.type == SkillType.Base
                    && !SwapJudge.exe(cell.coord, right))
                    return (cell.coord, right);
            }
        throw new InvalidOperationException("no refused swap on the board");
    }

    [Fact]
    public void AcceptedSwipeSwapsWhenThePiecesArriveAndStartsTheTurn()
    {
        StartAndSettle();
        var (from, to) = LegalSwap();
        // The piece itself is kept, so Same and NotSame can tell whether the model has swapped
        // yet.
        var dragged = MapHelper.getCell(from)!.entity!;
        var steps = PlayerMgr.ins.local.step.current;

        Swipe(ScreenOf(from), Direction(from, to));

        // The pieces are still on their way: the model is unchanged, no step is spent and the
        // touch layer is off.
        Assert.Same(dragged, MapHelper.getCell(from)!.entity);
        Assert.Empty(SwapMemory.ins.data);
        Assert.False(Ui.UiMain.ins.root!.Find("Touch")!.ActiveSelf);
        Assert.Equal(steps, PlayerMgr.ins.local.step.current);

        Runtime.Advance(UiTouch.swapTime);
        Assert.NotSame(dragged, MapHelper.getCell(from)!.entity);
        Assert.True(FlowState.ins.isRunning);
        Assert.Equal(steps - 1, PlayerMgr.ins.local.step.current);
        Assert.Equal((steps - 1).ToString(), Ui.UiMain.ins.step.txt!.Content);
        WaitTurnEnd();
        Assert.True(Ui.UiMain.ins.root!.Find("Touch")!.ActiveSelf);
        // The HUD shows what the turn did to the level.
        Assert.True(StarRating.ins.score > 0);
        // The bar fills by a quarter of the progress value, so a progress of 2 shows as 0.5.
        Assert.Equal(StarRating.ins.getProgress() * 0.25f, Ui.UiMain.ins.starRating.progress.bar!.FillAmount, 4);
        foreach (var (id, item) in Ui.UiMain.ins.goal.items)
        {
            var left = PlayerMgr.ins.local.passTarget.collection[id];
            // A goal at or below zero must show its completion flag; any other must show the count
            // still left.
            Assert.True(left <= 0 ? item.completeFlag!.ActiveSelf : item.count!.Content == left.ToString());
        }
    }

    [Fact]
    public void ASwapRefusedWhenThePiecesArriveIsNotMadeAndThePiecesGoBack()
    {
        StartAndSettle();
        var (from, to) = LegalSwap();
        var dragged = MapHelper.getCell(from)!.entity!;
        var steps = PlayerMgr.ins.local.step.current;

        Swipe(ScreenOf(from), Direction(from, to));
        // The swap was legal when the swipe began, so this flag is what makes the arrival refuse
        // it.
        FlowState.ins.isRunning = true;   // a late landing won the level meanwhile
        // The extra 0.3 seconds let the pieces travel back, so the position below can be compared
        // exactly.
        Runtime.Advance(UiTouch.swapTime + 0.3f);

        Assert.Same(dragged, MapHelper.getCell(from)!.entity);
        Assert.Empty(SwapMemory.ins.data);
        Assert.Equal(steps, PlayerMgr.ins.local.step.current);
        Assert.Equal(MapDrawHelper.pos(MapHelper.getCell(from)!), dragged.presentation.root!.LocalPosition);
    }

    [Fact]
    public void TheDraggedPieceIsTheOneUnderThePressEvenWhenTheDragBeginsOverItsNeighbour()
    {
        StartAndSettle();
        var (from, to) = LegalSwap();
        var dragged = MapHelper.getCell(from)!.entity!;
        var dir = Vector2.Normalize(Direction(from, to));
        var press = ScreenOf(from);

        Hold(press, true);
        Hold(press + dir * 45, true);   // the drag begins here, over the neighbour
        Hold(press + dir * 52, true);   // 7 pixels from there: no direction yet
        Assert.Same(dragged, MapHelper.getCell(from)!.entity);
        // The distance counts from where the drag began, not from the press: 60 - 45 = 15 pixels
        // passes the limit of 10, where 52 - 45 = 7 did not.
        Hold(press + dir * 60, true);
        Hold(press + dir * 60, false);

        Runtime.Advance(UiTouch.swapTime);
        Assert.NotSame(dragged, MapHelper.getCell(from)!.entity);
        Assert.True(FlowState.ins.isRunning);
    }

    [Fact]
    public void RefusedSwipeLeavesTheBoardAndLocksTouchBriefly()
    {
        StartAndSettle();
        var (from, to) = RefusedSwap();
        // Holds both pieces in order, so an exchange would make the pairs differ.
        var before = (MapHelper.getCell(from)!.entity, MapHelper.getCell(to)!.entity);
        var steps = PlayerMgr.ins.local.step.current;

        Swipe(ScreenOf(from), Direction(from, to));

        Assert.Equal(before, (MapHelper.getCell(from)!.entity, MapHelper.getCell(to)!.entity));
        // A refusal disables touch at once, and it comes back after denyLock without a step spent
        // or a turn started.
        Assert.False(UiTouch.ins.enabled);
        Runtime.Advance(UiTouch.denyLock);
        Assert.True(UiTouch.ins.enabled);
        Assert.Equal(steps, PlayerMgr.ins.local.step.current);
        Assert.False(FlowState.ins.isRunning);
    }

    [Fact]
    public void SwipesThatCannotSwapDoNothing()
    {
        StartAndSettle();
        var steps = PlayerMgr.ins.local.step.current;
        // A dump of the whole board shows a change anywhere, not just at the swiped cell.
        var board = BoardFixture.Dump();
        // Under 10 pixels: no swap, and the release over a plain piece is no tap either.
        var cell = Map.ins.data.SelectMany(r => r).First(c => c.entity?.skill.type == SkillType.Base);
        Swipe(ScreenOf(cell.coord), new Vector2(1, 0), 9);
        // A press outside every tile.
        Swipe(new Vector2(40, 40), new Vector2(1, 0), 60);

        Assert.Equal(board, BoardFixture.Dump());
        Assert.Equal(steps, PlayerMgr.ins.local.step.current);
        Assert.True(UiTouch.ins.enabled);
        Assert.False(FlowState.ins.isRunning);
    }

    [Fact]
    public void TapOnASpecialPieceSetsItOffAndSpendsAStep()
    {
        StartAndSettle();
        var cell = Map.ins.data.SelectMany(r => r).First(c => c.entity?.skill.type == SkillType.Base);
        var bomb = EntityFactory.create("BombH")!;
        // Cell and piece refer to each other, so both links are set by hand when the bomb replaces
        // the plain piece.
        cell.entity = bomb;
        bomb.cell = cell;
        var steps = PlayerMgr.ins.local.step.current;

        Tap(ScreenOf(cell.coord));

        // No time has been advanced: unlike a swipe, a tap spends its step immediately.
        Assert.Equal(steps - 1, PlayerMgr.ins.local.step.current);
        Assert.True(FlowState.ins.isRunning);
        WaitTurnEnd();
        Assert.DoesNotContain(Map.ins.data.SelectMany(r => r), c => c.entity == bomb);
    }

    [Fact]
    public void TheFirstLevelIsPlayedToItsEndThroughTheTouchLayer()
    {
        StartAndSettle();
        var moves = 0;
        // Both conditions are needed, since a board without moves leaves no hint to take while the
        // level is still underway.
        while (FlowState.ins.judgeRet == GameJudgeRet.Underway && !FlowState.ins.noMove)
        {
            // The counter is compared before it grows, so 40 moves are allowed and a 41st fails,
            // which keeps a level that never ends from hanging the test.
            Assert.True(moves++ < 40, "the level did not end");
            // Read again each round, because the previous turn has changed the board.
            var move = HintCalc.ins.result[0];
            var before = PlayerMgr.ins.local.step.current;
            if (move.isTap) Tap(ScreenOf(move.shapeCoords[0]));
            else Swipe(ScreenOf(move.from!.coord), Direction(move.from.coord, move.to!.coord));
            // A swipe spends its step only after this time; a tap has already spent it, so one
            // check serves both.
            Runtime.Advance(UiTouch.swapTime);
            Assert.Equal(before - 1, PlayerMgr.ins.local.step.current);
            Assert.Equal((before - 1).ToString(), Ui.UiMain.ins.step.txt!.Content);
            WaitTurnEnd();
        }
        Assert.NotEqual(GameJudgeRet.Underway, FlowState.ins.judgeRet);
    }

    [Fact]
    public void HitTestFindsTheTileUnderThePointAndNothingOutside()
    {
        StartLevel();
        foreach (var cell in Map.ins.data.SelectMany(r => r))
        {
            var at = ScreenOf(cell.coord);
            Assert.Same(cell, CellHitTest.exe(at));
            // The point from ScreenOf is not the middle of the touch area: 39 pixels lower on both
            // axes is still the same tile, while 39 pixels further along x has already left the
            // corner tile below.
            Assert.Same(cell, CellHitTest.exe(at + new Vector2(-39, -39)));
        }
        var corner = Map.ins.data[0][0];
        Assert.NotSame(corner, CellHitTest.exe(ScreenOf(corner.coord) + new Vector2(39, 0)));
        Assert.Null(CellHitTest.exe(new Vector2(5, 5)));
    }
}
