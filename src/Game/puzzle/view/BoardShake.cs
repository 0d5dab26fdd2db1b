using System.Numerics;
using Engine;

namespace Game;

/// <summary>The three fixed shakes of the board: its background and its pieces move through the same steps.</summary>
public static class BoardShake
{
    /// <summary>Shake name to its steps: an absolute local position and the seconds to reach it; each ends at the origin.</summary>
    public static readonly IReadOnlyDictionary<string, IReadOnlyList<(Vector3 pos, float seconds)>> data =
        new Dictionary<string, IReadOnlyList<(Vector3, float)>>
        {
            ["1"] = [(new(10, -10, 0), 0.1f), (Vector3.Zero, 0.05f)],
            ["2"] = [(new(6, 10, 0), 0.1f), (new(10, -7, 0), 0.1f), (new(-5, -4, 0), 0.05f), (new(5, 5, 0), 0.05f), (Vector3.Zero, 0.05f)],
            ["3"] = [(new(10, 1, 0), 0.05f), (new(-9, -7, 0), 0.1f), (new(13, 5, 0), 0.1f), (new(2, -7, 0), 0.05f),
                (new(9, -1, 0), 0.05f), (new(5, 1, 0), 0.05f), (Vector3.Zero, 0.05f)],
        };

    public static void exe1() => exe("1");
    public static void exe2() => exe("2");
    public static void exe3() => exe("3");

    private static void exe(string name)
    {
        var steps = data[name];
        if (MapNode.ins.bg is { } bg) Shake.exe1(bg, steps);
        if (MapNode.ins.entityRoot is { } entities) Shake.exe1(entities, steps);
    }
}

public static class Shake
{
    /// <summary>One sequence bound to the node through the steps in order.</summary>
    public static Sequence exe1(Node node, IEnumerable<(Vector3 pos, float seconds)> steps)
    {
        var s = Tweens.Sequence().SetTarget(node);
        foreach (var (pos, seconds) in steps) s.Append(Tweens.MoveLocal(node, pos, seconds));
        return s;
    }
}
