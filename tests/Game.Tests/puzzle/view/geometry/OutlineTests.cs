namespace Game.Tests.Puzzle.View.Geometry;

public class OutlineTests : BoardViewTest
{
    public OutlineTests() => BoardFixture.Build(string.Join("\n", Enumerable.Repeat("........", 8)));

    private static List<BorderFindCell.Item> Items(params (int x, int y)[] cells) => BorderFindCell.exe(Cells(cells))!;

    [Fact]
    public void Open_sides_hold_the_neighbour_outside_the_set_and_nothing_off_the_board()
    {
        var items = Items((0, 0), (1, 0), (1, 1), (3, 3));
        Assert.Equal(4, items.Count);
        var corner = items[0];
        Assert.Equal(BoardFixture.At(0, 1), corner.borders[0]); // up: outside the set
        Assert.Null(corner.borders[1]);                           // right: in the set
        Assert.Null(corner.borders[2]);                           // down: off the board
        Assert.Null(corner.borders[3]);                           // left: off the board
        Assert.Equal(4, items[3].borders.Count(b => b != null));
    }

    [Fact]
    public void Sides_off_the_board_make_an_item_but_no_open_side()
    {
        Assert.Null(BorderFindCell.exe([]));
        BoardFixture.Build("..\n..");
        var items = BorderFindCell.exe(Cells((0, 0), (1, 0), (0, 1), (1, 1)))!;
        Assert.Equal(4, items.Count);
        Assert.All(items, i => Assert.All(i.borders, Assert.Null));
        Assert.Empty(CornerFind.exe(items).corners1);
    }

    public static TheoryData<string, (int, int)[], (int, int, int)[], (int, int, int, int)[]> Shapes => new()
    {
        // name, cells, outer corners (x, y, idx) in order, inner corners (type, item1 x, y, idx) in order
        { "single cell", [(3, 3)], [(3, 3, 0), (3, 3, 1), (3, 3, 2), (3, 3, 3)], [] },
        { "L of three", [(3, 3), (4, 3), (3, 4)], [(3, 3, 3), (4, 3, 1), (4, 3, 2), (3, 4, 0), (3, 4, 1)], [(3, 4, 3, 0)] },
        { "rectangle 3 x 2", [(2, 2), (3, 2), (4, 2), (2, 3), (3, 3), (4, 3)], [(2, 2, 3), (4, 2, 2), (2, 3, 0), (4, 3, 1)], [] },
        { "L opening down-left", [(3, 3), (4, 3), (4, 2)], [(3, 3, 0), (3, 3, 3), (4, 3, 1), (4, 2, 2), (4, 2, 3)], [(1, 3, 3, 2)] },
        // Cells meeting only at a point: each of the two adds one inner corner there.
        { "diagonal pair", [(3, 3), (4, 4)], [(3, 3, 0), (3, 3, 1), (3, 3, 2), (3, 3, 3), (4, 4, 0), (4, 4, 1), (4, 4, 2), (4, 4, 3)], [(2, 3, 3, 1), (0, 4, 4, 3)] },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Corners_of_shapes(string shape, (int, int)[] cells, (int, int, int)[] outer, (int, int, int, int)[] inner)
    {
        var ret = CornerFind.exe(Items(cells));
        Assert.True(outer.SequenceEqual(ret.corners1.Select(c => (c.cell.coord.x, c.cell.coord.y, c.idx))), shape);
        Assert.True(inner.SequenceEqual(ret.corners2.Select(c => (c.type, c.item1.cell.coord.x, c.item1.cell.coord.y, c.item1.idx))), shape);
    }

    [Fact]
    public void An_inner_corner_names_the_same_point_from_both_cells()
    {
        var corner = CornerFind.exe(Items((3, 3), (4, 3), (3, 4))).corners2.Single();
        Assert.Equal(new CornerFind.Corner(BoardFixture.At(3, 4), 2), corner.item2);
    }

    [Fact]
    public void The_walk_round_a_single_cell_is_clockwise()
    {
        var walk = BorderSeq.exe(Items((3, 3)));
        Assert.Equal([0, 1, 2, 3], walk.Select(w => w.cellDir));
        Assert.Equal([1, 2, 3, 0], walk.Select(w => w.dir));
        Assert.Equal([new Coord(6, 7), new Coord(7, 6), new Coord(6, 5), new Coord(5, 6)], walk.Select(w => w.coord));
    }

    [Fact]
    public void The_walk_round_a_rectangle_covers_every_side_once_in_order()
    {
        var walk = BorderSeq.exe(Items((2, 2), (3, 2), (4, 2), (2, 3), (3, 3), (4, 3)));
        Assert.Equal(10, walk.Count);
        Assert.Equal(10, walk.Select(w => w.coord).Distinct().Count());
        // Starts on the bottom of (2, 2), goes right along the bottom, up the right side, left along the top, down the left.
        Assert.Equal([2, 2, 2, 1, 1, 0, 0, 0, 3, 3], walk.Select(w => w.cellDir));
        Assert.Equal([1, 1, 1, 0, 0, 3, 3, 3, 2, 2], walk.Select(w => w.dir));
        for (var i = 1; i < walk.Count; i++)
        {
            var step = walk[i].coord - walk[i - 1].coord;
            Assert.True(Math.Abs(step.x) + Math.Abs(step.y) == 2, $"step {i} is {step}");
        }
    }

    [Fact]
    public void The_walk_round_a_ring_follows_only_the_outline_of_its_first_side()
    {
        var ring = new List<(int, int)>();
        for (var x = 2; x <= 4; x++)
            for (var y = 2; y <= 4; y++)
                if ((x, y) != (3, 3)) ring.Add((x, y));
        var walk = BorderSeq.exe(Items(ring.ToArray()));
        Assert.Equal(12, walk.Count); // the outer outline; the four sides round the hole are left out
        Assert.DoesNotContain(walk, w => w.cell.coord == new Coord(3, 2) && w.cellDir == 0);
    }

    [Fact]
    public void A_walk_that_starts_under_a_one_cell_wide_arm_follows_the_outline()
    {
        // An L whose first cell is closed above: the walk starts on its bottom side.
        var walk = BorderSeq.exe(Items((2, 2), (3, 2), (4, 2), (2, 3), (2, 4)));
        Assert.Equal(12, walk.Count);
        Assert.Equal([(2, 2, 2), (3, 2, 2), (4, 2, 2), (4, 2, 1), (4, 2, 0), (3, 2, 0), (2, 3, 1), (2, 4, 1), (2, 4, 0), (2, 4, 3), (2, 3, 3), (2, 2, 3)],
            walk.Select(w => (w.cell.coord.x, w.cell.coord.y, w.cellDir)));
    }
}
