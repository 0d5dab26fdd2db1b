/*
 * Plays the wheel through the map's real buttons: opening it, tapping start, watching the video,
 * waiting for the spin and confirming the prize. The rewarded video lowers and saves the count and
 * starts the turn; the prize popup comes when the wheel stops. Video and spin time pass through
 * Runtime.Advance, while the calendar day comes from Clock, which the midnight tests move on their
 * own. Results are read from the count text, the stored values, the popups and the recorded
 * analytics calls.
 */
using Engine;
using Home;

namespace Game.Tests.World.Map;

/// <summary>The wheel opened from the map's button: a spin per rewarded video, the daily allowance, the prize on confirm.</summary>
public class UiLotteryTests : EconomyMapTest
{
    /// <summary>
    /// Looked up afresh at each call; Single throws when there is no live wheel or more than one.
    /// </summary>
    private static Node Wheel() => Popups("Lottery(Clone)").Single();

    private static string CountText() => MV.Finder.FindBfs(Wheel(), "Count")!.GetComponent<Text>()!.Content;

    private static Node Turntable() => MV.Finder.FindBfs(Wheel(), "Turntable")!;

    private static bool Lit(Node wheel) =>
        MV.Finder.FindBfs(wheel, "Light")!.Children.Any(l => l.Find("2")!.ActiveSelf || l.Find("3")!.ActiveSelf);

    /// <summary>
    /// The drawn sector is read from the end of the analytics call, so GetAward_Idx_3 gives 3.
    /// Single also fails the test if a second draw was reported.
    /// </summary>
    private int DrawnSector() =>
        int.Parse(Events.Calls.Single(c => c.StartsWith("Lottery Event=GetAward_Idx_"))["Lottery Event=GetAward_Idx_".Length..]);

    [Fact]
    public void ASpinForAVideoTurnsToTheDrawnSectorAndItsPrizeIsGrantedOnce()
    {
        StartMapWithVideo();
        Events.Calls.Clear();
        Press("btnLottery");
        Assert.Equal(["Home_UiBottom_btnLottery_onClick"], Events.Calls);
        Assert.Equal("今日还剩20次", CountText());
        var sectors = Turntable().Children.Where(c => c.Name.StartsWith('1')).ToList();
        Assert.Equal(9, sectors.Count);
        // The first matching child is skipped; the other eight are the sectors, each turned 45
        // degrees further back. Turning the wheel by 45 times the index therefore brings that
        // sector to the top.
        Assert.Equal([0f, -45f, -90f, -135f, -180f, -225f, -270f, -315f], sectors.Skip(1).Select(s => s.LocalRotation));

        var center = MV.Finder.FindBfs(Wheel(), "Center")!.GetComponent<Button>()!;
        // a video closed early spins nothing, and the wheel takes the next tap
        TapNode(MV.Finder.FindBfs(Wheel(), "btnStart")!);
        CloseVideoEarly();
        Assert.Equal("今日还剩20次", CountText());
        Assert.Equal(0f, Turntable().LocalRotation);
        TapNode(MV.Finder.FindBfs(Wheel(), "btnStart")!);
        // a tap while the video plays starts nothing more
        center.OnClick.Invoke();
        Assert.Equal("今日还剩20次", CountText());
        WatchVideo();
        Assert.Equal("今日还剩19次", CountText());
        // The lower count is already stored while the wheel still turns. The default -1 would show
        // a missing key.
        Assert.Equal(19, Prefs.GetInt(LotteryCountLimit.keyCount, -1));
        Assert.True(Lit(Wheel()));

        center.OnClick.Invoke(); // during the spin
        TapNode(Wheel().Find("Panel/btnClose")!); // waits for the prize
        Runtime.Advance(0.3f);
        Assert.True(Wheel().ActiveSelf);
        // Taps that start nothing are still reported: start was tapped for the video closed early
        // and for the one watched, the center during the video and during the spin.
        Assert.Equal(["btnStart_Click", "btnStart_Click", "btnCenter_Click", "btnCenter_Click"],
            Events.Calls.Where(c => c.EndsWith("_Click")).Select(c => c["Lottery Event=".Length..]));
        Runtime.Advance(UiLottery.rotateTime + 0.1f);
        Assert.False(Lit(Wheel()));
        Assert.Equal("今日还剩19次", CountText());
        var sector = DrawnSector();
        var rest = Turntable().LocalRotation;
        // Three turns are 1080 degrees, and the wheel may rest from 15 below to 14 above the
        // sector's own angle: 1155 to 1184 for sector 2. Sector 0 may need one more turn, because
        // the target has to lie above the starting angle of 0.
        Assert.InRange(rest, 1080 + 45 * sector - 15, 1080 + 45 * sector + 14 + (sector == 0 ? 360 : 0));

        var award = Popups("GetAward(Clone)").Single();
        var row = Common.CfgLottery.ins.data[sector.ToString()];
        Assert.Equal(Common.StringTable.ins.get("GetAward_" + row["Type"])!.Replace("{Count}", row["Count"]), AwardText(award));
        var money = Account.ins.money;
        Confirm(award);
        // Confirm presses the button twice, so a prize granted twice would show here. A row that
        // is not of type Coin leaves the money unchanged.
        Assert.Equal(money + (row["Type"] == "Coin" ? int.Parse(row["Count"]) : 0), Account.ins.money);
        TapNode(Wheel().Find("Panel/btnClose")!);
        Runtime.Advance(0.3f);
        Assert.Empty(Popups("Lottery(Clone)"));
    }

