using Engine;
using Xunit.Abstractions;

namespace Game.Tests.Puzzle;

/// <summary>Whole levels played by the automatic player, checking the board after every turn.</summary>
public class SoakTests : GameTest
{
    private readonly List<string> errors = new();

    private readonly ITestOutputHelper output;

    public SoakTests(ITestOutputHelper output)
    {
        this.output = output;
        LevelRunner.UseTestConfig();
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Content");
        Prefab.ins.init();
        Log.MessageReceived += OnLog;
    }

    public override void Dispose()
    {
        Log.MessageReceived -= OnLog;
        LevelRunner.ResetTurnState();
        BoardFixture.Reset();
        base.Dispose();
    }

    // A missing resource is an error like any other.
    private void OnLog(string message, string stack, LogType type)
    {
        if (type is LogType.Exception or LogType.Error) errors.Add(message + "\n" + stack);
    }

    /// <summary>Every entity seen so far is on the board (a main slot or a layer) or in the pool, exactly once.</summary>
    private static void CheckPieces(HashSet<Entity> known)
    {
        var seen = new HashSet<Entity>();
        void see(Entity e, string where)
        {
            known.Add(e);
            if (!seen.Add(e) && e.cellsExpanded == null) throw new Xunit.Sdk.XunitException($"{e} is twice on the board ({where})");
        }
        MapTraversal.allCells(cell =>
        {
            if (cell.entity is { } m && (m.cell == cell || m.cellsExpanded != null || m.coalition != null)) see(m, $"{cell.coord}");
            if (cell.entity is { } e && e.cell != cell && e.cellsExpanded == null && e.coalition == null)
                throw new Xunit.Sdk.XunitException($"{e} in the main slot of {cell.coord} is bound to {e.cell?.coord}");
            foreach (var l in cell.entityLayers) see(l, $"{cell.coord} upper");
            foreach (var l in cell.entityLayersNegative) see(l, $"{cell.coord} lower");
        });
        foreach (var stack in EntityCache.ins.data.Values)
            foreach (var e in stack)
            {
                if (seen.Contains(e)) throw new Xunit.Sdk.XunitException($"{e} is on the board and in the pool");
                seen.Add(e);
                known.Add(e);
            }
        var lost = known.Where(e => !seen.Contains(e) && !Dropped(e)).ToList();
        if (lost.Count > 0) throw new Xunit.Sdk.XunitException($"lost: {string.Join(", ", lost)}");
    }

    /// <summary>Pieces the rules leave to the collector once dead: a gun that fired, the parts of a released coalition.</summary>
    private static bool Dropped(Entity e) =>
        e.life.isDead && (e.skill.type == SkillType.Flyer || (e.coalition != null && e.coalition.members.All(m => m.life.isDead)));

    /// <summary>The checks after every turn of one play, with the pieces it has seen.</summary>
    private Action Checker(LevelRunner runner, string name)
    {
        var known = new HashSet<Entity>();
        return () =>
        {
            Assert.True(errors.Count == 0, $"{name}, turn {runner.turns}: {string.Join("\n", errors)}");
            Assert.True(LevelRunner.TurnEnded(), $"{name}: the turn did not end");
            if (LevelRunner.Playing) Assert.True(UiTouch.ins.enabled, $"{name}, turn {runner.turns}: touch is off");
            CheckPieces(known);
        };
    }

    private void Play(LevelRunner runner, string name, int seed, int turns)
    {
        var check = Checker(runner, name);
        check();
        new AutoPlayer(runner, seed).Play(turns, check);
    }

    [Fact]
    public void TheFixtureLevelsPlayWithoutFaults()
    {
        var runner = new LevelRunner();
        for (var seed = 1; seed <= 8; seed++)
        {
            runner.Load(LevelFixtures.PlainLevel(seed, steps: 60, targets: "Base_1:80"), "plain");
            Play(runner, $"plain {seed}", seed, 60);
            runner.Load(LevelFixtures.FeatureLevel(seed), "features");
            Play(runner, $"features {seed}", seed, 40);
        }
        Assert.True(runner.turns > 150);
    }

    /// <summary>
    /// Every shipped level on its own board and on boards of other seeds, with several player seeds.
    /// SOAK_SCALE="levels x board seeds x player seeds" (such as "99x20x3") scales the run; the first
    /// board is the level's own, board k after it the one seed k draws.
    /// </summary>
    [Fact]
    public void TheShippedLevelsPlayWithoutFaults()
    {
        if (!LevelRunner.UseShippedData(DataDir)) return;    // this build ships no levels yet
        var (levels, boards, players) = SoakScale(Environment.GetEnvironmentVariable("SOAK_SCALE"));
        var runner = new LevelRunner();
        var ids = LevelRunner.ShippedLevels(DataDir).Take(levels).ToList();
        int plays = 0, moves = 0;
        foreach (var id in ids)
            for (var board = 0; board < boards; board++)
                for (var seed = 1; seed <= players; seed++)
                {
                    int? boardSeed = board == 0 ? null : board;
                    var name = $"{id} (board {boardSeed?.ToString() ?? "own"}, player {seed})";
                    moves += LevelPlay.Play(runner, id, boardSeed, seed, check: Checker(runner, name)).moves;
                    plays++;
                }
        output.WriteLine($"soak: {moves} moves in {plays} plays over {ids.Count} levels x {boards} boards x {players} players, no invariant broken");
        Assert.True(moves > 100);
    }

    /// <summary>Levels, board seeds and player seeds of "LxBxP"; every level on its own board and one other when unset.</summary>
    private static (int levels, int boards, int players) SoakScale(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return (int.MaxValue, 2, 1);
        var n = text.Split('x', StringSplitOptions.TrimEntries)
            .Select(p => int.TryParse(p, System.Globalization.CultureInfo.InvariantCulture, out var v) && v > 0 ? v : 0).ToArray();
        if (n.Length != 3 || n.Contains(0))
            throw new FormatException($"SOAK_SCALE \"{text}\": expected levels x board seeds x player seeds, such as 99x20x3");
        return (n[0], n[1], n[2]);
    }

    [Fact]
    public void ABoardSeedReplacesTheLevelsOwn()
    {
        var runner = new LevelRunner();
        string board(string tmx)
        {
            runner.Load(tmx, "plain");
            return LevelRunner.Dump();
        }
        var own = board(LevelFixtures.PlainLevel(seed: 7));
        var other = board(LevelRunner.WithBoardSeed(LevelFixtures.PlainLevel(seed: 7), 3));
        Assert.NotEqual(own, other);
        Assert.Equal(board(LevelFixtures.PlainLevel(seed: 3)), other);
    }

    [Fact]
    public void TheSameSeedAndMovesGiveTheSameBoard()
    {
        string PlayOnce()
        {
            var runner = new LevelRunner();
            runner.Load(LevelFixtures.FeatureLevel(5), "features");
            var boards = new List<string> { LevelRunner.Dump() };
            new AutoPlayer(runner, 9).Play(15, () => boards.Add(LevelRunner.Dump()));
            return string.Join("\n\n", boards) + $"\n{PlayerMgr.ins.local.step.current} {StarRating.ins.score}";
        }

        var first = PlayOnce();
        LevelRunner.UseTestConfig();
        Assert.Equal(first, PlayOnce());
    }
}
