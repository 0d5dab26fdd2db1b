/*
 * Feeds small workbooks built by WorkbookFixture through ConfigManager.ParseExcelXml and reads the
 * typed fields back by sheet, record key and header. The first cell of a sheet holds the layout
 * parameters and the row below it the type descriptions, which decide how each text is stored. Box
 * and GetTypeDescriptionFromHeader are also called directly, without a workbook.
 */
using Game.Tests.Puzzle;
using MV;

namespace Game.Tests.Framework.Config;

public class ConfigManagerTests
{
    /// <summary>
    /// The indices count from zero: descriptions in row 1, headers in row 2, records from row 3 on,
    /// record keys in column 0.
    /// </summary>
    private const string Landscape = "FieldOrientation=Landscape\nHeaderIndex=2\nRecordStartIndex=3\nKeyIndex=0\nHeaderParamIndex=1";

    /// <summary>
    /// Record b holds texts that do not parse as its int, float and bool columns. The second sheet
    /// has no layout in its first cell; parsing must pass over it and make no table.
    /// </summary>
    private static string Units(string sheet = "Unit", string hp = "12") => WorkbookFixture.Raw(
        (sheet, [[Landscape], ["Type:string", "Type:int", "Type:float\nFormat:0.0", "", "Type:bool"], ["id", "hp", "speed", "name", "boss"],
                 ["a", hp, "1.5", "Ann", "TRUE"], ["b", "abc", "x", "Bob", "no"]]),
        ("type_description", [["not a layout"]]));

    [Fact]
    public void FieldsAreStoredAsTheirDescribedTypes()
    {
        var cfg = new ConfigManager();
        cfg.ParseExcelXml(Units());
        var a = cfg.Tables["Unit"]["a"];
        Assert.Equal(12, a["hp"].ToInt());
        Assert.Equal(1.5f, a["speed"].ToFloat());
        Assert.Equal("Ann", a["name"].ToString());
        Assert.True(a["boss"].ToBool());
        // Reading does not convert between number types: a field stored as int refuses ToFloat.
        Assert.Throws<InvalidCastException>(() => a["hp"].ToFloat());
        var b = cfg.Tables["Unit"]["b"];
        Assert.Equal(0, b["hp"].ToInt());
        Assert.Equal(0f, b["speed"].ToFloat());
        Assert.False(b["boss"].ToBool());
        Assert.Equal(["Unit"], cfg.Tables.Keys);
    }

    [Fact]
    public void ASecondWorkbookAddsTablesAndReplacesEqualFields()
    {
        var cfg = new ConfigManager();
        cfg.ParseExcelXml(Units());
        cfg.ParseExcelXml(Units(hp: "40"));
        cfg.ParseExcelXml(Units("Boss"));
        Assert.Equal(40, cfg.Tables["Unit"]["a"]["hp"].ToInt());
        Assert.Equal(["Boss", "Unit"], cfg.Tables.Keys.Order());
    }

    [Theory]
    [InlineData("int", "abc", null)]
    [InlineData("int", "7", 7)]
    [InlineData("bool", "", null)]
    [InlineData("double", "2.5", 2.5)]
    [InlineData("string", "abc", "abc")]
    [InlineData("vector", "abc", "abc")]
    public void BoxGivesNothingForTextsThatDoNotParse(string type, string text, object? expected) =>
        Assert.Equal(expected, ConfigManager.Box(text, new() { ["Type"] = type }));

    [Fact]
    public void PortraitDescriptionsComeFromAColumn()
    {
        // In portrait, column 0 holds the headers, column 1 the descriptions, and records start at
        // column 2. So hp gets int from its second cell, while the blank one of id falls back to
        // string.
        var grid = new List<List<string>>
        {
            new() { "FieldOrientation=Portrait\nHeaderIndex=0\nRecordStartIndex=2\nKeyIndex=1\nHeaderParamIndex=1" },
            new() { "id", "", "a" },
            new() { "hp", "Type:int", "3" },
        };
        var d = ConfigManager.GetTypeDescriptionFromHeader(grid);
        Assert.Equal("int", d["hp"]["Type"]);
        Assert.Equal("", d["hp"]["Format"]);
        Assert.Equal("string", d["id"]["Type"]);
    }

    [Fact]
    public void ADescriptionLineWithoutAColonFails()
    {
        var noColon = WorkbookFixture.Raw(("S", [[Landscape], ["Type int"], ["id"], ["a"]]));
        Assert.Throws<FormatException>(() => new ConfigManager().ParseExcelXml(noColon));
    }
}
