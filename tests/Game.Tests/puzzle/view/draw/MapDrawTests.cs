/*
 * Checks how MapDraw turns a board into nodes: outline strips, corners and tiles in the
 * background, pieces in their layers, and masks and frames for emitters, portals and conveyors.
 * Boards are written as text with the top row first, while y counts from 0 at the bottom. Each
 * test builds a board, calls MapLayout.center to fix the cell positions and only then MapDraw.exe,
 * which places nodes by them. Cells are 78 units wide, so 39 is the distance from a centre to an
 * edge.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Puzzle.View.Draw;

public class MapDrawTests : BoardViewTest
{
    private readonly Node _bg;
    private readonly Node _layer0;

    /// <summary>
    /// The board nodes must exist before MapNodeInit collects them, and the layers are read from
    /// MapNode only after that. The effect parent is set here too, so that effects emitted while
    /// drawing land on the board.
    /// </summary>
    public MapDrawTests()
    {
        UseShippedContent();
        BuildBoardNodes();
        MapNodeInit.exe();
        Prefab.ins.init();
        EffectEmitter.parent = MapNode.ins.effect;
        _bg = MapNode.ins.bg!;
        _layer0 = MapNode.ins.entityLayer0!;
    }

    /// <summary>
    /// Builds, centres and draws in the order MapDraw needs. Tests that add pieces, emitters,
    /// portals or belts do these steps themselves, because the additions must come between building
    /// and drawing.
    /// </summary>
    private static void Draw(string grid, string? upper = null, string? lower = null)
    {
        BoardFixture.Build(grid, upper, lower);
        MapLayout.center();
        MapDraw.exe();
    }

    private int Count(string template) => Clones(_bg, template).Count;

    /// <summary>
    /// Gives a cell's position as a node position. It is valid only after MapLayout.center has run
    /// for the current board.
    /// </summary>
    private static Vector3 At(int x, int y) => new(BoardFixture.At(x, y).presentation.localPos, 0);

    [Fact]
    public void A_rectangle_gets_ten_strips_four_corners_and_two_tiles_per_cell()
    {
        Draw("#####\n#...#\n#...#\n#####");
        // The open area is 3 by 2 cells, so its outline has 2 * (3 + 2) = 10 cell edges, with one
        // strip and one shadow for each.
        Assert.Equal(10, Count("Border1"));
        Assert.Equal(10, Count("Border1_Shadow"));
        Assert.Equal(4, Enumerable.Range(0, 4).Sum(k => Count("Corner_0_" + k)));
        Assert.Equal(4, Enumerable.Range(0, 4).Sum(k => Count("Corner_0_Shadow_" + k)));
        // Inner corners appear only where an outline bends inwards, which a rectangle never does.
        Assert.Equal(0, Enumerable.Range(0, 4).Sum(k => Count("Corner_1_" + k)));
        Assert.Equal(6, Count("Tile1"));
        Assert.Equal(6, Count("Tile2"));
        // Shadows lie below everything; tiles come after the outline.
        var shadows = _bg.Children.TakeWhile(c => c.Name.Contains("Shadow")).Count();
        // Ten strip shadows and four corner shadows must be the first children, as earlier
        // siblings are drawn underneath.
        Assert.Equal(14, shadows);
        Assert.Equal("Tile2(Clone)", _bg.GetChild(_bg.ChildCount - 1).Name);
        // Of the two tiles in a cell, the upper one, Tile2, becomes the cell's root.
        var cell = BoardFixture.At(1, 2);
        Assert.Equal(At(1, 2), cell.presentation.root!.LocalPosition);
        Assert.Equal("Tile2(Clone)", cell.presentation.root.Name);
    }

    public static TheoryData<int, int, float, float, float, float> Strips => new()
    {
        // cell of the top row, rotation, x scale and offset from the cell centre of its up strip
        { 1, 2, 0, 0.9f, 5, 39 },   // top-left cell: corner 0 ends the strip on the left
        { 2, 2, 0, 1f, 0, 39 },     // top middle: full length
        { 3, 2, 0, 0.9f, -5, 39 },  // top-right: corner 1 on the right
    };

    [Theory]
    [MemberData(nameof(Strips))]
    public void Strips_next_to_a_corner_are_shortened_and_pulled_away_from_it(int x, int y, float rot, float scale, float dx, float dy)
    {
        Draw("#####\n#...#\n#...#\n#####");
        var at = At(x, y) + new Vector3(dx, dy, 0);
        // Clones share a name, so a strip is found by its position. Single fails both when none
        // lies there and when two overlap.
        var strip = Clones(_bg, "Border1").Single(s => Vector3.Distance(s.LocalPosition, at) < 0.01f);
        Assert.Equal(rot, strip.LocalRotation);
        Assert.Equal(scale, strip.LocalScale.X, 4);
        var shadow = Clones(_bg, "Border1_Shadow").Single(s => Vector3.Distance(s.LocalPosition, at) < 0.01f);
        // The shadow of an up strip is turned by 180 degrees but has the same place and length as
        // the strip.
        Assert.Equal(180, shadow.LocalRotation);
        Assert.Equal(scale, shadow.LocalScale.X, 4);
    }

    [Fact]
    public void Vertical_strips_are_turned_and_pulled_along_y()
    {
        Draw("#####\n#...#\n#...#\n#####");
        // Cell (3, 2) has an outer corner at its top right, so its right strip is shortened and
        // moved 5 down. The left strip of cell (1, 1) below has its corner at the bottom and moves
        // 5 up.
        var right = Clones(_bg, "Border1").Single(s => Vector3.Distance(s.LocalPosition, At(3, 2) + new Vector3(39, -5, 0)) < 0.01f);
        Assert.Equal(90, right.LocalRotation);
        // Turned strips shrink to 0.87 for one corner, unlike the 0.9 of the horizontal ones.
        Assert.Equal(0.87f, right.LocalScale.X, 4);
        var leftShadow = Clones(_bg, "Border1_Shadow").Single(s => Vector3.Distance(s.LocalPosition, At(1, 1) + new Vector3(-39, 5, 0)) < 0.01f);
        Assert.Equal(-90, leftShadow.LocalRotation);
    }

    [Fact]
    public void A_single_cell_has_four_short_strips_and_four_corners()
    {
        Draw("###\n#.#\n###");
        // Each strip has a corner at both ends, so it is shortened to 0.77 and, with equal pulls
        // from either side, stays centred.
        Assert.All(Clones(_bg, "Border1"), s => Assert.Equal(0.77f, s.LocalScale.X, 4));
        Assert.Equal(4, Count("Border1"));
        for (var k = 0; k < 4; k++) Assert.Single(Clones(_bg, "Corner_0_" + k));
        // The only cell lies at the origin, so the corner positions are plain offsets: corner 0 is
        // top left and corner 2 is bottom right.
        Assert.Equal(new Vector3(-39, 39, 0), Clones(_bg, "Corner_0_0")[0].LocalPosition);
        Assert.Equal(new Vector3(39, -39, 0), Clones(_bg, "Corner_0_2")[0].LocalPosition);
    }

    [Fact]
    public void An_L_gets_an_inner_corner_and_separate_regions_their_own_outlines()
    {
        Draw("#######\n#..#...\n#.#####\n#######");
        // Left: an L of three cells; right: a region open to the board's edge, which is not drawn.
        Assert.Equal(3, Count("Tile2"));
        Assert.Single(Clones(_bg, "Corner_1_0"));
        Assert.Single(Clones(_bg, "Corner_1_Shadow_0"));
        // The L consists of (1, 2), (2, 2) and (1, 1). It bends inwards at the lower left of (2,
        // 2), where the blocked cell (2, 1) touches the other three.
        Assert.Equal(At(2, 2) + new Vector3(-39, -39, 0), Clones(_bg, "Corner_1_0")[0].LocalPosition);
        Assert.Null(BoardFixture.At(4, 2).presentation.root);
    }

    [Fact]
    public void Two_enclosed_regions_are_drawn_independently()
    {
        Draw("#####\n#.#.#\n#####");
        // Each region is a single cell with four strips and four corners, which makes eight of
        // both.
        Assert.Equal(8, Count("Border1"));
        Assert.Equal(8, Enumerable.Range(0, 4).Sum(k => Count("Corner_0_" + k)));
        Assert.Equal(2, Count("Tile1"));
    }

    [Fact]
    public void Pieces_go_into_their_layers_top_row_first()
    {
        // The letters a to d give the kinds Base_1 to Base_4. The upper grid puts a cover on cell
        // (1, 2) and the lower grid a piece beneath cell (2, 1).
        BoardFixture.Build("####\n#ab#\n#cd#\n####", upper: "....\n.c..\n....\n....", lower: "....\n....\n..p.\n....");
        var nodes = new Dictionary<Entity, Node>();
        // Pieces get plain nodes here, as MapDraw only places roots that exist. Blocks are left
        // without one, so they do not show up among the layer's children.
        foreach (var cell in Map.ins.data.SelectMany(r => r))
            foreach (var e in new[] { cell.entity }.Concat(cell.entityLayers).Concat(cell.entityLayersNegative))
                if (e != null && e.kindId != "Block") nodes[e] = e.presentation.root = new Node(e.kindId);
        MapLayout.center();
        MapDraw.exe();
        // The children follow the board from the top row down and from left to right within a row.
        Assert.Equal(["Base_1", "Base_2", "Base_3", "Base_4"], _layer0.Children.Select(c => c.Name));
        Assert.Equal(At(2, 1), nodes[BoardFixture.At(2, 1).entity!].LocalPosition);
        var cover = BoardFixture.At(1, 2).entityLayers[0].presentation.root!;
        Assert.Same(MapNode.ins.entityLayers[0], cover.Parent);
        Assert.Equal(At(1, 2), cover.LocalPosition);
        Assert.Same(MapNode.ins.entityLayersNegative[0], BoardFixture.At(2, 1).entityLayersNegative[0].presentation.root!.Parent);
    }

    [Fact]
    public void A_coalition_head_lies_at_the_centre_of_its_cells_below_the_other_pieces()
    {
        BoardFixture.Build("####\n#..#\n#Q.#\n#a.#\n####");
        var coalition = BoardFixture.At(1, 2).entity!.coalition!;
        foreach (var member in coalition.members) member.presentation.root = new Node(member.kindId);
        BoardFixture.At(1, 1).entity!.presentation.root = new Node("piece");
        MapLayout.center();
        MapDraw.exe();
        var head = coalition.members[0].presentation.root!;
        // The head covers several cells, so it has to be the first child of the layer to be drawn
        // beneath the ordinary pieces.
        Assert.Same(head, _layer0.GetChild(0));
        // The coalition spans (1, 2) to (2, 3), so the middle of these two opposite cells is the
        // centre of all four.
        Assert.Equal((At(1, 2) + At(2, 3)) / 2, head.LocalPosition);
    }

    [Fact]
    public void A_multi_cell_piece_stands_at_the_centre_of_its_cells()
    {
        BoardFixture.Build("####\n#..#\n#4.#\n####");
        var piece = BoardFixture.At(1, 1).entity!;
        piece.presentation.root = new Node("stone");
        MapLayout.center();
        MapDraw.exe();
        // The piece is anchored at its lower left cell (1, 1) and reaches to (2, 2), so its node
        // stands between them and not on the anchor.
        Assert.Equal((At(1, 1) + At(2, 2)) / 2, piece.presentation.root.LocalPosition);
    }

    [Fact]
    public void Emitter_masks_sit_over_their_cells_a_little_low()
    {
        BoardFixture.Build("###\n#.#\n#.#\n###");
        // Two ways to a mask are covered: an emitter from the factory and one built by hand, for
        // which drawing has to supply a mask as well.
        var made = EmitterFactory.create();
        made.coord = new Coord(1, 2);
        var bare = new Emitter { coord = new Coord(1, 1) };
        Map.ins.emitter.AddRange([made, bare]);
        MapLayout.center();
        MapDraw.exe();
        Assert.Same(_layer0, made.presentation.mask!.Parent);
        Assert.True(made.presentation.mask.GetComponent<RectMask>()!.IsActiveAndEnabled);
        Assert.Equal(At(1, 2) + new Vector3(0, -5, 0), made.presentation.mask.LocalPosition);
        Assert.Equal("EmitMask", bare.presentation.mask!.Name);
        Assert.NotNull(bare.presentation.mask.GetComponent<RectMask>());
    }

    [Fact]
    public void Portals_get_frames_on_the_cell_edges_and_masks_over_both_cells()
    {
        BoardFixture.Build("###\n#.#\n###\n#.#\n###");
        var portal = new Portal { cell1 = BoardFixture.At(1, 3), cell2 = BoardFixture.At(1, 1) };
        PortalMgr.ins.data.Add(portal);
        MapLayout.center();
        MapDraw.exe();
        var (p1, p2) = (portal.presentation.port1, portal.presentation.port2);
        Assert.Same(_bg, p1.root!.Parent);
        // The entry frame sits on the lower edge of cell1, where pieces leave, and the exit frame
        // on the upper edge of cell2. The exit is the same picture mirrored on both axes.
        Assert.Equal(At(1, 3) - new Vector3(0, 39, 0), p1.root.LocalPosition);
        Assert.Equal(At(1, 1) + new Vector3(0, 39, 0), p2.root!.LocalPosition);
        Assert.Equal(new Vector3(-1, -1, 1), p2.root.LocalScale);
        Assert.Equal(["PortalMask", "PortalMask"], new[] { p1.mask!.Name, p2.mask!.Name });
        Assert.Equal(At(1, 1), p2.mask.LocalPosition);
        Assert.Same(_layer0, p2.mask.Parent);
        Runtime.Advance(3);
        Assert.True(p1.root.ActiveSelf); // frames are kept, never pooled again
    }

    [Fact]
    public void A_loop_round_a_square_gets_four_turns()
    {
        BoardFixture.Build("####\n#..#\n#..#\n####");
        var loop = new Conveyor { type = Conveyor.Type.Loop };
        // The cells are listed clockwise from the top left. The order defines the direction of
        // travel, and with it the turn chosen for each cell.
        foreach (var (x, y) in new[] { (1, 2), (2, 2), (2, 1), (1, 1) }) loop.elems.Add(new ConveyorElem(BoardFixture.At(x, y)));
        ConveyorMgr.ins.data.Add(loop);
        MapLayout.center();
        MapDraw.exe();
        // Clockwise: in up/out right, in right/out down, in down/out left, in left/out up.
        Assert.Equal(["Conveyor1Cell5(Clone)", "Conveyor1Cell6(Clone)", "Conveyor1Cell7(Clone)", "Conveyor1Cell8(Clone)"],
            loop.elems.Select(e => e.presentation.root!.Name));
        Assert.Equal(At(2, 1), loop.elems[2].presentation.root!.LocalPosition);
        // A loop has no ends where pieces could appear or vanish, so it gets no end masks.
        Assert.Null(loop.presentation.mask1);
    }

    [Fact]
    public void A_straight_one_way_belt_gets_straight_pieces_and_end_masks()
    {
        BoardFixture.Build("#####\n#...#\n#####");
        var belt = new Conveyor { type = Conveyor.Type.Oneway };
        foreach (var x in new[] { 1, 2, 3 }) belt.elems.Add(new ConveyorElem(BoardFixture.At(x, 1)));
        ConveyorMgr.ins.data.Add(belt);
        MapLayout.center();
        MapDraw.exe();
        Assert.All(belt.elems, e => Assert.Equal("Conveyor1Cell2(Clone)", e.presentation.root!.Name));
        var p = belt.presentation;
        // For a belt running right, pos1 lies one cell back from the first element and pos2 one
        // cell beyond the last.
        Assert.Equal(new Vector3(-78, 0, 0), p.pos1);
        Assert.Equal(new Vector3(78, 0, 0), p.pos2);
        Assert.Equal(["ConveyorMask", "ConveyorMask"], new[] { p.mask1!.Name, p.mask2!.Name });
        Assert.Equal(At(1, 1), p.mask1.LocalPosition);
        Assert.Equal(At(3, 1), p.mask2.LocalPosition);
    }

    [Theory]
    // a one-way belt (1,1) -> (1,2) -> (2,2): up, then a turn from up to right, then right
    [InlineData(0, "Conveyor1Cell1(Clone)")]
    [InlineData(1, "Conveyor1Cell5(Clone)")]
    [InlineData(2, "Conveyor1Cell2(Clone)")]
    public void A_bending_one_way_belt_turns_in_its_middle(int index, string piece)
    {
        BoardFixture.Build("####\n#..#\n#..#\n####");
        var belt = new Conveyor { type = Conveyor.Type.Oneway };
        foreach (var (x, y) in new[] { (1, 1), (1, 2), (2, 2) }) belt.elems.Add(new ConveyorElem(BoardFixture.At(x, y)));
        ConveyorMgr.ins.data.Add(belt);
        MapLayout.center();
        MapDraw.exe();
        Assert.Equal(piece, belt.elems[index].presentation.root!.Name);
        // These are offsets from the end cells and not board positions. The first step goes up, so
        // pos1 points one cell down, and the last goes right, so pos2 points one cell right.
        Assert.Equal(new Vector3(0, -78, 0), belt.presentation.pos1);
        Assert.Equal(new Vector3(78, 0, 0), belt.presentation.pos2);
    }

    /// <summary>
    /// Directions run clockwise from 1 for up to 4 for left, and 0 means that the cells are not
    /// direct neighbours.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 0, 2)]
    [InlineData(0, -1, 3)]
    [InlineData(-1, 0, 4)]
    [InlineData(1, 1, 0)]
    [InlineData(0, 2, 0)]
    public void Direction_between_cells(int dx, int dy, int dir)
    {
        BoardFixture.Build("...\n...\n...");
        // The fallback serves targets off the board: with (0, 2) the row would be 3 on a board of
        // height 3, so the start cell is compared with itself and gives 0.
        Assert.Equal(dir, MapDrawConveyor.getDir(BoardFixture.At(1, 1), MapHelper.getCell(1 + dx, 1 + dy) ?? BoardFixture.At(1, 1)));
    }

    [Fact]
    public void The_checkerboard_variant_alternates_its_two_tiles_as_the_cells_roots()
    {
        BoardFixture.Build("...\n...");
        MapLayout.center();
        var region = Cells((0, 0), (1, 0), (2, 0), (0, 1), (1, 1), (2, 1)).ToList();
        MapDrawBg.exe1([region]);
        var dark = Prefab.ins.template(MapDrawBg.checkerTile2).GetComponent<Image>()!.Color;
        Assert.NotEqual(Prefab.ins.template(MapDrawBg.checkerTile1).GetComponent<Image>()!.Color, dark);
        foreach (var cell in region)
        {
            // Cells whose coordinates add up to an odd number get the dark tile, so (0, 0) is
            // light and (1, 0) is dark.
            Assert.Equal((cell.coord.x + cell.coord.y) % 2 == 1, cell.presentation.root!.GetComponent<Image>()!.Color == dark);
            Assert.Equal(new Vector3(cell.presentation.localPos, 0), cell.presentation.root.LocalPosition);
        }
        Assert.Equal(6, _bg.ChildCount);

        MapDrawBg.exe([region]); // the plain variant: two tiles a cell
        // The plain variant adds to what is already there: 6 checker tiles and 2 * 6 plain ones
        // make 18.
        Assert.Equal(18, _bg.ChildCount);
    }
}
