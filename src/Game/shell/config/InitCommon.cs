using Engine;

namespace Common;

/// <summary>Brings the process into the state every scene relies on; only the first call does anything.</summary>
public static class InitCommon
{
    public static bool isInit;

    // A reset engine is a fresh start of the game.
    static InitCommon() => Runtime.Resetting += () => isInit = false;

    public static void exe()
    {
        if (isInit) return;
        isInit = true;
        initUserData();
        ConfigLoader.exe();
        Game.ConfigLoader.exe();
        MV.MainThreadCall.ins = new MV.MainThreadCall();
        MV.MainThreadCall.ins.init();
        MV.BackKey.init();
        // The first rewarded video of the run must have had time to load.
        if (Ad.ins.adVideo == null) Ad.ins.init();
        Clock.TargetFrameRate = 60;
    }

    public static void initUserData()
    {
        MV.UserData.mode = MV.UserData.Mode.Mode_PreferenceStore;
        MV.UserData.load();
        UaAudio.load();
        Home.UaAccount.load();
        Home.MuscleRecoveryAccess.load();
        Home.UnlimitedCarred_BombH.ins.load();
        Home.UnlimitedCarred_BombArea.ins.load();
        Home.UnlimitedCarred_Rainbow.ins.load();
        Home.UnlimitedMuscle.ins.load();
        Home.GiftLimit.ins.load();
        Home.SignAccess.load();
    }
}
