using Engine;

namespace Game;

/// <summary>One pooled effect instance and what it takes to play it.</summary>
public sealed class Effect
{
    /// <summary>The name it was asked by: the key of its pool.</summary>
    public required string name;
    public required Node root;
    /// <summary>Seconds it takes to play out; -1 when nothing in it has a length.</summary>
    public float duration = -1;
    public readonly List<ParticleSystem> ps = new();
    public readonly List<Animator> animator = new();
    public Action? onComplete;
}
