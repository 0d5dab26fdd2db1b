using Engine;

namespace Game;

/// <summary>Makes effect instances from their templates and measures how long they play.</summary>
public static class EffectFactory
{
    public const string showState = "Show";

    /// <summary>A new effect, or none when no template has that name.</summary>
    public static Effect? create(string name)
    {
        var template = getPrefab(name);
        if (template == null) return null;
        var effect = new Effect { name = name, root = Node.Instantiate(template) };
        init(effect);
        return effect;
    }

    /// <summary>A name with "/" is a resource path (through the resource cache); any other is looked up in <see cref="Prefab.effect"/>.</summary>
    public static Node? getPrefab(string name)
    {
        if (name.Contains('/')) return ResourcesCache.ins.get(name) as Node;
        return Prefab.ins.effect.GetValueOrDefault(name);
    }

    /// <summary>Board particles draw above the board's images; popups, the video and the curtain sort above them.</summary>
    public const int sortingOrder = 3000;

    /// <summary>Collects the particle systems and animators and takes the longest of their lengths.</summary>
    public static void init(Effect effect)
    {
        MV.Traversal.TraverseDfs(effect.root, node =>
        {
            if (node.GetComponent<ParticleSystem>() is { } ps)
            {
                ps.PlayOnAwake = false;
                ps.Stop(withChildren: false, clear: true);
                effect.ps.Add(ps);
                effect.duration = Math.Max(effect.duration, ps.StartLifetime + ps.Duration);
                ps.SortingOrder = sortingOrder;
            }
            if (node.GetComponent<Animator>() is { } animator)
            {
                effect.duration = Math.Max(effect.duration, showLength(animator));
                effect.animator.Add(animator);
            }
        });
    }

    /// <summary>The "Show" clip's length at the speed of the animator's state (the current one, else "Show").</summary>
    private static float showLength(Animator animator)
    {
        var clip = animator.GetClip(showState);
        if (clip == null) return -1;
        var speed = animator.GetCurrentStateName() != null
            ? animator.CurrentStateSpeed
            : animator.RuntimeController?.GetState(showState)?.Speed ?? 1;
        speed *= animator.Speed;
        return speed == 0 ? -1 : clip.Length / Math.Abs(speed);
    }
}
