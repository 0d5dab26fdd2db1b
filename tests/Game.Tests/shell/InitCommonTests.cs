/*
 * Calls InitCommon.exe from a cleared state and checks what it sets up: storage mode, tables, the
 * node for main thread calls and the frame rate. The constructor clears the static tables and the
 * loader flag first, so that the call counts as the first one. The second test saves values,
 * resets the runtime and expects exe to read them back.
 */
using Engine;

namespace Game.Tests.Shell;

/// <summary>The once-only initialisation that every scene relies on.</summary>
public class InitCommonTests : GameTest
{
    public InitCommonTests()
    {
        ShellFixture.ResetTables();
        ConfigLoader.isExe = false;
        ShellFixture.UseShippedConfig(DataDir);
    }

    public override void Dispose()
    {
        ShellFixture.ResetTables();
        base.Dispose();
    }

    [Fact]
    public void TheFirstCallLoadsEverythingAndLaterCallsNothing()
    {
        // Mode and frame rate start at values exe does not use, so the asserts below can only pass
        // if exe changed them.
        MV.UserData.mode = MV.UserData.Mode.Mode_CustomFile;
        Clock.TargetFrameRate = 30;
        Common.InitCommon.exe();

        Assert.Equal(MV.UserData.Mode.Mode_PreferenceStore, MV.UserData.mode);
        Assert.Equal("string1", Common.StringTable.ins.currentTableName);
        Assert.NotEmpty(CfgEntity.ins.items);
        Assert.NotNull(MV.MainThreadCall.ins);
        Assert.NotNull(Node.FindActive(MV.MainThreadCall.NodeName));
        Assert.Equal(60, Clock.TargetFrameRate);

        var handOff = MV.MainThreadCall.ins;
        // Both are moved away again, since a second set-up would put them back.
        Clock.TargetFrameRate = 30;
        MV.UserData.mode = MV.UserData.Mode.Mode_CustomFile;
        Common.InitCommon.exe();
        Assert.Same(handOff, MV.MainThreadCall.ins);
        Assert.Equal(30, Clock.TargetFrameRate);
        Assert.Equal(MV.UserData.Mode.Mode_CustomFile, MV.UserData.mode);
    }

    [Fact]
    public void TheAccountAndTheCountdownsOfTheLastRunAreLoaded()
    {
        MV.UserData.mode = MV.UserData.Mode.Mode_PreferenceStore;
        Home.Account.ins.money = 1234;
        Home.UaAccount.save();
        Home.UnlimitedMuscle.ins.countdown.len = 300;
        Home.UnlimitedMuscle.ins.save();
        Prefs.Save();

        Runtime.Reset();   // a new start of the program
        Prefs.Reload();
        ShellFixture.ResetTables();
        ConfigLoader.isExe = false;
        Common.InitCommon.exe();

        Assert.Equal(1234, Home.Account.ins.money);
        Assert.Equal(300, Home.UnlimitedMuscle.ins.countdown.len);
        // No gift countdown was saved before the restart, so its length comes from the configured
        // interval.
        Assert.Equal(Home.GiftCfg.ins.interval, Home.GiftLimit.ins.countdown.len);
    }
}
