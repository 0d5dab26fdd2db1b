/*
 * Runs whole cascades through EliminateFlow.exe, from the matches on the board to the completion
 * that CascadeTest counts in Completed. Matches are either eliminated or, if CombinationRule has a
 * row for them, merged into a new piece. The bomb, gun and rainbow stages then hand on to each
 * other through their onComplete callbacks until nothing is waiting. Timed steps move only with
 * Runtime.Advance, so what is checked right after exe is the state at time zero.
 */
using Engine;

namespace Game.Tests.Puzzle.Core.Cascade;

public class EliminateFlowTests : CascadeTest
{
    /// <summary>
    /// Adds rows for horizontal lines of four and five in each of five colours. A line of three
    /// gets none and so is still eliminated.
    /// </summary>
    private static void CombineLine4Into(string kind)
    {
        foreach (var id in new[] { "1", "2", "3", "4", "5" })
        {
            CombinationRule.ins.data.Add(new CombinationRule.Item { shapeType = "Line4H", matchId = id, entityId = kind });
            CombinationRule.ins.data.Add(new CombinationRule.Item { shapeType = "Line5H", matchId = id, entityId = "Rainbow" });
        }
    }

    /// <summary>
    /// With nothing to do, completion is called inside exe itself, so a caller has to set its
    /// callback first.
    /// </summary>
    [Fact]
    public void AQuietBoardEndsTheCascadeBeforeExeReturns()
    {
        BoardFixture.Build("""
            ab
            ba
            """);
        EliminateFlow.exe();
        Assert.Equal(1, Completed);
    }

    [Fact]
    public void MatchesAreEliminatedWithSplashAndCountedForTheSound()
    {
        BoardFixture.Build("""
            .xx.
            aaab
            """);
        Target("Base_1", 5);

        EliminateFlow.exe();

        Assert.Equal(1, Completed);
        // The plain piece at (3,0) touches the match but survives: splash takes the boxes and
        // spares plain neighbours.
        Assert.Equal("....\n...b", BoardFixture.Dump());
        // Counts matches, not pieces: three pieces in one line make 1. The target drops by the
        // three pieces, from 5 to 2.
        Assert.Equal(1, EliminateFoundation.counter);
        Assert.Equal(2, PlayerMgr.ins.local.passTarget.collection["Base_1"]);
        Assert.Equal(5, ElimEvaluate.ins.count);  // three pieces and the two splashed boxes
    }

    [Fact]
    public void TwoCombiningMatchesWaitOnceAndTheirPiecesArePlacedAtTheEnd()
    {
        CombineLine4Into("BombV");
        BoardFixture.Build("""
            bbbb
            aaaa
            """);

        EliminateFlow.exe();
        Assert.Equal(0, Completed);
        Assert.Empty(MgrBomb.ins.data);
        Assert.Equal(2, MgrCombineGen.ins.data.Count);
        // The two merges share a single wait of about 0.4 s: still open at 0.38 s, over at 0.42 s.
        // Two waits in a row would take twice as long.
        Runtime.Advance(0.38f);
        Assert.Equal(0, Completed);
        Runtime.Advance(0.04f);

        Assert.Equal(1, Completed);
        Assert.Empty(MgrCombineGen.ins.data);
        var placed = new List<Entity>();
        MapTraversal.allEntities(placed.Add);
        // Both bombs are placed without being set off, and nothing of the eight merged pieces is
        // left.
        Assert.Equal(["BombV", "BombV"], placed.Select(e => e.kindId));
    }

    [Fact]
    public void ANewPieceStandsOnTheSwappedCellElseOnARandomCellOfTheMatch()
    {
        CombineLine4Into("BombH");
        BoardFixture.Build("aaaa");
        // The first remembered piece is not part of the match, so getPos has to pass over it and
        // find the one at (2,0).
        SwapMemory.ins.data.Add(BoardFixture.Make("Base_2"));
        SwapMemory.ins.data.Add(At(2, 0).entity!);
        var item = MatchFind.exe()[0];
        Assert.Same(At(2, 0), Combine.getPos(item));

        SwapMemory.ins.data.Clear();
        RndLogic.ins.init(7);
        // A second generator with the same seed foretells the single draw. An extra draw inside
        // getPos would break this check.
        var expected = new Rnd();
        expected.init(7);
        Assert.Same(At(expected.range(0, 4), 0), Combine.getPos(item));
    }

