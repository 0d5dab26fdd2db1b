/*
 * Shows hand-made hints on a small board and checks the pieces and the dashes of the border while
 * simulated time advances. HintShow keeps the current hint in item and draws the dashes under
 * MapNode.ins.hint. A hint ends either with stop, which resets everything at once, or with
 * stopGradually, which eases the pieces back and removes the border a little later.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Puzzle.View;

/// <summary>The hint display: pulse, nudge and border, taken away at once or gradually, under the hint cycle's timing.</summary>
public class HintShowTests : ViewTest
{
    // The outline is drawn only on sides that face other board cells, so the hinted row lies inside the board.
    private const string Board = """
                                 ddddd
                                 dbabd
                                 dabad
                                 eeeee
                                 """;

    /// <summary>Dragging the 'a' at (2, 2) down completes the row x = 1..3 at y = 1.</summary>
    private static HintCalcRetItem Hint()
    {
        // The shape is the row as it will be after the swap, while the entities are taken from
        // where they stand now. The middle piece therefore comes from (2, 2), although its place
        // in the shape is (2, 1).
        var hint = new HintCalcRetItem { from = BoardFixture.At(2, 2), to = BoardFixture.At(2, 1) };
        foreach (var x in new[] { 1, 2, 3 }) hint.shapeCoords.Add(new Coord(x, 1));
        hint.entities.AddRange([BoardFixture.At(1, 1).entity!, BoardFixture.At(2, 2).entity!, BoardFixture.At(3, 1).entity!]);
        return hint;
    }

    /// <summary>
    /// Dashes stay under the hint node when hidden, so only the active children count as the
    /// border.
    /// </summary>
    private static List<Node> ShownBorder() =>
        Enumerable.Range(0, MapNode.ins.hint!.ChildCount).Select(MapNode.ins.hint.GetChild).Where(n => n.ActiveSelf).ToList();

    [Fact]
    public void ARowOfThreeIsOutlinedByEightDashesPointingClockwise()
    {
        Build(Board);
        HintShow.show(Hint());
        var dashes = ShownBorder();
        Assert.Equal(8, dashes.Count);
        var y0 = BoardFixture.At(1, 1).presentation.localPos.Y;
        // Three cells in a row have an outline of 3 + 3 + 1 + 1 = 8 sides. The long sides lie 39
        // units above and below the cell centre; the two ends are told apart by their rotation
        // alone.
        Assert.Equal(3, dashes.Count(d => Near(d.LocalPosition.Y, y0 + 39) && d.LocalRotation == 0));
        Assert.Equal(3, dashes.Count(d => Near(d.LocalPosition.Y, y0 - 39) && d.LocalRotation == 180));
        Assert.Single(dashes, d => d.LocalRotation == -90);
        Assert.Single(dashes, d => d.LocalRotation == 90);
    }

    private static bool Near(float a, float b) => MathF.Abs(a - b) < 0.01f;

    [Fact]
    public void StopPutsEveryPieceBackOnItsCellAtOnce()
    {
        Build(Board);
        // Stopping before any hint was shown must do no harm.
        HintShow.stop();
        var hint = Hint();
        HintShow.show(hint);
        Runtime.Advance(0.37f);
        var dragged = NodeAt(2, 2);
        // Proves that the piece has really moved at 0.37 s; without this, the check after stop
        // would pass even if nothing had been animated.
        Assert.NotEqual(BoardFixture.At(2, 2).presentation.localPos, Xy(dragged));
        HintShow.stop();
        Assert.Null(HintShow.item);
        foreach (var e in hint.entities)
        {
            Assert.Equal(Vector3.One, e.presentation.root!.LocalScale);
            Assert.Equal(e.cell!.presentation.localPos, Xy(e.presentation.root));
        }
        // A tween left running would move the piece again during this second.
        Runtime.Advance(1);
        Assert.Equal(BoardFixture.At(2, 2).presentation.localPos, Xy(dragged));
        Assert.Empty(ShownBorder());
    }

    [Fact]
    public void APieceTheCascadeTookIsLeftAlone()
    {
        Build(Board);
        var hint = Hint();
        HintShow.show(hint);
        Runtime.Advance(0.2f);
        var gone = hint.entities[0];
        // Unbinding takes the piece off its cell, as a cascade does, so stop has no cell to put it
        // back on and must leave its position as it is.
        EntityCellRelation.unbind(gone);
        var where = gone.presentation.root!.LocalPosition;
        HintShow.stop();
        Assert.Equal(where, gone.presentation.root.LocalPosition);
    }

    [Fact]
    public void TheCycleShowsAfter5s_EasesBackAfter4s_AndShowsTheNextAfter0_8s()
    {
        Build(Board);
        var hints = new[] { Hint(), Hint() };
        var idx = 0;
        // The hint controller's timing: 5 s idle, then show, 4 s, ease back, 0.8 s, again.
        Tweens.Sequence().SetTarget(MapNode.ins.hint).AppendInterval(5).AppendCallback(() =>
            Tweens.Sequence().SetTarget(MapNode.ins.hint)
                .AppendCallback(() => HintShow.show(hints[idx++ % hints.Length]))
                .AppendInterval(4).AppendCallback(HintShow.stopGradually).AppendInterval(0.8f).SetLoops(-1));
        // The hint is due at 5 s, so nothing shows at 4.9 and the first hint shows at 5.1. Easing
        // back begins at 9 s and the next hint comes at 9.8.
        Runtime.Advance(4.9f);
        Assert.Null(HintShow.item);
        Runtime.Advance(0.2f);
        Assert.Same(hints[0], HintShow.item);
        Assert.Equal(8, ShownBorder().Count);
        Runtime.Advance(4);
        // The time is now 9.35 s: the pieces are back in place, but the border is still fading. At
        // 9.65 s it is gone as well.
        Runtime.Advance(0.25f);
        foreach (var e in hints[0].entities)
        {
            Near(1, e.presentation.root!.LocalScale.X, 0.001f);
            Near(e.cell!.presentation.localPos, Xy(e.presentation.root));
        }
        Assert.NotEmpty(ShownBorder());
        Runtime.Advance(0.3f);
        Assert.Empty(ShownBorder());
        // The eight hidden dashes still exist, and the next hint uses them again, so the child
        // count stays at 8 over the cycles.
        Assert.Equal(8, MapNode.ins.hint!.ChildCount);
        // Unlike stop, stopGradually leaves item set until the next hint replaces it.
        Assert.Same(hints[0], HintShow.item);
        Runtime.Advance(0.3f);
        Assert.Same(hints[1], HintShow.item);
        Assert.Equal(8, ShownBorder().Count);
        Assert.Equal(8, MapNode.ins.hint.ChildCount);
        // The inner sequence loops without end, so it is killed before stop; otherwise its next
        // round would show a hint again.
        Tweens.Kill(MapNode.ins.hint);
        HintShow.stop();
        Assert.Empty(ShownBorder());
    }
}
