/*
 * Checks the rail arithmetic on small rails built in code. Rail makes a node with one child per
 * point, PathMoveInit.init turns it into PathMove.ins.nodes with running lengths, and PathMoveCtrl
 * then places the camera and its look target by length. The look distance and the level distance
 * are static settings, so a test that depends on one sets it before the call that uses it. A
 * refused position leaves len and the camera as they were, and several tests rely on this to tell
 * refusal from acceptance.
 */
using System.Numerics;
using Engine;
using Home;

namespace Game.Tests.World.Map;

/// <summary>The rail: points and lengths, positions and refusals, the nearest point, the yaw toward the look target.</summary>
public class PathMoveTests : GameTest
{
    private readonly Camera3D _camera;

    /// <summary>
    /// The camera carries the main tag and exists before any rail is set up. Its height of 7 must
    /// survive each move, and its z of -3 lies off the rails, which shows when it was not moved at
    /// all.
    /// </summary>
    public PathMoveTests()
    {
        var cam = new Node("Main Camera") { Tag = Camera3D.MainTag };
        cam.Position = new Vector3(0, 7, -3);
        _camera = cam.AddComponent<Camera3D>();
    }

    private static Node Rail(params Vector3[] points)
    {
        var root = new Node("Path");
        for (var i = 0; i < points.Length; i++) new Node(i.ToString(), root).LocalPosition = points[i];
        return root;
    }

    /// <summary>
    /// Two legs of 10, along z and then along x, make a rail of 20 with its corner at length 10.
    /// With a look of 5 the last position that fits is 15.
    /// </summary>
    private static void ThreePointRail(float look)
    {
        PathMoveCtrl.lookDistance = look;
        PathMoveInit.init(Rail(new(0, 0, 0), new(0, 0, 10), new(10, 0, 10)));
    }

    [Fact]
    public void TheRailMeasuresItsPointsAndFindsPointsAlongIt()
    {
        ThreePointRail(5);
        var nodes = PathMove.ins.nodes;
        // Each node stores its distance from the start along the rail, and v is the step from the
        // node before it: (10, 0, 10) minus (0, 0, 10) is (10, 0, 0).
        Assert.Equal([0f, 10f, 20f], nodes.Select(n => n.lenToStart));
        Assert.Equal(new Vector3(10, 0, 0), nodes[2].v);
        // Length 15 is 5 into the second leg, which starts at (0, 0, 10). Past the end, at 20.5,
        // the call returns false and a zero vector.
        Assert.True(PathMoveCtrl.getPos(15, out var p));
        Assert.Equal(new Vector3(5, 0, 10), p);
        Assert.False(PathMoveCtrl.getPos(20.5f, out p));
        Assert.Equal(Vector3.Zero, p);
        // Setting up the rail hides the node holding its points and adds a separate node for the
        // look target.
        Assert.False(SceneManager.ActiveScene.Find("Path")!.ActiveSelf);
        Assert.NotNull(SceneManager.ActiveScene.Find(PathMoveInit.targetLookName));
    }

    [Theory]
    [InlineData(15f, true)]
    [InlineData(0f, true)]
    [InlineData(16f, false)]
    [InlineData(-0.5f, false)]
    public void PositionsLeavingNoRoomForTheLookAreRefused(float len, bool accepted)
    {
        ThreePointRail(5);
        // Position 4 is a known good place to fall back on. 15 + 5 just reaches the end at 20 and
        // is accepted, while 16 + 5 = 21 is refused and len stays 4.
        PathMoveCtrl.position(4);
        PathMoveCtrl.position(len);
        Assert.Equal(accepted ? len : 4, PathMoveCtrl.len);
        PathMoveCtrl.getPos(PathMoveCtrl.len, out var at);
        // the camera keeps its own height; the target stands the look distance ahead
        Assert.Equal(new Vector3(at.X, 7, at.Z), _camera.Node.Position);
        PathMoveCtrl.getPos(PathMoveCtrl.len + 5, out var ahead);
        Assert.Equal(new Vector3(ahead.X, 0, ahead.Z), PathMove.ins.targetLook!.Position);
    }

    [Fact]
    public void ARailShorterThanTheLookAcceptsNoPosition()
    {
        PathMoveCtrl.lookDistance = 25;
        PathMoveInit.init(Rail(new(0, 0, 0), new(0, 0, 10), new(10, 0, 10)));
        // Even position 0 needs the target at 25 on a rail of 20, so the camera keeps the place
        // the constructor gave it.
        PathMoveCtrl.position(0);
        Assert.Equal(new Vector3(0, 7, -3), _camera.Node.Position);
    }

