/*
 * Checks GuideCoverCut.around, which splits an area into rectangles that leave the given holes
 * open. Instead of expecting particular rectangles, the test samples points over the area and
 * counts the pieces containing each one, so another way of cutting passes as long as it leaves no
 * gap and no overlap.
 */
using Engine;

namespace Game.Tests.Puzzle.Core.Guide;

public class GuideCoverCutTests
{
    private static readonly RectF Area = new(0, 0, 100, 200);

    public static TheoryData<string, RectF[]> Holes => new()
    {
        { "none", [] },
        { "one in the middle", [new(40, 80, 20, 20)] },
        { "a T of cells", [new(40, 100, 20, 20), new(20, 80, 20, 20), new(40, 80, 20, 20), new(60, 80, 20, 20)] },
        { "scattered", [new(10, 10, 20, 20), new(70, 150, 20, 20), new(70, 10, 20, 20)] },
        { "overlapping", [new(30, 30, 40, 40), new(50, 50, 40, 40)] },
        { "over the edge", [new(-10, 190, 30, 30), new(90, -5, 20, 20)] },
    };

    [Theory]
    [MemberData(nameof(Holes))]
    public void ThePiecesCoverEveryPointOutsideTheHolesOnceAndNoneInside(string name, RectF[] holes)
    {
        var pieces = GuideCoverCut.around(Area, holes);
        // Every edge lies on a whole number, so sampling at half units never hits one and the
        // result does not depend on whether Contains includes its border.
        for (var x = 0.5f; x < Area.Width; x += 1)
            for (var y = 0.5f; y < Area.Height; y += 1)
            {
                var p = new System.Numerics.Vector2(x, y);
                var expected = holes.Any(h => h.Contains(p)) ? 0 : 1;
                Assert.True(expected == pieces.Count(r => r.Contains(p)), $"{name}: ({x}, {y})");
            }
    }
}
