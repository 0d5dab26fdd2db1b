using Engine;

namespace Engine.Tests.Core;

public class FrameStatsTests : ContentTest
{
    private static FrameSample Frame(double ms, long bytes = 0) => new(ms, ms / 10, 3, 2, bytes);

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

    [Fact]
    public void Counting_starts_after_the_restart_frame_and_a_scene_load_restarts_it()
    {
        FrameStats.Restart();
        FrameStats.Add(Frame(900)); // the frame that restarted: loading, dropped
        foreach (var ms in new[] { 4.0, 2.0, 8.0 }) FrameStats.Add(Frame(ms, 100));
        var report = FrameStats.Report();
        Assert.Equal("frames: 3", report[0]);
        Assert.Equal("frame ms: median 4.00 p99 8.00 max 8.00", report[1]);
        Assert.Equal("bytes allocated per frame: median 100 mean 100", report[5]);
        Assert.StartsWith("collections: gen0 ", report[6]);

        Write("Scenes/Next.node.json", """{ "roots": [ { "name": "A" } ] }""");
        Assert.True(SceneManager.LoadScene("Next"));
        FrameStats.Add(Frame(500));
        FrameStats.Add(Frame(1));
        Assert.Equal(1, FrameStats.Count);
    }
}