    [Fact]
    public void ARepeatedPointIsLeftOutOfTheRail()
    {
        PathMoveInit.init(Rail(new(0, 0, 0), new(0, 0, 4), new(0, 0, 4), new(0, 0, 8)));
        // The second (0, 0, 4) would make a leg of no length, so four points give three nodes, and
        // length 6 is still found 2 into the last leg.
        Assert.Equal([0f, 4f, 8f], PathMove.ins.nodes.Select(n => n.lenToStart));
        Assert.True(PathMoveCtrl.getPos(6, out var p));
        Assert.Equal(new Vector3(0, 0, 6), p);
    }

    [Theory]
    [InlineData(0, 0, 4, 0)]      // nearest to the first point
    [InlineData(5, 0, 9, 10)]     // nearest to the corner
    [InlineData(5, 0, 5, 0)]      // as near to the first point as to the corner: the earlier wins
    [InlineData(30, 3, 12, 20)]
    public void TheNearestRailPointGivesItsLength(float x, float y, float z, float expected)
    {
        ThreePointRail(5);
        // Only the rail's own points are compared, not the places between them. (5, 0, 9) lies
        // beside the middle of the second leg, yet it yields the corner's 10 and not 15.
        Assert.Equal(expected, PathMoveCtrl.getNearest(new Vector3(x, y, z)));
        // the camera stands 3 behind it, where the rail leaves room for that
        PathMoveCtrl.currentLevelDistance = 3;
        PathMoveCtrl.position(1);
        PathMoveCtrl.positionLookNearest(new Vector3(x, y, z));
        var wanted = expected - 3;
        // Starting from 1, the corner gives 10 - 3 = 7, which is accepted. The first point gives
        // -3 and the last gives 17, whose look would reach 22, so both are refused and len stays
        // 1.
        Assert.Equal(wanted >= 0 && wanted + 5 <= 20 ? wanted : 1, PathMoveCtrl.len);
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 90)]
    [InlineData(0, -1, 180)]
    [InlineData(-1, 0, -90)]
    [InlineData(1, 1, 45)]
    public void TheCameraTurnsToFaceTheLookTarget(float dx, float dz, float yaw)
    {
        // The yaw counts from +z toward +x in degrees. The two heights, 5 and 0, differ in each
        // case without changing the result.
        Assert.Equal(yaw, PathMoveCtrl.yawToward(new Vector3(2, 5, 2), new Vector3(2 + dx, 0, 2 + dz)), 3);
    }

    [Fact]
    public void TheYawFollowsTheTargetEveryFrame()
    {
        ThreePointRail(5);
        PathMoveCtrl.position(12);
        // The yaw is updated by the frame step, not by position, so a step has to run before it is
        // read.
        Runtime.Step(1);
        // camera at (2, 7, 10), target at (7, 0, 10): facing +x
        Assert.Equal(90, _camera.Yaw, 3);
        PathMoveCtrl.position(2);
        Runtime.Step(1);
        Assert.Equal(0, _camera.Yaw, 3);
    }

    [Fact]
    public void TheGlideTakesOneAndAHalfSecondsToTheNextNode()
    {
        PathMoveCtrl.lookDistance = 2;
        PathMoveCtrl.currentLevelDistance = 1;
        PathMoveInit.init(Rail(new(0, 0, 0), new(0, 0, 10), new(0, 0, 20)));
        var done = false;
        // Both ends are set back by the level distance of 1, so the glide runs from 9 to 19. With
        // a look of 2 on a rail of 20, positions above 18 are refused.
        PathMoveCtrl.move(new Vector3(0, 0, 10), new Vector3(0, 0, 20)).OnComplete(() => done = true);
        Runtime.Step(1);
        Assert.InRange(PathMoveCtrl.len, 9f, 11f);
        Runtime.Advance(0.75f);
        Assert.False(done);
        Assert.InRange(PathMoveCtrl.len, 9f, 18f);
        Runtime.Advance(0.8f);
        Assert.True(done);
        // 19 + the look of 2 runs past the rail: the last step is refused, the camera stops short
        Assert.InRange(PathMoveCtrl.len, 17.9f, 18f);
    }

    [Theory]
    [InlineData(5, 5, 5, 0)]    // projected onto the middle of the segment
    [InlineData(-3, 4, -3, 4)]  // before its start: the point itself, relative to the start
    [InlineData(14, 2, 10, 0)]  // beyond its end: the whole segment
    public void APointProjectsOntoTheSegmentClampedToIt(float x, float y, float ex, float ey)
    {
        Assert.Equal(new Vector2(ex, ey), PathMoveCtrl.test(new Vector2(x, y), Vector2.Zero, new Vector2(10, 0)));
    }

    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(16, 20, 4)]
    public void TheCurrentNodeCountsFromTheSectionsFirstLevel(int range1, int progress, int expected)
    {
        SectionMgr.ins.current = new Section { data = new SectionData { range1 = range1, range2 = range1 + 14 } };
        // The index counts from zero within the section: progress 20 in a section starting at 16
        // gives 20 - 16 = 4.
        Account.ins.progress.linear1.idx = progress;
        Assert.Equal(expected, GameRetHandle.getCurrentNodeIdx());
    }
}
