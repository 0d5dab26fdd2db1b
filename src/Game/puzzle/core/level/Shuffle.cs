namespace Game;

/// <summary>In-place reorderings drawing once per exchange from <see cref="RndLogic"/>, so a seeded level replays.</summary>
public static class Shuffle
{
    /// <summary>count / 2 exchanges, from index 0.</summary>
    public static void exe<T>(IList<T> list) => exchange(list, list.Count / 2);

    /// <summary>One exchange per index.</summary>
    public static void exe2<T>(IList<T> list) => exchange(list, list.Count);

    private static void exchange<T>(IList<T> list, int n)
    {
        for (var i = 0; i < n; i++)
        {
            var j = RndLogic.ins.range(0, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
