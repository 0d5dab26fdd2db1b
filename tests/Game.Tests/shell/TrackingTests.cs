/*
 * Checks what the tracking code sends to its sink, which the constructor replaces with a recording
 * one. Events are sent on the two phone platforms; elsewhere not even the start call reaches the
 * sink. The platform is shared static state, so each test sets it and puts it back in a finally
 * block, even when an assertion fails.
 */
using Common;
using Engine;

namespace Game.Tests.Shell;

public class TrackingTests : GameTest
{
    private readonly RecordingSink _sink = new();

    public TrackingTests() => Tracking_Umeng.sink = _sink;

    [Theory]
    [InlineData(RuntimePlatform.Android, true)]
    [InlineData(RuntimePlatform.IPhonePlayer, true)]
    [InlineData(RuntimePlatform.LinuxPlayer, false)]
    [InlineData(RuntimePlatform.WindowsEditor, false)]
    [InlineData(RuntimePlatform.OSXPlayer, false)]
    public void EventsGoOutOnPhonesOnly(RuntimePlatform platform, bool sent)
    {
        Platform.Id = platform;
        try
        {
            Tracking.init();
            Tracking.event2("Home_btnHelp_onClick");
            Tracking.event2("Scene_Show", "Event", "Home_Init");
            string[] expected = sent
                ? ["start " + TrackingSettings.current.channel, "log True", "Home_btnHelp_onClick", "Scene_Show Event=Home_Init"]
                : [];
            Assert.Equal(expected, _sink.Calls);
        }
        finally { Platform.Id = RuntimePlatform.LinuxPlayer; }
    }

    /// <summary>
    /// The key names the block of a thousand that holds the index: 1000 still belongs to 1_1000 and
    /// 1001 opens 1001_2000. Indexes outside 1 to 5000, such as 0, 5001 and -3, get a key without a
    /// range.
    /// </summary>
    [Theory]
    [InlineData(1, true, "Level Win_1_1000=1")]
    [InlineData(1000, true, "Level Win_1_1000=1000")]
    [InlineData(1001, false, "Level Lose_1001_2000=1001")]
    [InlineData(4500, false, "Level Lose_4001_5000=4500")]
    [InlineData(5000, true, "Level Win_4001_5000=5000")]
    [InlineData(0, true, "Level Win=0")]
    [InlineData(5001, true, "Level Win=5001")]
    [InlineData(-3, false, "Level Lose=-3")]
    public void LevelResultKeyCarriesTheThousandOfTheIndex(int idx, bool pass, string call)
    {
        Platform.Id = RuntimePlatform.Android;
        try
        {
            Tracking.levelRet(idx, pass);
            Assert.Equal([call], _sink.Calls);
        }
        finally { Platform.Id = RuntimePlatform.LinuxPlayer; }
    }
}
