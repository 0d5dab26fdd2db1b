/*
 * Checks which folder holds persistent data on each platform. Desktop platforms use a
 * PersistentData folder inside or beside the install folder, apart from Linux, which like Android
 * uses the data path given.
 */
using Engine;
using MV;

namespace Game.Tests.Framework.Data;

public class PathHelperTests : PlatformTest
{
    [Theory]
    [InlineData(RuntimePlatform.LinuxPlayer, "{data}/")]
    [InlineData(RuntimePlatform.Android, "{data}/")]
    [InlineData(RuntimePlatform.WindowsPlayer, "{install}/../PersistentData/")]
    [InlineData(RuntimePlatform.OSXEditor, "{install}/../PersistentData/")]
    [InlineData(RuntimePlatform.OSXPlayer, "{install}/PersistentData/")]
    public void DataFolderPerPlatform(RuntimePlatform platform, string expected)
    {
        Platform.Id = platform;
        Assert.Equal(expected.Replace("{data}", DataDir).Replace("{install}", InstallDir), PathHelper.GetPersistentDataPath());
    }

    [Fact]
    public void EndsInExactlyOneSlash()
    {
        // The configured path already ends in a slash, and a second one must not be added.
        AppPaths.Override(persistentDataPath: DataDir + "/");
        Assert.Equal(DataDir + "/", PathHelper.GetPersistentDataPath());
    }
}
