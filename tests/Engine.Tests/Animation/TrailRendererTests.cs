/*
 * Checks the points a TrailRenderer lays behind a moving node: their world positions, their
 * ageing, and the buffer that holds them. Each test moves the node once per frame, steps the
 * runtime and reads the points back.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Animation;

public class TrailRendererTests : EngineTest
{
    [Fact]
    public void Points_follow_the_node_in_world_space_and_age_out()
    {
        var parent = new Node("p") { LocalPosition = new Vector3(100, 0, 0) };
        var node = new Node("t", parent);
        var trail = node.AddComponent<TrailRenderer>();
        trail.Time = 0.24f;
        for (int i = 0; i < 10; i++)
        {
            node.LocalPosition = new Vector3(0, i * 10, 0);
            Runtime.Step();
        }
        Assert.Equal(10, trail.PointCount);
        // Points run from oldest to newest. The parent adds 100 to X, and the last move put Y at 9
        // * 10 = 90.
        Assert.Equal(new Vector2(100, 90), trail.GetPoint(9).Position);
        Assert.Equal(new Vector2(100, 0), trail.GetPoint(0).Position);

        Runtime.Step(); // not moved: no new point
        Assert.Equal(10, trail.PointCount);
        trail.Emitting = false;
        Runtime.Step(6);
        Assert.Equal(8, trail.PointCount); // the two oldest, laid 16 and 15 frames ago, passed 0.24 s
        Runtime.Step(10);
        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void Clear_forgets_the_points_and_many_points_grow_the_buffer()
    {
        var node = new Node("t");
        var trail = node.AddComponent<TrailRenderer>();
        // 100 frames take under two seconds, so with 10 s no point ages out during the test.
        trail.Time = 10;
        for (int i = 0; i < 100; i++)
        {
            node.LocalPosition = new Vector3(i * 5, 0, 0);
            Runtime.Step();
        }
        Assert.Equal(100, trail.PointCount);
        // Starting from an empty array forces GetPoints to replace it through the ref parameter;
        // the return value is the number of points filled in.
        var copy = Array.Empty<TrailPoint>();
        Assert.Equal(100, trail.GetPoints(ref copy));
        Assert.Equal(495, copy[99].Position.X);
        trail.Clear();
        Assert.Equal(0, trail.PointCount);
    }
}
