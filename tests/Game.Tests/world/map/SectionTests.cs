/*
 * Covers how level numbers map to sections and how a section is built for the progress. Section
 * ranges follow from the order and the level counts of the enabled rows, and StartMap then builds
 * the matching section, numbers its nodes and puts the camera behind the current one. Most tests
 * set the progress, and any stored results, before StartMap, since node states and stars are read
 * while the map is built. The last test walks through the game's own configuration and templates,
 * so a mistake in the content fails here too.
 */
using System.Numerics;
using Engine;
using Home;

namespace Game.Tests.World.Map;

/// <summary>Sections by level number, the section built for the progress, node states and star marks, ids.</summary>
public class SectionTests : MapTest
{
    /// <summary>
    /// Ranges are running sums over the enabled rows: 15, 20 and 20 levels give 1 to 15, 16 to 35
    /// and 36 to 55. The disabled row of 30 uses up no numbers. An index past the end, 56, gets the
    /// last section, while 0 gets none.
    /// </summary>
    [Theory]
    [InlineData(1, "Section/001")]
    [InlineData(15, "Section/001")]
    [InlineData(16, "Section/002")]
    [InlineData(35, "Section/002")]
    [InlineData(36, "Section/003")]
    [InlineData(55, "Section/003")]
    [InlineData(56, "Section/003")]
    [InlineData(0, null)]
    public void LevelsFindTheirSectionSkippingADisabledRow(int idx, string? section)
    {
        string[] titles = ["id", "Enabled", "LevelNodeCount", "LookDistance", "CurrentLevelDistance"];
        Puzzle.WorkbookFixture.Write(DataDir, Common.ConfigLoader.sectionFile, ("world_section", titles,
            [["Section/001", "True", "15", "20", "10"], ["Section/009", "False", "30", "20", "10"],
             ["Section/002", "True", "20", "20", "10"], ["Section/003", "True", "20", "20", "10"]]));
        Common.ConfigLoader.section();
        Assert.Equal(section, SectionDataHelper.getSectionData(idx)?.id);
    }

    [Theory]
    [InlineData(1, "Section/001", false)]
    [InlineData(15, "Section/001", false)]
    [InlineData(16, "Section/002", true)]
    [InlineData(46, "Section/003", true)]
    public void TheMapOpensOnTheSectionOfTheProgress(int progress, string section, bool portalBack)
    {
        Progress = progress;
        StartMap();
        Assert.Equal(section, SectionInit.current!.id);
        var built = SectionMgr.ins.current!.presentaion;
        Assert.Same(SceneManager.ActiveScene.Find("Section"), built.root.Parent);
        // The back portal shows only where an earlier section exists. The forward one shows in the
        // last section as well, where it leads nowhere but still answers a tap.
        Assert.Equal(portalBack, built.transfer1!.ActiveSelf);
        Assert.True(built.transfer2!.ActiveSelf);
        Assert.False(built.transfer1.Find("Indicator")!.ActiveSelf);
        // A camera left inside the built section could compete with the one that moves along the
        // rail.
        Assert.Null(built.root.Find("View/Main Camera"));
        // the camera stands behind the current node (or the last one when all are passed)
        var node = LevelNodeMgr.ins.data.Find(n => n.idx == progress) ?? LevelNodeMgr.ins.data[^1];
        // Progress 46 has no node, as the levels end at 45, so there the camera is expected behind
        // the last node.
        Assert.Equal(PathMoveCtrl.getNearest(node.presentaion.root.Position) - PathMoveCtrl.currentLevelDistance, PathMoveCtrl.len);
        Assert.NotNull(Camera3D.Main!.WorldToScreenPoint(node.presentaion.root.Position));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(16)]
    [InlineData(36)]
    public void DraggedToEitherEndTheCameraShowsThatEndsPortal(int progress)
    {
        Progress = progress;
        StartMap();
        var built = SectionMgr.ins.current!.presentaion;
        bool OnScreen(Node portal) =>
            ScreenOf(portal) is var p && p.X is > 0 and < Screen.DefaultWidth && p.Y is > 0 and < Screen.DefaultHeight;
        // the finger moves a little between frames, so the camera stops right at each end
        void Swipe(float dy)
        {
            // Each swipe is centred on height 960, so one of -1000 runs from 1460 down to 460 and
            // moves the camera forward.
            var at = new Vector2(540, 960 - dy / 2);
            Hold(at, true);
            // Forty steps of 25 pixels move the camera 2.5 units each. A step past the end is
            // refused whole, so the camera stops less than one step short of it, which gives the
            // limit of 2.5 checked below.
            for (var i = 1; i <= 40; i++) Hold(at + new Vector2(0, dy * i / 40), true, 1);
            Hold(at + new Vector2(0, dy), false);
        }
        // Twelve swipes ask for 1200 units in all, to bring the camera to the end from wherever it
        // starts.
        for (var i = 0; i < 12; i++) Swipe(-1000);
        Assert.True(OnScreen(built.transfer2!), $"the forward portal is out of sight at {PathMoveCtrl.len}");
        for (var i = 0; i < 12; i++) Swipe(1000);
        Assert.InRange(PathMoveCtrl.len, 0f, 2.5f);
        if (built.transfer1!.ActiveSelf) Assert.True(OnScreen(built.transfer1), "the back portal is out of sight");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(16)]
    [InlineData(31)]
    public void TheSectionsSignStandsWhollyOnTheScreenAtItsFirstLevel(int progress)
    {
        Progress = progress;
        StartMap();
        var board = SectionMgr.ins.current!.presentaion.root.Find("Scenery/Sign/Board")!;
        // A billboard faces the camera, so its side edges lie half its width away along the
        // camera's right axis. Both edges must fall within the width of the screen.
        var halfWidth = Camera3D.Main!.Right * (board.GetComponent<Billboard>()!.Size.X / 2);
        foreach (var corner in new[] { board.Position - halfWidth, board.Position + halfWidth })
            Assert.InRange(Camera3D.Main.WorldToScreenPoint(corner)!.Value.X, 0f, Screen.DefaultWidth);
    }

