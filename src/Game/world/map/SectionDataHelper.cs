namespace Home;

public static class SectionDataHelper
{
    /// <summary>The section holding level <paramref name="idx"/>; past every section the last one; below the first none.</summary>
    public static SectionData? getSectionData(int idx)
    {
        var all = SectionDataMgr.ins.data;
        foreach (var sd in all)
            if (sd.range1 <= idx && idx <= sd.range2) return sd;
        return all.Count > 0 && idx >= all[^1].range2 ? all[^1] : null;
    }
}
