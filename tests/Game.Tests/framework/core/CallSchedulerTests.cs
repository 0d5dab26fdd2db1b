/*
 * Drives CallScheduler by hand, where one call() is one tick. After the callback, add takes
 * priority, number of runs and ticks to wait; addOnce and addLoop leave out the number of runs.
 * The returned id is what remove expects.
 */
using MV;

namespace Game.Tests.Framework.Core;

public class CallSchedulerTests
{
    [Fact]
    public void DelayedOnceItemRunsInTheThirdTickThenIsGone()
    {
        var s = new CallScheduler();
        var ticks = new List<int>();
        int tick = 0;
        // A wait of 2 lets ticks 1 and 2 pass. The callback reads the captured tick when it runs,
        // so it records 3.
        s.add(_ => ticks.Add(tick), 0, 1, 2);
        for (tick = 1; tick <= 5; tick++) s.call();
        Assert.Equal([3], ticks);
        Assert.Empty(s.items);
    }

    [Fact]
    public void RemovedBeforeItsTurnNeverRuns()
    {
        var s = new CallScheduler();
        int ran = 0;
        int id = s.addOnce(_ => ran++, 0, 2);
        s.call();
        s.remove(id);
        s.call();
        s.call();
        Assert.Equal(0, ran);
        int id2 = s.addLoop(_ => ran++, 0, 0);
        s.remove(id2);
        s.call();
        Assert.Equal(0, ran);
        // Removing an unknown id does nothing.
        s.remove(12345);
    }

    [Fact]
    public void HigherPriorityRunsFirstAndAddsDuringATickWait()
    {
        var s = new CallScheduler();
        var order = new List<string>();
        s.addLoop(_ => order.Add("p1"), 1, 0);
        s.addLoop(item =>
        {
            order.Add("p5");
            // Despite priority 9, late misses the tick that added it and leads the next one. The
            // count check adds it only once.
            if (order.Count == 1) s.addOnce(_ => order.Add("late"), 9, 0);
        }, 5, 0);
        s.call();
        Assert.Equal(["p5", "p1"], order);
        s.call();
        Assert.Equal(["p5", "p1", "late", "p5", "p1"], order);
    }

    [Fact]
    public void CountedItemRunsItsTimesAndZeroRunsForEver()
    {
        var s = new CallScheduler();
        int three = 0, zero = 0;
        Assert.Equal(0, s.add(_ => three++, 0, 3, 0));
        Assert.Equal(1, s.add(_ => zero++, 0, 0, 0));
        for (int i = 0; i < 6; i++) s.call();
        Assert.Equal(3, three);
        Assert.Equal(6, zero);
        s.clear();
        s.call();
        Assert.Equal(6, zero);
    }
}
