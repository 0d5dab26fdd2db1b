using Engine;

namespace Game;

/// <summary>
/// The curtain of template "Ui/GameLoading3": a skeleton on "Main" with "Close" and "Open" and an
/// animator on the root with "Show" and "Hide". It runs on its own animation clock, so killing every
/// tween at a scene change does not stop it.
/// </summary>
public sealed class UiGameLoading2
{
    public const string templatePath = "Ui/GameLoading3";

    public Node? root;
    public SkeletonAnimation? sg;
    public Animator? animator;
    public Action? onComplete;

    public void init()
    {
        root = Resources.Instantiate(templatePath);
        if (root == null)
        {
            Log.Error($"the curtain template \"{templatePath}\" is missing");
            return;
        }
        root.DontDestroyOnLoad();
        root.SetActive(false);
        sg = root.Find("Main")?.GetComponent<SkeletonAnimation>();
        animator = root.GetComponent<Animator>();
        if (sg == null) return;
        sg.TimeScale = 2;
        sg.AnimationState.Complete += onAnimationEnd;
    }

    /// <summary>Closes the curtain; <paramref name="callback"/> runs when "Close" has played.</summary>
    public void show(Action? callback)
    {
        if (root == null || root.IsDestroyed) return;
        root.SetActive(true);
        onComplete = callback;
        sg?.AnimationState.ClearTracks();
        sg?.AnimationState.SetAnimation(0, "Close", false);
        animator?.Play("Show");
        Common.Sound.ins.sceneChange1();
    }

    /// <summary>Opens the curtain; it hides itself when "Open" has played, then runs <paramref name="callback"/>.</summary>
    public void hide(Action? callback)
    {
        if (root == null || root.IsDestroyed) return;
        root.SetActive(true);
        onComplete = callback;
        sg?.AnimationState.SetAnimation(0, "Open", false);
        animator?.Play("Hide");
        Common.Sound.ins.sceneChange2();
    }

    internal void reset()
    {
        root = null;
        sg = null;
        animator = null;
        onComplete = null;
    }

    private void onAnimationEnd(TrackEntry entry)
    {
        if (entry.Animation == "Open") root?.SetActive(false);
        onComplete?.Invoke();
    }
}
