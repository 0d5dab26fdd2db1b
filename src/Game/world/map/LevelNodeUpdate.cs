namespace Home;

/// <summary>Shows every level node as passed (with its stars), current or locked by the progress index.</summary>
public static class LevelNodeUpdate
{
    public static void update()
    {
        int p = Account.ins.progress.linear1.idx;
        foreach (var node in LevelNodeMgr.ins.data)
        {
            if (node.idx < p)
            {
                showPassed(node);
                showStar(node);
            }
            else if (node.idx == p) showCurrent(node);
            else showAfter(node);
        }
    }

    public static void showPassed(LevelNode node) => show(node, before: true, current: false, after: false);
    public static void showCurrent(LevelNode node) => show(node, before: false, current: true, after: false);
    public static void showAfter(LevelNode node) => show(node, before: false, current: false, after: true);

    /// <summary>The first as many star marks as the stored result has stars; a level without a result keeps its marks.</summary>
    public static void showStar(LevelNode node)
    {
        if (!Account.ins.progress.linear1.passResults.TryGetValue(node.idx, out var result)) return;
        var stars = node.presentaion.stars;
        for (int i = 0; i < stars.Count; i++) stars[i].SetActive(i < result.star);
    }

    private static void show(LevelNode node, bool before, bool current, bool after)
    {
        var p = node.presentaion;
        p.before?.SetActive(before);
        p.current?.SetActive(current);
        p.after?.SetActive(after);
    }
}
