/*
 * Covers MultiLanguage, which reads a sheet with one text column per language, and
 * LanguageSwitcher, which puts those texts and a matching font into the Text components below a
 * node. MultiLanguage.Instance and LanguageSwitcher.FontMapping are shared by the tests, so the
 * constructor reloads both and Dispose resets the language and the fonts. A switch takes two
 * steps: set LanguageName, then call Refresh, either on a switcher prepared with Init or as the
 * static form that is given the root.
 */
using Engine;
using Game.Tests.Puzzle;
using MV;

namespace Game.Tests.Framework.Config;

public class LanguageTests : GameTest
{
    private const string Layout = "FieldOrientation=Landscape\nHeaderIndex=2\nRecordStartIndex=3\nKeyIndex=0";

    /// <summary>
    /// The note column and the column without a header must not show up as languages. The English
    /// text of only_zh is blank, to tell an empty entry from a missing one.
    /// </summary>
    private static readonly string Book = WorkbookFixture.Raw(("Language",
        [[Layout], [], ["key", "note", "zh", "", "en"], ["title", "", "开始", "", "Start"], ["only_zh", "", "中文", "", ""]]));

    private readonly MultiLanguage _lang = MultiLanguage.Instance;

    public LanguageTests()
    {
        // The singleton may still hold tables of an earlier test, so it is emptied before the book
        // is parsed.
        _lang.m_StringTable.Clear();
        _lang.LoadedLanguageNames.Clear();
        _lang.LanguageName = null;
        _lang.ParseExcelXml(Book);
        LanguageSwitcher.FontMapping = new() { ["zh"] = "Droid Sans Fallback", ["en"] = "DejaVu Sans" };
    }

    public override void Dispose()
    {
        _lang.LanguageName = null;
        LanguageSwitcher.FontMapping = new();
        base.Dispose();
    }

    private static Text Label(Node root, string name, string content)
    {
        var t = new Node(name, root).AddComponent<Text>();
        t.Content = content;
        return t;
    }

    [Fact]
    public void TextsAnswerInTheCurrentLanguage()
    {
        Assert.Equal(["zh", "en"], _lang.LoadedLanguageNames);
        // Null stands for no language set, an unknown key or an unknown language; an entry with a
        // blank text gives an empty string instead.
        Assert.Null(_lang.GetString("title"));
        _lang.LanguageName = "en";
        Assert.Equal("Start", _lang.GetString("title"));
        Assert.Equal("", _lang.GetString("only_zh"));
        Assert.Null(_lang.GetString("nope"));
        _lang.LanguageName = "fr";
        Assert.Null(_lang.GetString("title"));
    }

    [Fact]
    public void ASheetOfFewerThanThreeRowsFails() =>
        Assert.Throws<FormatException>(() => new MultiLanguage().ParseExcelXml(WorkbookFixture.Raw(("Language", [[Layout], []]))));

    /// <summary>
    /// The key runs from the first opening brace to the nearest closing one: {a{b}c} gives a{b, and
    /// of two placeholders only the first counts. Empty braces are found with an empty key, so only
    /// the returned flag tells them from a text without a placeholder.
    /// </summary>
    [Theory]
    [InlineData("{a}", true, "a")]
    [InlineData("x {first} y {second}", true, "first")]
    [InlineData("{a{b}c}", true, "a{b")]
    [InlineData("{}", true, "")]
    [InlineData("no key", false, "")]
    public void PlaceholdersAreTheShortestTextBetweenBraces(string text, bool found, string key)
    {
        Assert.Equal(found, LanguageSwitcher.Parse(text, out var k));
        Assert.Equal(key, k);
    }

    [Fact]
    public void TextsOnScreenFollowASwitch()
    {
        var root = new Node("Root");
        var title = Label(root, "Title", "{title}");
        var missing = Label(root, "Missing", "{gone}");
        var plain = Label(root, "Plain", "12");

        var switcher = new LanguageSwitcher();
        // Init must run while the labels still hold their placeholders. The first Refresh
        // overwrites {title}, so the later switch to en depends on the key kept from here.
        switcher.Init(root);
        _lang.LanguageName = "zh";
        switcher.Refresh();
        Assert.Equal(("开始", "Droid Sans Fallback"), (title.Content, title.Font));
        // A switcher blanks a label whose key has no entry, but leaves a text without braces and
        // its font alone.
        Assert.Equal("", missing.Content);
        Assert.Equal(("12", null), (plain.Content, plain.Font));

        _lang.LanguageName = "en";
        switcher.Refresh();
        Assert.Equal(("Start", "DejaVu Sans"), (title.Content, title.Font));
    }

    [Fact]
    public void TheStaticRefreshKeepsTextsWithoutAnEntry()
    {
        var root = new Node("Root");
        var title = Label(root, "Title", "{title}");
        var missing = Label(root, "Missing", "{gone}");
        _lang.LanguageName = "en";
        LanguageSwitcher.Refresh(root);
        Assert.Equal("Start", title.Content);
        // Unlike a switcher's Refresh, the static one keeps the placeholder when no entry exists,
        // yet still sets the font.
        Assert.Equal(("{gone}", "DejaVu Sans"), (missing.Content, missing.Font));
    }

    [Fact]
    public void AMissingFontEndsTheRefreshQuietly()
    {
        var root = new Node("Root");
        var title = Label(root, "Title", "{title}");
        var switcher = new LanguageSwitcher();
        switcher.Init(root);
        _lang.LanguageName = "en";
        // With no font mapped for en, the text must still be replaced and nothing may be thrown.
        LanguageSwitcher.FontMapping.Remove("en");
        switcher.Refresh();
        Assert.Equal("Start", title.Content);
        switcher.Clear();
        Assert.Empty(switcher.m_Mapping);
    }
}
