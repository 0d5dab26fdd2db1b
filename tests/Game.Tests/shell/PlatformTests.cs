/*
 * Calls an adapter and steps the runtime until its callback has run. Answer does this for the
 * login calls, and Download does it for cloud saves by watching the held item. Runtime.Reset plays
 * a restart over the same data folder, which shows what was really stored. Outcomes are steered
 * through static settings such as LocalLoginSdk.fail, and tests that change the compliance code or
 * the general switches restore them in a finally block.
 */
using Common;
using Engine;

namespace Game.Tests.Shell;

/// <summary>The login, compliance and cloud adapters over the local services, whose answers come in later frames.</summary>
public class PlatformTests : GameTest
{
    private readonly List<(string? err, LoginUser? user)> _answers = new();

    public PlatformTests()
    {
        MV.UserData.mode = MV.UserData.Mode.Mode_PreferenceStore;
        Lgoin_Tap.init();
    }

    private void Record(string? err, LoginUser? user) => _answers.Add((err, user));

    private (string? err, LoginUser? user) Answer(Action<Action<string?, LoginUser?>> call)
    {
        _answers.Clear();
        call(Record);
        // Fails if the callback ran inside the call itself, because callers are promised a later
        // answer.
        Assert.Empty(_answers);
        StepUntil(() => _answers.Count > 0, "the answer");
        // Three further frames give a second, unwanted answer time to arrive before Assert.Single
        // looks.
        Runtime.Step(3);
        return Assert.Single(_answers);
    }

    /// <summary>
    /// Each row pairs a failure with the expected text. A LocalLoginException contributes its code
    /// and message, any other exception just its message, and null means that the login succeeds.
    /// </summary>
    public static TheoryData<Exception?, string?> LoginCases => new()
    {
        { null, null },
        { new LocalLoginException(42, "denied"), "Login Error:42 message:denied" },
        { new IOException("disk full"), "Login Error:disk full" },
    };

    [Theory]
    [MemberData(nameof(LoginCases))]
    public void LoginAnswersTheUserOrTheErrorText(Exception? fail, string? error)
    {
        LocalLoginSdk.fail = fail;
        var (err, user) = Answer(Login.login);
        Assert.Equal(error, err);
        Assert.Equal(fail == null, user != null);
        // Holds for both outcomes: the same object after a success, null on both sides after a
        // failure.
        Assert.Same(user, Login.user);
        if (user != null) Assert.Equal(32, user.openId.Length);
    }

    [Fact]
    public void TheSignedInUserIsKeptInTheDataFolderUntilLogout()
    {
        // Nobody being signed in is a normal answer without an error text.
        Assert.Equal((null, null), Answer(Login.current));
        var (_, user) = Answer(Login.login);

        Runtime.Reset();
        Lgoin_Tap.init();
        var (err, again) = Answer(Login.current);
        Assert.Null(err);
        Assert.Equal(user!.openId, again!.openId);
        Assert.Equal(user.nickname, again.nickname);

        Login.logout();
        Assert.Null(Login.user);
        // Login.user is cleared within the logout call, but the local service gets two frames
        // before it is asked again.
        Runtime.Step(2);
        Assert.Equal((null, null), Answer(Login.current));
        // signing in again keeps the same local account
        Assert.Equal(user.openId, Answer(Login.login).user!.openId);
    }

    [Fact]
    public void AFailedQueryOfTheSignedInUserStillAnswers()
    {
        Answer(Login.login);
        // The failure setting applies to the query for the current user as well as to a login.
        LocalLoginSdk.fail = new LocalLoginException(7, "offline");
        var (err, user) = Answer(Login.current);
        Assert.Equal("Login Error:7 message:offline", err);
        Assert.Null(user);
        // The login above had set this user, and the failed query clears it.
        Assert.Null(Login.user);
    }

