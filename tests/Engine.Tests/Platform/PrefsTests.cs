/*
 * Covers the ordinary life of the preference store: set, save, reload, and recovery from a damaged
 * file. Reload drops what is in memory and reads the disk again, so a value seen after it was
 * really written. A damaged file reads as empty, and its content is kept under another name beside
 * the new one.
 */
using Engine;

namespace Engine.Tests.Platform;

public class PrefsTests : EngineTest
{
    [Fact]
    public void Values_survive_a_save_and_reload_with_their_types()
    {
        Prefs.SetInt("coins", 500);
        Prefs.SetFloat("volume", 0.25f);
        // Non-ASCII letters, an equals sign and a line break test the escaping: XML turns a raw
        // line break inside an attribute into a space.
        Prefs.SetString("name", "小镇 = town\n");
        Prefs.Save();
        Prefs.Reload();

        Assert.Equal(500, Prefs.GetInt("coins"));
        Assert.Equal(0.25f, Prefs.GetFloat("volume"));
        Assert.Equal("小镇 = town\n", Prefs.GetString("name"));
        // read as another type: the default
        Assert.Equal(7, Prefs.GetInt("name", 7));
        Assert.Equal("x", Prefs.GetString("coins", "x"));
        Assert.Empty(Directory.GetFiles(DataDir, "*.tmp"));
    }

    [Fact]
    public void Unsaved_changes_are_not_on_disk_and_delete_removes_keys()
    {
        Prefs.SetInt("a", 1);
        Prefs.Save();
        // Both this change and the deletion exist only in memory, so the reload undoes them: "a"
        // returns and "b" is gone.
        Prefs.SetInt("b", 2);
        Prefs.DeleteKey("a");
        Prefs.Reload();
        Assert.True(Prefs.HasKey("a"));
        Assert.False(Prefs.HasKey("b"));
    }

    [Theory]
    [InlineData("<prefs><int key=\"a\" value=\"1\"")]          // torn write
    [InlineData("not xml at all")]
    [InlineData("<!DOCTYPE x [<!ENTITY e \"boom\">]><prefs/>")] // no DTDs
    public void A_damaged_file_is_logged_and_read_as_empty(string content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Prefs.FilePath)!);
        File.WriteAllText(Prefs.FilePath, content);
        Prefs.Reload();
        Assert.False(Prefs.HasKey("a"));
        Assert.Contains(Logged, l => l.type == LogType.Error && l.message.Contains("prefs.xml"));

        Prefs.SetInt("a", 2); // the store keeps working; the damaged file is kept aside, untouched by the save
        Prefs.Save();
        Prefs.Reload();
        Assert.Equal(2, Prefs.GetInt("a"));
        var kept = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(Prefs.FilePath)!, "prefs.xml.damaged-*"));
        Assert.Equal(content, File.ReadAllText(kept));
        Assert.Contains(Logged, l => l.message.Contains(Path.GetFileName(kept)));
    }

    [Fact]
    public void One_bad_byte_keeps_the_whole_file_aside()
    {
        Prefs.SetString("account", "{\"money\":500}");
        Prefs.SetInt("level", 7);
        Prefs.Save();
        var bytes = File.ReadAllBytes(Prefs.FilePath);
        // 0xFF cannot occur in UTF-8 text, so this one byte makes the file unreadable and even the
        // intact entries are not loaded.
        bytes[bytes.Length / 2] = 0xFF;
        File.WriteAllBytes(Prefs.FilePath, bytes);
        Prefs.Reload();
        Assert.False(Prefs.HasKey("level"));

        Prefs.SetInt("level", 1);
        Prefs.Save();

        var kept = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(Prefs.FilePath)!, "prefs.xml.damaged-*"));
        // Compared as bytes, since decoding to text would replace the bad byte and hide a
        // difference.
        Assert.Equal(bytes, File.ReadAllBytes(kept));
    }

    [Fact]
    public void The_device_id_is_made_once_and_kept()
    {
        // The full name is needed: inside this namespace, Platform alone means
        // Engine.Tests.Platform.
        Engine.Platform.ResetDeviceId();
        var first = Engine.Platform.DeviceId;
        Engine.Platform.ResetDeviceId();
        // The second reset gives the same id back, so it must have been read from where the first
        // one was stored and not made anew.
        Assert.Equal(first, Engine.Platform.DeviceId);
        Assert.Equal(32, first.Length);
    }
}