    [Fact]
    public void NodesShowPassedWithTheirStarsCurrentOrLocked()
    {
        // Levels 1 to 4 are passed, but only 1 to 3 get a stored result, which sets a result of 0
        // stars apart from no result at all.
        Progress = 5;
        var results = Account.ins.progress.linear1.passResults;
        results[1] = new GameProgress.PassResult { star = 3 };
        results[2] = new GameProgress.PassResult { star = 2 };
        results[3] = new GameProgress.PassResult { star = 0 };
        StartMap();

        Assert.Equal(Enumerable.Range(1, 15), LevelNodeMgr.ins.data.Select(n => n.idx));
        (bool before, bool current, bool after) State(int idx)
        {
            var p = NodeOf(idx).presentaion;
            return (p.before!.ActiveSelf, p.current!.ActiveSelf, p.after!.ActiveSelf);
        }
        bool[] Stars(int idx) => NodeOf(idx).presentaion.stars.Select(s => s.ActiveSelf).ToArray();

        foreach (var idx in new[] { 1, 2, 3, 4 }) Assert.Equal((true, false, false), State(idx));
        Assert.Equal((false, true, false), State(5));
        foreach (var idx in new[] { 6, 15 }) Assert.Equal((false, false, true), State(idx));
        Assert.Equal([true, true, true], Stars(1));
        Assert.Equal([true, true, false], Stars(2));
        // A stored result of 0 turns all three marks off, unlike level 4 below, which has no
        // result.
        Assert.Equal([false, false, false], Stars(3));
        // a passed level without a stored result keeps the template's marks
        Assert.Equal([true, true, true], Stars(4));

        var seven = NodeOf(7).presentaion;
        // The two labels show the same number, one padded to three digits and one plain.
        Assert.Equal(("007", "7"), (seven.id!.Text, seven.id2!.Text));
        Assert.Equal("007", NodeOf(7).id);
    }

    [Fact]
    public void AnUnknownSectionIdShowsTheProgressInstead()
    {
        Progress = 20;
        StartMap();
        // No section has this id, so the map falls back to progress 20, which lies in Section/002,
        // and logs the id it could not find.
        SectionInit.set("Section/099");
        Assert.Equal("Section/002", SectionInit.current!.id);
        Assert.Contains(Logged, m => m.Contains("Section/099"));
    }

    [Fact]
    public void EveryEnabledSectionHasTheNamedChildrenAndALevelFileForEachNode()
    {
        Common.ConfigLoader.exe();
        var sections = SectionDataMgr.ins.data;
        Assert.True(sections.Count >= 3);
        // Other tests use progress 46 as the state where all levels are passed, so they depend on
        // this number.
        Assert.Equal(45, sections[^1].range2);
        foreach (var sd in sections)
        {
            var template = Resources.Load<Node>(sd.id)!;
            // Nodes take their level numbers from the section's range, so the template needs
            // exactly as many as the configuration states.
            Assert.Equal(sd.levelNodeCount, template.Find("LevelNode")!.ChildCount);
            // Neighbouring rail points must differ, as a repeated one would be dropped from the
            // rail.
            var rail = template.Find("Path")!;
            for (var i = 1; i < rail.ChildCount; i++)
                Assert.NotEqual(rail.GetChild(i - 1).LocalPosition, rail.GetChild(i).LocalPosition);
            // Taps are rays into the scene, so a portal without a collider could not be hit.
            Assert.NotNull(template.Find("Transfer/1")?.GetComponentInChildren<Collider>());
            Assert.NotNull(template.Find("Transfer/2")?.GetComponentInChildren<Collider>());
            foreach (var child in template.Find("LevelNode")!.Children)
                foreach (var part in new[] { "State/Current", "State/Before/Star", "State/After", "Id", "Id2" })
                    Assert.NotNull(child.Find(part));
            // Both ends of the range are included, so the section's last level needs its file too.
            for (var idx = sd.range1; idx <= sd.range2; idx++)
                Assert.True(File.Exists($"{DataDir}/config/level/{LevelIdxToId.get(idx)}.tmx"), $"no level file for level {idx}");
        }
    }
}
