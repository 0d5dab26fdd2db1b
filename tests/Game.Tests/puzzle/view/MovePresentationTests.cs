/*
 * Checks where pieces are on screen while a presentation runs. Each test builds a small board from
 * text, calls one presentation directly without playing a turn, advances the clock to a chosen
 * moment and compares node positions, scales or parents. Expected places are read from the nodes
 * or cells before the call, because the presentation moves the nodes. Most checks fall halfway
 * through a motion and at its end, so both the path and the duration are covered.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Puzzle.View;

/// <summary>Swaps, refused swaps, merges, entries, falls and landings on screen, timed by the engine's clock.</summary>
public class MovePresentationTests : ViewTest
{
    [Fact]
    public void ASwapInOneColumnArcsSidewaysAndEndsOnThePartnersPlace()
    {
        // Rows are written top down while y counts up from the bottom, so "a" stands at (0, 1) and
        // "b" at (0, 0).
        Build("""
              a
              b
              """);
        var top = BoardFixture.At(0, 1).entity!;
        var bottom = BoardFixture.At(0, 0).entity!;
        var from = Xy(top.presentation.root!);
        var to = Xy(bottom.presentation.root!);
        SwapPresentation.exe(top, bottom, 0.2f, SwapType.None);
        Runtime.Advance(0.1f);
        // The arc's control point lies 30 to the side, so the arc itself peaks 15 out.
        Assert.True(top.presentation.root!.LocalPosition.X < -12, "the dragged piece bulges left");
        Assert.True(bottom.presentation.root!.LocalPosition.X > 12, "its partner bulges right");
        Assert.True(top.presentation.root.LocalScale.X > 1.2f);
        Assert.True(bottom.presentation.root.LocalScale.X < 0.8f);
        Assert.Same(top.presentation.root, MapNode.ins.entityLayer0!.GetChild(MapNode.ins.entityLayer0.ChildCount - 1));
        Runtime.Advance(0.1f);
        Near(to, Xy(top.presentation.root));
        Near(from, Xy(bottom.presentation.root));
        Assert.Equal(Vector3.One, top.presentation.root.LocalScale);
        Assert.False(Tweens.IsTweening(top.presentation.root));
    }

    [Fact]
    public void TwoLineBombsOfOneKindSlideAndTurnAQuarter()
    {
        Build("HH");
        var left = BoardFixture.At(0, 0).entity!;
        var target = Xy(BoardFixture.At(1, 0).entity!.presentation.root!);
        SwapPresentation.exe(left, BoardFixture.At(1, 0).entity!, 0.2f, SwapType.BombH_BombH);
        Runtime.Advance(0.2f);
        Near(target, Xy(left.presentation.root!));
        // The absolute value accepts a quarter turn either way.
        Assert.Equal(90, MathF.Abs(left.presentation.root!.LocalRotation), 3);
    }

    [Fact]
    public void ARefusedSwapRunsOutAndBack()
    {
        Build("ab");
        var a = NodeAt(0, 0);
        var b = NodeAt(1, 0);
        var (pa, pb) = (Xy(a), Xy(b));
        SwapPresentation.deny(BoardFixture.At(0, 0).entity!, BoardFixture.At(1, 0).entity!);
        // One leg lasts as long as the curve's length divided by the speed, so the test follows
        // the path's shape instead of fixing a duration. The range below guards against a length
        // or speed that would make the leg absurdly short or long.
        var leg = BezierHelper.getPathLen(AxisWhirl2.path(a.LocalPosition, b.LocalPosition, new Vector3(0, -30, 0))) / SwapPresentation.denySpeed;
        Assert.InRange(leg, 0.2f, 0.3f);
        Runtime.Advance(leg);
        Near(pb, Xy(a), 6); // within one frame's run
        // The extra 0.02 s takes up the frame by which the first leg may have been cut short.
        Runtime.Advance(leg + 0.02f);
        Near(pa, Xy(a));
        Near(pb, Xy(b));
    }

    [Fact]
    public void ARefusedSwapWithALockedPartnerOnlyNudges_AndAForbiddenPieceOnlySounds()
    {
        // The upper layer leaves the first cell free and puts the lock on the second, so only the
        // partner is held.
        Build("ab", upper: ".l");
        var a = NodeAt(0, 0);
        var start = a.LocalPosition;
        var b = NodeAt(1, 0);
        var bStart = b.LocalPosition;
        SwapPresentation.deny(BoardFixture.At(0, 0).entity!, BoardFixture.At(1, 0).entity!);
        Runtime.Advance(0.1f);
        Assert.True(a.LocalPosition.X > start.X + 5, "nudges towards its partner");
        // Any tilt from 5 to 17 degrees to either side passes, with 0.1 to spare at both ends.
        Assert.InRange(MathF.Abs(a.LocalRotation), 4.9f, 17.1f);
        Runtime.Advance(0.1f);
        // The nudge must end exactly where it began, without a tolerance, or repeated refusals
        // would let the piece drift.
        Assert.Equal(start, a.LocalPosition);
        Assert.Equal(0, a.LocalRotation);
        Assert.Equal(bStart, b.LocalPosition);

        BoardFixture.At(0, 0).entity!.swap.type = ComSwap.Type.Forbidden;
        SwapPresentation.deny(BoardFixture.At(0, 0).entity!, BoardFixture.At(1, 0).entity!);
        // No tween at all, not even the nudge: the forbidden type is decided before any motion
        // starts.
        Assert.False(Tweens.IsTweening(a));
    }

    [Fact]
    public void AMergeGathersThePiecesIn0_4sAndPopsTheNewPieceUp()
    {
        Build("aaaa");
        var pieces = Enumerable.Range(0, 4).Select(x => BoardFixture.At(x, 0).entity!).ToList();
        var target = BoardFixture.At(1, 0).presentation.localPos;
        // The pieces leave their cells before they gather, so the target position is read from the
        // cell and not from a piece.
        foreach (var p in pieces) EntityCellRelation.unbind(p);
        var bomb = BoardFixture.Make("BombV");
        CombinePresentation.exe(pieces, bomb, target);
        Runtime.Advance(0.2f);
        Assert.All(pieces, p => Assert.True(p.presentation.root!.ActiveSelf));
        Runtime.Advance(0.2f);
        Assert.All(pieces, p => Assert.False(p.presentation.root!.ActiveSelf));
        // The gathered pieces are handed to the cache under their kind, "Base_1" for "a", and not
        // just hidden.
        Assert.Equal(4, EntityCache.ins.data["Base_1"].Count);
        // At 0.4 s the new piece stands at twice its size, and by 0.6 s it has shrunk to normal.
        Near(2, bomb.presentation.root!.LocalScale.X, 0.02f);
        Runtime.Advance(0.2f);
        Near(1, bomb.presentation.root.LocalScale.X, 0.02f);
        Near(target, Xy(bomb.presentation.root));
    }

    [Fact]
    public void AnEmittedPieceSlidesInUnderItsEmittersMaskFromOneTileAbove()
    {
        Build("""
              .
              a
              """);
        var cell = BoardFixture.At(0, 1);
        var emitter = new Emitter { coord = cell.coord };
        EmitterFactory.presentation(emitter);
        var mask = emitter.presentation.mask!;
        mask.SetParent(MapNode.ins.bg, false);
        // The mask is placed by hand, 5 below the cell's centre, so the piece's place inside it
        // differs from its place on the board.
        mask.LocalPosition = new Vector3(cell.presentation.localPos + new Vector2(0, -5), 0);
        var piece = BoardFixture.Make("Base_2");
        EntityCellRelation.bind(piece, cell);
        EmitPresentation.exe(piece, emitter);
        var node = piece.presentation.root!;
        Assert.Same(mask, node.Parent);
        // While the piece hangs under the mask its local position is relative to the mask. Its
        // world position is therefore turned back into the layer's space, where it starts one
        // tile, 78, above the cell.
        Near(cell.presentation.localPos + new Vector2(0, 78), MapNode.ins.entityLayer0!.InverseTransformPoint(new Vector2(node.Position.X, node.Position.Y)));
        Runtime.Advance(EmitPresentation.duration);
        Near(cell.presentation.localPos, Xy(piece.presentation.root!));
        Assert.Same(MapNode.ins.entityLayer0, piece.presentation.root!.Parent);
    }

    [Fact]
    public void APieceLandsInTheStepAfterItsLastMove_OrWhenTheFallEnds()
    {
        Build("""
              a
              .
              .
              .
              b
              """);
        var a = BoardFixture.At(0, 4).entity!;
        var b = BoardFixture.At(0, 0).entity!;
        var landing = LandingPresentation.ins;
        var landed = new List<Entity>();
        // Memory holds the pieces that moved in the last step, and a piece lands when it is
        // missing from the next. After {a, b}, the step {a} lands b, the second {a} lands nothing,
        // and the empty step lands a.
        foreach (var step in new[] { new[] { a, b }, [a], [a], [] })
        {
            foreach (var e in step) landing.add(e);
            // Copied before the call, which changes the memory; the difference is what landed.
            var before = landing.moveMemory.ToList();
            landing.exe();
            landed.AddRange(before.Except(landing.moveMemory));
            landing.clearAdd();
        }
        Assert.Equal([b, a], landed);
        landing.add(b);
        landing.exe();
        landing.clearAdd();
        // Ending the fall empties the memory at once, without waiting for a step in which b stands
        // still.
        landing.end();
        Assert.Empty(landing.moveMemory);
    }

    [Fact]
    public void AFallStepSlidesEachPieceOneCellIn0_1s()
    {
        Build("""
              a
              .
              """);
        var piece = BoardFixture.At(0, 1).entity!;
        var below = BoardFixture.At(0, 0);
        FallStepPresentation2.ins.exe([new FallStepRetItem(piece, BoardFixture.At(0, 1), below)]);
        Runtime.Advance(0.05f);
        // Half the time gives half the way: 39 of the 78 between two cells, still above the lower
        // one.
        Near(below.presentation.localPos + new Vector2(0, 39), Xy(piece.presentation.root!), 1.5f);
        Runtime.Advance(0.05f);
        Near(below.presentation.localPos, Xy(piece.presentation.root!));
    }

    [Fact]
    public void RearrangementCallsBackOnceAfter0_45s()
    {
        Build("ab");
        var calls = 0;
        RearrangePresentation.exe(() => calls++);
        Runtime.Advance(0.4f);
        Assert.Equal(0, calls);
        // Runs far past 0.45 s so that a second call would be counted too.
        Runtime.Advance(1);
        Assert.Equal(1, calls);
    }
}
