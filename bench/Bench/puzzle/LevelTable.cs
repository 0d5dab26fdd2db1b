using System.Globalization;
using Game;
using Game.Tests.Puzzle;

namespace Bench.Puzzle;

/// <summary>
/// The difficulty of the shipped levels as the tests' automatic player meets it: each level on the
/// boards of board seeds 1 to n (player seed k on board k): its wins, the mean steps left and stars
/// of the wins, the lowest score of a win, and what the losses left of each goal on average.
/// </summary>
public static class LevelTable
{
    /// <summary>
    /// Arguments: [--seeds n] [--own | --quiet] [level ids...]; prints one tab-separated row per level.
    /// With --own every play is on the level's own board, player seeds 1 to n; --quiet lists instead
    /// the first n seeds whose board is drawn without a match.
    /// </summary>
    public static int Run(string[] args)
    {
        var seeds = 20;
        bool own = false, quiet = false;
        var only = new List<string>();
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--seeds" && i + 1 < args.Length) seeds = int.Parse(args[++i], CultureInfo.InvariantCulture);
            else if (args[i] == "--own") own = true;
            else if (args[i] == "--quiet") quiet = true;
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
        if (quiet)
        {
            foreach (var id in ids) Console.WriteLine($"{id}\t{string.Join(" ", QuietSeeds(id, seeds))}");
            return 0;
        }
        var runner = new LevelRunner();
        Console.WriteLine("level\tsteps\twins\twin%\tleft\tleft%\tstars\tscore\tgoals left when lost");
        foreach (var id in ids)
        {
            var outcomes = Enumerable.Range(1, seeds).Select(k => LevelPlay.Play(runner, id, own ? null : k, playerSeed: k)).ToList();
            var wins = outcomes.Where(o => o.won).ToList();
            var losses = outcomes.Where(o => !o.won).ToList();
            var steps = outcomes[0].stepCount;
            var left = wins.Count == 0 ? 0 : wins.Average(o => o.stepsLeft);
            var stars = wins.Count == 0 ? 0 : wins.Average(o => o.stars);
            var score = wins.Count == 0 ? 0 : wins.Min(o => o.score);
            var goals = losses.Count == 0 ? "" : string.Join(" ", outcomes[0].targetsLeft.Select((t, i) =>
                string.Create(CultureInfo.InvariantCulture, $"{t.id}:{losses.Average(o => o.targetsLeft[i].left):0.0}")));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{id}\t{steps}\t{wins.Count}/{seeds}\t{100.0 * wins.Count / seeds:0}\t{left:0.0}\t{100 * left / Math.Max(1, steps):0}\t{stars:0.0}\t{score}\t{goals}"));
        }
        LevelRunner.ResetTurnState();
        return 0;
    }

    /// <summary>The first <paramref name="count"/> seeds from 1 on whose starting board of <paramref name="id"/> holds no match.</summary>
    private static IEnumerable<int> QuietSeeds(string id, int count)
    {
        var tmx = File.ReadAllText(LevelLoader.path(id));
        for (int seed = 1, found = 0; found < count && seed < 1_000_000; seed++)
        {
            LevelRunner.ResetTurnState();
            Map.ins.mapWidth = Map.ins.mapHeight = 11;
            Map.ins.init();
            LevelLoader_Tilemap.load(LevelRunner.WithBoardSeed(tmx, seed), id);
            if (MatchFind.exe().Count > 0 || HintCalc.ins.exe().Count == 0) continue;
            found++;
            yield return seed;
        }
    }

    /// <summary>A clean engine and a data folder of its own, as the tests have.</summary>
    private sealed class DataFolder : Game.Tests.GameTest
    {
        public string Dir => DataDir;
    }
}
