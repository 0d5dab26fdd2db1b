/*
 * Checks the stage of the cascade in which queued guns take off, hit the pieces around them and
 * land on a target. Tests put guns in MgrGun, call FlyerSys.update once to start the stage, then
 * move the clock to see each take-off. The stage reports its end through onComplete, which the
 * constructor points at a counter. Guns met on the way join the running stage, while bombs set
 * down by a gun wait for a later one.
 */
using Engine;

namespace Game.Tests.Puzzle.Core.Specials;

public class GunTests : CascadeTest
{
    private int stageEnds;

    /// <summary>
    /// Counting instead of going on keeps the cascade at this stage, so a test sees exactly when
    /// and how often it ends.
    /// </summary>
    public GunTests() => FlyerSys.onComplete = () => stageEnds++;

    private static void Queue(params Entity[] guns)
    {
        foreach (var g in guns) MgrGun.ins.add(g);
    }

    [Fact]
    public void QueuedGunsTakeOffATenthOfASecondApartHittingTheirCellAndNeighbours()
    {
        BoardFixture.Build("""
            aGa.aGa.aGa
            y.........y
            """);
        Target("Box_002", 2);
        Entity[] guns = [At(1, 1).entity!, At(5, 1).entity!, At(9, 1).entity!];
        Queue(guns);

        FlyerSys.update();
        // update empties the queue at once; the take-offs themselves follow on the timer.
        Assert.Empty(MgrGun.ins.data);
        bool Gone(int x) => At(x, 1).entity == null;

        // The first gun goes on the first frame, the second 0.1 s later and the third 0.2 s later.
        // Each clears the pieces to its left and right.
        Runtime.Step(1);
        Assert.True(Gone(0) && Gone(2));
        Assert.False(Gone(4) || Gone(6));
        Runtime.Advance(0.1f);
        Assert.True(Gone(4) && Gone(6));
        Assert.False(Gone(8) || Gone(10));
        Runtime.Advance(0.1f);
        Assert.True(Gone(8) && Gone(10));

        // every gun flew to a box of the pass target: three hits on two boxes of 2 hp
        var boxHp = new[] { At(0, 0), At(10, 0) }.Sum(c => c.entity?.life.hp ?? 0);
        // Two boxes of 2 hp make 4, less three hits leaves 1. A destroyed box counts as 0 through
        // the null check.
        Assert.Equal(1, boxHp);
        Assert.All(guns, g => Assert.True(g.life.isDead && g.cell == null));
        Assert.Equal(1, stageEnds);
        Assert.False(FlyerSys.hasBomb);
    }

    [Fact]
    public void APieceWithThreeHitPointsCanBeTheTargetOfThreeGuns()
    {
        BoardFixture.Build("""
            G.G.G
            .....
            a.x.a
            """);
        Target("Box_001", 1);
        var box = At(2, 0).entity!;
        // Only one box is wanted, yet it takes three hits to destroy. All three guns must pick it,
        // which the untouched plain pieces on both sides confirm.
        box.life.hp = 3;
        Queue(At(0, 2).entity!, At(2, 2).entity!, At(4, 2).entity!);

        FlyerSys.update();
        Runtime.Advance(0.3f);

        Assert.True(box.life.isDead);
        Assert.NotNull(At(0, 0).entity);
        Assert.NotNull(At(4, 0).entity);
    }

    [Fact]
    public void AGunNextToAnUnqueuedGunChainsItAndTheStageWaitsForBoth()
    {
        BoardFixture.Build("""
            aGGa
            bbbb
            """);
        Entity first = At(1, 1).entity!, second = At(2, 1).entity!;
        // Only the left gun is queued. Its take-off reaches the right one at 2,1, which then gets
        // its own take-off 0.1 s later.
        Queue(first);

        FlyerSys.update();
        Runtime.Step(1);
        Assert.True(second.life.isAlive);      // chained, not hit
        Assert.Same(second, At(2, 1).entity);
        // The stage may not end while a chained gun has still to fire.
        Assert.Equal(0, stageEnds);

        Runtime.Advance(0.1f);
        Assert.True(second.life.isDead);
        Assert.Null(At(3, 1).entity);          // its own take-off hit its neighbour
        Assert.Equal(1, stageEnds);
    }

