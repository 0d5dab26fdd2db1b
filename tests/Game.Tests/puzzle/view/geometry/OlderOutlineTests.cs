/*
 * Runs the older outline code on small cell sets of a uniform 8 by 8 board. BorderCellFind picks
 * the border cells, BorderFind gives inner and outer vertices with a hull, and BorderFind2 gives a
 * chain of lattice vertices; the last test checks the labels drawn for such results. Expected
 * points are a cell's position from Pos plus or minus 39, half a cell, on each axis.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Puzzle.View.Geometry;

/// <summary>The older outline finders and their debug labels.</summary>
public class OlderOutlineTests : BoardViewTest
{
    public OlderOutlineTests()
    {
        BoardFixture.Build(string.Join("\n", Enumerable.Repeat("........", 8)));
        MapLayout.center();
    }

    private static Vector2 Pos(int x, int y) => BoardFixture.At(x, y).presentation.localPos;

    [Fact]
    public void BorderCellsAreThoseWithASideLeavingTheSet()
    {
        var square = Cells((2, 2), (3, 2), (4, 2), (2, 3), (3, 3), (4, 3), (2, 4), (3, 4), (4, 4));
        // Of the nine cells only the centre (3, 3) has all four neighbours in the set, which
        // leaves 8.
        Assert.Equal(8, BorderCellFind.exe(square).Count);
        Assert.DoesNotContain(BoardFixture.At(3, 3), BorderCellFind.exe(square));
        Assert.Empty(BorderCellFind.exe([]));
    }

    [Fact]
    public void AnLShapeHasFiveOuterAndOneInnerVertexAndAHullRoundThem()
    {
        var find = BorderFind.exe(Cells((3, 3), (4, 3), (3, 4)));
        Assert.Equal(5, find.vertices.Count(v => v.isOut));
        var inner = Assert.Single(find.vertices, v => !v.isOut);
        // The notch is the top right corner of (3, 3), where the two arms of the L meet.
        Assert.Equal(Pos(3, 3) + new Vector2(39, 39), inner.pos);
        Assert.Equal(5, find.corners!.corners1.Count);
        // the hull runs round the five outer vertices and skips the notch
        Assert.Equal(5, find.hull.Count);
        Assert.DoesNotContain(inner, find.hull);
        // The hull starts at the lowest outer vertex, the leftmost one on a tie.
        Assert.Equal(find.vertices.Where(v => v.isOut).OrderBy(v => v.pos.Y).ThenBy(v => v.pos.X).First(), find.hull[0]);
        // the wrap stops at the vertex on the start's far side, the one that closes the hull
        Assert.Equal(find.findVex2(find.hull[0]), find.hull[^1]);
        Assert.Equal(find.hull[0], find.findVex(find.hull[^1]));
    }

    [Fact]
    public void LatticeVerticesAreCountedOnceAndChainedFromTheTop()
    {
        var chain = BorderFind2.exe(Cells((3, 3), (4, 3)));
        // Two adjacent cells have 8 corners between them, but share 2, so 6 remain.
        Assert.Equal(6, chain.Count);
        Assert.Equal(6, chain.Select(v => v.coord).Distinct().Count());
        // Lattice point (3, 4) is the top left corner of cell (3, 3).
        Assert.Equal(new Coord(3, 4), chain[0].coord);
        Assert.Equal(Pos(3, 3) + new Vector2(-39, 39), chain[0].pos);
        // Neighbours in the chain are one lattice step apart on a single axis; the step from the
        // last back to the first is not checked.
        for (var i = 1; i < chain.Count; i++)
            Assert.Equal(1, Math.Abs(chain[i].coord.x - chain[i - 1].coord.x) + Math.Abs(chain[i].coord.y - chain[i - 1].coord.y));
    }

    [Fact]
    public void DebugLabelsAreNumberedAtEveryCornerUnderTheEffectLayer()
    {
        // This comes before Cells and Pos so that both read the shipped board, not the
        // constructor's one.
        BuildShippedBoard();
        var ret = CornerFind.exe(BorderFindCell.exe(Cells((3, 3), (4, 3), (3, 4)))!);
        var labels = CornerFindDraw.exe(ret);
        Assert.Equal(ret.corners1.Count + ret.corners2.Count, labels.Count);
        Assert.All(labels, l => Assert.Same(MapNode.ins.effect, l.Parent));
        // The L has five outer corners and one inner, hence labels 0 to 5.
        Assert.Equal(["0", "1", "2", "3", "4", "5"], labels.Select(l => l.GetComponentInChildren<Text>(true)!.Content));
        Assert.Equal(new Vector3(Pos(3, 3) + new Vector2(-39, -39), 0), labels[0].LocalPosition);

        var chain = BorderFind2.draw(BorderFind2.exe(Cells((3, 3))));
        Assert.Equal(4, chain.Count);
    }
}
