namespace Engine.Desktop.Tests;

[Collection(DesktopCollection.Name)]
public class FontFinderTests
{
    private static readonly FontRequirement Missing = new("No Such Sans", "NoSuchSans.ttf", "fonts-nosuch", ["/nonexistent/NoSuchSans.ttf"]);

    [Fact]
    public void A_missing_font_names_the_package_to_install()
    {
        var finder = new FontFinder(_ => null);
        // Emptying KnownPaths keeps an installed Chinese font from being found, so both
        // requirements fail and their packages must appear in one command.
        var ex = Assert.Throws<FontNotFoundException>(() => finder.FindAll([Missing, FontRequirement.Chinese with { KnownPaths = [] }]));
        Assert.Contains("No Such Sans", ex.Message);
        Assert.Contains("sudo apt-get install fonts-nosuch fonts-droid-fallback", ex.Message);
    }

    [Fact]
    public void A_fontconfig_match_of_another_font_or_a_collection_is_not_taken()
    {
        var dir = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var other = Path.Combine(dir, "DejaVuSans.ttf");
            var collection = Path.Combine(dir, "NoSuchSans.ttc");
            var known = Path.Combine(dir, "NoSuchSans.ttf");
            File.WriteAllText(other, "");
            File.WriteAllText(collection, "");
            // The file name equals the collection's, so a mismatched name cannot be why it is
            // refused. The known path is written only later, which leaves nothing to fall back on
            // until then.
            var req = Missing with { FileName = "NoSuchSans.ttc", KnownPaths = [known] };

            Assert.Null(new FontFinder(_ => other).Find(Missing));
            Assert.Null(new FontFinder(_ => collection).Find(req));
            File.WriteAllText(known, "");
            Assert.Equal(known, new FontFinder(_ => other).Find(req));
        }
        finally { Directory.Delete(dir, true); }
    }
}
