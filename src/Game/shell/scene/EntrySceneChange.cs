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

    /// <summary>The scene loaded when the target does not exist, so the player is never left behind the curtain.</summary>
    public const string fallbackScene = "Game";

    protected override void Start()
    {
        var target = SceneChange.id;
        if (!SceneFiles.Exists(target))
        {
            Log.Error($"scene \"{target}\" does not exist; \"{fallbackScene}\" is loaded instead");
            target = fallbackScene;
        }
        SceneManager.LoadScene(target);
    }
}
