using System.Globalization;

namespace Engine;

/// <summary>One drawn frame as the back end measured it.</summary>
/// <param name="FrameMs">The whole frame: update, draw and present.</param>
/// <param name="UpdateMs">The engine's update(s) in that frame.</param>
/// <param name="DrawCalls">Draw calls sent to the device.</param>
/// <param name="TexturesBound">Texture changes on the device.</param>
/// <param name="BytesAllocated">Managed bytes allocated during the frame, all threads.</param>
public readonly record struct FrameSample(double FrameMs, double UpdateMs, int DrawCalls, int TexturesBound, long BytesAllocated);

/// <summary>
/// Frame figures for the --stats report: samples from the back end, and the garbage collections
/// since counting began. A scene load starts the count afresh once the scene has started: the frame
/// that loads it and the next one (which runs the new components' Start) are loading and are not
/// counted, nor are the collections they cause. <see cref="Restart"/> starts afresh on demand with the
/// next frame (a scripted run that measures one moment). A sample is the frames that ran since the
/// previous one, so it is counted only when all of them are.
/// </summary>
public static class FrameStats
{
    private static readonly List<FrameSample> _samples = new(4096);
    private static readonly int[] _collectionsAtStart = new int[3];
    // The first engine frame (Clock.FrameCount) that may be counted, and the last one a sample held.
    private static long _countFrom;
    private static long _lastFrameSampled;

    static FrameStats()
    {
        SceneManager.SceneLoaded += _ => Restart(framesToSkip: 2);
        Runtime.Resetting += () => _countFrom = _lastFrameSampled = 0; // the clock starts again
    }

    /// <summary>Milliseconds from the process's start to the end of the first frame drawn after the start scene loaded; null until then.</summary>
    public static double? StartupMs { get; set; }

    /// <summary>Frames counted so far.</summary>
    public static int Count => _samples.Count;

    /// <summary>Drops what was counted; counting starts again with the next frame (the rest of a running one is dropped).</summary>
    public static void Restart() => Restart(framesToSkip: 1);

    private static void Restart(int framesToSkip)
    {
        _samples.Clear();
        _countFrom = Clock.FrameCount + framesToSkip;
        CollectionsStartNow();
    }

    /// <summary>Counts a sample that has ended: the engine frames since the last one, dropped while any of them is not counted.</summary>
    public static void Add(in FrameSample sample)
    {
        long first = _lastFrameSampled + 1;
        _lastFrameSampled = Clock.FrameCount;
        if (first < _countFrom)
        {
            CollectionsStartNow(); // what the dropped frames collected belongs to them
            return;
        }
        _samples.Add(sample);
    }

    private static void CollectionsStartNow()
    {
        for (int g = 0; g < 3; g++) _collectionsAtStart[g] = GC.CollectionCount(g);
    }

    /// <summary>The report, one figure per line.</summary>
    public static IReadOnlyList<string> Report()
    {
        int n = _samples.Count;
        var frame = Sorted(s => s.FrameMs);
        var update = Sorted(s => s.UpdateMs);
        var draws = Sorted(s => s.DrawCalls);
        var textures = Sorted(s => s.TexturesBound);
        var bytes = Sorted(s => s.BytesAllocated);
        string F(double v) => v.ToString("0.00", CultureInfo.InvariantCulture);
        string I(double v) => v.ToString("0", CultureInfo.InvariantCulture);
        var gens = Enumerable.Range(0, 3).Select(g => $"gen{g} {GC.CollectionCount(g) - _collectionsAtStart[g]}");
        return
        [
            $"frames: {n}",
            $"frame ms: median {F(Percentile(frame, 50))} p99 {F(Percentile(frame, 99))} max {F(n > 0 ? frame[^1] : 0)}",
            $"update ms: median {F(Percentile(update, 50))} p99 {F(Percentile(update, 99))}",
            $"draw calls per frame: median {I(Percentile(draws, 50))} max {I(n > 0 ? draws[^1] : 0)}",
            $"textures bound per frame: median {I(Percentile(textures, 50))} max {I(n > 0 ? textures[^1] : 0)}",
            $"bytes allocated per frame: median {I(Percentile(bytes, 50))} mean {I(n > 0 ? bytes.Average() : 0)}",
            $"collections: {string.Join(" ", gens)}",
            $"start-up ms: {(StartupMs is { } ms ? F(ms) : "none")} to the first frame",
        ];
    }

    /// <summary>The nearest-rank percentile of sorted values; 0 when there are none.</summary>
    public static double Percentile(IReadOnlyList<double> sorted, double percent)
    {
        if (sorted.Count == 0) return 0;
        int rank = (int)Math.Ceiling(percent / 100 * sorted.Count);
        return sorted[Math.Clamp(rank, 1, sorted.Count) - 1];
    }

    private static List<double> Sorted(Func<FrameSample, double> pick)
    {
        var values = _samples.Select(pick).ToList();
        values.Sort();
        return values;
    }
}
