/*
 * Drives the map with simulated touches and reads the outcome from shared static state. Each test
 * starts on a map opened at progress 3, turns a node into a screen point with ScreenOf, and sends
 * it through Tap or Drag. An offered level shows up in WorldEnv.levelIdx and LevelParam.ins.id, a
 * camera move in PathMoveCtrl.len, and a portal in SectionInit.current or in the dialog texts. A
 * portal has to be brought into view with LookAt before its screen point is used.
 */
using System.Numerics;
using Engine;
using Home;

namespace Game.Tests.World.Map;

/// <summary>Taps on the map are rays into the section; vertical drags move the camera along the rail.</summary>
public class MapTouchTests : MapTest
{
    /// <summary>
    /// Progress is set before StartMap because the map chooses its section and node states from it
    /// while starting. xUnit builds a new instance for each case, so this runs again before each
    /// one.
    /// </summary>
    public MapTouchTests()
    {
        Progress = 3;
        StartMap();
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(2, true)]
    [InlineData(4, false)]
    public void ATapOnAPassedOrTheCurrentNodeOffersItsLevel(int idx, bool offered)
    {
        // Cleared so that a refused tap can be told from an offered one: node 4 lies beyond
        // progress 3, so the index stays 0 and the id stays null.
        WorldEnv.levelIdx = 0;
        Tap(ScreenOf(NodeOf(idx)));
        Assert.Equal(offered ? idx : 0, WorldEnv.levelIdx);
        Assert.Equal(offered ? LevelParam.idOf(idx) : null, LevelParam.ins.id);
    }

    [Fact]
    public void AnOpenPopupKeepsTapsOffTheMap()
    {
        Tap(ScreenOf(NodeOf(3)));
        Runtime.Advance(0.3f);
        Assert.True(UiMain.ins!.popup.enterLevel.root.ActiveInHierarchy);
        var len = PathMoveCtrl.len;
        Tap(ScreenOf(NodeOf(2)));
        // At 10 pixels per rail unit this drag asks for 20 units, so an unchanged len shows that
        // the popup holds back drags as well as taps.
        Drag(new Vector2(540, 400), new Vector2(540, 200));
        Assert.Equal(3, WorldEnv.levelIdx);
        Assert.Equal(len, PathMoveCtrl.len);
    }

    [Fact]
    public void ATapOnTheGroundDoesNothing()
    {
        Tap(new Vector2(60, 300));
        Assert.Equal(0, WorldEnv.levelIdx);
        Assert.Null(LevelParam.ins.id);
    }

    [Theory]
    [InlineData(99, true)]
    [InlineData(101, false)]
    public void AReleaseFarFromTheDragsStartIsNoTap(float sideways, bool offered)
    {
        var at = ScreenOf(NodeOf(3));
        var len = PathMoveCtrl.len;
        // The sideways distance is measured from the point DragStart returns, not from the first
        // touch. A release 99 pixels from it still counts as a tap on node 3, one at 101 does not,
        // and neither moves the camera.
        var start = DragStart(at, at + Vector2.UnitX);
        Drag(at, start + new Vector2(sideways, 0));
        Assert.Equal(len, PathMoveCtrl.len);
        Assert.Equal(offered ? 3 : 0, WorldEnv.levelIdx);
    }

    [Fact]
    public void AVerticalDragMovesTheCameraAlongTheRailAndStopsAtItsEnds()
    {
        var len = PathMoveCtrl.len;
        var from = new Vector2(540, 600);
        var start = DragStart(from, from - Vector2.UnitY);
        // 10 pixels down take the camera 1 forward
        Drag(from, start - new Vector2(0, 200));
        Assert.Equal(len + 20, PathMoveCtrl.len, 3);
        // The drag now goes the other way, so its start is worked out again. 60 pixels up take the
        // camera 6 back, from len + 20 to len + 14.
        start = DragStart(from, from + Vector2.UnitY);
        Drag(from, start + new Vector2(0, 60));
        Assert.Equal(len + 14, PathMoveCtrl.len, 3);
        // past the start: the camera stays at the last accepted place, near the start
        Drag(from, from + new Vector2(0, 400));
        Assert.InRange(PathMoveCtrl.len, 0f, 10f);
        Drag(from, from + new Vector2(0, 400));
        var atStart = PathMoveCtrl.len;
        Assert.InRange(atStart, 0f, 8.95f);
        Drag(from, from + new Vector2(0, 400));
        Assert.Equal(atStart, PathMoveCtrl.len);
        Assert.Equal(0, WorldEnv.levelIdx);
    }

    [Fact]
    public void TheForwardPortalOfAnUnfinishedSectionSaysToFinishIt()
    {
        LookAt(SectionMgr.ins.current!.presentaion.transfer2!);
        Tap(ScreenOf(SectionMgr.ins.current!.presentaion.transfer2!));
        Assert.Equal(["请完成本地图的所有关卡哦！"], DialogTexts());
        Assert.Equal("Section/001", SectionInit.current!.id);
    }

    [Fact]
    public void PortalsLeadToTheNextSectionOnceItIsFinishedAndBack()
    {
        // Raised after the map was built at 3, so the portal has to read the progress when it is
        // tapped. 16 is the first level after Section/001, which ends at 15.
        Progress = 16;
        LookAt(SectionMgr.ins.current!.presentaion.transfer2!);
        Tap(ScreenOf(SectionMgr.ins.current!.presentaion.transfer2!));
        WaitCurtain();
        Assert.Equal("Section/002", SectionInit.current!.id);
        Assert.Equal(16, LevelNodeMgr.ins.data[0].idx);
        Assert.Equal(0, PathMoveCtrl.len);
        Assert.True(NodeOf(16).presentaion.current!.ActiveSelf);

        Tap(ScreenOf(SectionMgr.ins.current!.presentaion.transfer1!));
        WaitCurtain();
        Assert.Equal("Section/001", SectionInit.current!.id);
        // the camera looks at the section's last node
        Assert.Equal(PathMoveCtrl.getNearest(NodeOf(15).presentaion.root.Position) - PathMoveCtrl.currentLevelDistance, PathMoveCtrl.len);
    }

    [Fact]
    public void TheLastSectionsForwardPortalPromisesMore()
    {
        // The section is switched in place, without another StartMap. Progress 46 is one past the
        // last level, 45, so this section counts as finished and no other follows it.
        SectionInit.setCurrent(SectionDataMgr.ins.data[^1]);
        Progress = 46;
        LookAt(SectionMgr.ins.current!.presentaion.transfer2!);
        Tap(ScreenOf(SectionMgr.ins.current!.presentaion.transfer2!));
        Assert.Equal(["更多游戏内容\n敬请期待！"], DialogTexts());
    }
}