    [Theory]
    [InlineData(true, "今日次数已经用完了哦", "今日还剩0次")]
    [InlineData(false, null, "今日还剩-1次")]
    public void WithNoSpinsLeftTheLimitRefusesUnlessItIsSwitchedOff(bool limit, string? message, string after)
    {
        Common.CfgGeneral.ins.lotteyLimit = limit;
        MV.UserData.setInt(LotteryCountLimit.keyCount, 0);
        // The date has to be the fake clock's current day, or the stored 0 would give way to a
        // full allowance of 20.
        MV.UserData.setString(LotteryCountLimit.keyLastDate, "2026-03-29");
        MV.UserData.save();
        StartMapWithVideo();
        Press("btnLottery");
        Assert.Equal("今日还剩0次", CountText());
        Events.Calls.Clear();
        TapNode(MV.Finder.FindBfs(Wheel(), "btnStart")!);
        Assert.Equal(message == null ? [] : [message], DialogTexts());
        Assert.Equal(limit, Events.Calls.Contains("Lottery Event=Cannot_Use"));
        // With the limit on, the refusal comes before any video is shown. With it off, the video
        // plays and the count goes from 0 to -1.
        Assert.Equal(!limit, VideoOverlay() != null);
        if (!limit) WatchVideo();
        Assert.Equal(after, CountText());
    }

    [Fact]
    public void TheNextDayGivesTheFullAllowanceAgain()
    {
        MV.UserData.setInt(LotteryCountLimit.keyCount, 0);
        MV.UserData.setString(LotteryCountLimit.keyLastDate, "2026-03-28");
        MV.UserData.save();
        StartMap();
        Press("btnLottery");
        Assert.Equal("今日还剩20次", CountText());
    }

    [Fact]
    public void ASpinPaidBeforeMidnightKeepsItsDay()
    {
        var local = Clock.GetLocalNow();
        // Sets the clock two seconds before local midnight, worked out in the local offset and
        // then stored as UTC.
        Clock.Now = new DateTimeOffset(local.Date.AddDays(1).AddSeconds(-2), local.Offset).ToUniversalTime();
        var day = Clock.GetLocalNow().ToString("yyyy-MM-dd");
        StartMapWithVideo();
        Press("btnLottery");
        TapNode(MV.Finder.FindBfs(Wheel(), "btnStart")!);
        WatchVideo();
        Assert.Equal(day, Prefs.GetString(LotteryCountLimit.keyLastDate, ""));
        Clock.Add(5); // the wheel stops in the new day
        Runtime.Advance(UiLottery.rotateTime + 0.1f);
        Assert.Single(Popups("GetAward(Clone)"));
        // Stopping the wheel writes neither date nor count again: 19 stays under the old day, and
        // getCount answers 20 for the new one.
        Assert.Equal(day, Prefs.GetString(LotteryCountLimit.keyLastDate, ""));
        Assert.Equal(19, Prefs.GetInt(LotteryCountLimit.keyCount, -1));
        Assert.Equal(20, LotteryCountLimit.getCount());
    }

    [Fact]
    public void AVideoStartedBeforeMidnightAndRewardedAfterCountsFromTheNewDaysAllowance()
    {
        var local = Clock.GetLocalNow();
        Clock.Now = new DateTimeOffset(local.Date.AddDays(1).AddSeconds(-2), local.Offset).ToUniversalTime();
        MV.UserData.setInt(LotteryCountLimit.keyCount, 3);
        MV.UserData.setString(LotteryCountLimit.keyLastDate, Clock.GetLocalNow().ToString("yyyy-MM-dd"));
        MV.UserData.save();
        StartMapWithVideo();
        Press("btnLottery");
        Assert.Equal("今日还剩3次", CountText());
        TapNode(MV.Finder.FindBfs(Wheel(), "btnStart")!);
        Clock.Add(10); // the video ends in the new day
        WatchVideo();
        Assert.Equal(Clock.GetLocalNow().ToString("yyyy-MM-dd"), Prefs.GetString(LotteryCountLimit.keyLastDate, ""));
        // The day is judged when the reward comes, so the spin is taken from the new 20 and leaves
        // 19, not 2 from the old 3.
        Assert.Equal(19, Prefs.GetInt(LotteryCountLimit.keyCount, -1));
        Assert.Equal("今日还剩19次", CountText());
    }

    [Fact]
    public void WeightsAllZeroSpinNothingAndCountNothing()
    {
        StartMapWithVideo();
        // The rows are changed in memory; MapTest.Dispose resets the tables afterwards.
        foreach (var row in Common.CfgLottery.ins.data.Values) row["Probability"] = "0";
        Press("btnLottery");
        TapNode(MV.Finder.FindBfs(Wheel(), "btnStart")!);
        WatchVideo();
        // The reward was earned, but the draw returned no sector, so the count is not lowered and
        // the wheel does not move.
        Assert.Equal("今日还剩20次", CountText());
        Assert.Equal(0f, Turntable().LocalRotation);
        Assert.Empty(Popups("GetAward(Clone)"));
        Assert.Contains(Logged, l => l.Contains("no row with a weight above 0"));
        // the gift draws from the same weights and gives nothing either
        Assert.Null(UiGift.getAwardId());
    }
}
