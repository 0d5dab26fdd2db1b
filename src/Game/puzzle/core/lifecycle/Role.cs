using Engine;

namespace Game;

/// <summary>The stage character of the level scene.</summary>
public sealed class Role
{
    /// <summary>The name of the character's scene node.</summary>
    public string id = "";
    public readonly RolePresentation presentation = new();
}

public sealed class RoleMgr
{
    public static readonly RoleMgr ins = new();

    public Role? role1;
    public Role? role2;
}

public static class RoleFactory
{
    /// <summary>A role bound to the scene node named <paramref name="id"/> and the animator of its child "Main".</summary>
    public static Role create(string id)
    {
        var role = new Role { id = id };
        role.presentation.bind(Node.FindActive(id));
        return role;
    }
}

public static class StageInit
{
    public static void init() => RoleMgr.ins.role1 = RoleFactory.create("Role");

    /// <summary>Replaces the children of "Stage/Bg" by a copy of the hand-over's stage background.</summary>
    public static void bg()
    {
        var parent = Node.FindActive("Stage")?.Find("Bg") ?? throw new InvalidOperationException("the scene has no \"Stage/Bg\"");
        MV.TransformHelper.RemoveAllChildren(parent);
        var template = Resources.Load<Node>(LevelParam.ins.stageBg) ?? throw new InvalidOperationException($"no stage background \"{LevelParam.ins.stageBg}\"");
        Node.Instantiate(template, parent);
    }
}
