using Engine;

namespace Game;

/// <summary>Idle effect instances, one stack per effect name (last in, first out).</summary>
public sealed class EffectCache
{
    public static readonly EffectCache ins = new();

    public readonly Dictionary<string, Stack<Effect>> data = new();

    /// <summary>An idle instance of the name, else a new one; none when the name has no template.</summary>
    public Effect? get(string name) => getFromCache(name) ?? EffectFactory.create(name);

    /// <summary>
    /// The top idle instance of the name, or none (making the name's empty stack on first use).
    /// Instances whose scene went away meanwhile are dropped.
    /// </summary>
    public Effect? getFromCache(string name)
    {
        if (!data.TryGetValue(name, out var stack))
        {
            data[name] = new Stack<Effect>();
            return null;
        }
        while (stack.TryPop(out var effect))
            if (!effect.root.IsDestroyed) return effect;
        return null;
    }

    public void put(Effect effect)
    {
        if (!data.TryGetValue(effect.name, out var stack)) data[effect.name] = stack = new Stack<Effect>();
        stack.Push(effect);
        Tweens.Kill(effect.root);
    }

    public void clear() => data.Clear();
}
