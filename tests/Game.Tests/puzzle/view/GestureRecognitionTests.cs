/*
 * Checks how a drag becomes a direction and how a direction becomes a neighbouring cell. Each
 * gesture case stores the start point in posOrigin and passes the end point to exe, so the result
 * must depend on the difference between the two. Positive y means up, both for the points given to
 * exe and for the board coordinates given to UiTouch.getCoordTarget.
 */
using System.Numerics;

namespace Game.Tests.Puzzle.View;

/// <summary>The swipe direction rules: 10 pixels at least, then the angle in the order up, down, right, left, bounds included.</summary>
public class GestureRecognitionTests
{
    public static TheoryData<float, float, int> Cases => new()
    {
        { 10, 0, GestureRecognition.right },     // exactly 10 pixels counts
        { 9.99f, 0, GestureRecognition.none },
        { 7, 7, GestureRecognition.none },       // 9.9 pixels on the diagonal
        { 0, 0, GestureRecognition.none },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ShortSwipesAreNothing(float dx, float dy, int expected)
    {
        // The start lies away from zero so that the end point alone cannot give the right answer:
        // (7, 7) ends at (507, 707), which is far from zero but only 9.9 pixels from the start.
        var g = new GestureRecognition { posOrigin = new Vector2(500, 700) };
        Assert.Equal(expected, g.exe(new Vector2(500 + dx, 700 + dy)));
    }

    [Theory]
    [InlineData(45, GestureRecognition.up)]
    [InlineData(135, GestureRecognition.up)]
    [InlineData(90, GestureRecognition.up)]
    [InlineData(60, GestureRecognition.up)]
    [InlineData(-45, GestureRecognition.down)]
    [InlineData(-135, GestureRecognition.down)]
    [InlineData(-90, GestureRecognition.down)]
    [InlineData(0, GestureRecognition.right)]
    [InlineData(30, GestureRecognition.right)]
    [InlineData(-30, GestureRecognition.right)]
    [InlineData(180, GestureRecognition.left)]
    [InlineData(170, GestureRecognition.left)]
    [InlineData(-170, GestureRecognition.left)]
    public void TheAngleChoosesTheNeighbour(float degrees, int expected)
    {
        // Positions on a 40-pixel circle, rounded the way the angle's bounds are tested.
        var g = new GestureRecognition { posOrigin = Vector2.Zero };
        var rad = degrees * MathF.PI / 180;
        // The four bounds use exact points because 40 * Cos and 40 * Sin may round differently at
        // 45 degrees and tip the angle to the wrong side. With (40, 40) the angle is on the bound,
        // and up has to win over right.
        var at = degrees switch
        {
            45 => new Vector2(40, 40),
            135 => new Vector2(-40, 40),
            -45 => new Vector2(40, -40),
            -135 => new Vector2(-40, -40),
            _ => new Vector2(40 * MathF.Cos(rad), 40 * MathF.Sin(rad)),
        };
        Assert.Equal(expected, g.exe(at));
    }

    [Theory]
    [InlineData(GestureRecognition.up, 3, 5)]
    [InlineData(GestureRecognition.right, 4, 4)]
    [InlineData(GestureRecognition.down, 3, 3)]
    [InlineData(GestureRecognition.left, 2, 4)]
    public void TheDirectionNamesTheNeighbourCell(int gesture, int x, int y) =>
        Assert.Equal(new Coord(x, y), UiTouch.getCoordTarget(new Coord(3, 4), gesture));
}
