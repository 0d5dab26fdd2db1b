/*
 * Sets the player's progress directly, starts the map and saves what it draws. The first test
 * walks through the sections, opens a level by tapping its node in the 3D world, then fakes a won
 * level to watch the map advance. The second hides a label and its picture in turn and compares
 * the three shots to learn where the label lies. Both depend on static game state, part of which
 * Dispose puts back.
 */
using System.Numerics;
using Engine;
using Engine.Desktop;
using Home;
using Microsoft.Xna.Framework.Graphics;
using Xunit.Abstractions;
using XColor = Microsoft.Xna.Framework.Color;

namespace App.Tests;

/// <summary>
/// Draws the world map headless as the program would and saves each section, the enter-level popup
/// and the map after a win under "screens/" beside the tests.
/// </summary>
public sealed class MapScreenshotTests : IDisposable
{
    private readonly HeadlessScreen _screen;

    public MapScreenshotTests(ITestOutputHelper output) => _screen = new HeadlessScreen(output, "map-shots");

    public void Dispose()
    {
        _screen.Dispose();
        // The level id and the result are static and would otherwise make the next map start look
        // like a return from a level.
        Game.LevelParam.ins.id = null;
        Game.LevelChallengeRet.ins.reset();
    }

    private XColor[] Shot(string name) => _screen.Shot(name);

    [Fact]
    public void EverySectionThePopupAndTheMapAfterAWinDraw()
    {
        Account.ins.progress.linear1.idx = 5;
        // Levels 1 to 4 get results while 5 is the current one, so the meadow shows passed and
        // open levels together.
        foreach (var (idx, star) in new[] { (1, 3), (2, 2), (3, 3), (4, 1) })
            Account.ins.progress.linear1.passResults[idx] = new GameProgress.PassResult { star = star };
        MapStart.Run();
        var meadow = Shot("map-meadow.png");
        Assert.True(DistinctColours(meadow) > 300, "the meadow draws few colours");

        foreach (var (section, progress, name) in new[] { (1, 20, "map-seaside.png"), (2, 40, "map-snow.png") })
        {
            Account.ins.progress.linear1.idx = progress;
            // The stars cycle through 2, 3, 1 from level 1 on, so all three ratings appear in the
            // shot.
            for (var i = 1; i < progress; i++) Account.ins.progress.linear1.passResults[i] = new GameProgress.PassResult { star = 1 + i % 3 };
            SectionInit.setCurrent(SectionDataMgr.ins.data[section]);
            GameRetHandle.current();
            Runtime.Step(2);
            var shot = Shot(name);
            Assert.True(ShotCompare.ChangedShare(meadow, shot) > 0.5, $"{name} looks like the meadow");
        }

        SectionInit.setCurrent(SectionDataMgr.ins.data[0]);
        // Only the index goes back; the results written for higher levels stay in the account.
        Account.ins.progress.linear1.idx = 5;
        LevelNodeUpdate.update();
        GameRetHandle.current();
        Runtime.Step(2);
        var node = LevelNodeMgr.ins.data.Single(n => n.idx == 5);
        // The node lies in the 3D world, so its click point is projected through the camera to
        // find where to tap.
        Tap(Camera3D.Main!.WorldToScreenPoint(node.presentaion.root.Find("Click")!.Position)!.Value);
        Runtime.Advance(0.4f);
        Assert.True(UiMain.ins!.popup.enterLevel.root.ActiveInHierarchy);
        Shot("map-enter-level.png");

        // back from level 5, won with 3 stars
        WorldEnv.levelIdx = 5;
        // Together with the level index and path position, this tells the map where the player
        // left it, before MapStart.Run reads the win.
        WorldEnv.sectionId = SectionInit.current!.id;
        WorldEnv.pathLoc = PathMoveCtrl.len;
        Game.LevelParam.ins.id = "005";
        Game.LevelChallengeRet.ins.ret = Game.ChallengeRet.Win;
        Game.LevelChallengeRet.ins.star = 3;
        MapStart.Run();
        // Stops partway through the move to the next level; the later advance by the full duration
        // lets it finish.
        Runtime.Advance(0.7f);
        Shot("map-win-glide.png");
        Runtime.Advance(PathMoveCtrl.moveDuration);
        // Winning level 5 must have moved the progress on to 6.
        Assert.Equal(6, Account.ins.progress.linear1.idx);
        Shot("map-after-win.png");
    }

    [Theory]
    [InlineData(2, "Scenery/Sign/Board", "Scenery/Sign/Title", true)]
    [InlineData(16, "Transfer/1/Gate", "Transfer/1/Label", false)]
    public void ALabelInTheWorldDrawsOnOrAboveItsPictureSeenFromNearby(int progress, string picture, string label, bool onIt)
    {
        Account.ins.progress.linear1.idx = progress;
        MapStart.Run();
        var root = SectionMgr.ins.current!.presentaion.root;
        Node pictureNode = root.Find(picture)!, labelNode = root.Find(label)!;
        // Three shots isolate the two nodes: the first pair differs where the label draws, the
        // second pair where the picture does.
        var all = Shot($"label-{progress}.png");
        labelNode.SetActive(false);
        var withoutLabel = Shot($"label-{progress}-without.png");
        pictureNode.SetActive(false);
        var neither = Shot($"label-{progress}-neither.png");
        int labelPixels = 0, onPicture = 0;
        for (var i = 0; i < all.Length; i++)
        {
            if (!Differs(all[i], withoutLabel[i])) continue;
            labelPixels++;
            // The label is already hidden in both of these shots, so a difference here means the
            // picture lies at this pixel.
            if (Differs(withoutLabel[i], neither[i])) onPicture++;
        }
        // Also keeps the division below from running on zero label pixels.
        Assert.True(labelPixels > 500, $"the label draws {labelPixels} pixels");
        var share = onPicture / (double)labelPixels;
        // The sign's title must lie almost wholly on its board, the gate's label almost wholly off
        // the gate.
        if (onIt) Assert.True(share > 0.9, $"{share:P0} of the label lies on its picture");
        else Assert.True(share < 0.1, $"{share:P0} of the label covers its picture");
    }

    private static bool Differs(XColor a, XColor b) => ShotCompare.Distance(a, b) > 30;

    /// <summary>
    /// Samples every seventh pixel for speed and keeps the high four bits of each channel, so 0xA3
    /// and 0xAB count as one colour.
    /// </summary>
    private static int DistinctColours(XColor[] px) => px.Where((_, i) => i % 7 == 0).Select(c => c.PackedValue >> 4 & 0x0f0f0f0f).Distinct().Count();


    private static void Tap(Vector2 at)
    {
        Engine.Input.SetPointer(at, true);
        Runtime.Step(2);
        Engine.Input.SetPointer(at, false);
        Runtime.Step(2);
    }
}