    [Fact]
    public void AGunQueuedByALandingAndThenChainedFiresOnlyOnce()
    {
        var kinds = TestKinds();
        // The same settings under a second id let the target name b alone, so the first gun is
        // sure to fly there.
        kinds["GunB"] = kinds["Gun"];
        CfgEntity.ins.load(kinds);
        BoardFixture.Build("""
            aaaa
            G...
            """);
        var b = Put(At(2, 0), "GunB");
        var c = Put(At(3, 0), "Gun");
        Target("GunB", 1);                     // the first gun lands on b, which queues it for the next gun stage
        Queue(At(0, 0).entity!, c);

        FlyerSys.update();
        Runtime.Step(1);
        Assert.Equal([b], MgrGun.ins.data);
        Assert.True(FlyerSys.hasBomb);

        Runtime.Advance(0.1f);                 // c takes off beside b and chains it into this stage
        // Chaining must take b out of the queue again, or it would fire in this stage and once
        // more in the next.
        Assert.Empty(MgrGun.ins.data);
        Runtime.Advance(0.1f);
        Assert.True(b.life.isDead);
        Assert.Equal(1, stageEnds);

        FlyerSys.update();                     // the next gun stage has nothing left to fire
        // An empty queue still ends the stage, so the cascade is never left waiting.
        Assert.Equal(2, stageEnds);
        Assert.False(FlyerSys.hasBomb);
    }

    [Fact]
    public void ADeadGunLeftInTheQueueIsSkipped()
    {
        BoardFixture.Build("G");
        var gun = At(0, 0).entity!;
        Queue(gun);
        // Sets the hit points only: the gun stays in its cell and in the queue.
        gun.life.hp = 0;

        FlyerSys.update();

        // No frame has run, so with nothing to fire the stage ends inside update.
        Assert.Equal(1, stageEnds);
        Assert.Same(gun, At(0, 0).entity);
    }

    [Fact]
    public void ACarriedBombIsReleasedWhereTheGunLandsAndGoesOffInTheNextBombStage()
    {
        BoardFixture.Build("""
            G......
            .......
            abcxabc
            """);
        Target("Box_001", 1);
        var gun = At(0, 2).entity!;
        var bomb = BoardFixture.Make("BombH");
        // The carried bomb has no cell of its own until the gun lands.
        gun.skill.carried = bomb;
        Queue(gun);
        EliminateFlow.init();

        // Runs the cascade through EliminateFlow, because the bomb needs the bomb stage after the
        // gun stage.
        EliminateFlow.exe();
        Runtime.Advance(1);

        Assert.Equal(1, Completed);
        // The gun lands on the box at 3,0, and the horizontal bomb released there clears all seven
        // cells of row 0.
        Assert.All(Enumerable.Range(0, 7), x => Assert.Null(At(x, 0).entity));
        Assert.True(IsPooled(bomb));
        Assert.Empty(MgrBomb.ins.data);
    }

    [Fact]
    public void AGunWithoutTargetDiesWhereItTookOffAndReleasesItsBombThere()
    {
        BoardFixture.Build("""
            .#.
            #G#
            .#.
            """);
        var gun = At(1, 1).entity!;
        var bomb = BoardFixture.Make("BombV");
        gun.skill.carried = bomb;
        Queue(gun);

        FlyerSys.update();
        Runtime.Step(1);

        Assert.True(gun.life.isDead);
        Assert.Equal(1, stageEnds);
        Assert.True(FlyerSys.hasBomb);         // its bomb goes off where it took off
        Assert.Equal([bomb], MgrBomb.ins.data);
        // The bomb is queued and also tied to the gun's cell, although that cell no longer holds a
        // piece.
        Assert.Same(At(1, 1), bomb.cell);
        Assert.Null(At(1, 1).entity);
    }
}
