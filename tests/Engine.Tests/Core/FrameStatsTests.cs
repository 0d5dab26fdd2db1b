/*
 * Checks which frames FrameStats counts and how it sums them up. RunFrame plays the back end's
 * part by running an engine frame and then adding its sample, and the tests read the outcome from
 * the text lines of Report. Scene loads and restarts move the point where counting begins, so
 * frames spent on loading must leave no trace in the times or in the generation 2 collection
 * count.
 */
using Engine;

namespace Engine.Tests.Core;

public class FrameStatsTests : ContentTest
{
    private static FrameSample Frame(double ms, long bytes = 0) => new(ms, ms / 10, 3, 2, bytes);

    /// <summary>
    /// Nearest rank picks an existing value, the one at position ceil(percent / 100 * count),
    /// without interpolating. For 0.5 percent of 100 values that is ceil(0.5) = 1, the smallest.
    /// The input must be sorted ascending; an empty list gives 0.
    /// </summary>
    [Theory]
    [InlineData(50, 50)]
    [InlineData(99, 99)]
    [InlineData(100, 100)]
    [InlineData(0.5, 1)]
    public void Percentiles_take_the_nearest_rank(double percent, double expected)
    {
        var sorted = Enumerable.Range(1, 100).Select(i => (double)i).ToList();
        Assert.Equal(expected, FrameStats.Percentile(sorted, percent));
        Assert.Equal(0, FrameStats.Percentile([], percent));
    }

    private sealed class OnFirstUpdate : Component
    {
        public Action Act = () => { };
        private bool _done;
        protected internal override void Update()
        {
            if (_done) return;
            // Set before Act runs, so the action happens once even if it throws. A Restart
            // repeated each frame would keep discarding the samples.
            _done = true;
            Act();
        }
    }

    /// <summary>One frame as the back end runs it: the engine's frame, then its sample.</summary>
    private static void RunFrame(double ms, Action? duringFrame = null)
    {
        // The order matters: duringFrame runs after the engine's frame but before its sample, so a
        // collection made there belongs to that frame.
        Runtime.Frame();
        duringFrame?.Invoke();
        FrameStats.Add(Frame(ms, 100));
    }

    /// <summary>
    /// Reads the last word of the report's seventh line, so it depends on the report's layout.
    /// </summary>
    private static int ReportedGen2() => int.Parse(FrameStats.Report()[6].Split(' ')[^1]);

    [Fact]
    public void A_scene_loaded_between_frames_is_counted_after_its_start_frame_without_what_that_frame_collected()
    {
        Write("Scenes/Next.node.json", """{ "roots": [ { "name": "A" } ] }""");
        Assert.True(SceneManager.LoadScene("Next"));
        RunFrame(900, () => GC.Collect()); // the scene's Start: loading
        int gen2Before = GC.CollectionCount(2);
        foreach (var ms in new[] { 4.0, 2.0, 8.0 }) RunFrame(ms);

        var report = FrameStats.Report();
        Assert.Equal("frames: 3", report[0]);
        // With three samples the 99th percentile has rank ceil(2.97) = 3, which is the maximum.
        Assert.Equal("frame ms: median 4.00 p99 8.00 max 8.00", report[1]);
        Assert.Equal("bytes allocated per frame: median 100 mean 100", report[5]);
        // The runtime may collect by itself at any time, so the test sets an upper bound instead
        // of expecting zero. The forced collection came before gen2Before was read; counting it
        // would exceed the bound.
        Assert.InRange(ReportedGen2(), 0, GC.CollectionCount(2) - gen2Before);
    }

    [Fact]
    public void A_scene_loaded_during_a_frame_skips_that_frame_and_the_next()
    {
        Write("Scenes/Next.node.json", """{ "roots": [ { "name": "A" } ] }""");
        new Node("loader").AddComponent<OnFirstUpdate>().Act = () => SceneManager.LoadScene("Next");
        RunFrame(500); // the load, at the frame's end
        RunFrame(400, () => GC.Collect()); // the new scene's Start
        int gen2Before = GC.CollectionCount(2);
        RunFrame(3);
        Assert.Equal("frames: 1", FrameStats.Report()[0]);
        Assert.Equal("frame ms: median 3.00 p99 3.00 max 3.00", FrameStats.Report()[1]);
        Assert.InRange(ReportedGen2(), 0, GC.CollectionCount(2) - gen2Before);
    }

    [Fact]
    public void A_restart_asked_for_in_a_frame_counts_from_the_next_and_collections_while_counting_count()
    {
        new Node("script").AddComponent<OnFirstUpdate>().Act = FrameStats.Restart;
        RunFrame(50);
        RunFrame(5, () => GC.Collect());
        RunFrame(6);
        // several engine frames in one sample (the loop catching up) are counted together
        Runtime.Frame();
        RunFrame(7);
        Assert.Equal("frames: 3", FrameStats.Report()[0]);
        Assert.Equal("frame ms: median 6.00 p99 7.00 max 7.00", FrameStats.Report()[1]);
        // GC.Collect() covers all generations and ran within the first counted frame, so the
        // baseline must be taken before that point.
        Assert.True(ReportedGen2() >= 1);
    }
}
