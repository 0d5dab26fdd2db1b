using System.Numerics;
using Engine;

namespace Game2;

/// <summary>Passers-by that appear every second up to a cap, cross the street or look into the shop, and leave.</summary>
public static class Crowd
{
    public const string roleId = "006";
    public const int maxInTown = 10;

    public static void start()
    {
        Tweens.Sequence().AppendInterval(1).AppendCallback(gen).SetLoops(-1);
        var boss = RolePool.ins.get(roleId);
        RoleMgr.ins.boss = boss;
        RoleMgr.ins.all.Add(boss);
        boss.presentaion.root.SetParent(WorldNode.ins.sort, false);
        var at = CfgLoc.checkstand!.pos;
        boss.presentaion.root.LocalPosition = new Vector3(at.X, at.Y, 0);
        // Sorted like everyone else: left out, the keeper would stand in front of what is built before the counter.
        ZOrder.ins.add(boss.presentaion.root);
        boss.data.ai.type = AiType.Id_Boss;
    }

    public static void gen()
    {
        if (RoleMgr.ins.all.Count > maxInTown) return;
        var role = RolePool.ins.get(roleId);
        RoleMgr.ins.all.Add(role);
        role.presentaion.root.SetParent(WorldNode.ins.sort, false);
        ZOrder.ins.add(role.presentaion.root);
        role.data.ai.type = AiType.None;
        behavior(role);
    }

    public static void behavior(Role role)
    {
        if (TownRandom.range(0, 100) >= 20) walkStreet(role);
        else enterShop(role);
    }

    public static (Vector3 start, Vector3 end) getStreetPath()
    {
        var points = CfgBornPoint.ins.list1;
        int i = TownRandom.range(0, points.Count);
        return (points[i], points[i < 3 ? i + 3 : i - 3]);
    }

    public static void walkStreet(Role role)
    {
        var (start, end) = getStreetPath();
        role.presentaion.root.LocalPosition = start;
        RoleMove.exe(role, end, () => goAway(role));
    }

    public static void enterShop(Role role)
    {
        role.presentaion.root.LocalPosition = getStreetPath().start;
        RoleMove.exe(role, rndEmptyPosInShop(), () => enterShop2(role));
    }

    public static void enterShop2(Role role)
    {
        RoleAnim.playIdle(role);
        RoleSpeak.exe(role, "看看", 2);
        after(role, 2, () => RoleMove.exe(role, rndEmptyPosInShop(), () => enterShop3(role)));
    }

    public static void enterShop3(Role role)
    {
        RoleAnim.playIdle(role);
        RoleSpeak.exe(role, "算了，走吧", 2);
        after(role, 2, () => leave(role));
    }

    public static void leave(Role role)
    {
        var points = CfgBornPoint.ins.list1;
        RoleMove.exe(role, points[TownRandom.range(0, points.Count)], () => goAway(role));
    }

    /// <summary>Up to 20 draws for a free shop cell, else the first shop cell.</summary>
    public static Vertex rndEmptyPosInShop()
    {
        var shop = VertexMgr.ins.shop;
        for (int i = 0; i < 20; i++)
        {
            var v = shop[TownRandom.range(0, shop.Count)];
            if (!v.isObstacle) return v;
        }
        return shop[0];
    }

    /// <summary>Wanders from a street start to random cells for ever.</summary>
    public static void walk(Role role)
    {
        role.presentaion.root.LocalPosition = getStreetPath().start;
        walk2(role);
    }

    public static void walk2(Role role)
    {
        var all = Graph.ins.vertexes;
        RoleMove.exe(role, all[TownRandom.range(0, all.Count)], () => walk2(role));
    }

    private static void goAway(Role role)
    {
        RoleMgr.ins.all.Remove(role);
        ZOrder.ins.remove(role.presentaion.root);
        RolePool.ins.put(role);
    }

    /// <summary>A wait that is dropped when the role went back to the pool meanwhile.</summary>
    internal static void after(Role role, float seconds, Action action)
    {
        int generation = role.generation;
        Tweens.Delay(seconds, () =>
        {
            if (role.generation == generation) action();
        });
    }
}
