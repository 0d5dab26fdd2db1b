/*
 * Builds a new role from its row in the role table and the template named after its id; RolePool
 * calls it when it has no role to reuse.
 */
using System.Globalization;
using Engine;

namespace Game2;

public static class RoleFactory
{
    public const string templatePath = "Game2/Role/";

    public static Role create(string id)
    {
        if (!CfgRole.data.TryGetValue(id, out var row)) throw new KeyNotFoundException($"role \"{id}\" is not in the role table");
        // The speed is read before the template is instantiated, so a bad row throws without
        // leaving a figure in the scene. The invariant culture makes "1.5" mean the same on every
        // machine.
        if (!row.TryGetValue("MoveSpeed", out var speedText) ||
            !float.TryParse(speedText.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var speed))
            throw new InvalidDataException($"role \"{id}\" has no MoveSpeed number");
        var role = new Role();
        role.data.id = id;
        role.data.move.speed = speed;
        role.presentaion.root = Resources.Instantiate(templatePath + id)
            ?? throw new InvalidOperationException($"the template \"{templatePath}{id}\" does not load");
        // May be null for a figure without an animator; RoleAnim then plays nothing.
        role.presentaion.animator = role.presentaion.root.GetComponentInChildren<Animator>(true);
        return role;
    }
}
