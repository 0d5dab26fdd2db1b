/*
 * Checks the stage that turns a swap of two pieces into work for the later stages. Drag swaps the
 * pieces and records the pair, SysSwapSpecial.update acts on that record, and onComplete counts
 * when the stage goes on. State then writes the board, the bomb, gun and rainbow queues and the
 * pending blasts as one string, which a table compares for each pair. The remaining tests look at
 * what a string cannot show: which objects are carried, pooled or converted.
 */
using Engine;

namespace Game.Tests.Puzzle.Core.Specials;

public class SwapSpecialTests : CascadeTest
{
    private int stageEnds;

    public SwapSpecialTests() => SysSwapSpecial.onComplete = () => stageEnds++;

    /// <summary>Drags the piece at <paramref name="from"/> onto <paramref name="to"/>, as board touch does after an accepted swap.</summary>
    private static SwapType Drag(Coord from, Coord to)
    {
        // Both pieces are fetched before the swap, since afterwards each cell holds the other one.
        var dragged = MapHelper.getCell(from)!.entity!;
        var other = MapHelper.getCell(to)!.entity!;
        Swap.exe(from, to);
        SwapMemory.ins.record(dragged, other);
        return SwapMemory.ins.type;
    }

    /// <summary>
    /// A piece that has left the board shows as "-", like the third gun that two swapped guns
    /// create.
    /// </summary>
    private static string Where(Entity e) => $"{e.kindId}@{e.cell?.coord.ToString() ?? "-"}";

    private static string State()
    {
        // Entries with neither an area nor a skill are left out; an entry with its own area prints
        // as "area" whatever its skill.
        var q = BombOrderCalc.ins.q.Where(i => i.scopeExpand != null || i.skillType != SkillType.None)
            .Select(i => (i.scopeExpand != null ? "area" : i.skillType.ToString()) + "@" + i.cell.coord);
        // Rows are joined with "/" as in the table's grids. An empty queue still prints its name
        // and a space, so the double spaces in the expected strings matter.
        return string.Join(" | ",
            BoardFixture.Dump().Replace("\n", "/"),
            "bomb " + string.Join(" ", MgrBomb.ins.data.Select(Where)),
            "gun " + string.Join(" ", MgrGun.ins.data.Select(Where)),
            "rainbow " + string.Join(" ", MgrRainbow.ins.data.Select(Where)),
            "q " + string.Join(" ", q));
    }

    /// <summary>
    /// For example, "AH./.../..." drags the area bomb from 0,2 to 1,2. Both pieces vanish and
    /// horizontal blasts are set for rows 2 and 1, as there is no row 3 on a board three high. With
    /// a vertical bomb instead, columns 1, 2 and 0 all fit.
    /// </summary>
    public static TheoryData<string, SwapType, float, string> Swaps => new()
    {
        // grid (the piece in the left cell of the top row is dragged onto its right neighbour), swap type,
        // seconds until the stage goes on, state then
        { "Xa", SwapType.None, 0, "aX | bomb BombCross@1,0 | gun  | rainbow  | q " },
        { "Ra", SwapType.Rainbow_Base, 0, "aR | bomb  | gun  | rainbow Rainbow@1,0 | q " },
        { "RR", SwapType.Rainbow_Raibow, 1, ".F | bomb BombFull@1,0 | gun  | rainbow  | q " },
        { "GG", SwapType.Gun_Gun, 0.5f, ".. | bomb  | gun Gun@0,0 Gun@1,0 Gun@- | rainbow  | q " },
        { "GH", SwapType.Gun_BombH, 0, ".G | bomb  | gun Gun@1,0 | rainbow  | q " },
        { "HG", SwapType.Gun_BombH, 0, ".G | bomb  | gun Gun@1,0 | rainbow  | q " },
        { "AA", SwapType.BombArea_BombArea, 1, ".. | bomb  | gun  | rainbow  | q area@1,0" },
        { "AH./.../...", SwapType.BombArea_BombH, 1,
            ".../.../... | bomb  | gun  | rainbow  | q area@1,2 BombArea@1,2 BombH@1,2 BombH@1,1" },
        { "AV./.../...", SwapType.BombArea_BombV, 1,
            ".../.../... | bomb  | gun  | rainbow  | q area@1,2 BombArea@1,2 BombV@1,2 BombV@2,2 BombV@0,2" },
        { "HV", SwapType.BombH_BombV, 0, ".. | bomb  | gun  | rainbow  | q BombCross@1,0" },
        { "HH", SwapType.BombH_BombH, 0, ".. | bomb  | gun  | rainbow  | q BombCross@1,0" },
        { "VV", SwapType.BombV_BombV, 0, ".. | bomb  | gun  | rainbow  | q BombCross@1,0" },
        { "Va", SwapType.BombV_Base, 0, "aV | bomb BombV@1,0 | gun  | rainbow  | q " },
        { "aH", SwapType.BombH_Base, 0, "Ha | bomb BombH@0,0 | gun  | rainbow  | q " },
        { "Aa", SwapType.BombArea_Base, 0, "aA | bomb BombArea@1,0 | gun  | rainbow  | q " },
        { "aG", SwapType.Gun_Base, 0, "Ga | bomb  | gun Gun@0,0 | rainbow  | q " },
    };

