using Common;
using Engine;
using Game.Tests.Puzzle.View;

namespace Game.Tests.Shell;

/// <summary>The start-up scene from the shipped content: its login modes, the first start into level "000" and later starts to the map.</summary>
public class LoadingTests : LevelUiTest
{
    public LoadingTests()
    {
        SceneChange.id = "";
        LevelParam.ins.isAward = false;
    }

    public override void Dispose()
    {
        CfgGeneral.ins.loadingMode = LoadingMode.StartButton_TapAddiction;
        PlatformSettings.current = PlatformSettings.current with { complianceCode = 500 };
        base.Dispose();
    }

    /// <summary>Loads the start-up scene, as the program does, with the given login mode.</summary>
    private static Loading.UiMain Start(LoadingMode mode)
    {
        CfgGeneral.ins.loadingMode = mode;
        SceneManager.LoadScene("Loading");
        Runtime.Step(2);
        return Loading.UiMain.ins;
    }

    /// <summary>A new run of the program over the same data folder.</summary>
    private static void NewProcess()
    {
        Runtime.Reset();
        Prefs.Reload();
        ShellFixture.ResetTables();
        ShellFixture.ResetHandOver();
        ConfigLoader.isExe = false;
        SceneChange.id = "";
    }

    private static void StepUntilScene(string name, int frames = 600)
    {
        for (var i = 0; i < frames && SceneManager.ActiveScene.Name != name; i++) Runtime.Step();
        Assert.Equal(name, SceneManager.ActiveScene.Name);
    }

    private static bool Shown(Node node) => node.ActiveInHierarchy;

    [Theory]
    // mode, signed in before, start button shown, login panel shown, leaves without a tap
    [InlineData(LoadingMode.None, false, false, false, true)]
    [InlineData(LoadingMode.StartButton, false, true, false, false)]
    [InlineData(LoadingMode.TapLogin, false, false, true, false)]
    [InlineData(LoadingMode.TapLogin, true, false, false, true)]
    [InlineData(LoadingMode.StartButton_TapAddiction, false, true, false, false)]
    public void EachLoginModeLetsThePlayerInItsOwnWay(LoadingMode mode, bool signedIn, bool button, bool loginPanel, bool leaves)
    {
        if (signedIn)
        {
            Lgoin_Tap.init();
            Login.login((_, _) => { });
            Runtime.Step(3);
        }
        var ui = Start(mode);
        Runtime.Step(30);
        Assert.Equal(button, Shown(ui.btnStart.Node));
        Assert.Equal(loginPanel, Shown(ui.login_.root));
        Assert.Equal(leaves ? "Game" : "", SceneChange.id);
        if (mode == LoadingMode.StartButton_TapAddiction) Assert.True(LocalComplianceKit.entered);
        if (!button) return;

        TapNode(ui.btnStart.Node);
        Assert.Equal("Game", SceneChange.id);
        Assert.True(Shown(ui.loadingFlag));
    }

    [Fact]
    public void TheFirstStartPlaysLevel000AndLaterStartsGoToTheMapWithoutTheCurtain()
    {
        var ui = Start(LoadingMode.StartButton_TapAddiction);
        Assert.True(InbuiltResRelease.isDone);
        Assert.True(File.Exists(DataDir + InbuiltResRelease.flagFile));
        TapNode(ui.btnStart.Node);
        Assert.Equal(1, MV.UserData.getInt("FirstFlag", 0));
        StepUntilScene("Game");
        for (var i = 0; i < 30 && Ui.UiMain.ins.root == null; i++) Runtime.Step();
        Assert.Equal("000", LevelParam.ins.id);
        Assert.True(LevelParam.ins.isAward);
        Assert.NotNull(Ui.UiMain.ins.root);

        NewProcess();
        ui = Start(LoadingMode.StartButton_TapAddiction);
        // the data folder is current: nothing is released and the shared set-up ran at once
        Assert.True(InitCommon.isInit);
        TapNode(ui.btnStart.Node);
        StepUntilScene("Home", 10);
        Runtime.Step(2);
        Assert.True(Home.Init.isInit);
        Assert.False(UiGameLoading.ins.impl2.root!.ActiveSelf);
        Assert.Equal("", SceneChange.id);
    }