    [Fact]
    public void ALineOfFiveCombinesIntoARainbowScoringAndCountingItsPiecesOnly()
    {
        CombineLine4Into("BombH");
        BoardFixture.Build("aaaaa");
        Target("Base_1", 9);
        Target("Rainbow", 9);

        EliminateFlow.exe();
        Runtime.Advance(0.5f);

        // Five pieces at 10 points each. The Base_1 target falls from 9 to 4, while the Rainbow
        // target stays at 9 because making a piece does not collect it.
        Assert.Equal(50, StarRating.ins.score);
        Assert.Equal(4, PlayerMgr.ins.local.passTarget.collection["Base_1"]);
        Assert.Equal(9, PlayerMgr.ins.local.passTarget.collection["Rainbow"]);
        Assert.Equal(0, ElimEvaluate.ins.count);  // merged pieces do not die
        Assert.Equal(0, EliminateFoundation.counter);
        Assert.Single(Map.ins.data[0], c => c.entity?.kindId == "Rainbow");
    }

    [Fact]
    public void AMatchWithoutCombinationRowIsEliminated()
    {
        CombineLine4Into("BombH");
        BoardFixture.Build("aaa");
        // No time has to pass: only merges wait.
        EliminateFlow.exe();
        Assert.Equal("...", BoardFixture.Dump());
        Assert.Empty(MgrCombineGen.ins.data);
    }

    [Fact]
    public void BombAndGunStagesAlternateWhileAGunSetsOffABomb()
    {
        BoardFixture.Build("""
            ......V
            H.G....
            """);
        Target("BombV", 1);                     // so that the gun flies to the vertical bomb
        MgrBomb.ins.add(At(0, 0).entity!);
        var stages = new List<int>();
        // The original handlers are kept and called by the wrappers, since they start the next
        // stage; without those calls the cascade would stop after its first stage.
        var (bomb, gun, rainbow) = (SysBomb.onComplete!, FlyerSys.onComplete!, SysRainbow.onComplete!);
        SysBomb.onComplete = () => { stages.Add(3); bomb(); };
        FlyerSys.onComplete = () => { stages.Add(4); gun(); };
        SysRainbow.onComplete = () => { stages.Add(5); rainbow(); };

        EliminateFlow.exe();
        Runtime.Advance(2);

        // The bomb's line sets off the gun, the gun's hit sets off the vertical bomb, and so the
        // bomb stage runs again. The rainbow stage comes only after a bomb and gun round that
        // leaves nothing waiting.
        Assert.Equal([3, 4, 3, 4, 5], stages);
        Assert.Equal(1, Completed);
        Assert.Null(At(6, 1).entity);
    }

    private static void Drag(Coord from, Coord to)
    {
        // Both pieces are read before the swap, because afterwards each cell holds the other one.
        // The dragged piece is recorded first.
        var dragged = MapHelper.getCell(from)!.entity!;
        var other = MapHelper.getCell(to)!.entity!;
        Swap.exe(from, to);
        SwapMemory.ins.record(dragged, other);
    }

    [Fact]
    public void TwoRainbowsClearTheWholeBoard()
    {
        BoardFixture.Build("""
            RRab
            bacd
            cdab
            """);

        Drag(new Coord(0, 2), new Coord(1, 2));
        EliminateFlow.exe();
        Runtime.Advance(0.9f);
        Assert.Equal(0, Completed);
        Runtime.Advance(1);

        Assert.Equal(1, Completed);
        Assert.Equal("....\n....\n....", BoardFixture.Dump());
        Assert.Empty(MgrBomb.ins.data);
        Assert.Empty(BombOrderCalc.ins.q);
    }

