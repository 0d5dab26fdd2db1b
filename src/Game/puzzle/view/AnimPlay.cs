using Engine;

namespace Game;

/// <summary>Drives the mascot's animator by triggers; a newer praise replaces one still pending.</summary>
public sealed class AnimPlay
{
    public Animator? animator;

    public void play(string name)
    {
        if (animator == null) return;
        animator.ResetTrigger("Evaluate_1");
        animator.ResetTrigger("Evaluate_2");
        animator.ResetTrigger("Evaluate_3");
        animator.SetTrigger(name);
    }
}
