/*
 * Runs ExcelXmlDataParser.Parse on spreadsheet XML and checks the result, a dictionary from sheet
 * name to rows of cell texts. Book, Sheet and Rows wrap a fragment in a minimal workbook and
 * flatten the parsed sheet, so a case needs only its row markup and one expected string. Other
 * tests cover damaged or refused input, which must fail with InvalidDataException, and saved
 * workbooks, which must read like their originals apart from trailing blanks.
 */
using MV;

namespace Game.Tests.Framework.Config;

public class ExcelXmlDataParserTests
{
    /// <summary>
    /// The spreadsheet namespace is bound twice, as the default for elements and as ss for
    /// attributes, because a default namespace does not apply to attributes.
    /// </summary>
    private static string Book(params string[] sheets) =>
        "<?xml version=\"1.0\"?><Workbook xmlns=\"urn:schemas-microsoft-com:office:spreadsheet\" " +
        "xmlns:ss=\"urn:schemas-microsoft-com:office:spreadsheet\"><Styles/>" + string.Concat(sheets) + "</Workbook>";

    private static string Sheet(string name, string rows) =>
        $"<Worksheet ss:Name=\"{name}\"><Table ss:ExpandedColumnCount=\"9\"><Column/>{rows}</Table></Worksheet>";

    /// <summary>
    /// Joins cells with commas and rows with bars, so a blank row of one column shows as nothing
    /// between two bars: 1|2|||5 is five rows, the third and fourth of them blank.
    /// </summary>
    private static string Rows(string rows) =>
        string.Join("|", ExcelXmlDataParser.Parse(Book(Sheet("S", rows)))["S"].Select(r => string.Join(",", r)));

    /// <summary>
    /// Rows come out as wide as the rightmost column with text in the sheet: in the third case the
    /// last column holds no data and is dropped, and in the last case the empty first row is
    /// widened to two cells. Whitespace counts as text. Indices count from one, so a cell index of
    /// 3 leaves two blanks before it. A row index that points back, such as 1 after two rows, does
    /// not overwrite; the row is appended.
    /// </summary>
    [Theory]
    [InlineData("<Row><Cell><Data>a</Data></Cell><Cell><Data>b</Data></Cell></Row>", "a,b")]
    [InlineData("<Row><Cell ss:Index=\"3\"><Data>x</Data></Cell><Cell><Data>y</Data></Cell></Row>", ",,x,y")]
    [InlineData("<Row><Cell><Data>a</Data></Cell><Cell/><Cell/></Row><Row><Cell/><Cell><Data>b</Data></Cell></Row>", "a,|,b")]
    [InlineData("<Row><Cell><Data>1</Data></Cell></Row><Row><Cell><Data>2</Data></Cell></Row><Row ss:Index=\"5\"><Cell><Data>5</Data></Cell></Row>", "1|2|||5")]
    [InlineData("<Row><Cell><Data>1</Data></Cell></Row><Row><Cell><Data>2</Data></Cell></Row><Row ss:Index=\"1\"><Cell><Data>3</Data></Cell></Row>", "1|2|3")]
    [InlineData("<Row><Cell><Data> a </Data></Cell><Cell><Data><B>x</B>y</Data></Cell><Cell><Data> </Data></Cell></Row>", " a ,xy, ")]
    [InlineData("<Row/><Row><Cell ss:Index=\"2\"><Data>z</Data></Cell></Row>", ",|,z")]
    public void CellsAndRows(string rows, string expected) => Assert.Equal(expected, Rows(rows));

    [Fact]
    public void LaterSheetOfTheSameNameWinsAndOtherElementsAreIgnored()
    {
        var book = ExcelXmlDataParser.Parse(Book(
            Sheet("A", "<Row><Cell><Data>old</Data></Cell></Row>"),
            Sheet("B", ""),
            Sheet("A", "<Row><Cell><Data>new</Data></Cell></Row>")));
        Assert.Equal(["A", "B"], book.Keys.Order());
        Assert.Equal("new", book["A"][0][0]);
        // A sheet without rows still gets its entry, with an empty list.
        Assert.Empty(book["B"]);
    }

