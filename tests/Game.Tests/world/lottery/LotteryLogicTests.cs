/*
 * Tests the wheel's rules without its interface: the stored daily count, the angle to turn to and
 * the weighted draw. The count is kept in MV.UserData with the date of its last change, and the
 * tests move Clock or restart to see which of the two decides the result. The angle and the draw
 * are checked through direct calls.
 */
using Engine;
using Home;

namespace Game.Tests.World.Lottery;

/// <summary>The wheel's daily allowance by date, its target angle, and the weighted draw.</summary>
public class LotteryLogicTests : EconomyTest
{
    [Theory]
    // stored count and date (null: absent), spins left today
    [InlineData(null, null, 20)]
    [InlineData(7, "2026-03-29", 7)]
    [InlineData(-3, "2026-03-29", -3)]
    [InlineData(0, "2026-03-28", 20)]
    [InlineData(5, "", 5)]
    public void SpinsLeftAreTheStoredCountOnlyOnItsDay(int? count, string? date, int left)
    {
        // A null count leaves the key absent, which is why the last assertion expects the default
        // 20 for it.
        if (count is { } c) MV.UserData.setInt(LotteryCountLimit.keyCount, c);
        if (date != null) MV.UserData.setString(LotteryCountLimit.keyLastDate, date);
        MV.UserData.save();
        Assert.Equal(left, LotteryCountLimit.getCount());
        // a new day is not saved until a spin is
        Restart();
        Assert.Equal(count ?? 20, MV.UserData.getInt(LotteryCountLimit.keyCount, 20));
    }

    [Fact]
    public void ASpinIsCountedDatedAndSavedWithNoFloor()
    {
        MV.UserData.setInt(LotteryCountLimit.keyCount, 1);
        MV.UserData.setString(LotteryCountLimit.keyLastDate, "2026-03-29");
        // decrease saves by itself: -1 is still there after the restart with no save call here. A
        // day later the stored -1 no longer counts, and the first spin goes from 20 to 19 under
        // the new date.
        Assert.Equal(0, LotteryCountLimit.decrease());
        Assert.Equal(-1, LotteryCountLimit.decrease());
        Restart();
        Assert.Equal(-1, LotteryCountLimit.getCount());
        Assert.Equal("2026-03-29", MV.UserData.getString(LotteryCountLimit.keyLastDate, ""));
        Clock.Add(24 * 3600);
        Assert.Equal(20, LotteryCountLimit.getCount());
        Assert.Equal(19, LotteryCountLimit.decrease());
        Assert.Equal("2026-03-30", MV.UserData.getString(LotteryCountLimit.keyLastDate, ""));
    }

    /// <summary>
    /// Eight sectors are 45 degrees apart. From 100 to sector 3 the next stop is 135, and three
    /// turns make 1215. Standing at 135 already, the wheel needs one more full turn, giving 1575.
    /// From 359, sector 7 at 315 is behind, so 315 + 360 + 1080 = 1755.
    /// </summary>
    [Theory]
    [InlineData(100f, 3, 3, 1215f)]
    [InlineData(135f, 3, 3, 1575f)]
    [InlineData(0f, 3, 0, 1440f)]
    [InlineData(0f, 0, 1, 45f)]
    [InlineData(359f, 3, 7, 1755f)]
    [InlineData(44f, 1, 1, 405f)]
    public void TheTargetIsAboveTheCurrentAngleAndPutsTheSectorOnTop(float current, int cycles, int idx, float target)
    {
        var angle = RotationCalc.exe(current, cycles, idx, 8);
        Assert.Equal(target, angle);
        Assert.True(angle > current);
        Assert.Equal(idx * 45f, angle % 360f);
    }

    [Fact]
    public void SectorsWithoutWeightNeverWinAndAllZeroDrawsNothing()
    {
        var wpe = new MV.WeightProbabilityExtracting();
        foreach (var (id, w) in new[] { ("0", 50), ("1", 30), ("2", 20), ("3", 0), ("4", 0), ("5", 0), ("6", 0), ("7", 0) }) wpe.add(id, w);
        var wins = Enumerable.Range(0, 2000).Select(_ => LotteryDraw.draw(wpe, "test")!).GroupBy(x => x).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(["0", "1", "2"], wins.Keys.Order());
        // Weight 50 of 100 means about 1000 wins in 2000 draws, with a standard deviation near 22,
        // so chance alone practically never leaves this range.
        Assert.InRange(wins["0"], 850, 1150);

        var zero = new MV.WeightProbabilityExtracting();
        for (var i = 0; i < 8; i++) zero.add(i.ToString(), 0);
        Assert.Null(LotteryDraw.draw(zero, "lottery"));
        Assert.Contains(Logged, l => l.Contains("no row with a weight above 0"));
    }
}
