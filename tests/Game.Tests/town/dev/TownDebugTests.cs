/*
 * Drives the town's developer panel by simulated presses, typing and taps: creating a tile grid,
 * saving it as text, refusing a bad size and toggling obstacles. The isShowDebugBtn switch must be
 * on before the town boots, so OpenPanel sets it, boots and only then presses btnDebug. Dispose
 * publishes the general config again and clears the drawn tiles before the base teardown.
 */
using Engine;
using static Game.Tests.Framework.Ui.DebugPanelDriver;
using static Game.Tests.Town.TownFixture;

namespace Game.Tests.Town.Dev;

using Game2;

public class TownDebugTests : TownTest
{
    /// <summary>
    /// The boot is left to each test, because the switch is read during it.
    /// </summary>
    public TownDebugTests() => UseShippedTown(DataDir);

    public override void Dispose()
    {
        Common.CfgGeneral.ins.publish();
        PathDraw.clearTiles();
        base.Dispose();
    }

    private static Node OpenPanel()
    {
        Common.CfgGeneral.ins.isShowDebugBtn = true;
        BootTown();
        var root = Game2.UiDebug.ins?.root ?? throw new Xunit.Sdk.XunitException("no developer panel");
        Press(root, "btnDebug");
        return root;
    }

    [Fact]
    public void WithTheSwitchOffNoDebugNodeIsCreated()
    {
        BootTown();
        Assert.Null(Game2.UiDebug.ins);
        Assert.Null(MV.Finder.FindBfs(UiMain.ins.root, "Game2Debug(Clone)"));
        Assert.NotNull(PathDraw.root); // the boot prepares the drawing all the same
    }

    [Fact]
    public void CreateDrawsTheGridAndSavePrintsItInTheFilesForm()
    {
        var root = OpenPanel();
        var editor = root.Find("Debug/Isometric")!;
        // The far edge is excluded: 0,0,3,2 gives 3 columns and 2 rows. Labels read row first, so
        // the last one is 1,2.
        Type(editor, "InputField", "0,0,3,2");
        Press(editor, "btnCreate");
        var labels = PathDraw.root!.Children.Select(t => t.GetComponentInChildren<Text>(true)!.Content).ToList();
        Assert.Equal(["0,0", "0,1", "0,2", "1,0", "1,1", "1,2"], labels);

        // The data is indexed row first but saved column first: [1][2] is written as 2,1 and
        // closed by a bar.
        TileMap.data[1][2].isObstacle = true;
        Press(editor, "btnSave");
        Assert.Contains("地图数据：\nSize = 0,0,3,2\nObstacle=2,1|\n", Logged);
        TileMap.data[1][2].isObstacle = false;
        Press(editor, "btnSave");
        Assert.Contains("地图数据：\nSize = 0,0,3,2\nObstacle=\n", Logged);
    }

    [Fact]
    public void AMalformedSizeIsRefusedWithAMessage()
    {
        var root = OpenPanel();
        var editor = root.Find("Debug/Isometric")!;
        Type(editor, "InputField", "0,0,x");
        Press(editor, "btnCreate");
        Assert.Empty(PathDraw.tiles);
        Assert.Contains("x0,y0,x1,y1", root.Find("Debug/txtTip")!.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void ATapOnTheTouchLayerTogglesTheNearestWalkVertex()
    {
        var root = OpenPanel();
        var touch = root.Find("TouchSetBlock")!;
        Assert.False(touch.ActiveSelf);
        Press(root.Find("Debug/Isometric")!, "btnSetBlock");
        Assert.True(touch.ActiveSelf);
        // With the panel hidden it cannot lie over the point tapped below.
        root.Find("Debug")!.SetActive(false);

        var v = Graph.ins.vertexes.First(x => !x.isObstacle);
        // The vertex position is local to the drawing root, whose world matrix turns it into the
        // screen point to tap.
        var screen = System.Numerics.Vector2.Transform(v.pos, PathDraw.root!.WorldMatrix);
        Tap(screen);
        Assert.True(v.isObstacle);
        Tap(screen);
        Assert.False(v.isObstacle);
    }
}
