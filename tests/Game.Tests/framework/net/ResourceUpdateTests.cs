/*
 * Runs the whole resource update against a loopback server: release of the built-in archive,
 * version document, firmware check, choice of changed archives, download, extraction and the new
 * local version file. Helpers write the served document and the local version file, and Run drives
 * an update to one of its ends while the fields collect what its callbacks report. Tests then
 * compare progress texts, request counts and files on disk. A recurring rule is that a failed
 * update leaves the local version file as it was.
 */
using System.Security;
using Engine;
using Game.Tests.Framework.Data;
using Microsoft.AspNetCore.Http;
using MV;
using MV.ResourceUpdate;
using Update = MV.ResourceUpdate.ResourceUpdate;

namespace Game.Tests.Framework.Net;

public class ResourceUpdateTests : GameTest, IClassFixture<LoopbackHttpServer>
{
    private readonly LoopbackHttpServer _http;
    private readonly List<string> _texts = new();
    private readonly List<float> _fractions = new();
    /// <summary>
    /// Stays null unless the update asks for another application version, which Run treats as an
    /// end of its own.
    /// </summary>
    private FirmwareInfo? _firmware;
    private string LocalFile => PathHelper.GetPersistentDataPath() + "/user/update/local_version_info.txt";

    /// <summary>
    /// Resets the shared server so that request counts start from zero, and writes the flag file
    /// that keeps the release step out of the tests that don't want it.
    /// </summary>
    public ResourceUpdateTests(LoopbackHttpServer http)
    {
        _http = http;
        _http.Reset();
        // the built-in archive counts as released
        var flag = new KeyValueData();
        flag.String["ResourceVer"] = "2021.10.29";
        flag.Save(PathHelper.GetPersistentDataPath() + "/user/update/unzip_flag.txt");
    }

    /// <summary>
    /// Builds the resource list in the form used by both the served document and the local file.
    /// Only the URL is escaped, so keys, versions and paths must hold no characters special to XML.
    /// </summary>
    private static string Resources(params (string key, string url, string version, string path)[] rs) =>
        "<list_dict_string_string><list key=\"Resources\">" + string.Concat(rs.Select(r =>
            $"<dict><kv key=\"Key\" val=\"{r.key}\"/><kv key=\"URL\" val=\"{SecurityElement.Escape(r.url)}\"/>" +
            $"<kv key=\"Version\" val=\"{r.version}\"/><kv key=\"LocalPath\" val=\"{r.path}\"/></dict>")) + "</list></list_dict_string_string>";

    /// <summary>
    /// Points each resource at "/&lt;key&gt;.zip" on the server. The archive itself is not served
    /// here: a test that expects a download has to add that route, or the request gets a 404.
    /// </summary>
    private void ServeDocument(string firmware, params (string key, string version, string path)[] rs) =>
        _http.Serve("/version.xml", System.Text.Encoding.UTF8.GetBytes(
            "<Root><dict_string_string><dict key=\"Firmware\"><kv key=\"Version\" val=\"" + firmware + "\"/>" +
            "<kv key=\"Message\" val=\"新版本\"/><kv key=\"DownloadUrl\" val=\"https://example.com/app\"/></dict></dict_string_string>" +
            Resources(rs.Select(r => (r.key, _http.Url("/" + r.key + ".zip"), r.version, r.path)).ToArray()) + "</Root>"));

