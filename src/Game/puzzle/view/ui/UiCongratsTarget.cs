using Engine;

namespace Game;

/// <summary>The banner of the met targets ("Settle/CongratsTarget"); the coins start from its "Main/Words".</summary>
public sealed class UiCongratsTarget
{
    public Node? root;
    public Animator? animator;

    public void init(Node settle)
    {
        root = settle.Find("CongratsTarget");
        root?.SetActive(false);
        animator = root?.GetComponent<Animator>();
    }

    /// <summary>The banner with coins.</summary>
    public void show() => play("Show");

    /// <summary>The banner of a level that awards no coins.</summary>
    public void show_NoCoin() => play("Show_NoCoin");

    /// <summary>Plays <paramref name="state"/>, hides the banner when it ends and then runs <paramref name="onComplete"/>.</summary>
    public void show(string state, Action? onComplete)
    {
        play(state);
        var length = animator?.CurrentStateLength ?? 0;
        BoardTimer.delay(length, () =>
        {
            if (root is { IsDestroyed: false }) root.SetActive(false);
            onComplete?.Invoke();
        });
    }

    private void play(string state)
    {
        root?.SetActive(true);
        EntityAnimPlay.play(animator, state);
    }
}
