/*
 * Checks that StringTableLoader.parse makes one table per text column and that StringTable answers
 * from the one chosen by setCurrentTable.
 */
using MV;

namespace Game.Tests.Framework.Config;

public class StringTableTests
{
    private static List<List<string>> Grid(params string[] rows) =>
        rows.Select(r => r.Split(',').ToList()).ToList();

    [Fact]
    public void TextSheetGivesOneTablePerColumnRightOfTheId()
    {
        // Titles are in row 2 and ids in column 1. The second hello replaces the first.
        var grid = Grid(",,,", ",,,", ",id,string1,string2", ",hello,你好,hi", ",,orphan,", ",empty,,x", ",hello,再见,bye");
        var st = new StringTable { data = StringTableLoader.parse(grid, 2, 1) };
        Assert.Equal(["string1", "string2"], st.data.Keys);
        st.setCurrentTable("string1");
        Assert.Equal("再见", st.get("hello"));
        Assert.Equal("", st.get("empty"));
        Assert.Null(st.get("unknown"));
        Assert.Throws<KeyNotFoundException>(() => st.setCurrentTable("string9"));
    }

    [Fact]
    public void SheetWithoutRecordRowsIsEmpty()
    {
        // A grid that ends at its title row is merely empty; one that ends before it throws.
        Assert.Empty(StringTableLoader.parse(Grid("", "", ",id,string1"), 2, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => StringTableLoader.parse(Grid("", ""), 2, 1));
    }
}
