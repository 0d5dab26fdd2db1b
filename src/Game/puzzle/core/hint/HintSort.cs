namespace Game;

/// <summary>Orders moves so that those making a shape of exactly three cells come first.</summary>
public static class HintSort
{
    private static readonly List<HintCalcRetItem> rest = new();

    /// <summary>In place; each of the two groups keeps the search's order.</summary>
    public static void exe(List<HintCalcRetItem> list)
    {
        rest.Clear();
        var k = 0;
        for (var i = 0; i < list.Count; i++)
            if (list[i].shapeCoords.Count == 3) list[k++] = list[i];
            else rest.Add(list[i]);
        for (var i = 0; i < rest.Count; i++) list[k + i] = rest[i];
        rest.Clear();
    }
}
