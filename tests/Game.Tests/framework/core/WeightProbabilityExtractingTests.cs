/*
 * Checks weighted picking against known random draws. extract takes its number from the shared
 * RndLogic.ins, so each test seeds that first; a separate Rnd with the same seed then predicts the
 * draws.
 */
using MV;

namespace Game.Tests.Framework.Core;

public class WeightProbabilityExtractingTests
{
    [Fact]
    public void DrawsMapToHalfOpenRangesInAddOrder()
    {
        var w = new WeightProbabilityExtracting();
        w.add("a", 3);
        w.add("b", 2);
        var picks = new List<string?>();
        var draws = new List<int>();
        RndLogic.ins.init(5);
        var mirror = new Rnd();
        mirror.init(5);
        for (int i = 0; i < 50; i++)
        {
            picks.Add(w.extract());
            draws.Add(mirror.range(0, 5));
        }
        // With weights 3 and 2 the total is 5: draws 0 to 2 give a, draws 3 and 4 give b.
        Assert.Equal(draws.Select(r => r < 3 ? "a" : "b"), picks);
        Assert.Contains("a", picks);
        Assert.Contains("b", picks);
    }

    [Fact]
    public void SeededPicksReplay()
    {
        var w = new WeightProbabilityExtracting();
        w.add("Base_1", 10);
        w.add("Base_2", 10);
        w.add("Base_3", 80);
        RndLogic.ins.init(1);
        // draws of range(0, 100) seeded with 1: 24, 11, 46, 77, 65, 43, 35, 94
        Assert.Equal(["Base_3", "Base_2", "Base_3", "Base_3"], Enumerable.Range(0, 4).Select(_ => w.extract()));
    }

    [Fact]
    public void ZeroWeightsAreNeverChosenButEveryExtractDrawsOnce()
    {
        var w = new WeightProbabilityExtracting();
        RndLogic.ins.init(3);
        Assert.Null(w.extract());

        w.add("a", 0);
        w.add("b", 5);
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal("b", w.extract()));

        var mirror = new Rnd();
        mirror.init(3);
        // One extract on the empty table plus twenty picks make 21 draws. Skipping the draw for an
        // empty table would shift every later number of a seeded replay.
        for (int i = 0; i < 21; i++) mirror.range(0, 1);
        Assert.Equal(mirror.range(0, 1000), RndLogic.ins.range(0, 1000));

        w.reset();
        Assert.Equal(0, w.weightCount);
        Assert.Null(w.extract());
    }
}
