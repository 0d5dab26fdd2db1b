using Engine;

namespace Game;

/// <summary>An older curtain: "Ui/GameLoading" under the scene's "Canvas", with the animator states "Show" and "Hide".</summary>
public sealed class UiGameLoading1
{
    public const string templatePath = "Ui/GameLoading";
    /// <summary>30 frames at 60 frames per second, plus 0.05 s.</summary>
    public const float showTime = 0.55f;
    public const float hideTime = 0.5f;

    public Node? root;
    public Animator? animator;

    /// <summary>Makes the curtain under the scene's "Canvas" (it goes with the scene) and hides it.</summary>
    public void init()
    {
        root = Resources.Instantiate(templatePath, Node.FindActive("Canvas"));
        if (root == null)
        {
            Log.Error($"the curtain template \"{templatePath}\" is missing");
            return;
        }
        animator = root.GetComponent<Animator>();
        root.SetActive(false);
    }

    public void show(Action? onCompleteShow) => play("Show", showTime, onCompleteShow);

    /// <summary>Plays "Hide"; the root stays active.</summary>
    public void hide(Action? onCompleteHide) => play("Hide", hideTime, onCompleteHide);

    private void play(string state, float time, Action? callback)
    {
        if (root == null || root.IsDestroyed) return;
        root.SetActive(true);
        animator?.Play(state, 0, 0);
        if (callback != null) Tweens.Delay(time, callback);
    }
}
