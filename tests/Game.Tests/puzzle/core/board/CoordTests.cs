/*
 * Pins down the component-wise arithmetic of Coord, its value equality and the fixed order of its
 * neighbour lists.
 */
namespace Game.Tests.Puzzle.Core.Board;

public class CoordTests
{
    [Fact]
    public void ArithmeticAndEqualityWorkComponentWise()
    {
        var a = new Coord(3, 7);
        Assert.Equal(new Coord(4, 5), a + new Coord(1, -2));
        Assert.Equal(new Coord(2, 9), a - new Coord(1, -2));
        Assert.Equal(new Coord(6, 14), a * 2);
        Assert.Equal(new Coord(-1, 3), new Coord(-3, 7) / 2); // truncates toward zero
        Assert.True(a == new Coord(3, 7));
        Assert.True(a != new Coord(7, 3));
        Assert.Equal("3,7", a.ToString());
        // One entry is left only if the hash code agrees with equality, as sets and dictionaries
        // keyed by Coord need.
        Assert.Single(new HashSet<Coord> { a, new(3, 7) });
    }

    [Fact]
    public void NeighbourListsRunInTheirFixedOrderWithoutBoundsCheck()
    {
        // The order is up, right, down, left. Negative coordinates stay in, so callers test the
        // bounds.
        Assert.Equal([new(0, 1), new(1, 0), new(0, -1), new(-1, 0)], CoordExpand.exe4(new Coord(0, 0)));
        Assert.Equal(
            [new(5, 6), new(6, 6), new(6, 5), new(6, 4), new(5, 4), new(4, 4), new(4, 5), new(4, 6)],
            CoordExpand.exe8Clockwise(new Coord(5, 5)));
    }
}
