/*
 * Writes small configuration files into the test's data folder, runs the town's loaders and reads
 * the shared tables they fill. Because those tables are static, the constructor resets them before
 * each test. Workbooks give the stages, articles and roles, a text file gives the grid, and marker
 * nodes in the scene give the construction actions. Broken input must raise an error that names
 * the file or marker and the fault.
 */
using System.Numerics;
using Engine;
using Game.Tests.Puzzle;

namespace Game.Tests.Town.Config;

using Game2;

/// <summary>The town's workbooks, the text grid file and the scene's markers.</summary>
public class ConfigLoaderTests : GameTest
{
    public ConfigLoaderTests() => Game2.Init.reset();

    private void Workbook(string file, string[] titles, params string[][] rows) =>
        WorkbookFixture.Write(DataDir, file, ("Main", titles, rows));

    [Fact]
    public void FlowStagesAreTheNonEmptyCellsOfTheFourthColumnSplitAtCommas()
    {
        // Empty parts between commas are dropped and the rest trimmed. The second row has no
        // actions and makes no stage, so three rows give two stages.
        Workbook(ConfigLoader.flowPath, ["stage", "title", "note", "actions"],
            ["1", "一", "", "a, ,b,,c"], ["2", "二", "", ""], ["3", "三", "", " d "]);
        ConfigLoader.flow();
        Assert.Equal([["a", "b", "c"], ["d"]], CfgFlow.ins.data);
    }

    [Fact]
    public void ArticleVariantsSplitAtCommasAndLineBreaksAndTheFootprintNeedsFourNumbers()
    {
        // Article x lists three numbers, too few for a footprint, so all four values stay 0.
        // Article y lists five; the first four are used and the fifth is ignored. Carriage returns
        // and spaces around the variant paths must not end up in them.
        Workbook(CfgArticleLoader.path, ["id", "Presentaion", "TileScope"],
            ["x", "P/a\r\nP/b\nP/c", "1,2,3"],
            ["y", "P/d, P/e", "0, -1,2,2,9"]);
        CfgArticleLoader.exe();
        var x = CfgArticle.ins.data2["x"];
        Assert.Equal(["P/a", "P/b", "P/c"], x.presentaionList);
        Assert.Equal((0, 0, 0, 0), (x.tileScopeOffsetX, x.tileScopeOffsetY, x.tileScopeWidth, x.tileScopeHeight));
        var y = CfgArticle.ins.data2["y"];
        Assert.Equal(["P/d", "P/e"], y.presentaionList);
        Assert.Equal((0, -1, 2, 2), (y.tileScopeOffsetX, y.tileScopeOffsetY, y.tileScopeWidth, y.tileScopeHeight));
    }

    /// <summary>
    /// The first case lacks the TileScope column altogether; the second has it, but with a letter
    /// among its numbers.
    /// </summary>
    [Theory]
    [InlineData(new[] { "id", "Presentaion" }, "TileScope")]
    [InlineData(new[] { "id", "Presentaion", "TileScope", "x" }, "\"q\" is not a whole number")]
    public void ABadArticleTableNamesTheFileAndTheFault(string[] titles, string message)
    {
        Workbook(CfgArticleLoader.path, titles, titles.Length == 2 ? ["a", "P/a"] : ["a", "P/a", "1,q,1,1", ""]);
        var ex = Assert.ThrowsAny<Exception>(CfgArticleLoader.exe);
        Assert.Contains(CfgArticleLoader.path, ex.Message);
        Assert.Contains(message, ex.Message);
    }

    [Fact]
    public void RolesAreKeyedByIdWithTheirColumns()
    {
        Workbook(CfgRoleLoader.path, ["id", "MoveSpeed"], ["006", "110.5"]);
        CfgRoleLoader.exe();
        Assert.Equal("110.5", CfgRole.data["006"]["MoveSpeed"]);
    }