    [Fact]
    public void ADamagedLocalAccountIsLoggedAndReplaced()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(LocalLoginSdk.path)!);
        File.WriteAllText(LocalLoginSdk.path, "{ not json");
        // The unreadable account counts as nobody signed in: the caller gets no error, and only
        // the log names the file.
        Assert.Equal((null, null), Answer(Login.current));
        Assert.Contains(Logged, l => l.Contains("platform_account.json"));
        Assert.NotNull(Answer(Login.login).user);
    }

    [Theory]
    [InlineData(500, AntiAddiction.Ret.OK)]
    [InlineData(1095, AntiAddiction.Ret.OK)]
    [InlineData(0, AntiAddiction.Ret.Refuse)]
    [InlineData(1030, AntiAddiction.Ret.Refuse)]
    public void TheComplianceCheckPassesOnlyCodes500And1095(int code, AntiAddiction.Ret expected)
    {
        PlatformSettings.current = PlatformSettings.current with { complianceCode = code };
        try
        {
            var results = new List<AntiAddiction.Ret>();
            AntiAddiction.init();
            // The handler is in place before the check starts, and the result must not arrive
            // until frames have run.
            AntiAddiction.onResp = results.Add;
            AntiAddiction.login();
            Assert.Empty(results);
            Runtime.Step();
            Runtime.Step();
            Assert.Equal([expected], results);
            Assert.Equal(expected == AntiAddiction.Ret.OK, LocalComplianceKit.entered);
            Assert.Equal(Platform.DeviceId, LocalComplianceKit.userId);
        }
        finally
        {
            // The setting is static, so a refusing code left here would carry over into later
            // tests.
            PlatformSettings.current = PlatformSettings.current with { complianceCode = 500 };
        }
    }

    /// <summary>
    /// Waits for a different item object, so it suits only downloads that succeed; a failed one
    /// keeps the held item.
    /// </summary>
    private static void Download()
    {
        var before = CloudStorage.ins.cloudStorage.item;
        CloudStorage.ins.download();
        StepUntil(() => CloudStorage.ins.cloudStorage.item != before, "the answer");
    }

    [Fact]
    public void ACloudSaveGoesUpWholeAndBringsBackOnlyMoneyAndProgress()
    {
        CloudStorage.ins.init();
        // An upload writes nothing until a download has been made, so this has to come first.
        Download();
        var item = CloudStorage.ins.cloudStorage.item!;
        Assert.Equal(Platform.DeviceId, item.get("Id"));
        // A device without a save gets a new item that carries its Id but no objectId, and no file
        // is written yet.
        Assert.Null(item.objectId);
        Assert.False(File.Exists(LocalCloudStore.path("Player")));

        var account = Home.Account.ins;
        account.money = 1234;
        account.progress.linear1.idx = 9;
        account.progress.linear1.passResults[7] = new Home.GameProgress.PassResult { star = 2 };
        account.propCount.set(PropType.Hammer, 8);
        CloudStorage.ins.upload();
        StepUntil(() => File.Exists(LocalCloudStore.path("Player")), "the answer");

        // The account was never saved locally, so the money of 1234 and the index of 9 found below
        // can only come from the cloud save.
        Runtime.Reset();
        Home.UaAccount.load();
        CloudStorage.ins.init();
        Download();
        var back = CloudStorage.ins.cloudStorage.item!;
        // The result for key 7 with two stars is stored as key, comma, stars and a closing bar.
        Assert.Equal("7,2|", back.get("Account_Progress_Linear1_Scores"));
        Assert.Equal(8, back.get("Account_PropCount_Hammer"));
        Assert.Equal(3, back.get("Account_EntityCount_BombArea"));
        Assert.Equal(1234, Home.Account.ins.money);
        Assert.Equal(9, Home.Account.ins.progress.linear1.idx);
        Assert.Empty(Home.Account.ins.progress.linear1.passResults);
        // The cloud item holds 8 hammers, yet the account stays at its starting 3, because a
        // download does not restore item counts.
        Assert.Equal(3, Home.Account.ins.propCount.get(PropType.Hammer));
        // restoring does not save the account
        Assert.Equal(-1, MV.UserData.getInt("Account_Money", -1));
    }

    [Fact]
    public void AnUploadBeforeAnyDownloadWritesNothing()
    {
        CloudStorage.ins.init();
        CloudStorage.ins.upload();
        Runtime.Step(3);
        Assert.False(File.Exists(LocalCloudStore.path("Player")));
        Assert.Contains(Logged, l => l.Contains("before any download"));
    }

    [Fact]
    public void AFailedDownloadKeepsTheHeldSaveAndAFileThatDoesNotReadIsKept()
    {
        CloudStorage.ins.init();
        Download();
        var held = CloudStorage.ins.cloudStorage.item;
        Directory.CreateDirectory(Path.GetDirectoryName(LocalCloudStore.path("Player"))!);
        File.WriteAllText(LocalCloudStore.path("Player"), "[{]");
        var errors = new List<string?>();
        // Goes to the inner storage directly, since the Download helper would wait for a new item
        // that a failure does not bring.
        CloudStorage.ins.cloudStorage.download(Platform.DeviceId, errors.Add);
        StepUntil(() => errors.Count > 0, "the answer");
        Assert.Contains("Player.json", errors[0]);
        Assert.Same(held, CloudStorage.ins.cloudStorage.item);

        // Although an older save is still held, the upload leaves the unreadable file exactly as
        // it was.
        CloudStorage.ins.upload();
        Runtime.Step(3);
        Assert.Equal("[{]", File.ReadAllText(LocalCloudStore.path("Player")));
    }

    /// <summary>
    /// Data1 holds one name=value pair per line, and unknown names are ignored. In the third row
    /// the value yes is rejected and the readable lotteyLimit=False is not applied either, so both
    /// switches keep their published values, false and true. The fourth row has no Data1 at all.
    /// </summary>
    [Theory]
    [InlineData("isShowDebugBtn=True\nlotteyLimit=false", null, true, false)]
    [InlineData("somethingElse=True", null, false, true)]
    [InlineData("isShowDebugBtn=yes\nlotteyLimit=False", "yes", false, true)]
    [InlineData(null, "Data1", false, true)]
    public void TheCloudConfigurationSetsTheTwoSwitches(string? data, string? error, bool debugBtn, bool lotteryLimit)
    {
        LocalCloudStore.init("id", "token", "url");
        var config = new CloudObject(CloudConfig.className);
        config.set("Id", Platform.DeviceId);
        if (data != null) config.set("Data1", data);
        LocalCloudStore.save(config, _ => { });
        // The save is also answered in a later frame, so the configuration must be stored before
        // it is queried.
        Runtime.Step(2);
        // Puts both switches at their published values, so that an earlier test cannot influence
        // the result.
        CfgGeneral.ins.publish();

        var answers = new List<string?>();
        try
        {
            CloudConfig.exe(answers.Add);
            StepUntil(() => answers.Count > 0, "the answer");
            if (error == null) Assert.Null(answers[0]);
            else Assert.Contains(error, answers[0]);
            Assert.Equal(debugBtn, CfgGeneral.ins.isShowDebugBtn);
            Assert.Equal(lotteryLimit, CfgGeneral.ins.lotteyLimit);
        }
        finally
        {
            CfgGeneral.ins.publish();
        }
    }

    [Fact]
    public void ADeviceWithoutACloudConfigurationGetsAnError()
    {
        LocalCloudStore.init("id", "token", "url");
        var answers = new List<string?>();
        CloudConfig.exe(answers.Add);
        StepUntil(() => answers.Count > 0, "the answer");
        Assert.NotNull(answers[0]);
    }
}
