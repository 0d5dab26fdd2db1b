/*
 * Plays each shipped level with seeds 1 to 6 through LevelPlay on one shared LevelRunner and
 * requires wins in more than half of the runs. Levels that fall short are gathered into one report
 * asserted at the end, whereas a win without a star fails the test at once.
 */
namespace Game.Tests.Puzzle.Data;

/// <summary>The simple automatic player wins every shipped level more often than not, and every win earns a star.</summary>
public class ShippedLevelWinTests : GameTest
{
    private const int Seeds = 6;

    public override void Dispose()
    {
        LevelRunner.ResetTurnState();
        BoardFixture.Reset();
        base.Dispose();
    }

    [Fact]
    public void EveryShippedLevelCanBeWon()
    {
        LevelRunner.UseTestConfig();
        Assert.True(LevelRunner.UseShippedData(DataDir), "the build ships no levels");
        var runner = new LevelRunner();
        var report = new List<string>();
        foreach (var id in LevelRunner.ShippedLevels(DataDir))
        {
            var wins = 0;
            for (var seed = 1; seed <= Seeds; seed++)
            {
                var outcome = LevelPlay.Play(runner, id, boardSeed: null, seed);
                if (!outcome.won) continue;
                wins++;
                Assert.True(outcome.stars >= 1, $"{id} ({seed}): a win with {StarRating.ins.score} points earns no star");
            }
            // Compares without integer division: of 6 seeds, 3 wins give 6 <= 6 and are reported,
            // 4 give 8 and pass.
            if (wins * 2 <= Seeds) report.Add($"{id}: {wins} of {Seeds} won");
        }
        Assert.True(report.Count == 0, string.Join("\n", report));
    }
}
