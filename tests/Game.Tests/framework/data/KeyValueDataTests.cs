/*
 * Checks the XML store that keeps typed values in one dictionary per section. Tests fill or parse
 * a KeyValueData, save it and read it back through a second instance or as raw text. Parsing adds
 * to what is in memory, and a missing file changes nothing, whereas a damaged one throws.
 */
using MV;

namespace Game.Tests.Framework.Data;

public class KeyValueDataTests : GameTest
{
    private string FilePath => DataDir + "/user/doc.txt";

    [Fact]
    public void EverySectionSurvivesARoundTrip()
    {
        var doc = new KeyValueData();
        doc.Int["i"] = -3;
        // Markup characters, quotes and non-ASCII text must be escaped and encoded so that they
        // return intact.
        doc.String["s"] = "文 <&>\"";
        doc.Bool["b"] = true;
        doc.Float["f"] = 0.1f;
        doc.Double["d"] = 1e-300;
        doc.DictStringString["dd"] = new() { ["x"] = "1", ["y"] = "" };
        doc.ListString["l"] = ["b", "a"];
        // An empty list under a key is still an entry and must come back as an empty list.
        doc.ListString["empty"] = [];
        doc.ListDictStringString["ld"] = [new() { ["k"] = "v" }, new()];
        doc.Save(FilePath);

        var back = new KeyValueData();
        back.Load(FilePath);
        Assert.Equal(doc.Int, back.Int);
        Assert.Equal(doc.String, back.String);
        Assert.Equal(doc.Bool, back.Bool);
        Assert.Equal(doc.Float, back.Float);
        Assert.Equal(doc.Double, back.Double);
        Assert.Equal(doc.DictStringString, back.DictStringString);
        Assert.Equal(doc.ListString, back.ListString);
        Assert.Equal(doc.ListDictStringString, back.ListDictStringString);
    }

    [Fact]
    public void SectionsAreWrittenInOrderAndEmptyOnesLeftOut()
    {
        var doc = new KeyValueData();
        // Filled before String but written after it: the section order is fixed, not the order of
        // filling.
        doc.ListString["l"] = [];
        doc.String["ResourceVer"] = "13";
        doc.Save(FilePath);
        // Line breaks and indentation are stripped so that only the elements and their order are
        // compared.
        var text = File.ReadAllText(FilePath).Replace("\r", "").Replace("\n", "").Replace("  ", "");
        Assert.Equal("<Root><string><kv key=\"ResourceVer\" val=\"13\" /></string><list_string><list key=\"l\" /></list_string></Root>", text);

        doc.Clear();
        doc.Save(FilePath);
        Assert.Equal("<Root />", File.ReadAllText(FilePath).Trim());
    }

    [Fact]
    public void ParseMergesAndALaterSectionHidesAnEarlierOne()
    {
        var doc = new KeyValueData();
        doc.String["kept"] = "1";
        doc.Parse("<Root><int><kv key=\"a\" val=\"1\"/></int><int><x key=\"b\" val=\"2\"/></int><bool><kv key=\"t\" val=\"TRUE\"/></bool></Root>");
        // The second int section replaces the first, so a is gone. The entry's element name, here
        // x, is not checked.
        Assert.Equal(new Dictionary<string, int> { ["b"] = 2 }, doc.Int);
        Assert.True(doc.Bool["t"]);
        Assert.Equal("1", doc.String["kept"]);

        doc.Load(DataDir + "/missing.txt");
        Assert.Equal("1", doc.String["kept"]);
    }

    /// <summary>
    /// A bad bool, a bad int, a missing val, cut-off XML and a DOCTYPE all surface as one exception
    /// type whose message holds the path.
    /// </summary>
    [Theory]
    [InlineData("<Root><bool><kv key=\"b\" val=\"yes\"/></bool></Root>")]
    [InlineData("<Root><int><kv key=\"i\" val=\"1.5\"/></int></Root>")]
    [InlineData("<Root><string><kv key=\"s\"/></string></Root>")]
    [InlineData("<Root><string>")]
    [InlineData("<!DOCTYPE Root [<!ENTITY e \"x\">]><Root/>")]
    public void DamagedFileFailsNamingIt(string text)
    {
        Directory.CreateDirectory(DataDir + "/user");
        File.WriteAllText(FilePath, text);
        var ex = Assert.Throws<InvalidDataException>(() => new KeyValueData().Load(FilePath));
        Assert.Contains(FilePath, ex.Message);
    }
}
