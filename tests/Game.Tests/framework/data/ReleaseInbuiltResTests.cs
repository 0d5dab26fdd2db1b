/*
 * Exercises the unpacking of the shipped archive into the data folder at start-up. Exe compares
 * the version recorded in a flag file, and the released files themselves, with the archive; it
 * returns true if a release begins. The work then finishes over later frames, sets IsDone and
 * calls OnComplete, and only a complete release records the version. The constructor writes a
 * small archive before each test, and helpers set up the disk state that Exe will judge.
 */
using Engine;
using MV;

namespace Game.Tests.Framework.Data;

public class ReleaseInbuiltResTests : GameTest
{
    private string FlagFile => PathHelper.GetPersistentDataPath() + "/user/flag_unzip_res.txt";
    private string Archive => InstallDir + "/StreamingAssets/PersistentData.zip";

    public ReleaseInbuiltResTests()
    {
        Directory.CreateDirectory(InstallDir + "/StreamingAssets");
        // The second entry is a folder, which has no content.
        File.WriteAllBytes(Archive, ZipFixture.Build(("config/misc/string.xml", "texts"), ("level/", null)));
    }

    private ReleaseInbuiltRes Release(Action? onComplete = null) =>
        new() { Version = "13", FlagFilePath = FlagFile, OnComplete = onComplete };

    /// <summary>
    /// Ten frames are the limit, so a release that never ends fails the test instead of hanging it.
    /// </summary>
    private static void RunUntilDone(ReleaseInbuiltRes release)
    {
        for (int i = 0; i < 10 && !release.IsDone; i++) Runtime.Step();
        Assert.True(release.IsDone);
    }

    /// <summary>
    /// The extra text lands inside the string section, or stands beside the version entry when it
    /// is a kv element.
    /// </summary>
    private void WriteFlag(string version, string extra = "")
    {
        Directory.CreateDirectory(DataDir + "/user");
        File.WriteAllText(FlagFile, $"<Root><string><kv key=\"ResourceVer\" val=\"{version}\"/>{extra}</string></Root>");
    }

    /// <summary>
    /// Gives null when the flag file or its version entry is missing.
    /// </summary>
    private string? RecordedVersion()
    {
        var kv = new KeyValueData();
        kv.Load(FlagFile);
        return kv.String.GetValueOrDefault("ResourceVer");
    }

    [Fact]
    public void FirstStartReleasesOnALaterFrameAndRecordsTheVersion()
    {
        int completed = 0;
        var release = Release(() => completed++);
        // True means only that work has begun; neither the callback nor IsDone may come before a
        // later frame.
        Assert.True(release.Exe());
        Assert.Equal(0, completed);
        Assert.False(release.IsDone);

        RunUntilDone(release);
        Assert.Equal(1, completed);
        Assert.Equal("texts", File.ReadAllText(DataDir + "/config/misc/string.xml"));
        Assert.True(Directory.Exists(DataDir + "/level"));
        Assert.Equal("13", RecordedVersion());

        var again = Release(() => completed++);
        Assert.False(again.Exe());
        Assert.True(again.IsDone);
        // With nothing to release, OnComplete is called within Exe itself, so callers must have
        // set it beforehand.
        Assert.Equal(2, completed);
    }

    /// <summary>
    /// Versions are compared as exact text: "013" and "13 " differ from "13" although they read as
    /// the same number.
    /// </summary>
    [Theory]
    [InlineData("12", true)]
    [InlineData("13", false)]
    [InlineData("013", true)]
    [InlineData("13 ", true)]
    public void ReleasesWhenTheRecordedVersionDiffersAsText(string recorded, bool expected)
    {
        // The archive's file is already whole on disk, so the version alone decides. The absent
        // level folder does not trigger a release.
        WriteReleased("config/misc/string.xml", "texts");
        WriteFlag(recorded);
        Assert.Equal(expected, Release().Exe());
    }

