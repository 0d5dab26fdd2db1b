/*
 * Drives MV.Timer through simulated time and records the clock at each timeout. Make returns a
 * stopped timer together with the list its callback fills; tests start it, advance the clock and
 * compare the count or spacing.
 */
using Engine;
using Timer = MV.Timer;

namespace Game.Tests.Framework.Core;

public class TimerTests : GameTest
{
    private static (Timer timer, List<double> fired) Make(float interval = 0.5f)
    {
        var fired = new List<double>();
        var timer = new Timer { interval = interval };
        timer.onTimeout = () => fired.Add(Clock.Time);
        return (timer, fired);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    public void FiresItsTimesIntervalApartThenStops(int times, int expected)
    {
        var (timer, fired) = Make();
        timer.start(times);
        Runtime.Advance(5);
        Assert.Equal(expected, fired.Count);
        Assert.False(timer.isRunning);
        // The 0.02 tolerance allows for timeouts landing on frame boundaries.
        for (int i = 1; i < fired.Count; i++) Assert.Equal(0.5, fired[i] - fired[i - 1], 0.02);
    }

    [Fact]
    public void SecondStartIsIgnoredAndEndlessRunsUntilStopped()
    {
        var (timer, fired) = Make();
        timer.start(-1);
        timer.start(1);
        // Timeouts fall near 0.5, 1.0, 1.5 and 2.0, so 2.1 seconds give four.
        Runtime.Advance(2.1f);
        Assert.Equal(4, fired.Count);
        timer.stop();
        Runtime.Advance(2);
        Assert.Equal(4, fired.Count);
        Assert.False(timer.isRunning);
    }

    [Fact]
    public void DisablingStopsAndADisabledTimerDoesNotStart()
    {
        var (timer, fired) = Make();
        timer.startOnce();
        timer.enabled = false;
        Runtime.Advance(1);
        Assert.Empty(fired);
        timer.startOnce();
        Assert.False(timer.isRunning);
        // Enabling again does not resume the stopped run; a new start is needed.
        timer.enabled = true;
        Assert.False(timer.isRunning);
        timer.startOnce();
        Runtime.Advance(1);
        Assert.Single(fired);
    }
}