    [Fact]
    public void AFailedPlatformLoginShowsTheErrorAndTheLoginPanelAgain()
    {
        var ui = Start(LoadingMode.TapLogin);
        Runtime.Step(3);
        LocalLoginSdk.fail = new LocalLoginException(401, "refused");
        TapNode(ui.login_.root.FindBfs("btnTap")!);
        Runtime.Step(3);
        var dialog = SceneManager.ActiveScene.Find("Canvas")!.Children.Single(c => c.Name == "Dialog(Clone)");
        Assert.Equal("登录失败：Login Error:401 message:refused", dialog.FindBfs("Text")!.GetComponent<Text>()!.Content);
        Assert.True(Shown(ui.login_.root));
        Assert.Equal("", SceneChange.id);

        // a sign-in that works runs the compliance check, whose pass leads on
        LocalLoginSdk.fail = null;
        Runtime.Advance(0.5f);
        TapNode(dialog.FindBfs("btnOK")!);
        Runtime.Advance(0.5f);
        TapNode(ui.login_.root.FindBfs("btnTap")!);
        Runtime.Step(6);
        Assert.NotNull(Login.user);
        Assert.Equal("Game", SceneChange.id);
    }

    [Fact]
    public void ARefusedComplianceCheckRunsAgainAfterAPauseAndTheStartButtonStaysUsable()
    {
        PlatformSettings.current = PlatformSettings.current with { complianceCode = 1030 };
        var refusals = 0;
        var ui = Start(LoadingMode.StartButton_TapAddiction);
        var handler = AntiAddiction.onResp!;
        AntiAddiction.onResp = r =>
        {
            refusals++;
            handler(r);
        };
        // the first refusal came with the scene's first frames; the next check waits
        Runtime.Advance(1);
        Assert.Equal(0, refusals);
        Runtime.Advance(Loading.LoginModeHander.refuseRetrySeconds);
        Assert.Equal(1, refusals);

        TapNode(ui.btnStart.Node);
        StepUntilScene("Game");
        // the check stops with the start-up scene
        var atLeaving = refusals;
        Runtime.Advance(2 * Loading.LoginModeHander.refuseRetrySeconds);
        Assert.Equal(atLeaving, refusals);
    }

    [Fact]
    public void TheLogViewShowsErrorsNewestFirstOnlyForDevelopers()
    {
        var ui = Start(LoadingMode.StartButton);
        Assert.False(ui.txtDebug!.Node.ActiveSelf);
        Loading.ExceptionHandler.sb.Clear();
        Log.Error("first");
        Log.Warning("not shown");
        Log.Error("second");
        Log.Exception(new InvalidOperationException("third"));
        var text = ui.txtDebug.Content;
        // stack traces are long: the oldest entry may already be past the bound
        Assert.StartsWith("InvalidOperationException: third", text);
        Assert.True(text.IndexOf("third") < text.IndexOf("second"));
        Assert.DoesNotContain("not shown", text);
        Assert.StartsWith("版本:", ui.root.FindBfs("txtVer")!.GetComponent<Text>()!.Content);

        // a flood keeps the newest text within the bound
        for (var i = 0; i < 200; i++) Log.Error("flood " + i + new string('x', 100));
        Assert.Equal(Loading.ExceptionHandler.bound, Loading.ExceptionHandler.sb.Length);
        Assert.StartsWith("flood 199", ui.txtDebug.Content);
        Assert.DoesNotContain("second", ui.txtDebug.Content);

        // the hook goes with the scene
        SceneManager.LoadScene("SceneChange");
        Log.Error("after");
        Assert.DoesNotContain("after", Loading.ExceptionHandler.sb.ToString());
    }
}
