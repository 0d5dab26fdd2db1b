using Engine;

namespace Game2;

/// <summary>Behaviour of type Id_001: walks out by the spawn point "2_1", or wanders after a random pause.</summary>
public static class Ai_1
{
    public const string exitPoint = "2_1";
    public static readonly string[] lines = ["走走看看", "感谢 Morvalen 创造了我", "艾，这个不错哦"];

    /// <summary>Its own search object, which the behaviour does not use.</summary>
    public static readonly Astar astar = new();

    public static void update(Role role)
    {
        var ai = role.data.ai;
        if (ai.state == 0)
        {
            ai.state = 1;
            var exit = WorldNode.ins.root.Find("CfgCrowd/" + exitPoint) ?? throw Init.missing("Canvas/World/CfgCrowd/" + exitPoint);
            RoleMove.exe(role, exit.LocalPosition, () =>
            {
                RoleMgr.ins.all.Remove(role);
                ZOrder.ins.remove(role.presentaion.root);
                role.presentaion.root.Destroy();
            });
            ai.state = 3;
        }
        else if (ai.state == 1)
        {
            ai.state = 2;
            speak(role);
            Crowd.after(role, TownRandom.range(0, 5), () => RoleMove.exe(role, rndVertex(), () =>
            {
                ai.state = 1;
                RoleAnim.playIdle(role);
            }));
        }
    }

    internal static void speak(Role role) => RoleSpeak.exe(role, lines[TownRandom.range(0, lines.Length)], 2);

    /// <summary>Up to 20 draws for a free vertex of the walk graph; the last draw stands even when blocked.</summary>
    internal static Vertex rndVertex()
    {
        var all = Graph.ins.vertexes;
        var v = all[TownRandom.range(0, all.Count)];
        for (int i = 1; i < 20 && v.isObstacle; i++) v = all[TownRandom.range(0, all.Count)];
        return v;
    }
}

/// <summary>Behaviour of type Id_002: wanders from cell to cell at 200 units a second.</summary>
public static class CtrlAi_1_
{
    public const float speed = 200;

    public static void update(Role role)
    {
        var ai = role.data.ai;
        if (ai.state != 0) return;
        ai.state = 1;
        Ai_1.speak(role);
        // The movement's search object: searches of two objects on the shared vertices would see each other's costs.
        var path = RoleMove.getPath(role, Ai_1.rndVertex());
        RoleMove.animMove(role, path, speed, idleAtEnd: false).OnComplete(() =>
        {
            ai.state = 0;
            RoleAnim.playIdle(role);
        });
    }
}
