using static Game.Tests.Puzzle.TmxFixture;

namespace Game.Tests.Puzzle;

/// <summary>Level documents for turn tests and the soak test, on the test entity table.</summary>
public static class LevelFixtures
{
    private static readonly (string, string)[] Plain = [("Base_1", "1"), ("Base_2", "1"), ("Base_3", "1"), ("Base_4", "1"), ("Base_5", "1")];

    private static (string, string)[] Emitter(string mode) => [("Mode", mode), .. Plain];

    private static (string, string)[] Options(int steps, string targets, int seed) =>
        [("StepCount", steps.ToString()), ("PassTarget", targets), ("RndSeed", seed.ToString()), ("StarRating", "1:500-1000\n2:1000-2000\n3:2000-MaxValue")];

    private static string Row(int gid) => string.Join(",", Enumerable.Repeat(gid, 11));

    /// <summary>A full board of plain pieces with an M1 emitter over every column.</summary>
    public static string PlainLevel(int seed = 7, int steps = 30, string targets = "Base_1:30") => Text(
        [Plain, Emitter("M1")],
        new Layer("0", Fill(1), Options(steps, targets, seed)),
        new Layer("Emitter", Grid(Enumerable.Range(0, 11).Select(c => (0, c, 2)).ToArray())));

    /// <summary>
    /// Every board feature at once: M2 and M3_2 emitters, a wall across the left half with a portal
    /// through it, a belt looping round a 3x3 block, two covers and a piece to bring to the bottom.
    /// </summary>
    public static string FeatureLevel(int seed = 11) => Text(
        [
            Plain,                                   // 1
            Emitter("M2"),                           // 2
            Emitter("M3_2"),                         // 3
            [("Block", "1")],                        // 4
            [("Id", "A"), ("Type", "start")],        // 5
            [("Id", "A")],                           // 6
            [("Id", "1")],                           // 7
            [("Cover_001", "1")],                    // 8
            [("Fallen_001", "1")],                   // 9
        ],
        new Layer("0", string.Join("\n", Enumerable.Range(0, 11).Select(r => r switch
        {
            1 => "1,1,1,1,1,1,1,1,1,9,1",
            5 => "4,4,4,4,4,1,1,1,1,1,1",
            _ => Row(1),
        })), Options(40, "Base_2:40\nFallen_001:1", seed)),
        new Layer("1", Grid((8, 2, 8), (8, 3, 8))),
        new Layer("Emitter", Grid(Enumerable.Range(0, 11).Select(c => (0, c, c % 2 == 0 ? 2 : 3)).ToArray())),
        new Layer("Portal", Grid((4, 2, 5), (6, 2, 6))),
        new Layer("Conveyor", Grid((7, 6, 7), (7, 7, 7), (7, 8, 7), (8, 8, 7), (9, 8, 7), (9, 7, 7), (9, 6, 7), (8, 6, 7))));

    /// <summary>
    /// Bad data: one piece in a walled column whose portal exit lies above its entrance, so the
    /// piece falls onto the entrance, passes up to the exit and falls again for ever.
    /// </summary>
    public static string PortalLoopLevel() => Text(
        [Plain, [("Block", "1")], [("Id", "L"), ("Type", "start")], [("Id", "L")]],
        new Layer("0", string.Join("\n", Enumerable.Range(0, 11).Select(r =>
            string.Join(",", Enumerable.Range(0, 11).Select(c => c == 5 && r is >= 3 and <= 6 ? (r == 3 ? 1 : 0) : 2)))),
            Options(5, "Base_1:1", 3)),
        new Layer("Portal", Grid((6, 5, 3), (3, 5, 4))));
}
