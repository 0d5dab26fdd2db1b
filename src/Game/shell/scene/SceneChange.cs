namespace Common;

/// <summary>Changes scenes behind the curtain, through the intermediate scene "SceneChange".</summary>
public static class SceneChange
{
    public const string intermediateScene = "SceneChange";

    /// <summary>The scene to load next.</summary>
    public static string id = "";

    /// <summary>Closes the curtain, then loads the intermediate scene, which loads <paramref name="target"/>. Returns at once.</summary>
    public static void exe(string target)
    {
        id = target;
        Game.UiGameLoading.ins.init();
        Game.UiGameLoading.ins.show(() => Engine.SceneManager.LoadScene(intermediateScene));
    }
}
