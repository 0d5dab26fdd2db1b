/*
 * Pins which kinds an emitter makes in each mode, and that emission follows gravity within a step.
 * The mode tests set up one emitter and take a series of kinds from it through Draws, which calls
 * Emit.ins.gen directly. The tests on whole steps use Emit.ins.exe, which fills the emitter cells
 * of the map and returns the pieces made.
 */
namespace Game.Tests.Puzzle.Core.Fall;

public class EmitTests : TurnTest
{
    private static List<string> Draws(Emitter emitter, int n)
    {
        var kinds = new List<string>();
        var cell = MapHelper.getCell(emitter.coord)!;
        for (var i = 0; i < n; i++)
        {
            var e = Emit.ins.gen(emitter) ?? throw new InvalidOperationException("nothing emitted");
            kinds.Add(e.kindId);
            // Each new piece sits in the emitter's cell, so it is unbound and pooled to leave the
            // cell empty for the next draw. The object may come back from the pool, which is why
            // only its kindId is recorded.
            EntityCellRelation.unbind(e);
            EntityCache.ins.put(e);
        }
        return kinds;
    }

    [Fact]
    public void AWeightedDrawNeverMakesAKindOfWeightZero()
    {
        Board(".");
        var emitter = AddEmitter(new Coord(0, 0), Emitter.Mode.M1, ("Base_1", 0), ("Base_2", 3), ("Base_3", 1));
        // With weights 0, 3 and 1, about 150 of the 200 draws should be Base_2 and 50 Base_3, far
        // enough apart for the comparison to hold by chance.
        var kinds = Draws(emitter, 200);
        Assert.DoesNotContain("Base_1", kinds);
        Assert.Contains("Base_3", kinds);
        Assert.True(kinds.Count(k => k == "Base_2") > kinds.Count(k => k == "Base_3"));
    }

    [Fact]
    public void TheShuffledCycleStartsAtTheSecondKindThenUsesEveryFreshOrderWhole()
    {
        Board(".");
        var emitter = AddEmitter(new Coord(0, 0), Emitter.Mode.M2, ("Base_1", 1), ("Base_2", 1), ("Base_3", 1));
        // The first order is fixed by hand. Drawing starts at its second entry, so Base_3 and
        // Base_1 come out and Base_2 is passed over.
        emitter.rndOrder.ids.Clear();
        emitter.rndOrder.ids.AddRange(["Base_2", "Base_3", "Base_1"]);

        var kinds = Draws(emitter, 8);

        Assert.Equal(["Base_3", "Base_1"], kinds[..2]);
        // The first two draws use up the fixed order. The other six are two fresh shuffles of
        // three, so each group is sorted before comparing.
        Assert.Equal(["Base_1", "Base_2", "Base_3"], kinds[2..5].Order());
        Assert.Equal(["Base_1", "Base_2", "Base_3"], kinds[5..8].Order());
    }

    [Theory]
    [InlineData(Emitter.Mode.M3_1, 1)]
    [InlineData(Emitter.Mode.M3_2, 2)]
    [InlineData(Emitter.Mode.M3_3, 3)]
    [InlineData(Emitter.Mode.M3_4, 4)]
    public void LimitedRunsNeverRepeatAKindMoreThanTheirLimit(Emitter.Mode mode, int limit)
    {
        Board(".");
        // At 20 to 1 a run of Base_1 would soon pass any of these limits if nothing stopped it, so
        // 300 draws also show that the limit is really reached.
        var emitter = AddEmitter(new Coord(0, 0), mode, ("Base_1", 20), ("Base_2", 1));
        var kinds = Draws(emitter, 300);
        var longest = 0;
        for (int i = 0, run = 0; i < kinds.Count; i++)
        {
            // Length of the run ending at i: kinds A, A, B give 1, 2, 1.
            run = i > 0 && kinds[i] == kinds[i - 1] ? run + 1 : 1;
            longest = Math.Max(longest, run);
        }
        Assert.Equal(limit, longest);
    }

    [Theory]
    [InlineData(Emitter.Mode.M1)]
    [InlineData(Emitter.Mode.M2)]
    [InlineData(Emitter.Mode.M3_2)]
    public void AnEmitterWithoutKindsEmitsNothing(Emitter.Mode mode)
    {
        Board(".");
        // The single kind has weight 0, which leaves nothing to draw in any of these modes.
        AddEmitter(new Coord(0, 0), mode, ("Base_1", 0));
        Assert.Empty(Emit.ins.exe());
        Assert.Null(At(0, 0).entity);
    }

    [Fact]
    public void AnOnlyKindExcludedAfterItsRunIsDrawnAgain()
    {
        Board(".");
        // A limit of 1 bars Base_1 after each draw and leaves no other kind. The bar must then
        // give way, or the emitter would run dry.
        var emitter = AddEmitter(new Coord(0, 0), Emitter.Mode.M3_1, ("Base_1", 1));
        Assert.Equal(["Base_1", "Base_1", "Base_1"], Draws(emitter, 3));
    }

    [Fact]
    public void AnEmitterCellEmptiedByTheSameStepsGravityIsRefilledInThatStep()
    {
        Board("a\n.");
        AddEmitter(new Coord(0, 1), Emitter.Mode.M1, ("Base_2", 1));

        // Gravity goes first: the piece drops from (0, 1) to (0, 0) and frees the emitter's cell.
        // In the reverse order the emitter would find its cell taken and the gap would last until
        // the next step.
        Assert.Single(FallStep.ins.exe(Map.ins));
        var made = Emit.ins.exe();

        Assert.Equal("Base_2", made.Single().Key.kindId);
        Assert.Equal("b\na", BoardFixture.Dump());
    }
}
