/*
 * Tests how a role turns, walks and goes back to its pool. RoleMove.exe finds a path to a vertex
 * and plays it, calcDir turns each step into a facing, and RoleAnim.playWalk turns the facing into
 * an animation state and a mirroring scale. Tests that need a role build their graph first and
 * then call NewRole; walks progress through Runtime, so callbacks and positions are checked
 * between advances.
 */
using System.Numerics;
using Engine;
using static Game.Tests.Town.TownFixture;

namespace Game.Tests.Town.Role;

using Game2;

/// <summary>Facings, walks along paths, cancelled walks and the pool.</summary>
public class RoleMoveTests : TownTest
{
    private static Game2.Role NewRole()
    {
        // The speed of 100 units per second is registered before the pool is asked for the role;
        // the walk timings below rest on it.
        CfgRole.data["006"] = new() { ["MoveSpeed"] = "100" };
        var role = RolePool.ins.get("006");
        role.presentaion.root.SetParent(WorldNode.ins.sort, false);
        return role;
    }

    /// <summary>
    /// Facings run clockwise from 1 for up, through 3 for right, 5 for down and 7 for left, to 8
    /// for up and left; 0 means no movement. A component as small as 0.00005 counts as zero, so
    /// that step faces 1 and not 2.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 3)]
    [InlineData(-10, 0, 7)]
    [InlineData(0, -3, 5)]
    [InlineData(0, 3, 1)]
    [InlineData(4, 4, 2)]
    [InlineData(4, -4, 4)]
    [InlineData(-4, -4, 6)]
    [InlineData(-4, 4, 8)]
    [InlineData(0.00005f, 2, 1)]
    [InlineData(2, 0.00005f, 3)]
    [InlineData(0, 0, 0)]
    public void TheFacingOfAStep(float x, float y, int dir) => Assert.Equal(dir, RoleMove.calcDir(new Vector3(x, y, 0)));

    /// <summary>
    /// Facings 8, 1 and 2, which lead upwards, play Walk_2 and the others Walk_1. Straight up and
    /// straight down leave the scale alone.
    /// </summary>
    [Theory]
    [InlineData(1, "Walk_2", 0.5f)]   // unchanged: the scale it had
    [InlineData(2, "Walk_2", 1f)]
    [InlineData(3, "Walk_1", -1f)]
    [InlineData(4, "Walk_1", -1f)]
    [InlineData(5, "Walk_1", 0.5f)]
    [InlineData(6, "Walk_1", 1f)]
    [InlineData(7, "Walk_1", 1f)]
    [InlineData(8, "Walk_2", -1f)]
    [InlineData(0, "Idle_1", 0.5f)]   // no state is played
    public void EachFacingPlaysOneOfTwoSetsMirroredOrNot(int dir, string state, float scaleX)
    {
        WalkGraph("..");
        var role = NewRole();
        var anim = role.presentaion.animator!;
        // playWalk sets only 1 or -1, so a remaining 0.5 shows that the scale was not touched.
        anim.Node.LocalScale = new Vector3(0.5f, 1, 1);
        anim.Play("Idle_1");
        role.data.move.dir = dir;
        RoleAnim.playWalk(role);
        Assert.Equal(state, anim.GetCurrentStateName());
        Assert.Equal(scaleX, anim.Node.LocalScale.X);
    }

    [Fact]
    public void AWalkTurnsAtEachPointAndEndsIdleFacingItsLastStep()
    {
        WalkGraph("..");
        var role = NewRole();
        var root = role.presentaion.root;
        var anim = role.presentaion.animator!;
        root.LocalPosition = Vector3.Zero;
        bool done = false;
        RoleMove.animMove(role, [Vector3.Zero, new(50, 25, 0), new(100, 0, 0)]).OnComplete(() => done = true);

        Runtime.Advance(0.3f);
        Assert.Equal((2, "Walk_2", 1f), (role.data.move.dir, anim.GetCurrentStateName(), anim.Node.LocalScale.X));
        Runtime.Advance(0.3f);   // past 0.559 s, the length of one segment
        Assert.Equal((4, "Walk_1", -1f), (role.data.move.dir, anim.GetCurrentStateName(), anim.Node.LocalScale.X));
        Assert.False(done);
        // 1.15 s in all, past the 1.118 s that both segments take.
        Runtime.Advance(0.55f);
        Assert.True(done);
        // Going idle changes the state but keeps the mirroring, so the role still faces down and
        // right.
        Assert.Equal(("Idle_1", -1f), (anim.GetCurrentStateName(), anim.Node.LocalScale.X));
        Assert.Equal(new Vector3(100, 0, 0), root.LocalPosition);
    }