    [Theory, MemberData(nameof(Swaps))]
    public void EachPairSetsUpTheLaterStagesAndGoesOnAfterItsDelay(string grid, SwapType type, float delay, string state)
    {
        BoardFixture.Build(grid.Replace("/", "\n"));
        // Row 0 is the bottom one, so the first line of the grid has the highest y.
        var top = Map.ins.mapHeight - 1;
        Assert.Equal(type, Drag(new Coord(0, top), new Coord(1, top)));

        SysSwapSpecial.update();
        // A delay of 0 means the stage must go on within update itself. Otherwise it is checked
        // 0.02 s before and 0.02 s after the given time.
        if (delay > 0)
        {
            Assert.Equal(0, stageEnds);
            Runtime.Advance(delay - 0.02f);
            Assert.Equal(0, stageEnds);
            Runtime.Advance(0.04f);
        }

        Assert.Equal(1, stageEnds);
        Assert.Equal(state, State());
    }

    [Fact]
    public void NoSwapPassesAtOnce()
    {
        // The bomb on the board is not enough: without a recorded swap it is not queued.
        BoardFixture.Build("Ha");
        SysSwapSpecial.update();
        Assert.Equal(1, stageEnds);
        Assert.Empty(MgrBomb.ins.data);
    }

    [Fact]
    public void AGunAndABombLeaveTheGunCarryingTheBombWhereTheDragEnded()
    {
        BoardFixture.Build("HG");
        var bomb = At(0, 0).entity!;
        Drag(new Coord(0, 0), new Coord(1, 0));
        SysSwapSpecial.update();

        // The bomb was dragged onto 1,0, so the gun has to end up there although the swap had
        // moved it to 0,0.
        var gun = At(1, 0).entity!;
        Assert.Same(bomb, gun.skill.carried);
        Assert.Null(bomb.cell);
        // The gun still needs the bomb, so it must not be handed out again by the pool.
        Assert.False(IsPooled(bomb));
    }

    [Fact]
    public void TwoLineBombsGoBackToThePool()
    {
        BoardFixture.Build("HV");
        // Keeps references, because the stage takes both pieces off the board and leaves one cross
        // blast in their place.
        Entity h = At(0, 0).entity!, v = At(1, 0).entity!;
        Drag(new Coord(0, 0), new Coord(1, 0));
        SysSwapSpecial.update();
        Assert.True(IsPooled(h) && IsPooled(v));
    }

    [Fact]
    public void ARainbowWithALineBombTurnsOneColourIntoLineBombsThatGoOffInTheSameCascade()
    {
        BoardFixture.Build("""
            RVa
            aab
            """);
        var partner = At(1, 1).entity!;
        Drag(new Coord(0, 1), new Coord(1, 1));   // e2 is the rainbow, now in (1,1)
        SysSwapSpecial.update();
        // The line bomb that was swapped is queued at once; the converted ones follow later.
        Assert.Equal([partner], MgrBomb.ins.data);

        Runtime.Advance(0.5f);                    // conversions at 0.3, 0.38, 0.46 s
        // Looks at all four plain cells and filters by skill, so the count shows how many were
        // really converted.
        var converted = new[] { At(0, 0), At(1, 0), At(2, 1), At(2, 0) }
            .Select(c => c.entity!).Where(e => e.skill.type is SkillType.BombH or SkillType.BombV).ToList();
        Assert.Equal(3, converted.Count);         // the seeded generator picks red: every red piece
        // This reaches 1.6 s. The last conversion at 0.46 s is set off at 1.46 s, while the stage
        // waits until 1.66 s.
        Runtime.Advance(1.1f);                    // each one is set off 1 s after its conversion
        // The extra one is the swapped partner.
        Assert.Equal(converted.Count + 1, MgrBomb.ins.data.Count);
        Assert.Equal(0, stageEnds);
        Runtime.Advance(0.2f);                    // the stage goes on 1.2 s after the last conversion
        Assert.Equal(1, stageEnds);
        Assert.Null(At(1, 1).entity);
    }
}
