using Engine;

namespace Game;

/// <summary>Emits pooled effects under the board's effect layer.</summary>
public static class EffectEmitter
{
    public const string emptyEffect = "Effect/Misc/Empty";
    /// <summary>Return time of an effect that has no measured length.</summary>
    public const float defaultDuration = 1;

    /// <summary>The node that receives emitted effects (the level start sets the board's effect layer).</summary>
    public static Node? parent;
    /// <summary>While true every request is served with <see cref="emptyEffect"/> (to judge the cost of effects).</summary>
    public static bool useEmpty;

    /// <summary>
    /// A playing effect under <see cref="parent"/>. With <paramref name="isAutoCache"/> it goes back to
    /// its pool by itself after its duration, on a timer bound to the active scene so that killing the
    /// board's tweens does not strand it. A name without a template (already logged by the resource
    /// registry) is served with <see cref="emptyEffect"/>, as callers use the result at once; none only
    /// when that one is missing too.
    /// </summary>
    public static Effect? emit(string name, bool isAutoCache = true)
    {
        if (useEmpty) name = emptyEffect;
        var effect = EffectCache.ins.get(name) ?? (name == emptyEffect ? null : EffectCache.ins.get(emptyEffect));
        if (effect == null) return null;
        effect.root.SetActive(true);
        effect.root.SetParent(parent, worldPositionStays: false);
        CtrlEffect.play(effect);
        if (isAutoCache)
        {
            var wait = effect.duration < 0 ? defaultDuration : Math.Abs(effect.duration);
            Tweens.Sequence().SetTarget(SceneManager.ActiveScene).AppendInterval(wait).AppendCallback(() =>
            {
                if (effect.root.IsDestroyed) return;
                effect.root.SetActive(false);
                EffectCache.ins.put(effect);
            });
        }
        return effect;
    }
}
