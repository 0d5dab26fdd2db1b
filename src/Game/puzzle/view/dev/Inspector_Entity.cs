using Engine;

namespace Game.Inspactor;

/// <summary>Editor notes on piece kinds: each kind's template with its death effect and sound. The game does not read them.</summary>
public sealed class Inspector_Entity : Component
{
    public Entity[] entities = [];
}

/// <summary>One kind's template and what plays when it dies.</summary>
public sealed class Entity
{
    public Node? entity;
    public Effect effect = new();
    public Sound sound = new();

    public sealed class Effect
    {
        public Node? die;
    }

    public sealed class Sound
    {
        public AudioClip? die;
    }
}
