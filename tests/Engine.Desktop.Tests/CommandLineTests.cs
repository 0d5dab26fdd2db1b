namespace Engine.Desktop.Tests;

[Collection(DesktopCollection.Name)]
public class CommandLineTests
{
    [Fact]
    public void Options_are_read_in_any_order_and_the_scene_defaults()
    {
        var o = CommandLine.Parse(["--screenshot", "out/a.png", "--frames", "30"], "Demo", out _)!;
        Assert.Equal(("Demo", 30, "out/a.png"), (o.StartScene, o.Frames, o.ScreenshotPath));
        o = CommandLine.Parse(["--scene", "Loading"], "Demo", out _)!;
        Assert.Equal(("Loading", null, null), (o.StartScene, o.Frames, o.ScreenshotPath));
    }

    [Theory]
    [InlineData("--frames", "0", "--frames: \"0\" is not a positive whole number")]
    [InlineData("--frames", "-3", "--frames: \"-3\" is not a positive whole number")]
    [InlineData("--frames", "ten", "--frames: \"ten\" is not a positive whole number")]
    [InlineData("--fullscreen", "1", "unknown option \"--fullscreen\"")]
    [InlineData("--scene", null, "--scene: a value is missing")]
    public void Bad_options_give_a_reason(string name, string? value, string error)
    {
        string[] args = value == null ? [name] : [name, value];
        Assert.Null(CommandLine.Parse(args, "Demo", out var message));
        Assert.Equal(error, message);
    }
}
