/*
 * Tests the reading of the game's tables from workbooks into their singletons. WriteAll puts five
 * valid files in DataDir, and a test may swap in its own rows or rewrite a single file before it
 * calls ConfigLoader.load. Bad input must raise an InvalidDataException that names the place and
 * leaves the tables as they were. ConfigLoader.exe wraps load with a flag, so it reads only once.
 */
namespace Game.Tests.Puzzle.Core.Config;

public class ConfigLoaderTests : BoardTest
{
    /// <summary>
    /// An argument left null gives the default rows. These include a row without a shape, a pattern
    /// with spaces, a doubled comma and a repeated id, whose results LoadsEveryTable checks.
    /// </summary>
    private void WriteAll(string[][]? priority = null, string[][]? guide = null, string[][]? stage = null)
    {
        WorkbookFixture.Write(DataDir, ConfigLoader.entityFile, WorkbookFixture.EntitySheet(BoardFixture.Kinds()));
        WorkbookFixture.Write(DataDir, ConfigLoader.gameplayFile,
            ("CombinationRule", ["ShapeType", "matchId", "entityId"], [["Line4H", "1", "BombV"], ["", "1", "Rainbow"]]),
            ("Shape", ["ShapeType", "shape", "CoordTranslate"], [["Line3H", "111", ""], ["T", "111\n010\n010", "-1,0"], ["Line4H", "1 1 1 1", ""]]),
            ("ShapeMatchPriority", ["ShapeTypeList"], priority ?? [["Line3H"], ["T,,Line4H"]]),
            ("PassTargetRule", ["id", "redirect"], [["Box_001", "Box"], ["Box_002", "Box"], ["Box_001", "Crate"]]));
        WorkbookFixture.Write(DataDir, ConfigLoader.guideFile, ("Guide", GuideData.columns, guide ??
        [
            ["001", "0", "1,2|2,2\n3,2", "2,2", "Finger", "1,2|2,2", "", "junk", "junk", "", "", ""],
            ["001", "1", "", "", "", "", "Swap here", "4,5", "10,-20", "2", "Try the hammer", "TRUE"],
        ]));
        WorkbookFixture.Write(DataDir, ConfigLoader.propBlockFile, ("Blockade", ["id", "LevelIndex"], [["Hammer", "3"], ["5", "9"]]));
        WorkbookFixture.Write(DataDir, ConfigLoader.stageFile, ("stage", ["id", "EvnPrefabPath"],
            stage ?? [["3", "Stage/bg/a"], ["3-7", "Stage/bg/b"], ["1-2-3", "Stage/bg/c"]]));
    }

    [Fact]
    public void LoadsEveryTable()
    {
        WriteAll();
        ConfigLoader.load();

        Assert.Equal("BombV", CombinationRule.ins.find("Line4H", "1"));
        Assert.Null(CombinationRule.ins.find("", "1")); // a row without shape never applies
        // The pattern gives 0,0 1,0 2,0 1,-1 1,-2 from its top left, and CoordTranslate then moves
        // each offset by -1,0, which puts the origin in the middle of the bar.
        Assert.Equal([new(-1, 0), new(0, 0), new(1, 0), new(0, -1), new(0, -2)], MgrShape.ins.shapes["T"].coords);
        Assert.Equal(MgrShape.ins.shapes["Line4H"].coords, ShapeHelper.parse("1111"));
        // Each row is one priority group, in sheet order. The empty entry between the two commas
        // is dropped.
        Assert.Equal([["Line3H"], ["T", "Line4H"]], MgrShape.ins.matchPriority.Select(g => g.Select(s => s.type)));
        // The later row for Box_001 wins, and the reverse table must follow it: Box no longer
        // lists that id.
        Assert.Equal("Crate", PassTargetRule.ins.redirect["Box_001"]);
        Assert.Equal(["Box_002"], PassTargetRule.ins.redirect2["Box"]);

        var step0 = GuideData.ins.data["001"][0];
        // Coordinates may be separated by a bar or by a line break, even within one cell.
        Assert.Equal([new(1, 2), new(2, 2), new(3, 2)], step0.cellShield);
        Assert.Equal([new(1, 2), new(2, 2)], step0.cellOperationOrder);
        Assert.Equal(new Coord(2, 2), step0.cellAnim_Coord);
        Assert.Null(step0.descr); // so the junk coordinates are never read
        Assert.Equal(-1, step0.propIdx);
        var step1 = GuideData.ins.data["001"][1];
        // An empty cell gives null, not an empty list, so readers have to test for it.
        Assert.Null(step1.cellOperationOrder);
        Assert.Equal(("Swap here", new Coord(4, 5), new System.Numerics.Vector2(10, -20)), (step1.descr, step1.descrCoord, step1.descrPosOffset));
        Assert.Equal((2, "Try the hammer", true), (step1.propIdx, step1.propDescr, step1.clickClear));

        Assert.Equal(3, CfgPropBlock.ins.data[PropType.Hammer]);
        // The id column takes a name or a number; the row with "5" ends up under AttackPath.
        Assert.Equal(9, CfgPropBlock.ins.data[PropType.AttackPath]);
        Assert.Equal("3关解锁", CfgPropBlock.label(3));
        // A prop is blocked below its level and free from that level on: at 2 both are blocked, at
        // 3 the hammer is open.
        Assert.Equal(new Dictionary<PropType, string> { [PropType.Hammer] = "3关解锁", [PropType.AttackPath] = "9关解锁" }, CfgPropBlock.ins.blockedAt(2));
        Assert.Equal([PropType.AttackPath], CfgPropBlock.ins.blockedAt(3).Keys);

        // A single number becomes a range of one level. A text with three parts is kept as (0, 0)
        // and raises no error.
        Assert.Equal([(3, 3), (3, 7), (0, 0)], StageCfg.ins.data.Select(s => (s.levelIdx1, s.levelIdx2)));
        // Level 3 fits the first two rows and the earlier one wins. Level 8 fits none and gets the
        // default background.
        Assert.Equal("Stage/bg/a", StageCfg.ins.bgOf(3));
        Assert.Equal("Stage/bg/b", StageCfg.ins.bgOf(7));
        Assert.Equal(LevelParam.defaultStageBg, StageCfg.ins.bgOf(8));
    }