    /// <summary>
    /// Records the given versions as already installed. The URLs differ from those in the served
    /// document, so the tests also show that a changed URL alone starts no download.
    /// </summary>
    private void WriteLocal(params (string key, string version)[] rs)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(LocalFile)!);
        File.WriteAllText(LocalFile, "<Root>" + Resources(rs.Select(r => (r.key, "u", r.version, r.key)).ToArray()) + "</Root>");
    }

    private Dictionary<string, string> LocalVersions()
    {
        var kv = new KeyValueData();
        kv.Load(LocalFile);
        // ToDictionary throws on a repeated key, so a resource recorded twice fails the test.
        return VersionDataParser.ReadResources(kv).ToDictionary(r => r.Id, r => r.Version);
    }

    /// <summary>
    /// Starts an update and steps the engine until it is done, has an error or asks for new
    /// firmware. An update that stopped for firmware is returned with IsDone still false.
    /// </summary>
    private Update Run(string firmware = "1.0", int maxRestarts = 3)
    {
        var update = new Update
        {
            UpdateInfoUrl = _http.Url("/version.xml"),
            FirmwareVersion = firmware,
            RetryInterval = 0.1f,
            MaxRestarts = maxRestarts,
            OnNeedToUpdateFirmware = f => _firmware = f,
            OnChangedProgressText = _texts.Add,
            OnChangedDownloadResourcesProgress = _fractions.Add,
        };
        update.Start();
        StepUntil(() => update.IsDone || update.Error != null || _firmware != null, "the update to end");
        // A few more frames give work that wrongly goes on after the end a chance to show in the
        // texts and request counts.
        Runtime.Step(5);
        return update;
    }

    private string Data(string path) => File.ReadAllText(PathHelper.GetPersistentDataPath() + path);

    [Fact]
    public void AnUpToDateFolderDownloadsNothingAndKeepsItsVersionFile()
    {
        WriteLocal(("a", "1"));
        var before = File.ReadAllText(LocalFile);
        ServeDocument("1.0", ("a", "1", "a"));
        var update = Run();
        Assert.True(update.IsDone);
        Assert.Equal([Update.TextChecking, Update.TextUpToDate], _texts);
        Assert.Equal(0, _http.Count("/a.zip"));
        // The file is compared as text, so even a rewrite with the same versions in another layout
        // would fail.
        Assert.Equal(before, File.ReadAllText(LocalFile));
    }

    [Fact]
    public void AVersionDocumentThatNeverComesEndsTheUpdateAfterItsAttempts()
    {
        var update = new Update
        {
            UpdateInfoUrl = _http.Url("/version.xml"), // not served
            FirmwareVersion = "1.0",
            RetryInterval = 0.1f,
            VersionCheckAttempts = 4,
            OnNeedToUpdateFirmware = f => _firmware = f,
            OnChangedProgressText = _texts.Add,
        };
        update.Start();
        StepUntil(() => update.Error != null, "the update to give up");
        // Ten retry intervals pass after the error, enough for a fifth request to show up if the
        // update had not stopped.
        Runtime.Advance(1);
        Assert.False(update.IsDone);
        Assert.Equal(4, _http.Count("/version.xml"));
        // Four attempts make three retries, since the first is not announced as one.
        Assert.Equal(3, _texts.Count(t => t == Update.TextRetrying));
        Assert.Equal(Update.TextCheckFailed, _texts[^1]);
    }

    [Fact]
    public void TheBuiltInArchiveIsReleasedBeforeTheVersionCheck()
    {
        // Without the flag the update has to release the archive placed below; the last assertion
        // checks that it writes the flag again.
        File.Delete(DataDir + "/user/update/unzip_flag.txt");
        Directory.CreateDirectory(InstallDir + "/StreamingAssets");
        File.WriteAllBytes(InstallDir + "/StreamingAssets/PersistentData.zip", ZipFixture.Build(("config/built.txt", "built in")));
        // The local and remote versions agree, so the release is the only step that writes
        // content.
        WriteLocal(("a", "1"));
        ServeDocument("1.0", ("a", "1", "a"));
        var update = Run();
        Assert.True(update.IsDone, update.Error);
        Assert.Equal([Update.TextReleasing, Update.TextChecking, Update.TextUpToDate], _texts);
        Assert.Equal("built in", Data("/config/built.txt"));
        Assert.Contains("2021.10.29", Data("/user/update/unzip_flag.txt"));
    }

    [Fact]
    public void ChangedArchivesAreFetchedInTurnExtractedAndRecorded()
    {
        // "a" is unchanged and skipped, "b" changed, "c" is new, and "gone" is no longer offered,
        // so it must vanish from the recorded versions.
        WriteLocal(("a", "1"), ("b", "1"), ("gone", "7"));
        // The local path is relative to the data folder, and an empty one means that folder
        // itself: "c" lands in /config, "b" below /levels/b.
        ServeDocument("1.0", ("a", "1", "a"), ("b", "2", "levels/b"), ("c", "1", ""));
        _http.Serve("/b.zip", ZipFixture.Build(("001.txt", "level b"), ("sub/", null)));
        _http.Serve("/c.zip", ZipFixture.Build(("config/c.txt", "cfg c")));
        var update = Run();
        Assert.True(update.IsDone, update.Error);
        Assert.Equal([Update.TextChecking, Update.TextDownloading, Update.TextExtracting, Update.TextDone], _texts);
        Assert.Equal(["/version.xml", "/b.zip", "/c.zip"], _http.Requests);
        // Together with the request order this shows that the second download starts only after
        // the first has ended.
        Assert.Equal(1, _http.MostAtOnce);
        Assert.Equal("level b", Data("/levels/b/001.txt"));
        Assert.Equal("cfg c", Data("/config/c.txt"));
        Assert.Equal(new Dictionary<string, string> { ["a"] = "1", ["b"] = "2", ["c"] = "1" }, LocalVersions());
        Assert.Equal(0f, _fractions[0]);
        Assert.Equal(1f, _fractions[^1]);
        // Equal to its own sorted copy, so the reported fraction never falls, not even when the
        // next archive begins.
        Assert.Equal(_fractions.Order(), _fractions);
        Assert.False(File.Exists(LocalFile + ".tmp"));
    }

    /// <summary>
    /// "01" equals "1" as a number but not as text, so it is downloaded. With null no local file is
    /// written, and a missing file counts as nothing installed.
    /// </summary>
    [Theory]
    [InlineData("1", "1", false)]
    [InlineData("1", "01", true)]
    [InlineData(null, "1", true)]
    public void VersionsCompareAsExactTexts(string? local, string remote, bool downloaded)
    {
        if (local != null) WriteLocal(("a", local));
        var filter = new ResDownloadFilter
        {
            LocalVersionFilePath = LocalFile,
            RemoteVersionInfo = new() { ["a"] = new ResourceInfo { Id = "a", Version = remote } },
        };
        Assert.Equal(downloaded, filter.Filter().Count == 1);
    }

    [Fact]
    public void AnotherApplicationVersionStopsBeforeAnyResource()
    {
        ServeDocument("2.0", ("a", "1", "a"));
        var update = Run(firmware: "1.0");
        Assert.Equal(("2.0", "新版本", "https://example.com/app"), (_firmware!.Version, _firmware.Message, _firmware.DownloadUrl));
        Assert.False(update.IsDone);
        Assert.Equal(0, _http.Count("/a.zip"));
        // No version file may appear, or a later run would take the skipped resources for
        // installed.
        Assert.False(File.Exists(LocalFile));
    }

    [Fact]
    public void FailedDownloadsAreRetried()
    {
        ServeDocument("1.0", ("a", "1", "a"));
        // The handler is fetched before the route is replaced; looked up inside the new one, it
        // would find itself and recurse.
        var document = _http.Routes["/version.xml"];
        int docRequests = 0;
        _http.Routes["/version.xml"] = ctx => ++docRequests == 1 ? Status(ctx, 503) : document(ctx);
        _http.ServeAfterFailures("/a.zip", 1, ZipFixture.Build(("x.txt", "x")));
        var update = Run();
        Assert.True(update.IsDone, update.Error);
        // The two failures are handled differently. A failed check is announced as a retry of the
        // check, while a failed archive sends the update back to the start, with a new request for
        // the document.
        Assert.Equal([Update.TextChecking, Update.TextCheckFailed, Update.TextRetrying, Update.TextDownloading,
            Update.TextChecking, Update.TextDownloading, Update.TextExtracting, Update.TextDone], _texts);
        // One request fails with 503, one precedes the failed archive and one precedes the good
        // one.
        Assert.Equal(3, docRequests);
        Assert.Equal("x", Data("/a/x.txt"));
    }

    /// <summary>
    /// Answers with a status and no body, for use inside a route.
    /// </summary>
    private static Task Status(HttpContext ctx, int code)
    {
        ctx.Response.StatusCode = code;
        return Task.CompletedTask;
    }

    [Fact]
    public void ABodyCutShortIsAFailedDownloadAndRetriesAreBounded()
    {
        WriteLocal(("a", "0"));
        var before = File.ReadAllText(LocalFile);
        ServeDocument("1.0", ("a", "1", "a"));
        _http.Routes["/a.zip"] = async ctx =>
        {
            // The header promises 1000 bytes but only 10 follow. The flush sends them before the
            // abort, so the client sees a download that started well and then broke off.
            ctx.Response.ContentLength = 1000;
            await ctx.Response.Body.WriteAsync(new byte[10]);
            await ctx.Response.Body.FlushAsync();
            ctx.Abort();
        };
        var update = Run(maxRestarts: 1);
        Assert.False(update.IsDone);
        // MaxRestarts counts restarts, not attempts: 1 allows two downloads in all.
        Assert.Contains("gave up after 2 failed downloads", update.Error);
        Assert.Equal(2, _http.Count("/a.zip"));
        Assert.Equal(before, File.ReadAllText(LocalFile));
    }

    /// <summary>
    /// One archive is cut before its end, where a zip keeps its directory; the other two hold
    /// entries that climb out of the target or name an absolute path. They begin with a harmless
    /// ok.txt, which would reach the disk if entries were extracted before the whole archive had
    /// been checked.
    /// </summary>
    public static TheoryData<byte[], string> BadArchives => new()
    {
        { ZipFixture.Build(("ok.txt", "ok"), ("big.txt", new string('x', 4000)))[..200], "resource \"a\"" },
        { ZipFixture.Build(("ok.txt", "ok"), ("../../evil.txt", "evil")), "would lie outside" },
        { ZipFixture.Build(("ok.txt", "ok"), ("/abs/evil.txt", "evil")), "would lie outside" },
    };

    [Theory]
    [MemberData(nameof(BadArchives))]
    public void ABadArchiveWritesNothingAndKeepsTheLastVersions(byte[] archive, string message)
    {
        WriteLocal(("a", "0"));
        var before = File.ReadAllText(LocalFile);
        // The intact archive is listed first, so its missing g.txt shows that nothing is extracted
        // until the archives have all passed.
        ServeDocument("1.0", ("good", "1", "good"), ("a", "1", "a"));
        _http.Serve("/good.zip", ZipFixture.Build(("g.txt", "g")));
        _http.Serve("/a.zip", archive);
        var update = Run();
        Assert.False(update.IsDone);
        Assert.Contains(message, update.Error);
        Assert.False(File.Exists(DataDir + "/good/g.txt"));
        Assert.False(File.Exists(DataDir + "/a/ok.txt"));
        // From the folder "a", "../../evil.txt" leads to the parent of the data folder, so that is
        // where a stray file would appear.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(DataDir)!));
        Assert.Equal(before, File.ReadAllText(LocalFile));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnArchiveMustMatchTheDigestTheDocumentGives(bool matches)
    {
        var archive = ZipFixture.Build(("x.txt", "x"));
        // The wrong digest has the right length of 64 hex digits, so it fails by comparison and
        // not by format. The right one is served in lower case although ToHexString gives upper
        // case, so case must not matter.
        var digest = matches ? Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(archive)) : new string('0', 64);
        // Written by hand because ServeDocument has no digest field. It also lacks a Firmware
        // section, and the matching case still finishes.
        _http.Serve("/version.xml", System.Text.Encoding.UTF8.GetBytes(
            "<Root><list_dict_string_string><list key=\"Resources\"><dict><kv key=\"Key\" val=\"a\"/>" +
            $"<kv key=\"URL\" val=\"{_http.Url("/a.zip")}\"/><kv key=\"Version\" val=\"1\"/><kv key=\"LocalPath\" val=\"a\"/>" +
            $"<kv key=\"Sha256\" val=\"{digest.ToLowerInvariant()}\"/></dict></list></list_dict_string_string></Root>"));
        _http.Serve("/a.zip", archive);
        var update = Run(maxRestarts: 0);
        Assert.Equal(matches, update.IsDone);
        Assert.Equal(matches, File.Exists(DataDir + "/a/x.txt"));
        if (!matches) Assert.Contains("does not match its SHA-256", update.Error);
    }

    [Fact]
    public void ALocalPathOutsideTheDataFolderRefusesTheDocument()
    {
        ServeDocument("1.0", ("a", "1", "../outside"));
        _http.Serve("/a.zip", ZipFixture.Build(("x.txt", "x")));
        var update = Run();
        Assert.Contains("lies outside the data folder", update.Error);
        // The path is checked when the document is read, so no archive is requested at all.
        Assert.Equal(0, _http.Count("/a.zip"));
        Assert.Equal(["data", "install"], Directory.GetDirectories(Path.GetDirectoryName(DataDir)!).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// The first document matches the application version and still fails for its missing field;
    /// the second breaks off inside the XML.
    /// </summary>
    [Theory]
    [InlineData("<Root><dict_string_string><dict key=\"Firmware\"><kv key=\"Version\" val=\"1.0\"/></dict></dict_string_string></Root>", "lacks \"Message\"")]
    [InlineData("<Root><list_dict_string_string><list key=\"Resources\"><dict><kv key=\"Key\" val=\"a\"/></dict>", "damaged")]
    public void AMalformedVersionDocumentGetsANamedError(string document, string message)
    {
        _http.Serve("/version.xml", System.Text.Encoding.UTF8.GetBytes(document));
        var update = Run();
        Assert.False(update.IsDone);
        Assert.Contains(message, update.Error);
        Assert.Equal(Update.TextCheckFailed, update.ProgressText);
    }

    [Fact]
    public void ADamagedLocalVersionFileIsReadAsEmptyAndRewritten()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(LocalFile)!);
        // Cut off in the middle of the XML. The damage is logged and the file counts as empty, so
        // "a" is fetched again and the file rewritten.
        File.WriteAllText(LocalFile, "<Root><list_dict_string_string><list key=\"Res");
        ServeDocument("1.0", ("a", "1", "a"));
        _http.Serve("/a.zip", ZipFixture.Build(("x.txt", "x")));
        var update = Run();
        Assert.True(update.IsDone, update.Error);
        Assert.Contains(Logged, l => l.Contains("local_version_info.txt") && l.Contains("damaged"));
        Assert.Equal(new Dictionary<string, string> { ["a"] = "1" }, LocalVersions());
    }

    [Fact]
    public void ProgressCountsTheArchivesDoneAndTheCurrentOnesShare()
    {
        ServeDocument("1.0", ("a", "1", "a"), ("b", "1", "b"));
        var gate = new TaskCompletionSource();
        _http.Routes["/a.zip"] = async ctx =>
        {
            ctx.Response.ContentLength = 1000;
            await ctx.Response.Body.WriteAsync(new byte[500]);
            await ctx.Response.Body.FlushAsync();
            // Holds the second half back, so the fraction rests where the test can observe it. The
            // time limit keeps the handler from waiting forever.
            await gate.Task.WaitAsync(TimeSpan.FromSeconds(10));
            await ctx.Response.Body.WriteAsync(new byte[500]);
        };
        var update = new Update
        {
            UpdateInfoUrl = _http.Url("/version.xml"), FirmwareVersion = "1.0",
            OnNeedToUpdateFirmware = _ => { }, OnChangedDownloadResourcesProgress = _fractions.Add,
        };
        update.Start();
        try
        {
            // Two archives with half of the first received give (0 + 500/1000) / 2 = 0.25, which a
            // float holds exactly, so the comparison needs no tolerance.
            StepUntil(() => _fractions.Count > 0 && _fractions[^1] == 0.25f, "a quarter of the download");
            Assert.Equal(0.25f, update.m_DownloadResources!.Percentage);
        }
        finally { gate.SetResult(); }
    }
}
