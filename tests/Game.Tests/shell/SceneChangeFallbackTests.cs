/*
 * Asks for a scene name that nobody registered and steps the engine, for at most 180 frames, until
 * the fallback scene is active. The log must name the missing scene. The fallback is registered
 * beforehand so that it can load.
 */
using Engine;

namespace Game.Tests.Shell;

public class SceneChangeFallbackTests : GameTest
{
    [Fact]
    public void AChangeToASceneThatDoesNotExistLoadsTheLevelSceneInstead()
    {
        AppPaths.Override(installPath: AppContext.BaseDirectory);
        Resources.Root = AppPaths.ContentPath;
        SceneFiles.Register("A", _ => new Node("RootA"));
        SceneFiles.Register(Common.EntrySceneChange.fallbackScene, _ => new Node("Level"));
        SceneManager.LoadScene("A");

        Common.SceneChange.exe("NoSuchScene");
        for (var i = 0; i < 180 && SceneManager.ActiveScene.Name != Common.EntrySceneChange.fallbackScene; i++) Runtime.Step(1);

        Assert.Equal(Common.EntrySceneChange.fallbackScene, SceneManager.ActiveScene.Name);
        Assert.Contains(Logged, l => l.Contains("NoSuchScene"));
    }
}
