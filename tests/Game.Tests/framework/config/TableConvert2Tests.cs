/*
 * Exercises the overloads of TableConvert2.exe, which turn a text grid with a title row at a given
 * index into records of title to text. The dictionary forms key records by id and reject
 * duplicates, while the list form needs no id and keeps repeats. A target passed in loses its
 * former content.
 */
using MV;

namespace Game.Tests.Framework.Config;

public class TableConvert2Tests
{
    private static List<List<string>> Grid(params string[] rows) =>
        rows.Select(r => r.Split(',').ToList()).ToList();

    [Fact]
    public void TitlesAreTrimmedRightmostWinsAndIdStaysUntrimmed()
    {
        // Both outer titles trim to Name, so b from the right column beats a. The text u has no
        // title and the third record row no id, so both are dropped.
        var grid = Grid("note,,,", "x,,,", "id, Name ,,Name", "1,a,u,b", ",skipped,,", " 2,c,,d");
        var table = TableConvert2.exe(grid, 2);
        Assert.Equal(["1", " 2"], table.Keys);
        Assert.Equal(new Dictionary<string, string> { ["id"] = "1", ["Name"] = "b" }, table["1"]);
        Assert.Equal("d", table[" 2"]["Name"]);
    }

    [Fact]
    public void DictionaryFormRejectsDuplicateAndMissingIds()
    {
        var dup = Assert.Throws<ArgumentException>(() => TableConvert2.exe(Grid("", "", "id,v", "1,a", "1,b"), 2, "shop.xml, sheet Shop"));
        // Rows are counted from one in the message: the second "1" is at index 4, hence row 5.
        Assert.Contains("\"shop.xml, sheet Shop\" has the id \"1\" twice (again in row 5)", dup.Message);

        // A missing id column fails only once there is a record to key.
        Assert.Empty(TableConvert2.exe(Grid("", "", "key,v"), 2));
        Assert.Throws<KeyNotFoundException>(() => TableConvert2.exe(Grid("", "", "key,v", "1,a"), 2));
        Assert.Throws<ArgumentOutOfRangeException>(() => TableConvert2.exe(Grid("", "id"), 2));
    }

    [Fact]
    public void DictionaryFormReplacesTheTargetsContent()
    {
        var target = new Dictionary<string, Dictionary<string, string>> { ["old"] = new() };
        TableConvert2.exe(Grid("", "", "id", "n"), 2, target);
        Assert.Equal(["n"], target.Keys);
    }

    [Fact]
    public void ListFormKeepsOrderAndDuplicatesAndSkipsRowsWithOnlyUntitledText()
    {
        var list = new List<Dictionary<string, string>> { new() };
        TableConvert2.exe(Grid("", "", "a,,b", "1,x,2", ",note,", "1,,2"), 2, list);
        Assert.Equal(2, list.Count);
        Assert.All(list, r => Assert.Equal(new Dictionary<string, string> { ["a"] = "1", ["b"] = "2" }, r));
    }
}
