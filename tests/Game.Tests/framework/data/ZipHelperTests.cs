/*
 * Checks how ZipHelper.ExtractAll treats good, damaged and unacceptable archives. It returns true
 * when every entry was extracted and false when some were refused, and throws InvalidDataException
 * if the archive is unreadable or over a limit. Each file is replaced only once its data has been
 * read in full.
 */
using MV;

namespace Game.Tests.Framework.Data;

public class ZipHelperTests : GameTest
{
    [Fact]
    public void AFileWhoseDataBreaksPartWayKeepsItsOldContent()
    {
        File.WriteAllText(DataDir + "/b.txt", "old b");
        // The digits repeat only after 1000 numbers, so the compressed data reaches well beyond
        // the bytes damaged below.
        var archive = ZipFixture.Build(("a.txt", "a"), ("b.txt", string.Concat(Enumerable.Range(0, 4000).Select(i => (i * 7919 % 1000).ToString()))));
        // damage the middle of the second entry's compressed data
        int second = archive.AsSpan(4).IndexOf("PK\u0003\u0004"u8) + 4;
        // The search skipped the first entry's signature at offset 0. Starting 200 bytes on leaves
        // the second header intact, so the error appears only while its data is being read.
        for (int i = second + 200; i < second + 260; i++) archive[i] ^= 0x5A;
        Assert.ThrowsAny<InvalidDataException>(() => ZipHelper.ExtractAll(archive, DataDir));
        // Entries before the damaged one stay extracted; there is no rollback of the whole
        // archive.
        Assert.Equal("a", File.ReadAllText(DataDir + "/a.txt"));
        Assert.Equal("old b", File.ReadAllText(DataDir + "/b.txt"));
        Assert.False(File.Exists(DataDir + "/b.txt.tmp"));
    }

    [Fact]
    public void ExtractsFilesAndFoldersAndReplacesOldFiles()
    {
        Directory.CreateDirectory(DataDir + "/config/misc");
        File.WriteAllText(DataDir + "/config/misc/shop.xml", "old and longer");
        File.WriteAllText(DataDir + "/kept.txt", "mine");

        bool complete = ZipHelper.ExtractAll(
            ZipFixture.Build(("config/misc/shop.xml", "new"), ("levels/", null), ("top.txt", "t")), DataDir);

        Assert.True(complete);
        Assert.Equal("new", File.ReadAllText(DataDir + "/config/misc/shop.xml"));
        Assert.True(Directory.Exists(DataDir + "/levels"));
        Assert.Equal("t", File.ReadAllText(DataDir + "/top.txt"));
        Assert.Equal("mine", File.ReadAllText(DataDir + "/kept.txt"));
    }

    /// <summary>
    /// Covers parent steps, both kinds of slash, rooted names, a drive prefix and a folder entry. A
    /// refused entry is skipped and the rest are still extracted.
    /// </summary>
    [Theory]
    [InlineData("../evil.txt")]
    [InlineData("..\\evil.txt")]
    [InlineData("a/../../evil.txt")]
    [InlineData("sub/../../outside/evil.txt")]
    [InlineData("/evil-root/evil.txt")]
    [InlineData("\\evil.txt")]
    [InlineData("C:/evil.txt")]
    [InlineData("../")]
    public void HostileEntriesAreRefusedBeforeAnythingIsMade(string name)
    {
        string outside = Path.GetDirectoryName(DataDir)!;
        var before = Directory.GetFileSystemEntries(outside, "*", SearchOption.AllDirectories).Length;

        bool complete = ZipHelper.ExtractAll(ZipFixture.Build((name, "x"), ("ok.txt", "fine")), DataDir);

        Assert.False(complete);
        Assert.Equal("fine", File.ReadAllText(DataDir + "/ok.txt"));
        // Counting everything under the parent folder catches stray files and folders anywhere in
        // it; the one addition is ok.txt.
        Assert.Equal(before + 1, Directory.GetFileSystemEntries(outside, "*", SearchOption.AllDirectories).Length);
        // A rooted name could land outside the counted folder, so its own location is checked too.
        Assert.False(Path.IsPathRooted(name) && File.Exists(name.Replace('\\', '/')));
    }

    [Fact]
    public void LimitsAreCheckedBeforeWriting()
    {
        var tooMany = ZipFixture.Build(("a.txt", "1"), ("b.txt", "2"), ("c.txt", "3"));
        Assert.Throws<InvalidDataException>(() => ZipHelper.ExtractAll(tooMany, DataDir, maxEntries: 2));
        // The three entries hold one byte each, so 3 exceeds the limit of 2.
        Assert.Throws<InvalidDataException>(() => ZipHelper.ExtractAll(tooMany, DataDir, maxTotalBytes: 2));
        // An empty folder shows that both limits are judged before the first entry is written.
        Assert.Empty(Directory.GetFileSystemEntries(DataDir));
        Assert.ThrowsAny<InvalidDataException>(() => ZipHelper.ExtractAll([1, 2, 3, 4], DataDir));
    }
}
