using Engine;

namespace Loading;

/// <summary>Leaves the start-up: the very first start into level "000", every later one to the world map.</summary>
public static class NextScene
{
    public const string homeScene = "Home";
    public const string firstLevelId = "000";
    public const string firstFlagKey = "FirstFlag";

    private static bool s_leaving;

    static NextScene() => Runtime.Resetting += () => s_leaving = false;

    public static void exe()
    {
        // a second request while the scene is being left changes nothing
        if (s_leaving) return;
        s_leaving = true;
        if (MV.UserData.getInt(firstFlagKey, 0) != 0)
        {
            enterHome();
            return;
        }
        MV.UserData.setInt(firstFlagKey, 1);
        MV.UserData.save();
        enterLevelFirst();
    }

    /// <summary>Loads the world map without the curtain.</summary>
    public static void enterHome()
    {
        UiMain.ins.showLoading();
        SceneManager.LoadSceneAsync(homeScene);
    }

    public static void enterLevelFirst()
    {
        Game.LevelParam.ins.isAward = true;
        Game.LevelParam.ins.id = firstLevelId;
        Common.SceneChange.exe("Game");
    }
}
