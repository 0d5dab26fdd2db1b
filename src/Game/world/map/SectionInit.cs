using Engine;

namespace Home;

/// <summary>Builds the section shown on the map and switches to its neighbours behind the curtain.</summary>
public static class SectionInit
{
    public const string sectionNode = "Section";

    /// <summary>The section data shown last; survives scene loads.</summary>
    public static SectionData? current;

    static SectionInit() => Runtime.Resetting += () => current = null;

    /// <summary>Builds the section that holds the progress index.</summary>
    public static void currentProgress()
    {
        var sd = SectionDataHelper.getSectionData(Account.ins.progress.linear1.idx);
        if (sd == null)
        {
            Log.Error($"no world section holds level {Account.ins.progress.linear1.idx}");
            return;
        }
        setCurrent(sd);
    }

    /// <summary>Builds the section of that id; an id no longer in the table builds the progress's section instead.</summary>
    public static void set(string sectionId)
    {
        var sd = SectionDataMgr.ins.data.Find(d => d.id == sectionId);
        if (sd == null)
        {
            Log.Warning($"world section \"{sectionId}\" is not in the section table; the map shows the progress instead");
            currentProgress();
            return;
        }
        setCurrent(sd);
    }

    public static void setCurrent(SectionData sd)
    {
        var parent = SceneManager.ActiveScene?.Find(sectionNode)
            ?? throw new InvalidOperationException($"the scene has no \"{sectionNode}\" node");
        MV.TransformHelper.RemoveAllChildren(parent);
        current = sd;
        var section = SectionFactory.create(sd);
        SectionMgr.ins.current = section;
        var root = section.presentaion.root;
        root.SetParent(parent, false);
        if (sd.range1 == 1) section.presentaion.transfer1?.SetActive(false);
        LevelNodeInit.exe(root, sd.range1);
        LevelNodeUpdate.update();
        var path = root.Find("Path") ?? throw new InvalidDataException($"world section \"{sd.id}\" has no \"Path\"");
        PathMoveInit.init(path);
        PathMoveCtrl.lookDistance = sd.lookDistance;
        PathMoveCtrl.currentLevelDistance = sd.currentLevelDistance;
        root.Find("View/Main Camera")?.Destroy();
    }

    public static SectionData? getNextSectionData()
    {
        var all = SectionDataMgr.ins.data;
        int i = current == null ? -1 : all.IndexOf(current);
        return i >= 0 && i + 1 < all.Count ? all[i + 1] : null;
    }

    /// <summary>Behind the curtain: the previous section, the camera on its last level node.</summary>
    public static void previous()
    {
        var all = SectionDataMgr.ins.data;
        int i = current == null ? -1 : all.IndexOf(current);
        if (i <= 0) return;
        var sd = all[i - 1];
        Game.UiGameLoading.ins.show(() =>
        {
            setCurrent(sd);
            if (LevelNodeMgr.ins.data.Count > 0)
                PathMoveCtrl.positionLookNearest(LevelNodeMgr.ins.data[^1].presentaion.root.Position);
            Game.UiGameLoading.ins.hide(null);
        });
    }

    /// <summary>Behind the curtain: the next section, the camera at its rail's start.</summary>
    public static void next()
    {
        var sd = getNextSectionData();
        if (sd == null) return;
        Game.UiGameLoading.ins.show(() =>
        {
            setCurrent(sd);
            Game.UiGameLoading.ins.hide(null);
        });
    }
}
