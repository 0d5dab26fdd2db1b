using System.Numerics;
using Engine;

namespace Game;

/// <summary>The bump of pieces next to a hit cell: out by 30 pixels and back, added to any other movement.</summary>
public static class EntityPush
{
    /// <summary>Push vectors of the eight directions clockwise from up.</summary>
    private static readonly Vector3[] Pushes =
    [
        new(0, 30, 0), new(30, 30, 0), new(30, 0, 0), new(30, -30, 0),
        new(0, -30, 0), new(-30, -30, 0), new(-30, 0, 0), new(-30, 30, 0),
    ];

    /// <summary>Bumps the main pieces of the four neighbours (up, right, down, left) away from <paramref name="cell"/>.</summary>
    public static void exe4(Cell cell)
    {
        var around = CoordExpand.exe4(cell.coord);
        for (var i = 0; i < around.Count; i++)
            if (MapHelper.getCell(around[i])?.entity is { } piece) exe(piece, 2 * i);
    }

    /// <summary>False for multi-cell and coalition pieces, pieces that may not be pushed or have no node, and covered pieces.</summary>
    public static bool can(Entity entity)
    {
        if (entity.skill.type is SkillType.MultiCell_01 or SkillType.Coalition_01) return false;
        if (!entity.presentation.canBePushed || entity.presentation.root == null) return false;
        return entity.cell == null || entity.cell.entityLayers.Count == 0;
    }

    /// <summary>One bump in direction <paramref name="dir"/> (0 up, 2 right, 4 down, 6 left); above 7 moves by zero.</summary>
    public static void exe(Entity entity, int dir)
    {
        if (!can(entity)) return;
        var node = entity.presentation.root!;
        node.SetAsLastSibling();
        var push = dir is >= 0 and <= 7 ? Pushes[dir] : Vector3.Zero;
        Tweens.Sequence().SetTarget(node)
            .Append(Tweens.MoveBy(node, push, 0.2f))
            .Append(Tweens.MoveBy(node, -push, 0.2f));
    }
}