    /// <summary>
    /// Size holds the first column and row and then the end column and row, which are not included:
    /// 0,0,3,2 gives 3 x 2 = 6 cells, and -1,-1,2,1 covers columns -1 to 1 and rows -1 to 0, so
    /// obstacle 1,-1 lies inside.
    /// </summary>
    [Theory]
    [InlineData("Size = 0,0,3,2\nObstacle=\n", "")]                // an empty list is no obstacle
    [InlineData("Size = 0,0,3,2\n", "")]
    [InlineData("Size = 0,0,3,2\r\nObstacle = 1,0|2,1|\r\n", "1,0 2,1")]
    [InlineData("Obstacle = 1,-1|\nSize = -1,-1,2,1\n", "1,-1")]   // Size first or last; rows y0..y1-1
    public void TheTextGridCoversSizeAndMarksItsObstacles(string text, string obstacles)
    {
        Directory.CreateDirectory(DataDir + "/config/game2");
        File.WriteAllText(DataDir + TileMapLoader.path, text);
        TileMapLoader.exe();
        var cells = TileMap.data.SelectMany(r => r).ToList();
        // The rows together must hold exactly the cells that the stored width and height promise.
        Assert.Equal(TileMap.width * TileMap.height, cells.Count);
        Assert.Equal(obstacles, string.Join(" ", cells.Where(v => v.isObstacle)));
    }

    /// <summary>
    /// One case per rule: an obstacle must lie inside the grid, be a pair of numbers, and come with
    /// a Size line somewhere in the file.
    /// </summary>
    [Theory]
    [InlineData("Size = 0,0,3,2\nObstacle = 5,5|\n", "outside")]
    [InlineData("Size = 0,0,3,2\nObstacle = 1|\n", "not a column and a row")]
    [InlineData("Obstacle = 1,1|\n", "Size")]
    public void ABadTextGridFileIsAnErrorNamingIt(string text, string message)
    {
        Directory.CreateDirectory(DataDir + "/config/game2");
        File.WriteAllText(DataDir + TileMapLoader.path, text);
        var ex = Assert.Throws<InvalidDataException>(TileMapLoader.exe);
        Assert.Contains(TileMapLoader.path, ex.Message);
        Assert.Contains(message, ex.Message);
    }

    /// <summary>
    /// x is (column - row) * 50 and y is (column + row) * 25, half the cell's width and height. For
    /// (-1, 3) that is -4 * 50 = -200 and 2 * 25 = 50.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 50f, 75f)]
    [InlineData(0, 0, 0f, 0f)]
    [InlineData(-1, 3, -200f, 50f)]
    public void CellsMapToIsometricPositions(int x, int y, float px, float py)
    {
        Assert.Equal((px, py), IsometricHelper.coordToPosition(100, 50, x, y));
        // Generates a grid of a single cell, whose stored position is the same point with both
        // signs turned.
        TileMapGen.exe(x, y, x + 1, y + 1);
        Assert.Equal(new Vector2(-px, -py), TileMap.data[0][0].pos);
    }

    [Fact]
    public void MarkersBecomeActionsInChildOrderAndAreHidden()
    {
        var world = new Node("World");
        var cfg = new Node("Cfg", world);
        var junk = new Node("Junk", world);
        var a = new Node("h1", cfg) { LocalPosition = new Vector3(200, 100, 0) };
        var ia = a.AddComponent<Inspector_Action>();
        (ia.type, ia.cost, ia.articleId, ia.name) = (ActionType.Build, 30, "bench", "长椅");
        var b = new Node("c1", cfg);
        var ib = b.AddComponent<Inspector_Action>();
        (ib.type, ib.toClear) = (ActionType.Clear, junk);
        WorldNode.ins.root = world;

        MapLoader.exe();
        // The node's name is the key, and the order of the children is kept.
        Assert.Equal(["h1", "c1"], CfgAction.ins.data.Keys);
        var h1 = CfgAction.ins.data["h1"];
        Assert.Equal((new Vector3(200, 100, 0), ActionType.Build, 30, "bench", "长椅"), (h1.pos, h1.actionType, h1.cost, h1.articleId, h1.name));
        Assert.Same(junk, CfgAction.ins.data["c1"].toClear);
        Assert.False(cfg.ActiveSelf);

        // The reset empties the action table, so the error below comes from two nodes sharing a
        // name within one load, not from the load above.
        Game2.Init.reset();
        new Node("h1", cfg).AddComponent<Inspector_Action>();
        WorldNode.ins.root = world;
        Assert.Contains("two markers are named \"h1\"", Assert.Throws<InvalidDataException>(MapLoader.exe).Message);
    }
}
