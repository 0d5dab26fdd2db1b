/*
 * Pins how CommandLine.Parse turns arguments into options or into a reason for refusing them. A
 * good line gives an options object whose scene falls back to the name passed in; a bad one gives
 * null and fills the out message.
 */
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
        // Options that were not given stay null or false instead of taking a number or path of
        // their own.
        Assert.Equal(("Loading", null, null, false), (o.StartScene, o.Frames, o.ScreenshotPath, o.Stats));
        o = CommandLine.Parse(["--stats", "--frames", "30", "--window", "1080x1920"], "Demo", out _)!;
        Assert.Equal((30, true, 1080, 1920, true), (o.Frames, o.Stats, o.WindowWidth, o.WindowHeight, o.WindowSizeGiven));
    }

    [Theory]
    [InlineData("--frames", "0", "--frames: \"0\" is not a positive whole number")]
    [InlineData("--frames", "-3", "--frames: \"-3\" is not a positive whole number")]
    [InlineData("--frames", "ten", "--frames: \"ten\" is not a positive whole number")]
    [InlineData("--fullscreen", "1", "unknown option \"--fullscreen\"")]
    [InlineData("--scene", null, "--scene: a value is missing")]
    [InlineData("--window", "540", "--window: \"540\" is not a size like 540x960")]
    [InlineData("--window", "0x960", "--window: \"0x960\" is not a size like 540x960")]
    public void Bad_options_give_a_reason(string name, string? value, string error)
    {
        // A null value builds a one-element array, so "--scene" is the last argument with nothing
        // after it. The exact message is compared, so rewording one in the parser breaks a row
        // here.
        string[] args = value == null ? [name] : [name, value];
        Assert.Null(CommandLine.Parse(args, "Demo", out var message));
        Assert.Equal(error, message);
    }
}
