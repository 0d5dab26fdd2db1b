using Engine;
using MV;

namespace Game.Tests.Framework.Ui;

public class CountdownTests : GameTest
{
    [Fact]
    public void CountdownTicksEveryFrameDownToZeroThenStops()
    {
        var c = new Node("c").AddComponent<CountdownTime>();
        c.StartingValue = 0.5f;
        var ticks = new List<float>();
        c.OnTick += (_, v) => ticks.Add(v);
        Runtime.Step(3);
        Assert.Empty(ticks); // stopped until reset

        c.Reset();
        Runtime.Step(60);
        Assert.Equal(0.5f - 1 / 60f, ticks[0], 4);
        Assert.Equal(0f, ticks[^1]);
        Assert.Single(ticks, v => v == 0);
        Assert.InRange(ticks.Count, 30, 31);
    }

    [Fact]
    public void SecondCountdownReportsEachWholeSecondOnce()
    {
        var c = new Node("c").AddComponent<CountdownTimeSecond>();
        c.StartingValue = 3;
        var seconds = new List<int>();
        c.OnTick += (_, s) => seconds.Add(s);
        c.Reset();
        Runtime.Advance(4);
        Assert.Equal(new[] { 2, 1, 0 }, seconds);
    }

    [Theory]
    [InlineData(10f, 10f, 5f, 0.5f, false)]
    [InlineData(10f, 10f, 10.02f, 0f, true)]
    [InlineData(10f, 4f, 2f, 0.2f, false)]
    [InlineData(0f, 0f, 0.02f, 0f, true)]
    public void ProgressImageEmptiesWithTheTimeLeftAndTimesOutOnce(float total, float left, float after, float fill, bool timedOut)
    {
        var c = new Node("bar").AddComponent<CountdownProgressImage>();
        c.Target = c.Node.AddComponent<Image>();
        c.Total = total;
        c.Left = left;
        int timeouts = 0;
        c.OnTimeout += _ => timeouts++;
        c.Reset();
        Runtime.Advance(after);
        Assert.Equal(fill, c.Target.FillAmount, 2);
        Assert.Equal(timedOut ? 1 : 0, timeouts);
        Assert.False(float.IsNaN(c.m_Percentage));
        if (!timedOut) return;
        Runtime.Advance(1);
        Assert.Equal(1, timeouts);
    }
}
