using Engine;

namespace Game;

/// <summary>The scene nodes of the level's mascot and the player of its triggers.</summary>
public sealed class RolePresentation
{
    /// <summary>The scene node found by the role's id.</summary>
    public Node? root;
    /// <summary>Its child "Main".</summary>
    public Node? main;
    public Animator? animator;
    public readonly AnimPlay animPlay = new();

    /// <summary>Takes the nodes under <paramref name="node"/> and points the trigger player at its animator.</summary>
    public void bind(Node? node)
    {
        root = node;
        main = node?.Find("Main");
        animator = main?.GetComponent<Animator>();
        animPlay.animator = animator;
    }
}
