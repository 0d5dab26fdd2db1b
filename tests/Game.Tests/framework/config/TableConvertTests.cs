/*
 * Checks TableConvert, which takes its layout parameters from the first cell of a grid and returns
 * records by key. Landscape makes one record per row, portrait one per column.
 */
using MV;

namespace Game.Tests.Framework.Config;

public class TableConvertTests
{
    private static List<List<string>> Grid(string first, params string[] rows) =>
        new[] { new List<string> { first } }.Concat(rows.Select(r => r.Split(',').ToList())).ToList();

    [Fact]
    public void LandscapeKeysRowsByTheFirstColumn()
    {
        // The parameter cell is row 0, so the headers are in row 1. The key a occurs twice and the
        // later row wins, giving 3 and not 1.
        var grid = Grid("FieldOrientation=Landscape\nHeaderIndex=1\nRecordStartIndex=2\nKeyIndex=0", "key,hp", "a,1", "b,2", "a,3");
        var t = TableConvert.ToWithKey(grid);
        Assert.Equal(["a", "b"], t.Keys);
        Assert.Equal("3", t["a"]["hp"]);
    }

    [Fact]
    public void PortraitKeysColumnsByRowOne()
    {
        // Row 1 supplies the keys. Column 2 has none, so its 9 is dropped, and the last row has no
        // header, so x, y and z are dropped.
        var grid = Grid("FieldOrientation=Portrait\nHeaderIndex=0\nRecordStartIndex=1\nKeyIndex=1", "key,a,,b", "hp,1,9,2", ",x,y,z");
        var t = TableConvert.ToWithKey(grid);
        Assert.Equal(["a", "b"], t.Keys);
        Assert.Equal(new Dictionary<string, string> { ["key"] = "b", ["hp"] = "2" }, t["b"]);
    }

    /// <summary>
    /// KeyIndex is missing, HeaderIndex is no number, or a line lacks its equals sign. The
    /// exception type is left open.
    /// </summary>
    [Theory]
    [InlineData("FieldOrientation=Landscape\nHeaderIndex=1\nRecordStartIndex=2")]
    [InlineData("FieldOrientation=Landscape\nHeaderIndex=x\nRecordStartIndex=2\nKeyIndex=0")]
    [InlineData("FieldOrientation\nHeaderIndex=1")]
    public void MissingOrBadParametersFail(string param) =>
        Assert.ThrowsAny<Exception>(() => TableConvert.ToWithKey(Grid(param, "k", "a", "b")));

    [Fact]
    public void UnknownOrientationAndTinyGridsAreEmpty()
    {
        Assert.Empty(TableConvert.ToWithKey(Grid("FieldOrientation=Diagonal\nHeaderIndex=1\nRecordStartIndex=2\nKeyIndex=0", "k", "a")));
        Assert.Empty(TableConvert.ProcessLandscape(Grid("", "k"), 0, 1, 2));
        Assert.Empty(TableConvert.ProcessPortrait(Grid(""), 1, 0, 1));
    }
}
