/*
 * Covers the helpers under the board view: the node registry, board placement, the rate limit,
 * point-to-tile conversion, beam geometry and the clipping mask. Tests that need nodes call
 * BuildBoardNodes first and then MapNodeInit.exe, which fills the shared MapNode.ins by name. The
 * rest call the helpers directly with plain numbers.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Puzzle.View.Board;

public class BoardNodeTests : BoardViewTest
{
    [Fact]
    public void The_registry_finds_the_board_nodes_by_name()
    {
        var board = BuildBoardNodes();
        MapNodeInit.exe();
        var node = MapNode.ins;
        Assert.Same(board, node.root);
        Assert.Equal(["bg", "Hint", "EffectFloor", "Effect", "Effect2", "Entity", "0"],
            new[] { node.bg, node.hint, node.effectFloor, node.effect, node.effect2, node.entityRoot, node.entityLayer0 }.Select(n => n!.Name));
        // Layer "0" has its own field and is in neither list; the negative list runs outwards from
        // -1.
        Assert.Equal(["1", "2"], node.entityLayers.Select(n => n.Name));
        Assert.Equal(["-1", "-2"], node.entityLayersNegative.Select(n => n.Name));
    }

    [Fact]
    public void Layer_search_stops_at_the_first_gap_and_missing_nodes_stay_empty()
    {
        BuildBoardNodes("0", "1", "2", "4", "-2");
        // The stale entry shows that init clears the lists before filling them.
        MapNode.ins.entityLayersNegative.Add(new Node("stale"));
        MapNodeInit.exe();
        Assert.Equal(["1", "2"], MapNode.ins.entityLayers.Select(n => n.Name));
        // With "3" missing, "4" is not reached; with "-1" missing, "-2" is not reached either.
        Assert.Empty(MapNode.ins.entityLayersNegative);
        MapNode.ins.root!.Parent!.Parent!.Destroy();
        MapNodeInit.exe();
        Assert.Null(MapNode.ins.root);
        Assert.Null(MapNode.ins.bg);
        Assert.Empty(MapNode.ins.entityLayers);
    }

    [Fact]
    public void The_board_stands_halfway_between_the_anchors_once_laid_out()
    {
        var board = BuildBoardNodes();
        var world = board.Parent!;
        world.Find("Border1")!.LocalPosition = new Vector3(100, 700, 0);
        world.Find("Border2")!.LocalPosition = new Vector3(-100, -300, 0);
        MapNodeInit.exe();
        GameLayout.exe();
        // Midpoint of the borders: (100 - 100) / 2 = 0 and (700 - 300) / 2 = 200.
        Assert.Equal(new Vector3(0, 200, 0), board.Position);
    }

    [Fact]
    public void The_rate_limit_fires_once_per_window_and_refused_calls_do_not_move_it()
    {
        var limit = new FrequencyLimit();
        // Frames of 1/60 s: 0, 0.05, 0.083, 0.1, 0.15 and 0.2 s.
        (int frame, bool fires)[] calls = [(0, true), (3, false), (5, false), (6, true), (9, false), (12, true)];
        var now = 0;
        foreach (var (frame, fires) in calls)
        {
            // Steps only the difference, as the table holds absolute frames. The window is 6
            // frames; had the refusals at 3 and 5 moved it, frame 6 would be refused.
            Runtime.Step(frame - now);
            now = frame;
            Assert.True(fires == limit.check("a"), $"at frame {frame}");
        }
        // The window is kept per key, so "b" fires although "a" has just fired.
        Assert.True(limit.check("b"));
    }

    [Fact]
    public void A_world_point_turns_into_whole_tiles_of_the_main_layer_truncated_towards_zero()
    {
        var board = BuildBoardNodes();
        MapNodeInit.exe();
        board.Position = new Vector3(540, 960, 0);
        Assert.Equal(new Coord(1, 0), MapCoordCalc.toCoord(640, 1010));
        // The offset is (-100, -50); divided by 78 that is about (-1.28, -0.64), which truncates
        // to (-1, 0), where rounding down would give (-2, -1).
        Assert.Equal(new Coord(-1, 0), MapCoordCalc.toCoord(440, 910));
        // Tile centres lie half a tile in: 78 + 39 = 117.
        Assert.Equal(new Vector2(117, 39), MapCoordCalc.toPos(new Coord(1, 0)));
    }

    [Fact]
    public void Beam_length_and_angle()
    {
        // The vector (600, 800) is 1000 long, and 1000 / 500 = 2.
        Assert.Equal(2f, LineReach.getScale(600, 800, 500), 4);
        Assert.Equal(90f, LineReach.getAngle(0, 5), 3);
        Assert.Equal(-135f, LineReach.getAngle(-1, -1), 3);
    }

    [Fact]
    public void A_mask_is_an_unparented_tile_sized_clip()
    {
        var mask = MaskFactory.create();
        Assert.Null(mask.Parent);
        Assert.Equal(new Vector2(78, 78), mask.SizeDelta);
        Assert.NotNull(mask.GetComponent<RectMask>());
    }
}
