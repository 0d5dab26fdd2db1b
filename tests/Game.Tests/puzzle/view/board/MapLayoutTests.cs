/*
 * Checks how cells are given screen positions. getCoordRect finds the box of unblocked cells, and
 * center places the cells so that this box is centred on the origin, 78 units apart. Pos reads the
 * result from a cell's presentation.
 */
using System.Numerics;

namespace Game.Tests.Puzzle.View.Board;

public class MapLayoutTests : BoardViewTest
{
    private static Vector2 Pos(int x, int y) => BoardFixture.At(x, y).presentation.localPos;

    /// <summary>
    /// The second grid's blocked bottom row is y = 0, so its rows run from 1 to 2. A fully blocked
    /// grid gives 999 and -1, a box whose minimum exceeds its maximum.
    /// </summary>
    public static TheoryData<string, int, int, int, int> Boxes => new()
    {
        // grid (top row first), left, right, top (least row), bottom (greatest row)
        { "...\n...", 0, 2, 0, 1 },
        { "#..#\n#..#\n####", 1, 2, 1, 2 },
        { "#.#\n#.#", 1, 1, 0, 1 },
        { "##\n##", 999, -1, 999, -1 },
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void The_box_leaves_out_blocked_cells(string grid, int left, int right, int top, int bottom)
    {
        BoardFixture.Build(grid);
        MapLayout.getCoordRect(out var l, out var r, out var t, out var b);
        Assert.Equal((left, right, top, bottom), (l, r, t, b));
    }

    [Fact]
    public void The_playable_box_is_centred_on_the_origin_with_rows_growing_upwards()
    {
        BoardFixture.Build("a.b\n...");
        MapLayout.center();
        // The centre is column 1 and row 0.5, so cell (0, 1) lands at (-78, 39).
        Assert.Equal(new Vector2(-78, 39), Pos(0, 1));
        Assert.Equal(new Vector2(78, 39), Pos(2, 1));
        Assert.Equal(new Vector2(0, -39), Pos(1, 0));
    }

    [Fact]
    public void Blocked_outer_columns_are_left_out_of_the_centring_but_still_placed()
    {
        BoardFixture.Build("##..#\n##..#");
        MapLayout.center();
        Assert.Equal(new Vector2(-39, 39), Pos(2, 1));
        Assert.Equal(new Vector2(39, -39), Pos(3, 0));
        // Open columns 2 and 3 put the centre at 2.5, so blocked column 0 lies at -2.5 * 78 =
        // -195.
        Assert.Equal(new Vector2(-195, 39), Pos(0, 1));
        Assert.Equal(new Vector2(117, -39), Pos(4, 0));
    }

    [Fact]
    public void A_single_column_stands_on_the_vertical_axis()
    {
        BoardFixture.Build("#.#\n#.#\n#.#");
        MapLayout.center();
        Assert.Equal(new Vector2(0, 78), Pos(1, 2));
        Assert.Equal(new Vector2(0, -78), Pos(1, 0));
    }

    [Fact]
    public void Both_layouts_agree()
    {
        BoardFixture.Build("#....\n#.#..\n#....\n#####");
        MapLayout.center1();
        // ToList copies the positions now; a lazy query would read them after center2 and compare
        // them with themselves.
        var first = Map.ins.data.SelectMany(r => r).Select(c => c.presentation.localPos).ToList();
        MapLayout.center2();
        Assert.Equal(first, Map.ins.data.SelectMany(r => r).Select(c => c.presentation.localPos));
    }
}
