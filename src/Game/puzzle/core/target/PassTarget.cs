namespace Game;

/// <summary>The pass targets of a level: target id to the count still to reach, in level-file order.</summary>
public sealed class PassTarget
{
    public readonly OrderedDictionary<string, int> collection = new();
}

/// <summary>Which kinds count for which pass target (from the gameplay workbook).</summary>
public sealed class PassTargetRule
{
    public static readonly PassTargetRule ins = new();

    /// <summary>Kind id to the pass-target id it counts for.</summary>
    public readonly Dictionary<string, string> redirect = new();
    /// <summary>Pass-target id to the kinds redirected to it.</summary>
    public readonly Dictionary<string, HashSet<string>> redirect2 = new();

    public void load(IEnumerable<(string id, string redirect)> rows)
    {
        redirect.Clear();
        redirect2.Clear();
        foreach (var (id, target) in rows) redirect[id] = target;
        foreach (var (id, target) in redirect)
        {
            if (!redirect2.TryGetValue(target, out var ids)) redirect2[target] = ids = new HashSet<string>();
            ids.Add(id);
        }
    }
}

public static class PassTargetCount
{
    /// <summary>Counts one piece of kind <paramref name="id"/> (or its redirect target) down, not below 0.</summary>
    public static void exe(string id)
    {
        if (PassTargetRule.ins.redirect.TryGetValue(id, out var target)) id = target;
        var collection = PlayerMgr.ins.local.passTarget.collection;
        if (!collection.TryGetValue(id, out var count)) return;
        collection[id] = Math.Max(0, count - 1);
        Ui.UiMain.ins.goal.refresh();
    }
}
