using Engine;
using Home;

namespace Game.Tests.World.Sign;

/// <summary>The sign-in row: which cell is today's, signing once a day, and what survives a restart.</summary>
public class SignDataTests : EconomyTest
{
    private const string Today = "2026-03-29";

    [Theory]
    // count, last sign-in, today's cell, the looks of the seven cells (B before, S signed today, U unsigned today, A after)
    [InlineData(0, "", 0, "UAAAAAA")]
    [InlineData(1, Today, 0, "SAAAAAA")]
    [InlineData(1, "2026-03-28", 1, "BUAAAAA")]
    [InlineData(6, "2026-03-28", 6, "BBBBBBU")]
    [InlineData(7, Today, 6, "BBBBBBS")]
    [InlineData(7, "2026-03-28", 0, "UAAAAAA")]
    [InlineData(3, "2026-03-25", 3, "BBBUAAA")] // three days missed: the row goes on
    [InlineData(15, Today, 0, "SAAAAAA")]
    public void TodaysCellCountsSignInsAndWrapsAfterSeven(int count, string last, int idx, string looks)
    {
        var data = SignData.ins;
        Assert.Equal(Today, data.todayId);
        data.count = count;
        data.lastDate = last;
        Assert.Equal(idx, data.getTodayIdx());
        var letters = new Dictionary<SignItemType, char>
        {
            [SignItemType.Before] = 'B', [SignItemType.CurrentSigned] = 'S',
            [SignItemType.CurrentUnsigned] = 'U', [SignItemType.After] = 'A',
        };
        Assert.Equal(looks, new string(data.calc2().Select(t => letters[t]).ToArray()));
        var flags = data.calc();
        Assert.Equal(looks.Select(c => c is 'B' or 'S'), flags.Select(f => f.isReceived));
        Assert.Equal(looks.Select(c => c == 'U'), flags.Select(f => f.isReceiveable));
        Assert.Equal(looks.Select(c => c is 'S' or 'U'), flags.Select(f => f.isToday));
    }

    [Fact]
    public void SigningTwiceADayCountsOnceAndTheDateSurvivesARestart()
    {
        Assert.True(SignData.ins.sign());
        Assert.False(SignData.ins.sign());
        Assert.Equal(1, SignData.ins.count);
        Assert.False(Prefs.HasKey(SignAccess.keyCount)); // sign does not save
        SignAccess.save();

        Restart();
        SignAccess.load();
        Assert.Equal(1, SignData.ins.count);
        Assert.True(SignData.ins.isSignToday());

        // the day is fixed when the game starts: a run past midnight keeps it
        Clock.Add(24 * 3600);
        Assert.True(SignData.ins.isSignToday());
        Restart();
        SignAccess.load();
        Assert.False(SignData.ins.isSignToday());
        Assert.Equal(1, SignData.ins.getTodayIdx());
    }

    [Fact]
    public void ANewPlayerLoadsNothingAndStartsAtTheFirstCell()
    {
        SignAccess.load();
        Assert.Equal(0, SignData.ins.count);
        Assert.Equal("", SignData.ins.lastDate);
        Assert.Equal(0, SignData.ins.getTodayIdx());
    }
}