    /// <summary>
    /// The row number in a message counts from one, so the bad cell after one empty row is in row
    /// 2. Row index 0 lies before the first row and 99999999 is more than the parser accepts. The
    /// last case leaves Worksheet unclosed, so the XML itself is malformed.
    /// </summary>
    [Theory]
    [InlineData("<Worksheet><Table ss:ExpandedColumnCount=\"1\"/></Worksheet>", "ss:Name")]
    [InlineData("<Worksheet ss:Name=\"S\"/>", "sheet \"S\": no Table")]
    [InlineData("<Worksheet ss:Name=\"S\"><Table ss:ExpandedColumnCount=\"x\"/></Worksheet>", "ExpandedColumnCount")]
    [InlineData("<Worksheet ss:Name=\"S\"><Table ss:ExpandedColumnCount=\"1\"><Row/><Row><Cell ss:Index=\"b\"/></Row></Table></Worksheet>", "sheet \"S\", row 2: bad ss:Index")]
    [InlineData("<Worksheet ss:Name=\"S\"><Table ss:ExpandedColumnCount=\"1\"><Row ss:Index=\"0\"/></Table></Worksheet>", "bad ss:Index")]
    [InlineData("<Worksheet ss:Name=\"S\"><Table ss:ExpandedColumnCount=\"1\"><Row ss:Index=\"99999999\"/></Table></Worksheet>", "bad ss:Index")]
    [InlineData("<Worksheet ss:Name=\"S\">", "entity.xml")]
    public void DamageNamesTheFileAndPlace(string sheet, string message)
    {
        var ex = Assert.Throws<InvalidDataException>(() => ExcelXmlDataParser.Parse(Book(sheet), "entity.xml"));
        Assert.Contains("entity.xml", ex.Message);
        Assert.Contains(message, ex.Message);
    }

    [Fact]
    public void DeepNestingIsRefusedByName()
    {
        // A reader that recursed once per level could exhaust the stack, which .NET cannot catch,
        // so the parser has to stop at a depth limit and throw.
        var cell = string.Concat(Enumerable.Repeat("<B>", 100_000)) + string.Concat(Enumerable.Repeat("</B>", 100_000));
        var sheet = $"<Worksheet ss:Name=\"S\"><Table><Row><Cell><Data>{cell}</Data></Cell></Row></Table></Worksheet>";
        var ex = Assert.Throws<InvalidDataException>(() => ExcelXmlDataParser.Parse(Book(sheet), "entity.xml"));
        Assert.Contains("entity.xml", ex.Message);
        Assert.Contains("nested deeper than", ex.Message);
    }

    [Fact]
    public void DocumentTypeDefinitionsAreRefused()
    {
        // The entity is declared but not referred to, so the declaration alone must make Parse
        // throw.
        const string text = "<?xml version=\"1.0\"?><!DOCTYPE Workbook [<!ENTITY e \"boom\">]><Workbook/>";
        Assert.Throws<InvalidDataException>(() => ExcelXmlDataParser.Parse(text));
    }

    [Fact]
    public void PrefixedElementsAndAnAbsentColumnCountAreRead()
    {
        // Elements are matched by namespace and not by prefix: the ss sheet is read, while the
        // Worksheet from urn:other is skipped without an error although it has no Table.
        const string text = "<?xml version=\"1.0\"?><ss:Workbook xmlns:ss=\"urn:schemas-microsoft-com:office:spreadsheet\">" +
            "<ss:Worksheet ss:Name=\"S\"><ss:Table><ss:Row><ss:Cell ss:Index=\"2\"><ss:Data>b</ss:Data></ss:Cell></ss:Row>" +
            "</ss:Table></ss:Worksheet><x:Worksheet xmlns:x=\"urn:other\" ss:Name=\"Other\"/></ss:Workbook>";
        var book = ExcelXmlDataParser.Parse(text);
        Assert.Equal(["S"], book.Keys);
        Assert.Equal(["", "b"], book["S"][0]);
    }

    // Workbooks as shipped, opened in the desktop spreadsheet program and saved again as spreadsheet XML.
    [Theory]
    [InlineData("shop.xml", "shop.calc.xml")]
    [InlineData("string.xml", "string.calc.xml")]
    public void WorkbooksSavedByTheSpreadsheetProgramReadAsTheirOriginals(string original, string saved)
    {
        string fixture(string name) => File.ReadAllText(SourceDirs.Fixture("framework/config/Fixtures/" + name));
        var before = ExcelXmlDataParser.Parse(fixture(original));
        var after = ExcelXmlDataParser.Parse(fixture(saved), saved);
        Assert.Equal(before.Keys.Order(), after.Keys.Order());
        foreach (var (sheet, rows) in before)
            Assert.Equal(Trim(rows), Trim(after[sheet]));
    }

    // The program keeps no empty trailing cells or rows.
    private static List<List<string>> Trim(List<List<string>> rows)
    {
        // FindLastIndex gives -1 for a row of blanks, so Take(0) empties it and the loop below can
        // remove it if it stands at the end. Blank rows further up stay, which keeps row positions
        // part of the comparison.
        var trimmed = rows.Select(r => r.Take(r.FindLastIndex(c => c.Length > 0) + 1).ToList()).ToList();
        while (trimmed.Count > 0 && trimmed[^1].Count == 0) trimmed.RemoveAt(trimmed.Count - 1);
        return trimmed;
    }
}
