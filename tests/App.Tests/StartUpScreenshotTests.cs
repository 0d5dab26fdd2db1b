using Engine;
using Xunit.Abstractions;
using XColor = Microsoft.Xna.Framework.Color;

namespace App.Tests;

/// <summary>Draws the start-up scene as the program opens it, and the story dialogue over it, under "screens/" beside the tests.</summary>
public sealed class StartUpScreenshotTests : IDisposable
{
    private readonly HeadlessScreen _screen;

    public StartUpScreenshotTests(ITestOutputHelper output) => _screen = new HeadlessScreen(output, "start-up-shots");

    public void Dispose() => _screen.Dispose();

    [Fact]
    public void TheStartUpSceneAndTheStoryDialogueDraw()
    {
        SceneManager.LoadScene(Program.DefaultScene);
        Runtime.Advance(0.5f);
        Assert.True(Loading.UiMain.ins.btnStart.Node.ActiveInHierarchy);
        var start = _screen.Shot("start-up.png");
        Loading.UiMain.ins.showEmpty();
        Runtime.Step();
        var empty = _screen.Shot("start-up-empty.png");
        // the start button covers the middle of its row band
        Assert.True(ChangedShare(start, empty, 470, 610) > 0.4, "the start button does not draw");

        Loading.UiMain.ins.showStart();
        Home.Dialogue.showStory = true;
        Home.Dialogue.exe("1");
        Runtime.Advance(1.5f);
        var dialogue = _screen.Shot("story-dialogue.png");
        // the text panel covers the bottom of the screen
        Assert.True(ChangedShare(start, dialogue, 120, 380) > 0.6, "the dialogue panel does not draw");
    }

    /// <summary>The share of the pixels in the canvas rows <paramref name="y0"/> to <paramref name="y1"/> (counted from the bottom), away from the sides, that differ clearly.</summary>
    private static double ChangedShare(XColor[] a, XColor[] b, int y0, int y1)
    {
        int changed = 0, all = 0;
        for (var y = y0; y < y1; y++)
            for (var x = 300; x < HeadlessScreen.W - 300; x += 3)
            {
                var i = (HeadlessScreen.H - 1 - y) * HeadlessScreen.W + x;
                all++;
                if (ShotCompare.Distance(a[i], b[i]) > 60) changed++;
            }
        return changed / (double)all;
    }
}
