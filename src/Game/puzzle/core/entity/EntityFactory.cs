using System.Numerics;
using Engine;

namespace Game;

/// <summary>Makes entities from the entity table.</summary>
public static class EntityFactory
{
    /// <summary>Requested ids that are made as another kind.</summary>
    public static readonly IReadOnlyDictionary<string, string> idMapping = new Dictionary<string, string>
    {
        ["Pad"] = "Pad_001",
        ["Pad2"] = "Pad_002",
        ["Cover"] = "Cover_001",
        ["Coalition4Cell"] = "FourCell_001",
        ["Box"] = "Box_001",
        ["Box2"] = "Box_002",
        ["General_1"] = "Base_1",
        ["General_2"] = "Base_2",
        ["General_3"] = "Base_3",
        ["General_4"] = "Base_4",
        ["General_5"] = "Base_5",
        ["BombH_0"] = "BombH",
        ["BombV_0"] = "BombV",
        ["BombCross_0"] = "BombCross",
        ["BombArea_0"] = "BombArea",
        ["Gun_0"] = "Gun",
    };

    // Local offsets of the four coalition quarters' bodies, so that they draw as one piece.
    private static readonly Vector3[] coalitionOffsets = [new(2.5f, 3, 0), new(-2.5f, 3, 0), new(2.5f, -14, 0), new(-2.5f, -14, 0)];

    public static string mapId(string id) => idMapping.GetValueOrDefault(id, id);

    /// <summary>A new entity of the kind (alias ids mapped), or none when the table has no such kind.</summary>
    public static Entity? create(string id)
    {
        id = mapId(id);
        var kind = CfgEntity.ins.kind(id);
        if (kind == null) return null;
        var e = new Entity(id);
        kind.apply(e);
        presentation(e, kind);
        if (kind.skill == SkillType.MultiCell_01) e.cellsExpanded = new List<Cell>();
        if (kind.skill == SkillType.Coalition_01) coalition(e, kind);
        return e;
    }

    /// <summary>Looks up the kind's death effect ("{kind}_Die") among the effect templates; the result is not used.</summary>
    public static void configNode(Entity e) => _ = EffectFactory.getPrefab(e.kindId + "_Die");

    /// <summary>The template named by the kind's "LoadPath", or none.</summary>
    public static Node? getPretentationPrefab(string id)
    {
        var kind = CfgEntity.ins.kind(mapId(id));
        if (kind == null || kind.loadPath.Length == 0) return null;
        return ResourcesCache.ins.get(kind.loadPath) as Node;
    }

    private static void presentation(Entity e, EntityKind kind)
    {
        var template = getPretentationPrefab(e.kindId);
        if (template == null) return;
        var p = e.presentation;
        p.root = Node.Instantiate(template);
        p.root.LocalScale = Vector3.One;
        p.main = p.root.Find("Main");
        EntityAnimPlay.hp(e);
        EntityAnimPlay.idle(e);
        if (kind.canBePush is { } push) p.canBePushed = push;
        if (kind.hitAnim is { } hit) p.hitAnim = hit;
    }

    private static void coalition(Entity head, EntityKind kind)
    {
        var shared = new ComCoalition();
        head.coalition = shared;
        shared.members.Add(head);
        for (var i = 0; i < 4; i++)
        {
            var member = create(kind.coalitionMembers[i])
                ?? throw new InvalidOperationException($"coalition \"{kind.id}\": no kind \"{kind.coalitionMembers[i]}\"");
            member.coalition = shared;
            shared.members.Add(member);
            if (member.presentation.main is { } main) main.LocalPosition += coalitionOffsets[i];
        }
    }
}
