/*
 * Checks that SubtractiveGenerator gives the same numbers as a seeded System.Random, and how Rnd
 * draws from a range. The two generators are kept in step: each call moves both on, so one draw
 * too many or too few would upset the comparisons after it.
 */
namespace Game.Tests.Puzzle.Core.Random;

public class SubtractiveGeneratorTests
{
    /// <summary>
    /// int.MinValue has no positive counterpart, so taking its absolute value overflows. The tick
    /// count adds a seed that varies between runs.
    /// </summary>
    public static TheoryData<int> Seeds => new() { 0, 1, 42, -7, 12345, int.MaxValue, int.MinValue, Environment.TickCount };

    [Theory, MemberData(nameof(Seeds))]
    public void ReplaysTheRuntimeSeededSequence(int seed)
    {
        var ours = new SubtractiveGenerator(seed);
        var runtime = new System.Random(seed);
        for (int i = 0; i < 200; i++)
        {
            Assert.Equal(runtime.Next(), ours.Next());
            Assert.Equal(runtime.Next(100), ours.Next(100));
            Assert.Equal(runtime.Next(-50, 50), ours.Next(-50, 50));
            // This span of 4294967295 does not fit in an int, so it needs other arithmetic than
            // the small ranges above.
            Assert.Equal(runtime.Next(int.MinValue, int.MaxValue), ours.Next(int.MinValue, int.MaxValue));
            Assert.Equal(runtime.NextDouble(), ours.NextDouble());
        }
    }

    [Fact]
    public void KnownValues()
    {
        var rnd = new Rnd();
        rnd.init(1);
        Assert.Equal(new[] { 24, 11, 46, 77, 65, 43, 35, 94 }, Enumerable.Range(0, 8).Select(_ => rnd.range(0, 100)));

        var g = new SubtractiveGenerator(42);
        Assert.Equal(new[] { 1434747710, 302596119, 269548474 }, new[] { g.Next(), g.Next(), g.Next() });
    }

    [Fact]
    public void EmptyRangeStillDrawsOnce()
    {
        var a = new Rnd();
        var b = new Rnd();
        a.init(9);
        b.init(9);
        Assert.Equal(5, a.range(5, 5));
        // One draw moves b on by one place. The next numbers agree only if the empty range 5 to 5
        // moved a on as well.
        b.range(0, 10);
        Assert.Equal(b.range(0, 1000), a.range(0, 1000));
        Assert.Throws<ArgumentOutOfRangeException>(() => a.range(2, 1));
    }
}
