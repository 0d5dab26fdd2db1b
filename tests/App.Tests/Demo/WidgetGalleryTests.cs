/*
 * Drives the demo scene through simulated pointer input and checks its texts and node states after
 * each tap. The steps build on one another: the language is switched first, so the later texts are
 * expected in English. Time is advanced by hand between steps, to let animations finish or passing
 * messages disappear before a shot.
 */
using System.Numerics;
using App.Demo;
using Engine;
using Xunit.Abstractions;

namespace App.Tests.Demo;

/// <summary>
/// Runs the demo scene headless as the program would, works its widgets by taps and saves what the
/// window shows under "screens/" beside the tests.
/// </summary>
public sealed class WidgetGalleryTests : IDisposable
{
    private readonly HeadlessScreen _screen;

    public WidgetGalleryTests(ITestOutputHelper output)
    {
        _screen = new HeadlessScreen(output, "demo-shots");
        // Forces the static constructor to run before the scene loads, since nothing else in this
        // class touches the type by then.
        System.Runtime.CompilerServices.RuntimeHelpers.RunClassConstructor(typeof(WidgetGallery).TypeHandle); // the scene names the program's components
    }

    public void Dispose()
    {
        _screen.Dispose();
        // The test switches the sound off, and the volume is static state that later tests would
        // inherit.
        Engine.Audio.MasterVolume = 1;
    }

    private static Text TextAt(string path) => Node.FindActive(path)!.GetComponent<Text>()!;

    /// <summary>
    /// Maps the node's own origin to the screen, which is where Tap then presses.
    /// </summary>
    private static Vector2 ScreenOf(string path) => Node.FindActive(path)!.TransformPoint(Vector2.Zero);

    private static void Tap(Vector2 at)
    {
        // Press and release each get two frames, so the input code sees both states; setting them
        // within one frame would lose the press.
        Input.SetPointer(at, true);
        Runtime.Step(2);
        Input.SetPointer(at, false);
        Runtime.Step(2);
    }

    private void Shot(string name) => _screen.Shot(name);

    [Fact]
    public void TheWidgetsWorkByTapAndTheTextsFollowTheLanguage()
    {
        SceneManager.LoadScene("Demo");
        Runtime.Advance(1.2f);
        Assert.Equal("欢迎来到甜蜜的糖果小镇！", TextAt("Canvas/Subtitle").Content);
        Assert.Equal("中文", TextAt("Canvas/Settings/Left/Language/Header/Normal/Text").Content);
        Assert.True(Node.FindActive("Canvas/Inform")!.ActiveSelf);
        Assert.Contains(Node.FindActive("Canvas")!.Children, n => n.Name.StartsWith("Toast") && n.ActiveSelf);
        Shot("demo-widgets.png");

        Tap(ScreenOf("Canvas/Settings/Left/Language/Header/Normal"));
        var menu = Node.FindActive("Canvas/Menu");
        Assert.NotNull(menu);
        Runtime.Advance(2.5f); // the arrival toast and inform have gone
        Shot("demo-combo-open.png");
        Tap(ScreenOf("Canvas/Menu/Items/en"));
        Assert.Equal("Welcome to the sweet candy town!", TextAt("Canvas/Subtitle").Content);
        // The menu is still open here, so the label is read under "Pressed" rather than "Normal".
        Assert.Equal("English", TextAt("Canvas/Settings/Left/Language/Header/Pressed/Text").Content);
        Assert.Equal("Language: English", TextAt("Canvas/Inform/Text").Content);
        var mask = MV.Finder.FindBfs(Node.FindActive("Canvas/Marquee")!, "Mask")!;
        // With a mask 600 wide, x must lie between 297 and 300: the text may have scrolled at most
        // 3 units since the restart.
        Assert.InRange(mask.Find("Text")!.LocalPosition.X, mask.Size.X / 2 - 3, mask.Size.X / 2); // the news restarts at the mask's right edge
        // Aims 700 units above the button's origin, because the item list covers part of the area
        // that closes the menu.
        Tap(ScreenOf("Canvas/Menu/btnHide") + new Vector2(0, 700)); // outside the items
        Assert.Null(Node.FindActive("Canvas/Menu"));

        Tap(ScreenOf("Canvas/Settings/Left/Sound"));
        Assert.False(Node.FindActive("Canvas/Settings/Left/Sound")!.Find("CheckFlag")!.ActiveSelf);
        Assert.Equal(0, Engine.Audio.MasterVolume);
        Tap(ScreenOf("Canvas/Settings/Left/Difficulty/Options/hard"));
        Assert.True(Node.FindActive("Canvas/Settings/Left/Difficulty/Options/hard")!.Find("CheckFlag")!.ActiveSelf);
        Assert.Equal("Level: Hard", TextAt("Canvas/Inform/Text").Content);

        // The rows are captured before the tap, so the same nodes can be compared once they have
        // moved.
        var rows = Node.FindActive("Canvas/Settings/Ranking/Viewport/Content")!.Children.Where(n => n.ActiveSelf).ToList();
        var momo = rows.Single(r => r.Find("Name")!.GetComponent<Text>()!.Content == "Momo");
        Tap(momo.TransformPoint(Vector2.Zero));
        Runtime.Advance(0.6f);
        Assert.Equal("1", momo.Find("Rank")!.GetComponent<Text>()!.Content);
        // Y grows upward, so first place means a higher position than every other row.
        Assert.True(momo.LocalPosition.Y > rows.Where(r => r != momo).Max(r => r.LocalPosition.Y));
        Runtime.Advance(6f);
        Shot("demo-english.png");
    }
}
