/*
 * Checks the stage in which queued rainbows each clear one colour. A test adds rainbows to
 * MgrRainbow, calls SysRainbow.update once and moves the clock through the timed hits. A swapped
 * rainbow takes the colour of its swapEntity; without one it gets a colour that no other rainbow
 * of the stage has taken. The end of the stage is counted through onComplete.
 */
using Engine;

namespace Game.Tests.Puzzle.Core.Specials;

public class RainbowTests : CascadeTest
{
    private int stageEnds;

    public RainbowTests() => SysRainbow.onComplete = () => stageEnds++;

    /// <summary>
    /// Walks the map afresh on each call, so it follows the hits as they fall.
    /// </summary>
    private static int Alive(string kind)
    {
        var n = 0;
        MapTraversal.allEntities(e =>
        {
            if (e.kindId == kind && e.life.isAlive) n++;
        });
        return n;
    }

    [Fact]
    public void ASwappedRainbowClearsItsPartnersColourOneAfterAnotherAndSparesCoveredPieces()
    {
        BoardFixture.Build("""
            Raaab
            a.b.a
            """);
        var rainbow = At(0, 1).entity!;
        var covered = At(0, 0).entity!;
        // Five red pieces are on the board; the wall over 0,0 leaves four as targets.
        Cover(At(0, 0), "Wall");
        rainbow.skill.swapEntity = At(1, 1).entity;
        MgrRainbow.ins.add(rainbow);

        SysRainbow.update();
        Runtime.Step(1);                       // the rainbow starts on the stage's timer
        Assert.Null(rainbow.cell);
        // Stops just short of 0.8 s to show that nothing is hit early.
        Runtime.Advance(0.78f);
        Assert.Equal(5, Alive("Base_1"));
        Runtime.Advance(0.02f);                // the i-th target is hit at 0.8 + 0.08 i s
        Assert.Equal(4, Alive("Base_1"));
        Runtime.Advance(0.08f);
        Assert.Equal(3, Alive("Base_1"));
        Assert.Equal(0, stageEnds);
        // The last of the four has i = 3: 0.8 + 3 × 0.08 = 1.04 s.
        Runtime.Advance(0.2f);                 // four targets: the last is hit at 1.04 s

        Assert.Equal(1, Alive("Base_1"));
        Assert.True(covered.life.isAlive);
        Assert.Equal(2, Alive("Base_2"));
        Assert.Equal(1, stageEnds);
        // The rainbow goes back to the pool only a little after the stage has ended.
        Runtime.Step(2);
        Assert.True(IsPooled(rainbow));
    }

    [Fact]
    public void RainbowsSetOffTogetherTakeDifferentColoursAndOneWithoutAColourVanishesAtOnce()
    {
        // Two colours for three rainbows: the first two in the queue use them up.
        BoardFixture.Build("""
            RRR
            aba
            """);
        Entity[] rainbows = [At(0, 1).entity!, At(1, 1).entity!, At(2, 1).entity!];
        foreach (var r in rainbows) MgrRainbow.ins.add(r);

        SysRainbow.update();
        Assert.Empty(MgrRainbow.ins.data);
        Assert.Null(rainbows[2].cell);          // no colour left for the third
        Runtime.Advance(2);

        Assert.Equal(0, Alive("Base_1") + Alive("Base_2"));
        Assert.All(rainbows, r => Assert.True(IsPooled(r)));
        Assert.Equal(1, stageEnds);
    }

    [Fact]
    public void ADeadRainbowLeftInTheQueueIsSkipped()
    {
        BoardFixture.Build("Ra");
        var rainbow = At(0, 0).entity!;
        MgrRainbow.ins.add(rainbow);
        // Killed after it was queued, so the stage has to check for life itself; it ends at once
        // and the plain piece stays.
        rainbow.life.hp = 0;

        SysRainbow.update();

        Assert.Equal(1, stageEnds);
        Assert.Equal(1, Alive("Base_1"));
    }

    [Fact]
    public void ARainbowRunSplashesFromEachTarget()
    {
        BoardFixture.Build("""
            x.
            ab
            R.
            """);
        var rainbow = At(0, 0).entity!;
        // Fixes the colour to the piece at 0,1, whose neighbours are the box above and a plain
        // piece to the right.
        rainbow.skill.swapEntity = At(0, 1).entity;
        MgrRainbow.ins.add(rainbow);

        SysRainbow.update();
        Runtime.Advance(1);

        Assert.Null(At(0, 2).entity);           // the box above the red piece took the splash
        Assert.NotNull(At(1, 1).entity);        // plain pieces take none
    }
}
