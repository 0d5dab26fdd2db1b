using Engine;

namespace Game2;

/// <summary>A resident: its record and its figure in the world.</summary>
public sealed class Role
{
    public readonly RoleData data = new();
    public readonly RolePresentaion presentaion = new();

    /// <summary>Raised each time the role goes back to the pool, so that waits begun before then drop out.</summary>
    public int generation;
}

public sealed class RoleData
{
    public string id = "";
    public readonly Ai ai = new();
    public readonly ComMove move = new();
}

public sealed class ComMove
{
    public float speed = 100;
    public int dir;
}

public sealed class RolePresentaion
{
    public Node root = null!;
    public Animator? animator;
}

/// <summary>The shop keeper and every role now in the town, in order of appearance.</summary>
public sealed class RoleMgr
{
    public static RoleMgr ins = new();
    public Role? boss;
    public readonly List<Role> all = new();
}
