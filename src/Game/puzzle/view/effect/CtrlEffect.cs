using Engine;

namespace Game;

public static class CtrlEffect
{
    /// <summary>Starts an effect from its beginning: particles cleared and replayed, every animator at the start of "Show".</summary>
    public static void play(Effect effect)
    {
        foreach (var ps in effect.ps)
        {
            ps.Clear();
            ps.Play();
        }
        foreach (var animator in effect.animator)
        {
            if (animator == null || animator.IsDestroyed)
            {
                Log.Error("错误：" + effect.name);
                continue;
            }
            animator.Play(EffectFactory.showState, 0, 0);
        }
    }
}
