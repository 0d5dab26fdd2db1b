/*
 * Checks the curve and orbit helpers that move pieces. The first tests compare sampled points and
 * lengths with values worked out by hand. The last two hand real nodes to AxisWhirl2 and
 * AxisWhirl, advance the runtime clock and read positions and scales while the tweens run or after
 * they end.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Puzzle.View.Geometry;

public class PathTests : BoardViewTest
{
    /// <summary>
    /// Samples are floats, so points count as equal when less than 0.001 apart.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    [Fact]
    public void Bezier_paths_leave_out_the_start_and_end_on_the_end_point()
    {
        var quad = Bezier.Bezier2Path(new(0, 0, 0), new(50, 100, 0), new(100, 0, 0), 5);
        Assert.Equal(5, quad.Count);
        Near(new(20, 32, 0), quad[0]); // t = 0.2: 2·0.2·0.8·100 = 32
        Near(new(100, 0, 0), quad[4]);
        var cubic = Bezier.Bezier3Path(new(0, 0, 0), new(0, 100, 0), new(100, 100, 0), new(100, 0, 0), 4);
        Assert.Equal(4, cubic.Count);
        // Index i of n points holds t = (i + 1) / n, here 2 / 4. Then x = 100 · (0.375 + 0.125) =
        // 50 and y = 100 · (0.375 + 0.375) = 75.
        Near(new(50, 75, 0), cubic[1]); // t = 0.5
        Near(new(100, 0, 0), cubic[3]);
    }

    /// <summary>
    /// The floats are x, y pairs. No point or a single point has no segment, so the length is 0;
    /// (0, 0), (3, 4), (3, 8) gives 5 + 4 = 9.
    /// </summary>
    [Theory]
    [InlineData(new float[0], 0f)]
    [InlineData(new float[] { 5, 5 }, 0f)]
    [InlineData(new float[] { 0, 0, 3, 4, 3, 8 }, 9f)]
    public void Path_length_sums_the_segments(float[] xy, float length)
    {
        var points = Enumerable.Range(0, xy.Length / 2).Select(i => new Vector3(xy[2 * i], xy[2 * i + 1], 0)).ToList();
        Assert.Equal(length, BezierHelper.getPathLen(points), 4);
    }

    [Fact]
    public void Orbit_paths_run_over_the_upper_arc_and_back_under_the_lower_one()
    {
        // Six points include both ends, so index i is t = i / 5. At t = 0.2 the height over the
        // centre is 2 · 0.2 · 0.8 · 40 = 12.8, and -80 + 12.8 = -67.2.
        var (path1, path2) = AxisWhirl.pathH(new Vector3(0, -80, 0), 40, 40);
        Vector3[] upper = [new(-40, -80, 0), new(-24, -67.2f, 0), new(-8, -60.8f, 0), new(8, -60.8f, 0), new(24, -67.2f, 0), new(40, -80, 0)];
        Vector3[] lower = [new(40, -80, 0), new(24, -92.8f, 0), new(8, -99.2f, 0), new(-8, -99.2f, 0), new(-24, -92.8f, 0), new(-40, -80, 0)];
        Assert.Equal(6, path1.Count);
        Assert.Equal(6, path2.Count);
        for (var i = 0; i < 6; i++)
        {
            Near(upper[i], path1[i]);
            Near(lower[i], path2[i]);
        }
        // The vertical orbit runs from 40 below the centre to 40 above it and bulges along x
        // instead.
        var (v1, v2) = AxisWhirl.pathV(new Vector3(10, 0, 0), 40, 20);
        Near(new(10, -40, 0), v1[0]);
        Near(new(10, 40, 0), v1[5]);
        Assert.True(v1[2].X > 10 && v2[2].X < 10, "the second arc is mirrored about the centre's x");
    }

    [Fact]
    public void The_arc_swap_path_bulges_by_the_offset_at_its_middle()
    {
        var path = AxisWhirl2.path(new(0, 0, 0), new(78, 0, 0), new(0, 30, 0));
        Assert.Equal(5, path.Count);
        Near(new(78, 0, 0), path[4]);
        // Five points without the start put t = 0.4 at index 1. The expected height is 14.4, that
        // of a quadratic curve whose control point lies 30 above the midpoint; such a curve itself
        // peaks at 15.
        Near(new(78 * 0.4f, 2 * 0.4f * 0.6f * 30, 0), path[1]);
    }

    [Fact]
    public void The_arc_swap_moves_the_piece_along_the_path_and_back_to_its_scale()
    {
        var layer = new Node("layer");
        var piece = new Node("piece", layer);
        // With a second child the piece starts at index 0, so a move to the front of the layer can
        // be seen.
        new Node("other", layer);
        var path = AxisWhirl2.path(Vector3.Zero, new(78, 0, 0), new(0, 30, 0));
        AxisWhirl2.presentation(piece, path, 0.2f, 1.3f);
        Assert.Same(piece, layer.GetChild(1)); // a piece that swells comes to the front
        Runtime.Advance(0.1f);
        Assert.True(piece.LocalScale.X > 1.2f);
        Runtime.Advance(0.15f);
        Near(new(78, 0, 0), piece.LocalPosition);
        Assert.Equal(1, piece.LocalScale.X, 3);
    }

    [Fact]
    public void The_orbit_keeps_the_two_pieces_opposite_each_other()
    {
        var layer = new Node("layer");
        var a = new Node("a", layer);
        var b = new Node("b", layer);
        AxisWhirl.exe(a, b, new AxisWhirl.Param { center = new Vector3(0, 0, 0), speed = 400 });
        Runtime.Advance(0.1f);
        // Both nodes start on the centre; 40 units in 0.1 seconds agrees with the speed of 400.
        Near(new(-40, 0, 0), a.LocalPosition);
        Near(new(40, 0, 0), b.LocalPosition);
        Runtime.Advance(0.7f);
        // Opposite about the origin means b equals -a. The tolerance is 2 units, as the nodes are
        // read in mid-flight.
        Assert.True(Vector3.Distance(-a.LocalPosition, b.LocalPosition) < 2f, $"{a.LocalPosition} and {b.LocalPosition}");
        Assert.True(Tweens.IsTweening(a) && Tweens.IsTweening(b));
    }
}
