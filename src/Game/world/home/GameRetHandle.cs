using Engine;

namespace Home;

/// <summary>The camera moves of the return from a level.</summary>
public static class GameRetHandle
{
    /// <summary>The camera on the node of the progress index, or the section's last node.</summary>
    public static void current()
    {
        var list = LevelNodeMgr.ins.data;
        if (list.Count == 0) return;
        int p = Account.ins.progress.linear1.idx;
        var node = list.Find(n => n.idx == p) ?? list[^1];
        PathMoveCtrl.positionLookNearest(node.presentaion.root.Position);
    }

    /// <summary>The progress index counted from the current section's first level (0 on its first node).</summary>
    public static int getCurrentNodeIdx() =>
        Account.ins.progress.linear1.idx - (SectionMgr.ins.current?.data.range1 ?? 1);

    /// <summary>After a frontier win: the glide from the won node to the next, then the offer of the next level.</summary>
    public static Tween? win()
    {
        int i = Account.ins.progress.linear1.idx;
        var list = LevelNodeMgr.ins.data;
        var n = list.Find(x => x.idx == i);
        var w = list.Find(x => x.idx + 1 == i);
        if (n == null || w == null)
        {
            current();
            return null;
        }
        return PathMoveCtrl.move(w.presentaion.root.Position, n.presentaion.root.Position).OnComplete(() =>
        {
            var popup = UiMain.ins?.popup.enterLevel;
            if (popup?.root is { ActiveInHierarchy: true }) return;
            WorldEnv.levelIdx = i;
            Game.LevelParam.ins.id = LevelIdxToId.get(i);
            UiMain.ins?.popup.openEnterLevel();
        });
    }

    /// <summary>The camera on the level just won.</summary>
    public static void win0()
    {
        int i = Account.ins.progress.linear1.idx;
        var w = LevelNodeMgr.ins.data.Find(x => x.idx + 1 == i);
        if (w == null) return;
        PathMoveCtrl.position(PathMoveCtrl.getNearest(w.presentaion.root.Position) - PathMoveCtrl.currentLevelDistance);
    }
}