    [Fact]
    public void AnAreaBombWithALineBombClearsThreeColumnsAndTheAreaAroundTheDraggedPiecesCell()
    {
        BoardFixture.Build("""
            abcdabcda
            bcdabcdab
            cdabcdabc
            dabcdabcd
            abcdAVcda
            bcdabcdab
            cdabcdabc
            dabcdabcd
            """);

        Drag(new Coord(4, 3), new Coord(5, 3));   // the area bomb is dragged onto the vertical bomb
        EliminateFlow.exe();
        Runtime.Advance(3);

        Assert.Equal(1, Completed);
        // After the swap the area bomb stands on (5,3). Columns 4 to 6 are cleared over the full
        // height, and the 5x5 area around (5,3) adds columns 3 and 7 in rows 1 to 5.
        Assert.Equal("""
            abcd...da
            bcda...ab
            cda.....c
            dab.....d
            abc.....a
            bcd.....b
            cda.....c
            dabc...cd
            """, BoardFixture.Dump());
    }

    [Fact]
    public void GunsMadeByARainbowFireInTheSameCascade()
    {
        BoardFixture.Build("""
            RGbcd
            cdbcd
            bcdbc
            """);

        Drag(new Coord(0, 2), new Coord(1, 2));
        EliminateFlow.exe();
        int GunsOnBoard()
        {
            var n = 0;
            MapTraversal.allEntities(e => n += e.skill.type == SkillType.Flyer ? 1 : 0);
            return n;
        }

        // With five conversions the last comes at 0.62 s, is set off at 1.62 s, and the stage goes
        // on at 1.82 s; with four these are 0.54, 1.54 and 1.74 s. At 1.65 s all guns are queued
        // in both cases and none has fired.
        Runtime.Advance(1.65f);                 // conversion i at 0.3 + 0.08 i s, each set off 1 s later
        Assert.Equal(0, Completed);             // the stage goes on 1.2 s after the last conversion
        Assert.True(GunsOnBoard() >= 5);        // the swapped gun and a whole colour (four or five pieces)
        Assert.Equal(GunsOnBoard(), MgrGun.ins.data.Count);
        Runtime.Advance(3);

        Assert.Equal(1, Completed);
        Assert.Empty(MgrGun.ins.data);
        Assert.Equal(0, GunsOnBoard());
    }

    [Fact]
    public void ActivationQueuesSpecialsOnceAndNotUnderAShield()
    {
        BoardFixture.Build("HFa.");
        var bomb = At(0, 0).entity!;

        Assert.True(ActivateCombine.exe(At(0, 0)));
        Assert.True(ActivateCombine.exe(bomb));   // already waiting: still true, listed once
        Assert.Equal([bomb], MgrBomb.ins.data);
        Assert.False(ActivateCombine.exe(At(1, 0)));
        Assert.False(ActivateCombine.exe(At(2, 0)));
        Assert.False(ActivateCombine.exe(At(3, 0)));
        Assert.False(ActivateCombine.excludeBomb(At(0, 0)));

        // Cleared so that the next checks show what is queued under the ice.
        MgrBomb.ins.data.Clear();
        Cover(At(0, 0), "Ice_2");
        Assert.False(ActivateCombine.exe(At(0, 0)));
        Assert.Empty(MgrBomb.ins.data);

        // The ice still lies on the cell, so this call does not heed the cover. Its answer does
        // not tell whether the piece was queued.
        Assert.False(ActivateCombine.excludeRainbow(bomb)); // queues a bomb but answers false
        Assert.Equal([bomb], MgrBomb.ins.data);
        Assert.False(ActivateCombine.excludeRainbow(BoardFixture.Make("Rainbow")));
        Assert.True(ActivateCombine.excludeRainbow(BoardFixture.Make("Gun")));
    }

    /// <summary>
    /// One level for every full ten deaths in these cases: 35 gives 3.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(19, 1)]
    [InlineData(20, 2)]
    [InlineData(35, 3)]
    public void PraiseLevelsFollowTheDeathsOfTheTurn(int deaths, int level) => Assert.Equal(level, ElimEvaluate.levelOf(deaths));

    [Fact]
    public void TheCoinCounterShowsItsCount()
    {
        var val = new Node("val").AddComponent<Text>();
        Ui.UiMain.ins.settle.coinAward.val = val;
        // The counter is shared, so it is reset before counting. The text is detached again below
        // because UiMain outlives the test.
        CoinAdd.ins.reset();
        for (var i = 0; i < 3; i++) CoinAdd.ins.add();
        Ui.UiMain.ins.settle.coinAward.val = null;
        Assert.Equal("3", val.Content);
    }
}
