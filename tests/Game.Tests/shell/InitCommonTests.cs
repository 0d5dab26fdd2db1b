using Engine;

namespace Game.Tests.Shell;

/// <summary>The once-only initialisation that every scene relies on.</summary>
public class InitCommonTests : GameTest
{
    public InitCommonTests()
    {
        ShellFixture.ResetTables();
        ConfigLoader.isExe = false;
        AppPaths.Override(persistentDataPath: ShellFixture.ShippedData);
    }

    public override void Dispose()
    {
        ShellFixture.ResetTables();
        base.Dispose();
    }

    [Fact]
    public void TheFirstCallLoadsEverythingAndLaterCallsNothing()
    {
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
        Clock.TargetFrameRate = 30;
        MV.UserData.mode = MV.UserData.Mode.Mode_CustomFile;
        Common.InitCommon.exe();
        Assert.Same(handOff, MV.MainThreadCall.ins);
        Assert.Equal(30, Clock.TargetFrameRate);
        Assert.Equal(MV.UserData.Mode.Mode_CustomFile, MV.UserData.mode);
    }
}
