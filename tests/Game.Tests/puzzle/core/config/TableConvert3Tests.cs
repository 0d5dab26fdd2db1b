/*
 * Pins how TableConvert3.exe turns a grid of strings into objects stored by id. The number passed
 * is the index of the header row, whose names pick the field or property that each column fills.
 */
namespace Game.Tests.Puzzle.Core.Config;

public class TableConvert3Tests
{
    private class Row
    {
        public string id = "";
        public int count = 0;
        public float weight { get; set; }
        public bool on = false;
    }

    private sealed class Special : Row;

    private static List<List<string>> Grid(params string[] rows) => rows.Select(r => r.Split(',').ToList()).ToList();

    [Fact]
    public void EveryRowBecomesAnObjectKeyedByItsId()
    {
        var result = new Dictionary<string, Row>();
        // With the header at row 1 the note row is skipped, and the last row adds nothing because
        // its id is empty.
        TableConvert3.exe(Grid("note,,,", "id,count,weight,on", "a,3,0.5,true", "b,x,2,FALSE", ",9,9,true"), 1, result);
        Assert.Equal(["a", "b"], result.Keys);
        Assert.Equal((3, 0.5f, true), (result["a"].count, result["a"].weight, result["a"].on));
        Assert.Equal((0, 2f, false), (result["b"].count, result["b"].weight, result["b"].on)); // "x" is no number: left as it was
    }

    [Fact]
    public void TheSecondFormStoresObjectsOfOneTypeAsAnother()
    {
        var result = new Dictionary<string, Row>();
        TableConvert3.exe<Row, Special>(Grid("id,count", "s,1"), 0, result);
        Assert.IsType<Special>(result["s"]);
        // The first call already stored "s", so a repeated id throws instead of replacing the
        // object.
        Assert.Throws<ArgumentException>(() => TableConvert3.exe<Row, Special>(Grid("id,count", "s,2"), 0, result));
    }
}