    /// <summary>
    /// Columns are the priority rows, the guide rows and a part of the expected message; null keeps
    /// the valid rows. Row numbers are those of the sheet, where data starts at row 4, so the
    /// second data row is reported as row 5. In the third case the text makes the offset required,
    /// while a step without text may hold junk there.
    /// </summary>
    public static TheoryData<string[][]?, string[][]?, string> BadWorkbooks => new()
    {
        { [["Line3H"], ["Line3H,Ghost"]], null, "gameplay.xml, sheet \"ShapeMatchPriority\", row 5, column \"ShapeTypeList\": no shape \"Ghost\"" },
        { null, [["001", "x", "", "", "", "", "", "", "", "", "", ""]], "guide.xml, sheet \"Guide\", row 4, column \"stepElapsed\"" },
        { null, [["001", "0", "", "", "", "", "Text", "", "", "", "", ""]], "sheet \"Guide\", row 4, column \"DescrPosOffset\"" },
        { null, [["001", "0", "1,x", "", "", "", "", "", "", "", "", ""]], "row 4, column \"CellShield\"" },
    };

    [Theory, MemberData(nameof(BadWorkbooks))]
    public void ABrokenWorkbookNamesTheCellAndChangesNoTable(string[][]? priority, string[][]? guide, string expected)
    {
        // Only one sheet is broken in each case, so load reads valid tables as well and must not
        // keep any of them.
        WriteAll(priority, guide);
        var before = MgrShape.ins.matchPriority.Count;
        var guidesBefore = GuideData.ins.data.Keys.ToList();
        var ex = Assert.Throws<InvalidDataException>(ConfigLoader.load);
        Assert.Contains(expected, ex.Message);
        Assert.Equal(before, MgrShape.ins.matchPriority.Count);
        Assert.Equal(guidesBefore, GuideData.ins.data.Keys);
    }

    [Fact]
    public void EntityAndSheetErrorsNameTheFile()
    {
        WriteAll();
        var kinds = BoardFixture.Kinds();
        kinds["Base_2"]["HpMax"] = "lots";
        WorkbookFixture.Write(DataDir, ConfigLoader.entityFile, WorkbookFixture.EntitySheet(kinds));
        Assert.Contains("entity.xml, sheet \"Entity\", row 6: kind \"Base_2\", column \"HpMax\"",
            Assert.Throws<InvalidDataException>(ConfigLoader.load).Message);

        // The entity file is made valid again, or its error would be raised before the missing
        // sheet is noticed.
        WorkbookFixture.Write(DataDir, ConfigLoader.entityFile, WorkbookFixture.EntitySheet(BoardFixture.Kinds()));
        WorkbookFixture.Write(DataDir, ConfigLoader.stageFile, ("Stages", ["id", "EvnPrefabPath"], []));
        Assert.Contains("stage.xml: no sheet \"stage\"", Assert.Throws<InvalidDataException>(ConfigLoader.load).Message);
        File.Delete(DataDir + ConfigLoader.stageFile);
        Assert.Contains("stage.xml", Assert.Throws<InvalidDataException>(ConfigLoader.load).Message);
    }

    [Fact]
    public void ExeLoadsOnce()
    {
        WriteAll();
        // The flag is static and may still be set, in which case exe would read nothing.
        ConfigLoader.isExe = false;
        ConfigLoader.exe();
        // With this file gone a second read would throw, so a quiet second exe proves that it was
        // skipped.
        File.Delete(DataDir + ConfigLoader.stageFile);
        ConfigLoader.exe(); // does not read again
        Assert.Equal(3, StageCfg.ins.data.Count);
    }

    /// <summary>
    /// Spaces, carriage returns and empty lines do not count as cells or rows. Leading zeros do:
    /// "01" starts at 1,0, so offsets are measured from the corner of the pattern and not from its
    /// first filled cell. Lower rows have negative y.
    /// </summary>
    [Theory]
    [InlineData("111\n010\n010", "0,0 1,0 2,0 1,-1 1,-2")]
    [InlineData("1 1 1\r\n0 1 0\r\n\n0 1 0", "0,0 1,0 2,0 1,-1 1,-2")]
    [InlineData("01\n10", "1,0 0,-1")]
    public void ShapePatternsGiveOffsetsFromTheTopLeft(string pattern, string offsets) =>
        Assert.Equal(offsets, string.Join(" ", ShapeHelper.parse(pattern)));
}