    [Fact]
    public void ANewWalkCancelsTheFirstWhoseCallbackNeverRuns()
    {
        WalkGraph(".....");
        var role = NewRole();
        role.presentaion.root.LocalPosition = Cell(0, 0);
        var calls = new List<string>();
        RoleMove.exe(role, V(4, 0), () => calls.Add("first"));
        Runtime.Advance(0.5f);
        RoleMove.exe(role, V(0, 0), () => calls.Add("second"));
        // The step limit turns a callback that never comes into a failed assertion instead of an
        // endless loop.
        for (int i = 0; i < 600 && calls.Count == 0; i++) Runtime.Step();
        Assert.Equal(["second"], calls);
        Assert.Equal(Cell(0, 0), role.presentaion.root.LocalPosition);
    }

    [Fact]
    public void AWalkThatCannotMoveCompletesOnTheNextUpdateWherePlaced()
    {
        WalkGraph("...");
        V(2, 0).isObstacle = true;
        var role = NewRole();
        // Placed off the cell's centre, so that any snapping to the vertex would show in the
        // position.
        var from = Cell(0, 0) + new Vector3(3, 4, 0);
        role.presentaion.root.LocalPosition = from;
        foreach (var goal in new[] { V(2, 0), V(0, 0) })   // unreachable, then already there
        {
            int calls = 0;
            RoleMove.exe(role, goal, () => calls++);
            // The callback waits for the next update even when there is nothing to walk, so it
            // never runs inside exe.
            Assert.Equal(0, calls);
            Runtime.Step();
            Assert.Equal(1, calls);
            Assert.Equal(from, role.presentaion.root.LocalPosition);
            // In both cases the path is the goal's position alone, although the role is not moved
            // there.
            Assert.Equal([new Vector3(goal.pos, 0)], RoleMove.getPath(role, goal));
        }
    }

    [Fact]
    public void WithTheWalkMapColouringOnAPathIsDrawnGreenAndTheLastOneRecoloured()
    {
        WalkGraph("...", "#..");
        var role = NewRole();
        role.presentaion.root.LocalPosition = Cell(0, 0);
        DebugDraw.path.Clear();
        DebugDraw.enabled = true;
        try
        {
            RoleMove.getPath(role, V(2, 1));
            var map = DebugDraw.tilemap!;
            // Stored from the goal back to the start; the step from 1,0 to 2,1 is a diagonal.
            Assert.Equal([(2, 1), (1, 0), (0, 0)], DebugDraw.path);
            Assert.All(DebugDraw.path, c => Assert.Equal(DebugDraw.green, map.GetColor(c.x, c.y)));

            // Flagging a cell of the old path shows that recolouring reads the current obstacle
            // state: 1,0 turns blocked and 2,1 white. The new path is the role's own cell, which
            // is green again.
            V(1, 0).isObstacle = true;
            RoleMove.getPath(role, V(0, 0));   // the earlier path goes back to the obstacle colours first
            Assert.Equal(DebugDraw.blocked, map.GetColor(1, 0));
            Assert.Equal(Color.White, map.GetColor(2, 1));
            Assert.Equal(DebugDraw.green, map.GetColor(0, 0));
        }
        finally
        {
            // The switch and the path are static and would carry over into other tests, even after
            // a failed assertion.
            DebugDraw.enabled = false;
            DebugDraw.path.Clear();
        }
    }

    [Fact]
    public void APooledRoleComesBackWithItsStateResetAndItsFacingKept()
    {
        WalkGraph("...");
        var role = NewRole();
        role.presentaion.root.LocalPosition = Cell(0, 0);
        role.data.ai.state = 3;
        bool walked = false;
        RoleMove.exe(role, V(2, 0), () => walked = true);
        Runtime.Advance(0.3f);
        var scale = role.presentaion.animator!.Node.LocalScale;
        var dir = role.data.move.dir;

        // Returned in mid-walk: the whole walk takes about 1.1 s, so the 2 s below would have run
        // the callback had the walk not been cancelled.
        RolePool.ins.put(role);
        Assert.False(role.presentaion.root.ActiveSelf);
        Runtime.Advance(2);
        Assert.False(walked);
        var again = RolePool.ins.get("006");
        Assert.Same(role, again);
        Assert.True(again.presentaion.root.ActiveSelf);
        Assert.Equal((0, dir, scale), (again.data.ai.state, again.data.move.dir, again.presentaion.animator!.Node.LocalScale));
        // The pooled role is in use again, so the pool has to hand out another one.
        Assert.NotSame(role, RolePool.ins.get("006"));
    }
}