    private void WriteReleased(string name, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(DataDir + "/" + name)!);
        File.WriteAllText(DataDir + "/" + name, text);
    }

    [Theory]
    [InlineData("config/level/001.tmx", null)]       // deleted
    [InlineData("config/level/001.tmx", "<map")]     // cut short
    [InlineData("config/misc/string.xml", "textz")]  // same length, other bytes
    public void MissingOrDamagedReleasedFilesAreReleasedAgainAndTheUsersFilesKept(string name, string? damage)
    {
        // Replaces the constructor's archive with two files, so that one can be damaged while the
        // other shows whether whole files are left alone.
        File.WriteAllBytes(Archive, ZipFixture.Build(("config/misc/string.xml", "texts"), ("config/level/001.tmx", "<map/>")));
        WriteFlag("13");
        WriteReleased("config/misc/string.xml", "texts");
        WriteReleased("config/level/001.tmx", "<map/>");
        // These two files are not in the archive, so a repair must neither change nor remove them.
        WriteReleased("user/common.txt", "Account_Money = 9");
        WriteReleased("config/level/999.tmx", "mine");
        Assert.False(Release().Exe()); // whole: nothing to do

        if (damage == null) File.Delete(DataDir + "/" + name);
        else WriteReleased(name, damage);
        // Backdating the undamaged file reveals any rewrite, since writing even identical bytes
        // would move its time.
        var other = name.EndsWith(".tmx") ? "config/misc/string.xml" : "config/level/001.tmx";
        var otherTime = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        File.SetLastWriteTimeUtc(DataDir + "/" + other, otherTime);
        var release = Release();
        Assert.True(release.Exe());
        RunUntilDone(release);

        Assert.Equal("texts", File.ReadAllText(DataDir + "/config/misc/string.xml"));
        Assert.Equal("<map/>", File.ReadAllText(DataDir + "/config/level/001.tmx"));
        Assert.Equal(otherTime, File.GetLastWriteTimeUtc(DataDir + "/" + other)); // only the damaged one is written
        Assert.Equal("Account_Money = 9", File.ReadAllText(DataDir + "/user/common.txt"));
        Assert.Equal("mine", File.ReadAllText(DataDir + "/config/level/999.tmx"));
        // The log has to name the damaged file, so that a repair can be traced.
        Assert.Contains(Logged, m => m.Contains("released again") && m.Contains(name));
        // The repaired state must count as whole, or every start would release again.
        Assert.False(Release().Exe());
    }

    [Fact]
    public void AfterAHotUpdateOnlyMissingFilesAreReleasedAgain()
    {
        File.WriteAllBytes(Archive, ZipFixture.Build(("config/misc/string.xml", "texts"), ("config/level/001.tmx", "<map/>")));
        WriteFlag("13");
        WriteReleased("config/misc/string.xml", "updated texts");
        // With this file present, content that differs from the archive counts as an update.
        // Without that distinction the repair would put the old shipped texts back.
        WriteReleased("user/update/local_version_info.txt", "<Root/>");
        var release = Release();
        Assert.True(release.Exe());
        RunUntilDone(release);
        Assert.Equal("updated texts", File.ReadAllText(DataDir + "/config/misc/string.xml"));
        Assert.Equal("<map/>", File.ReadAllText(DataDir + "/config/level/001.tmx"));
    }

    [Fact]
    public void OtherFlagEntriesSurviveTheRecord()
    {
        // Recording the version has to read the flag file first and change one entry; writing a
        // fresh document would drop "other".
        WriteFlag("12", "<kv key=\"other\" val=\"x\"/>");
        var release = Release();
        Assert.True(release.Exe());
        RunUntilDone(release);
        var kv = new KeyValueData();
        kv.Load(FlagFile);
        Assert.Equal("13", kv.String["ResourceVer"]);
        Assert.Equal("x", kv.String["other"]);
    }

    /// <summary>
    /// An unreadable flag file counts as no record: it starts a release and is then replaced by a
    /// good one. The last row has valid XML but a value that is not an int.
    /// </summary>
    [Theory]
    [InlineData("<Root><string><kv key=\"ResourceVer\"")]
    [InlineData("")]
    [InlineData("<Root><int><kv key=\"n\" val=\"x\"/></int></Root>")]
    public void DamagedFlagFileMeansRelease(string text)
    {
        Directory.CreateDirectory(DataDir + "/user");
        File.WriteAllText(FlagFile, text);
        var release = Release();
        Assert.True(release.Exe());
        RunUntilDone(release);
        Assert.Equal("13", RecordedVersion());
    }

    /// <summary>
    /// A failed release still sets IsDone and calls OnComplete, so start-up is not left waiting.
    /// Because no version is recorded, the next Exe tries again.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("damaged")]
    [InlineData("hostile")]
    public void FailedReleaseFinishesButRecordsNothing(string fault)
    {
        switch (fault)
        {
            case "missing": File.Delete(Archive); break;
            case "damaged": File.WriteAllBytes(Archive, [0x50, 0x4b, 1, 2, 3]); break;
            // One entry leads outside the target folder. Refusing it makes the release incomplete,
            // even though a.txt is acceptable.
            case "hostile": File.WriteAllBytes(Archive, ZipFixture.Build(("../x.txt", "x"), ("a.txt", "a"))); break;
        }
        int completed = 0;
        var release = Release(() => completed++);

        Assert.True(release.Exe());
        RunUntilDone(release);

        Assert.Equal(1, completed);
        Assert.False(File.Exists(FlagFile));
        Assert.Contains(Logged, m => m.StartsWith("MorvalenDebug:") || m.Contains("x.txt"));
        Assert.True(Release().Exe());
    }

    /// <summary>
    /// Starts the release from a component's Start, so Exe is called while a frame is being
    /// processed rather than between steps.
    /// </summary>
    private sealed class StartUp : Component
    {
        public ReleaseInbuiltRes? Release;
        public bool Completed;

        protected override void Start()
        {
            Release = new ReleaseInbuiltRes { Version = "13", FlagFilePath = MV.PathHelper.GetPersistentDataPath() + "/user/flag_unzip_res.txt" };
            Release.OnComplete = () => Completed = true;
            Release.Exe();
        }
    }

    [Fact]
    public void RunsFromASceneNodeAtStart()
    {
        var start = new Node("Loading").AddComponent<StartUp>();
        // Three frames leave room for Start to run and for the release to finish afterwards.
        Runtime.Step(3);
        Assert.True(start.Completed);
        Assert.NotNull(Node.FindActive(ReleaseInbuiltRes.Unzipper.NodeName));
        Assert.Equal("13", RecordedVersion());
    }

    [Fact]
    public void DefaultsPointAtTheShippedArchiveAndTheUpdateFlag()
    {
        var release = new ReleaseInbuiltRes();
        Assert.Equal(Archive, release.SrcPath);
        Assert.Equal(DataDir + "/", release.DstDirPath);
        // The data path ends in a slash and the flag's relative part begins with one, hence the
        // double slash in this textual comparison.
        Assert.Equal(DataDir + "//user/update/unzip_flag.txt", release.FlagFilePath);
        Assert.Equal("2021.10.29", release.Version);
    }
}
