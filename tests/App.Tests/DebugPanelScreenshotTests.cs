/*
 * Opens the developer panel of the level, the map and the town in turn, within one test because
 * each scene load replaces the one before. For each scene it takes a shot with the panel closed
 * and one with it open, checks that enough pixels changed, and then samples the panel's backing
 * for traces of the scene behind. Clicks invoke the button handlers directly, so they do not test
 * pointer hits.
 */
using Engine;
using Xunit.Abstractions;
using XColor = Microsoft.Xna.Framework.Color;

namespace App.Tests;

/// <summary>Saves each developer panel open over its scene, under "screens/" beside the tests.</summary>
public sealed class DebugPanelScreenshotTests : IDisposable
{
    private readonly HeadlessScreen _screen;

    public DebugPanelScreenshotTests(ITestOutputHelper output) => _screen = new HeadlessScreen(output, "debug-shots");

    public void Dispose()
    {
        Common.CfgGeneral.ins.publish();
        // The move search runs as a task, so it gets up to 60 seconds to end before the screen's
        // Dispose resets the runtime under it.
        Game.Flow.ins.searchTask?.Wait(TimeSpan.FromSeconds(60));
        _screen.Dispose();
        Game.LevelParam.ins.id = null;
    }

    [Fact]
    public void EachPanelDrawsOverItsScene()
    {
        Common.CfgGeneral.ins.isShowDebugBtn = true;

        Game.LevelParam.ins.id = null;
        SceneManager.LoadScene("Game");
        Until(() => Game.Ui.UiMain.ins.root != null);
        // Waits out the start delay and the goal prompt, so that neither changes the picture
        // between the closed and the open shot.
        Runtime.Advance(Game.Init.startDelay + Game.Ui.UiGoalPrompt.showTime + 1);
        var level = Game.Ui.UiDebug.ins!.root!;
        var closed = _screen.Shot("debug-level-closed.png");
        Click(level, "btnDebug");
        var shot = _screen.Shot("debug-level.png");
        Changed(closed, shot);
        HidesTheSceneBehind(shot, level.Find("Tab")!);
        Click(level, "Tab/Header/Item2");
        Log.Error("示例错误: the developer log page");
        _screen.Shot("debug-level-log.png");

        SceneManager.LoadScene("Home");
        // The map's existence is not enough: the loading screen must also be gone, or it would
        // cover the closed shot.
        Until(() => Home.UiMain.ins != null && Game.UiGameLoading.ins.impl2.root is not { ActiveSelf: true });
        Runtime.Step(2);
        closed = _screen.Shot("debug-home-closed.png");
        Click(Home.UiDebug.ins!.root, "btnDebug");
        shot = _screen.Shot("debug-home.png");
        Changed(closed, shot);
        HidesTheSceneBehind(shot, Home.UiDebug.ins.panel.root);

        SceneManager.LoadScene("Home2");
        Until(() => Game2.UiDebug.ins != null);
        Runtime.Step(10);
        closed = _screen.Shot("debug-town-closed.png");
        var town = Game2.UiDebug.ins!.root;
        Click(town, "btnDebug");
        town.Find("Debug/Isometric/InputField")!.GetComponent<InputField>()!.text = "0,0,6,6";
        Click(town, "Debug/Isometric/btnCreate");
        Runtime.Step(2);
        shot = _screen.Shot("debug-town.png");
        Changed(closed, shot);
        HidesTheSceneBehind(shot, town.Find("Debug")!);
    }

    private static void Click(Node root, string path)
    {
        root.Find(path)!.GetComponent<Button>()!.OnClick.Invoke();
        Runtime.Step(2);
    }

    private static void Until(Func<bool> done)
    {
        // Gives up after 600 frames; the assertion then fails the test instead of letting it hang.
        for (var i = 0; i < 600 && !done(); i++) Runtime.Step(1);
        Assert.True(done());
    }

    /// <summary>
    /// The panel's backing fill only changes from top to bottom, so between its controls each pixel row
    /// keeps one colour unless the scene behind shows through.
    /// </summary>
    private static void HidesTheSceneBehind(XColor[] shot, Node panel)
    {
        // Sampling stays 100 units inside the backing's edges, and each control's bounds grow by 6
        // units on every side to leave out its soft rim.
        const float corner = 100, margin = 6;
        var bg = panel.Find("Bg")!;
        var controls = new List<RectF>();
        void collect(Node n)
        {
            foreach (var child in n.Children)
            {
                if (!child.ActiveSelf) continue;
                // The backing itself must not count as a control, or no point would be left to
                // sample; its children are still visited.
                if (child != bg && child.GetComponent<Graphic>() != null)
                {
                    var r = RectUtil.ScreenBounds(child);
                    controls.Add(new RectF(r.X - margin, r.Y - margin, r.Width + 2 * margin, r.Height + 2 * margin));
                }
                collect(child);
            }
        }
        collect(panel);
        var area = RectUtil.ScreenBounds(bg);
        int seen = 0, through = 0;
        for (var y = area.Y + corner; y < area.YMax - corner; y += 3)
        {
            var row = new List<XColor>();
            // Canvas y grows upward while the pixel array starts at the top row, hence the flip:
            // with H = 1920, y = 0 reads row 1919.
            for (var x = area.X + corner; x < area.XMax - corner; x += 3)
                if (!controls.Any(r => r.Contains(new System.Numerics.Vector2(x, y))))
                    row.Add(shot[(HeadlessScreen.H - 1 - (int)y) * HeadlessScreen.W + (int)x]);
            // A row mostly covered by controls has too few points to give a dependable middle
            // colour.
            if (row.Count < 40) continue;
            // The median by brightness stands for the row's backing colour, so a few stray pixels
            // cannot shift it as they would an average.
            var mid = row.OrderBy(c => c.R + c.G + c.B).ElementAt(row.Count / 2);
            seen += row.Count;
            through += row.Count(c => ShotCompare.Distance(c, mid) > 12);
        }
        // Guards the next check, which would mean little with hardly any points sampled.
        Assert.True(seen > 1000, $"\"{panel.Path}\" has no free backing to look at");
        // Allows under half a percent: of 20000 points, at most 99 may differ from their row's
        // colour.
        Assert.True(through < seen / 200, $"the scene shows through \"{panel.Path}\" at {through} of {seen} points");
    }

    private static void Changed(XColor[] a, XColor[] b) =>
        Assert.True(ShotCompare.ChangedShare(a, b) > 0.05, "the open panel does not show");
}
