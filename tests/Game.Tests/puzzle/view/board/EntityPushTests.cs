/*
 * Checks the small bumps that a hit gives to neighbouring pieces, and the jolt of the whole board.
 * The constructor builds the layer nodes, and Show attaches a node to a cell's piece so that there
 * is something to move. EntityPush.exe4 bumps the neighbours of a cell, exe bumps one piece in a
 * numbered direction, and EntityPush.can tells whether a piece may be bumped.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Puzzle.View.Board;

public class EntityPushTests : BoardViewTest
{
    private readonly Node _layer;

    public EntityPushTests()
    {
        BuildBoardNodes();
        MapNodeInit.exe();
        _layer = MapNode.ins.entityLayer0!;
    }

    /// <summary>Gives the piece of a cell a scene node at its cell centre.</summary>
    private Node Show(int x, int y)
    {
        var cell = BoardFixture.At(x, y);
        // Cells are 78 apart and cell (0, 0) sits at the origin, so the expected positions can be
        // worked out by hand.
        var node = new Node(cell.entity!.kindId, _layer) { LocalPosition = new Vector3(x * 78, y * 78, 0) };
        cell.entity.presentation.root = node;
        return node;
    }

    [Fact]
    public void A_hit_bumps_the_four_neighbours_away_and_they_come_back()
    {
        // The top text row is the highest y, so "a" is at (1, 2) and "e" at (1, 0).
        BoardFixture.Build(".a.\nbcd\n.e.");
        var up = Show(1, 2);
        var right = Show(2, 1);
        var down = Show(1, 0);
        var left = Show(0, 1);
        Show(1, 1);
        EntityPush.exe4(BoardFixture.At(1, 1));
        Assert.Same(left, _layer.GetChild(_layer.ChildCount - 1)); // each bumped piece came to the front in turn
        Runtime.Advance(0.2f);
        // The bump is 30 units: up goes from 156 to 186 by 0.2 s and is back after another 0.2 s.
        Assert.Equal(new Vector3(78, 186, 0), up.LocalPosition);
        Assert.Equal(new Vector3(186, 78, 0), right.LocalPosition);
        Assert.Equal(new Vector3(78, -30, 0), down.LocalPosition);
        Assert.Equal(new Vector3(-30, 78, 0), left.LocalPosition);
        Runtime.Advance(0.2f);
        Assert.True(Vector3.Distance(new Vector3(78, 156, 0), up.LocalPosition) < 1e-3f);
        Assert.True(Vector3.Distance(new Vector3(0, 78, 0), left.LocalPosition) < 1e-3f);
    }

    [Fact]
    public void Covered_and_unpushable_pieces_stay_still()
    {
        // The upper grid puts "c" over cell (0, 0) only, so the two pieces stay still for
        // different reasons.
        BoardFixture.Build("ab", upper: "c.");
        var covered = Show(0, 0);
        var fixedPiece = Show(1, 0);
        BoardFixture.At(1, 0).entity!.presentation.canBePushed = false;
        EntityPush.exe(BoardFixture.At(0, 0).entity!, 0);
        EntityPush.exe(BoardFixture.At(1, 0).entity!, 0);
        Assert.False(Tweens.IsTweening(covered) || Tweens.IsTweening(fixedPiece));
    }

    [Fact]
    public void Coalition_and_multi_cell_pieces_never_bump()
    {
        BoardFixture.Build("..\nQ.\n..\n4.");
        // The coalition's head, and the multi-cell piece itself.
        foreach (var e in new[] { BoardFixture.At(0, 2).entity!.coalition!.members[0], BoardFixture.At(0, 0).entity! })
        {
            // A node is attached so that the refusal cannot come from a missing one.
            e.presentation.root = new Node("big", _layer);
            Assert.False(EntityPush.can(e), e.kindId);
        }
    }

    [Fact]
    public void Two_opposite_bumps_at_once_cancel_out()
    {
        BoardFixture.Build("a");
        var piece = Show(0, 0);
        var e = BoardFixture.At(0, 0).entity!;
        EntityPush.exe(e, 2);
        // Directions 2 and 6 are opposite, so their offsets add up to zero as long as the bumps
        // are combined; if the later replaced the earlier, the piece would move.
        EntityPush.exe(e, 6);
        EntityPush.exe(e, 9); // beyond the eight directions: a bump by nothing
        Runtime.Advance(0.1f);
        Assert.Equal(Vector3.Zero, piece.LocalPosition);
        Runtime.Advance(0.35f);
        Assert.Equal(Vector3.Zero, piece.LocalPosition);
        Assert.False(Tweens.IsTweening(piece));
    }

    [Fact]
    public void The_board_jolt_squeezes_and_shudders_then_returns()
    {
        // A start away from zero shows that the jolt returns to where the board was, not to the
        // origin.
        MapNode.ins.bg!.LocalPosition = new Vector3(5, 5, 0);
        BoardHit.exe();
        Runtime.Step(2);
        Assert.True(MapNode.ins.bg.LocalScale.X < 1);
        Assert.NotEqual(new Vector3(5, 5, 0), MapNode.ins.bg.LocalPosition);
        Runtime.Advance(0.2f);
        foreach (var node in new[] { MapNode.ins.bg, MapNode.ins.entityRoot! })
        {
            Assert.Equal(Vector3.One, node.LocalScale);
            Assert.False(Tweens.IsTweening(node));
        }
        Assert.Equal(new Vector3(5, 5, 0), MapNode.ins.bg.LocalPosition);
    }
}
