/*
 * Boots the town in one fixed pass: reset swaps in empty holders, the loaders fill them,
 * validateConfig refuses unusable data, then the saved construction is restored and the residents
 * start. Later steps read what earlier ones left in the static holders, so the order matters. A
 * failed check throws and ends the boot there.
 */
using Engine;

namespace Game2;

/// <summary>The town's boot.</summary>
public static class Init
{
    public static bool isInit;
    static Init() => Engine.Runtime.Resetting += () => isInit = false;

    public static void exe()
    {
        isInit = true;
        Common.InitCommon.exe();
        reset();
        WorldNode.ins.init();
        ConfigLoader.load();
        validateConfig();
        UiMain.ins.init();
        UiTouch.ins.init();
        ZOrder.ins.init();
        Prefab.ins.init();
        PlayerAccesss.load();
        Test.exe();
        Recovery.exe();
        // Follows Recovery, which may drop records: a stage that lost one is then not skipped as
        // complete.
        ProgressCheck.atBoot();
        ActionTip.ins.current();
        Tweens.Sequence().AppendInterval(0.5f).AppendCallback(SysAi.update).SetLoops(-1);
        CfgBornPointLoader.exe();
        // Crowd.getStreetPath pairs point i with i + 3 below 3, else with i - 3. With five points,
        // i = 2 would ask for index 5.
        if (CfgBornPoint.ins.list1.Count < 6)
            throw new InvalidDataException($"\"Canvas/World/CfgCrowd\" has {CfgBornPoint.ins.list1.Count} spawn points; the town needs six");
        Crowd.start();
    }

    /// <summary>Fresh holders, so the town can boot again in the same process.</summary>
    public static void reset()
    {
        WorldNode.ins = new();
        CfgFlow.ins = new();
        CfgArticle.ins = new();
        CfgRole.data = new();
        CfgLoc.checkstand = null;
        CfgBornPoint.ins = new();
        CfgAction.ins = new();
        Prefab.ins = new();
        ZOrder.ins = new();
        Graph.ins = new();
        VertexMgr.ins = new();
        RoleMove.astar = new();
        RoleMgr.ins = new();
        RolePool.ins = new();
        Player.ins = new();
        ActionTip.ins = new();
        SelectedAction.cfgAction = null;
        UiMain.ins = new();
        UiTouch.ins = new();
        UiDebug.ins = null;
        Modal.current = null;
    }

    /// <summary>What the residents and the construction need of the scene, checked before anything uses it.</summary>
    private static void validateConfig()
    {
        if (Graph.ins.vertexes.Count == 0) throw new InvalidDataException("the town's walk graph has no vertex");
        // Crowd.rndEmptyPosInShop falls back to shop[0], so one cell must exist even if it is
        // blocked.
        if (VertexMgr.ins.shop.Count == 0) throw new InvalidDataException("the town's walk graph has no \"Shop\" cell");
        var seen = new HashSet<string>();
        foreach (var id in CfgFlow.ins.data.SelectMany(stage => stage))
        {
            if (!CfgAction.ins.data.ContainsKey(id)) throw new InvalidDataException($"\"{ConfigLoader.flowPath}\": action \"{id}\" has no marker");
            // Records and prompts are keyed by id alone, so an id in two stages would count as
            // done in both after one build.
            if (!seen.Add(id)) throw new InvalidDataException($"\"{ConfigLoader.flowPath}\": action \"{id}\" stands twice");
        }
        foreach (var action in CfgAction.ins.data.Values)
            if (action.actionType == ActionType.Clear && action.toClear == null)
                throw new InvalidDataException($"marker \"{action.id}\" clears nothing");
    }

    internal static Node find(string path) => SceneManager.ActiveScene.Find(path) ?? throw missing(path);

    internal static InvalidDataException missing(string path) => new($"the town scene has no node \"{path}\"");
}
