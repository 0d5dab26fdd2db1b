/*
 * Covers what depends on time: countdowns and their stored start, stamina recovery, and the minute
 * text. The fake clock stands at 00:30 UTC and moves when a test calls Clock.Add or sets Now.
 * Countdown.exe works out the seconds left from len, start and that clock. MuscleRecovery.ins.exe
 * is a poll: the first call starts a cycle and later calls turn the time passed into stamina on
 * Account.ins. Both kinds of state are kept in Prefs, so they can go on after Restart and a load.
 */
using Engine;
using Home;

namespace Game.Tests.World;

public class ClockTests : EconomyTest
{
    /// <summary>
    /// The result stays between 0 and len. A part of a second does not count as passed: after 100.9
    /// seconds 1700 are left, not 1699.
    /// </summary>
    [Theory]
    [InlineData(1800, 100.9, 1700)]
    [InlineData(1800, 0, 1800)]
    [InlineData(1800, 1800, 0)]
    [InlineData(1800, 5000, 0)]
    [InlineData(1800, -600, 1800)] // the clock went back before the start
    public void CountdownLeft(int len, double elapsed, int left)
    {
        var c = new Countdown { len = len, start = Clock.GetUtcNow().UtcDateTime };
        Clock.Add(elapsed);
        Assert.Equal(left, c.exe());
    }

    [Fact]
    public void NeverStartedCountdownsHaveNothingLeft()
    {
        // Without a start there is nothing left, even at the greatest length; a length alone does
        // not make a countdown run.
        Assert.Equal(0, new Countdown { len = int.MaxValue }.exe());
        GiftLimit.ins.load();
        UnlimitedMuscle.ins.load();
        Assert.Equal(0, GiftLimit.ins.countdown.exe());
        Assert.Equal(0, UnlimitedMuscle.ins.countdown.exe());
        Assert.Equal(60, UnlimitedMuscle.ins.countdown.len);
    }

    /// <summary>
    /// The clock reads 00:30 and the stored start 00:10, so 1200 of the 2400 seconds have passed
    /// and 1200 are left. Unreadable text counts as never started and is logged with its key.
    /// </summary>
    [Theory]
    [InlineData("2026-03-29T00:10:00.0000000Z", 1200)]
    [InlineData("garbage", 0)]
    public void StoredStartIsReadInvariantAndADamagedOneAsAbsent(string stored, int left)
    {
        Prefs.SetString("HomeGift_Time_Time", stored);
        Prefs.SetInt("HomeGift_Time_Len", 2400);
        GiftLimit.ins.load();
        Assert.Equal(left, GiftLimit.ins.countdown.exe());
        Assert.Equal(stored == "garbage", Logged.Exists(m => m.Contains("HomeGift_Time_Time")));
    }

    [Fact]
    public void StartIsStoredAsInvariantUtcAndReadsBackToTheSecond()
    {
        Clock.Now = new DateTimeOffset(2026, 10, 25, 1, 30, 15, TimeSpan.Zero);
        UnlimitedCarred_Rainbow.ins.countdown.len = 600;
        UnlimitedCarred_Rainbow.ins.start();
        UnlimitedCarred_Rainbow.ins.save();
        Assert.Equal("2026-10-25T01:30:15.0000000Z", Prefs.GetString("UnlimitedCarred_Rainbow_Time"));
        // 61 of the 600 seconds pass, so 539 must be left after the reload.
        Clock.Add(61);
        Restart();
        UnlimitedCarred_Rainbow.ins.load();
        Assert.Equal(539, UnlimitedCarred_Rainbow.ins.countdown.exe());
    }

    [Fact]
    public void OlderLocaleTextIsStillRead()
    {
        // The text is local time in the current culture and carries no zone, so loading has to
        // convert it back to UTC to match the clock.
        var local = Clock.GetUtcNow().UtcDateTime.ToLocalTime();
        Prefs.SetString("MuscleRecovery_Time", local.ToString(System.Globalization.CultureInfo.CurrentCulture));
        Prefs.SetInt("MuscleRecovery_State", 1);
        MuscleRecoveryAccess.load();
        Assert.Equal(Clock.GetUtcNow().UtcDateTime, MuscleRecovery.ins.time);
        Assert.Equal(1, MuscleRecovery.ins.state);
    }

    // stamina at the start, seconds between the two calls, then stamina, state and cooldown
    [Theory]
    [InlineData(3, 1799, 3, 1, 1)]
    [InlineData(3, 1800, 4, 1, 0)]
    [InlineData(1, 7800, 5, 0, 0)]
    [InlineData(1, 6600, 4, 1, 0)]
    [InlineData(3, -3600, 3, 1, 1800)] // the clock went back: the cycle starts again
    public void RecoveryAfterElapsed(int start, double elapsed, int after, int state, int cooldown)
    {
        // A point takes 1800 seconds. 7800 seconds hold four full cycles, so 1 rises to the
        // maximum of 5 and the state returns to 0. 6600 seconds hold three, giving 4 with the
        // cycle still running.
        Account.ins.muscle.current = start;
        MuscleRecovery.ins.exe(); // only starts the cycle
        Assert.Equal(1, Prefs.GetInt("MuscleRecovery_State", -1));
        Assert.Equal(start, Account.ins.muscle.current);

        Clock.Add(elapsed);
        MuscleRecovery.ins.exe();
        Assert.Equal((after, state, cooldown), (Account.ins.muscle.current, MuscleRecovery.ins.state, MuscleRecovery.ins.cooldown));
        // The account is written when a point is given; otherwise the key is still absent and
        // reads -1.
        Assert.Equal(after != start, Prefs.GetInt("Account_Muscle_Current", -1) == after);

        // a point or a clock set back restarts the cycle at this call: the next point needs a full cycle
        if (after == start && elapsed >= 0) return;
        // One second short of a cycle. After 6600 seconds the 1200 beyond the third cycle are not
        // carried over, or this call would give a point.
        Clock.Add(1799);
        MuscleRecovery.ins.exe();
        Assert.Equal(after, Account.ins.muscle.current);
    }

    [Fact]
    public void CompletedCycleBringsStaminaAboveTheMaximumDown()
    {
        Account.ins.muscle.current = 3;
        MuscleRecovery.ins.exe();
        // Stamina goes above the maximum of 5 while a cycle runs; completing that cycle sets it to
        // 5 instead of adding to it.
        Account.ins.muscle.current = 6;
        Clock.Add(1800);
        MuscleRecovery.ins.exe();
        Assert.Equal(5, Account.ins.muscle.current);
        Assert.Equal(0, MuscleRecovery.ins.state);
    }

    [Fact]
    public void RecoveryRunsOnAcrossARestart()
    {
        // 3700 seconds hold two full cycles, so 2 becomes 4. The account is saved by hand, while
        // the first recovery call stores its own start.
        Account.ins.muscle.current = 2;
        UaAccount.save();
        MuscleRecovery.ins.exe();
        Clock.Add(3700);
        Restart();
        UaAccount.load();
        MuscleRecoveryAccess.load();
        MuscleRecovery.ins.exe();
        Assert.Equal(4, Account.ins.muscle.current);
    }

    /// <summary>
    /// Minutes are not turned into hours: 6000 seconds read "100:00".
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(59, "00:59")]
    [InlineData(605, "10:05")]
    [InlineData(6000, "100:00")]
    public void TimeLengthText(int seconds, string text) => Assert.Equal(text, TimeLenString.toString(seconds));
}
