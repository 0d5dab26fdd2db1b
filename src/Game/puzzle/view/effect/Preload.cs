/*
 * Builds a fixed list of resource paths once, and exe requests each through the resource cache, so
 * a later request for the same path is answered from its dictionary. Clearing that cache drops the
 * warmed entries, so exe must run after a clear, not before it.
 */
using System.Diagnostics;
using Engine;

namespace Game;

/// <summary>Warms the resource cache with the most used piece and effect templates, so the first cascade does not stall on loading.</summary>
public static class Preload
{
    public static readonly IReadOnlyList<string> paths = build();

    private static List<string> build()
    {
        var list = new List<string>();
        for (var i = 1; i <= 5; i++) list.Add($"Entity/Base/Base_{i}");
        for (var i = 1; i <= 5; i++) list.Add($"Effect/Base/Base_{i}_Die");
        foreach (var id in new[] { "BombArea", "BombCross", "BombFull", "BombH", "BombV", "Gun", "Rainbow" })
            list.Add("Entity/Combine/" + id);
        foreach (var id in new[] { "Blast", "Blast2", "BombAppear", "BombDie", "Bullet" }) list.Add("Effect/Combine/" + id);
        // The 000 format pads to three digits: 1 gives CombineAppear001 and 7 gives
        // CombineAppear007.
        for (var i = 1; i <= 7; i++) list.Add($"Effect/Combine/CombineAppear{i:000}");
        foreach (var id in new[] { "GunAttack", "GunDie", "Rainbow_1", "Rainbow_2", "Rainbow_3", "Rainbow_Disappear", "RainbowFull" })
            list.Add("Effect/Combine/" + id);
        return list;
    }

    public static void exe()
    {
        var watch = Stopwatch.StartNew();
        foreach (var path in paths) ResourcesCache.ins.get(path);
        watch.Stop();
        Log.Info("预加载耗时：" + watch.ElapsedMilliseconds + " ms");
    }
}
