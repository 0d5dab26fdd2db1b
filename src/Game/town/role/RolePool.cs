/*
 * Hands out roles by id, reusing a returned one before asking RoleFactory for a new one.
 */
using Engine;

namespace Game2;

/// <summary>Roles waiting to be reused, by role id.</summary>
public sealed class RolePool
{
    public static RolePool ins = new();
    public readonly MV.PoolClassified<Role, string> pool = new();

    public Role get(string id)
    {
        var role = pool.get(id);
        if (role == null) return RoleFactory.create(id);
        // Only visibility and the AI state are reset; facing, position and generation carry over
        // from the last use.
        role.presentaion.root.SetActive(true);
        role.data.ai.state = 0;
        return role;
    }

    public void put(Role role)
    {
        pool.put(role, role.data.id);
        role.presentaion.root.SetActive(false);
        // Walks target the root, so this stops them; waits not tied to it must compare generation.
        Tweens.Kill(role.presentaion.root);
        role.generation++;
    }
}
