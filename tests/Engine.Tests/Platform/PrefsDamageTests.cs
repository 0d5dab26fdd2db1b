/*
 * Feeds the preference store bad input and blocked paths, and checks that it falls back to
 * defaults, logs the reason and keeps its values in memory. Most tests put raw XML on disk through
 * Write, read it back through Prefs and inspect the log lines gathered by the base class. The last
 * two put a folder where a file would go.
 */
using System.Text;
using Engine;

namespace Engine.Tests.Platform;

/// <summary>Damaged values and files, hostile nesting and failed saves of the preference store.</summary>
public class PrefsDamageTests : EngineTest
{
    /// <summary>
    /// Goes around the store to plant the raw text, then reloads, because values already read stay
    /// in memory until then.
    /// </summary>
    private static void Write(string content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Prefs.FilePath)!);
        File.WriteAllText(Prefs.FilePath, content);
        Prefs.Reload();
    }

    [Theory]
    [InlineData("<string key=\"k\" value=\"12\"/>", "string \"12\"")]         // wrong kind
    [InlineData("<int key=\"k\" value=\"lots\"/>", "int \"lots\"")]           // text where a number belongs
    [InlineData("<int key=\"k\" value=\"4294967296\"/>", "int \"4294967296\"")] // beyond 32 bits
    public void A_damaged_value_reads_as_the_default_and_logs_key_and_value(string entry, string found)
    {
        Write($"<prefs>{entry}</prefs>");
        Assert.Equal(5, Prefs.GetInt("k", 5));
        // The second read returns the default again but must not log again: Assert.Single below
        // allows one error for both.
        Assert.Equal(5, Prefs.GetInt("k", 5));
        var line = Assert.Single(Logged, l => l.type == LogType.Error);
        Assert.Contains("\"k\"", line.message);
        Assert.Contains(found, line.message);
    }

    [Fact]
    public void A_float_or_text_of_another_kind_is_logged_too()
    {
        Write("<prefs><int key=\"n\" value=\"3\"/><float key=\"f\" value=\"x\"/></prefs>");
        // Even a readable int is not converted to text; the kind must match. Each of the two keys
        // adds one error.
        Assert.Equal("d", Prefs.GetString("n", "d"));
        Assert.Equal(1f, Prefs.GetFloat("f", 1f));
        Assert.Equal(2, Logged.Count(l => l.type == LogType.Error));
    }

    [Fact]
    public void A_malformed_entry_is_skipped_with_its_line()
    {
        Write("<prefs>\n<int key=\"a\" value=\"1\"/>\n\n<int value=\"2\"/>\n<blob key=\"c\" value=\"3\"/>\n</prefs>");
        Assert.Equal(1, Prefs.GetInt("a"));
        Assert.Contains(Logged, l => l.type == LogType.Warning && l.message.Contains("line 4"));
        Assert.Contains(Logged, l => l.type == LogType.Warning && l.message.Contains("line 5"));
    }

    [Fact]
    public void Deep_nesting_is_refused_by_name_and_read_as_damaged()
    {
        // Deep enough to exhaust the stack of a reader that recurses per element, which in .NET
        // ends the process and cannot be caught.
        const int depth = 100_000;
        var text = new StringBuilder("<prefs><int key=\"a\" value=\"1\"/>");
        for (var i = 0; i < depth; i++) text.Append("<x>");
        for (var i = 0; i < depth; i++) text.Append("</x>");
        Write(text.Append("</prefs>").ToString());
        // The valid entry ahead of the nesting is lost too: the file is refused as a whole, not
        // kept up to the bad spot.
        Assert.False(Prefs.HasKey("a"));
        Assert.Contains(Logged, l => l.type == LogType.Error && l.message.Contains("nested deeper than"));
    }

    [Fact]
    public void A_failed_save_is_logged_keeps_the_values_and_leaves_no_temporary_file()
    {
        Prefs.SetInt("coins", 10);
        Directory.CreateDirectory(Prefs.FilePath); // the file replaced by a folder
        Prefs.Save();
        Assert.Contains(Logged, l => l.type == LogType.Error && l.message.Contains("save failed") && l.message.Contains(Prefs.FilePath));
        Assert.Equal(10, Prefs.GetInt("coins"));
        // The folder standing at the file's path must be the only entry left in the data folder,
        // which proves that no temporary file remains.
        Assert.Equal([Prefs.FilePath], Directory.GetFileSystemEntries(DataDir).Select(p => p.Replace('\\', '/')));

        Directory.Delete(Prefs.FilePath);
        Prefs.SaveIfChanged(); // still unsaved, so the next chance writes it
        Prefs.Reload();
        Assert.Equal(10, Prefs.GetInt("coins"));
    }

    [Fact]
    public void Another_programs_temporary_file_is_not_in_the_way()
    {
        // A folder with this name would block a save that insisted on writing its temporary file
        // exactly there.
        Directory.CreateDirectory(Prefs.FilePath + ".tmp");
        Prefs.SetInt("a", 1);
        Prefs.Save();
        Prefs.Reload();
        Assert.Equal(1, Prefs.GetInt("a"));
        Assert.DoesNotContain(Logged, l => l.type == LogType.Error);
    }
}
