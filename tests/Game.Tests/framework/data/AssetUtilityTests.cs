/*
 * Covers the path of an asset bundle on each platform, the copying of a folder tree, and the
 * unscrambling of marked data. Platform.Id is changed here, which is why the class builds on
 * PlatformTest, whose Dispose puts it back.
 */
using System.Text;
using Engine;
using MV;

namespace Game.Tests.Framework.Data;

public class AssetUtilityTests : PlatformTest
{
    [Theory]
    [InlineData(RuntimePlatform.Android, "abs_android/")]
    [InlineData(RuntimePlatform.OSXPlayer, "abs_osx/")]
    [InlineData(RuntimePlatform.WindowsEditor, "abs_windows/")]
    [InlineData(RuntimePlatform.IPhonePlayer, "abs_ios/")]
    [InlineData(RuntimePlatform.LinuxPlayer, "")]
    public void BundlePathPerPlatform(RuntimePlatform platform, string middle)
    {
        Platform.Id = platform;
        // The data path already ends in a slash, so a platform folder is preceded by two, as in
        // "//abs_android/ui.bundle"; the comparison is textual and needs both.
        string expected = PathHelper.GetPersistentDataPath() + (middle.Length > 0 ? "/" + middle : "") + "ui.bundle";
        Assert.Equal(expected, AssetBundlePathHelper.GetPath("ui.bundle"));
    }

    [Fact]
    public void DirectoryCopyKeepsTheTreeAndOverwrites()
    {
        string src = DataDir + "/res";
        // The inner folder repeats the source folder's name, so deriving target paths by replacing
        // "res" in the text would misplace x.txt.
        Directory.CreateDirectory(src + "/a/res");
        File.WriteAllText(src + "/a/res/x.txt", "1");
        File.WriteAllText(src + "/top.txt", "2");
        Directory.CreateDirectory(DataDir + "/out");
        File.WriteAllText(DataDir + "/out/top.txt", "old");

        DirectoryCopy.Copy(src, DataDir + "/out");

        Assert.Equal("1", File.ReadAllText(DataDir + "/out/a/res/x.txt"));
        Assert.Equal("2", File.ReadAllText(DataDir + "/out/top.txt"));
    }

    [Fact]
    public void DecryptionUnscramblesOnlyMarkedData()
    {
        // The 31-character marker and 33 further bytes form a 64-byte header, which Decryption
        // removes from the array.
        var header = Encoding.ASCII.GetBytes("Morvalen Encryption v2014.11.28").Concat(new byte[33]).ToArray();
        var scrambler = new DataEncryption();
        var marked = header.Concat(new byte[] { 0x5A ^ 1, 0x5A ^ 2 }).ToArray();
        // IsDecrypted is true for data that still carries the marker; a cut-off marker gives
        // false.
        Assert.True(scrambler.IsDecrypted(marked));
        scrambler.Decryption(ref marked);
        Assert.Equal(new byte[] { 1, 2 }, marked);

        // Unmarked data must pass through unchanged.
        var plain = new byte[] { 1, 2, 3 };
        scrambler.Decryption(ref plain);
        Assert.Equal(new byte[] { 1, 2, 3 }, plain);
        Assert.False(scrambler.IsDecrypted(Encoding.ASCII.GetBytes("Morvalen")));
        Assert.Equal('a' + 'b', DataEncryption.CalcKeyInt("ab"));
    }
}
