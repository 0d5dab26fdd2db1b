using Engine;

namespace Common;

/// <summary>The intermediate scene's entry: drops every tween and unused asset, then loads the target scene.</summary>
public sealed class EntrySceneChange : Component
{
    protected override void Awake()
    {
        Tweens.KillAll();
        Resources.UnloadUnusedAssets();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    protected override void Start() => SceneManager.LoadScene(SceneChange.id);
}
