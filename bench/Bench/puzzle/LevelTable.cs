using System.Globalization;
using Game;
using Game.Tests.Puzzle;

namespace Bench.Puzzle;

/// <summary>
/// The difficulty of the shipped levels as the tests' automatic player meets it: each level on the
/// boards of board seeds 1 to n (player seed k on board k), with its win rate and the steps left.
/// </summary>
public static class LevelTable
{
    /// <summary>Arguments: [--seeds n] [level ids...]; prints one tab-separated row per level.</summary>
    public static int Run(string[] args)
    {
        var seeds = 20;
        var only = new List<string>();
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--seeds" && i + 1 < args.Length) seeds = int.Parse(args[++i], CultureInfo.InvariantCulture);
            else only.Add(args[i]);
        }

        using var data = new DataFolder();
        LevelRunner.UseTestConfig();
        if (!LevelRunner.UseShippedData(data.Dir))
        {
            Console.Error.WriteLine("this build ships no levels");
            return 1;
        }
        var ids = LevelRunner.ShippedLevels(data.Dir);
        if (only.Count > 0) ids = ids.Where(only.Contains).ToList();
        var runner = new LevelRunner();
        Console.WriteLine("level\tsteps\twins\twin%\tleft\tleft%\tstars");
        foreach (var id in ids)
        {
            var outcomes = Enumerable.Range(1, seeds).Select(k => LevelPlay.Play(runner, id, boardSeed: k, playerSeed: k)).ToList();
            var wins = outcomes.Where(o => o.won).ToList();
            var steps = outcomes[0].stepCount;
            var left = wins.Count == 0 ? 0 : wins.Average(o => o.stepsLeft);
            var stars = wins.Count == 0 ? 0 : wins.Average(o => o.stars);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{id}\t{steps}\t{wins.Count}/{seeds}\t{100.0 * wins.Count / seeds:0}\t{left:0.0}\t{100 * left / Math.Max(1, steps):0}\t{stars:0.0}"));
        }
        LevelRunner.ResetTurnState();
        return 0;
    }

    /// <summary>A clean engine and a data folder of its own, as the tests have.</summary>
    private sealed class DataFolder : Game.Tests.GameTest
    {
        public string Dir => DataDir;
    }
}
