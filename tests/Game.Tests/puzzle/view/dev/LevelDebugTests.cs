/*
 * Runs the developer panel and its hooks against a really started level. OpenPanel turns the
 * switch on, starts the level and opens the panel; the tests then press buttons by node path and
 * look for the effect in the live game state. Other tests cover the error page, the timing probe
 * logged at level start and the rule that picks the level when the scene is loaded directly. Much
 * of the state touched is static, so Dispose has to put it back before the next test.
 */
using Engine;
using Game.Ui;
using static Game.Tests.Framework.Ui.DebugPanelDriver;

namespace Game.Tests.Puzzle.View.Dev;

public class LevelDebugTests : LevelSceneTest
{
    /// <summary>
    /// The empty-effect switch, the rollback switch and the error buffer are static and are changed
    /// by the buttons and logs of these tests. Left as they are, they would alter tests that run
    /// later in the same process.
    /// </summary>
    public override void Dispose()
    {
        Common.CfgGeneral.ins.publish();
        EffectEmitter.useEmpty = false;
        Rollback.saveEnabled = true;
        ExceptionHandler.sb.Clear();
        base.Dispose();
    }

    /// <summary>
    /// Starts a level with the panel enabled and returns the panel's root with its tab open. The
    /// tab must be closed at first and open after one press, so a test that gets the root knows the
    /// button works.
    /// </summary>
    private Node OpenPanel()
    {
        // The switch has to be on before the level starts, since with it off the start creates no
        // panel.
        Common.CfgGeneral.ins.isShowDebugBtn = true;
        StartAndSettle();
        var root = UiDebug.ins?.root ?? throw new Xunit.Sdk.XunitException("no developer panel");
        Assert.False(root.Find("Tab")!.ActiveSelf);
        Press(root, "btnDebug");
        Assert.True(root.Find("Tab")!.ActiveSelf);
        return root;
    }

    [Fact]
    public void WithTheSwitchOffNoPanelAndNoErrorLogExist()
    {
        StartAndSettle();
        Assert.Null(UiDebug.ins);
        Assert.Null(MV.Finder.FindBfs(Ui.UiMain.ins.root, "GameDebug(Clone)"));
        // With no panel there is no error collection either, so the buffer must stay empty after
        // an error.
        Log.Error("boom");
        Assert.Equal(0, ExceptionHandler.sb.Length);
    }

    [Fact]
    public void AnOpenedPanelLiesOverTheTutorial()
    {
        var root = OpenPanel();
        var guide = Ui.UiMain.ins.root!.Find("Guide") ?? throw new Xunit.Sdk.XunitException("level 001 has no tutorial");
        // A higher sibling index is drawn later, which puts the panel on top of the tutorial.
        Assert.True(root.SiblingIndex > guide.SiblingIndex);
    }

    [Fact]
    public void AnOpenedPanelLeavesTheBoardInSight()
    {
        var root = OpenPanel();
        var panel = RectUtil.ScreenBounds(root.Find("Tab/Bg")!);
        var board = MapNode.ins.bg!.Children.Select(RectUtil.ScreenBounds).ToList();
        Assert.NotEmpty(board);
        // Screen y grows upwards, so the panel's top edge may at most touch the lowest edge among
        // the board's background nodes.
        var lowest = board.Min(r => r.Y);
        Assert.True(panel.YMax <= lowest, $"the panel reaches up to {panel.YMax}, over the board's lowest edge at {lowest}");
        Assert.True(panel.Y >= 0, "the panel runs off the screen");
    }

    [Fact]
    public void EachButtonOfPageOneActsOnTheLiveLevel()
    {
        var root = OpenPanel();
        var page = root.Find("Tab/Pages/Page1/Root")!;
        Assert.Equal("关卡ID：001", page.Find("Info/txtLevelId")!.GetComponent<Text>()!.Content);
        var pieces = new List<Entity>();
        // Pieces are gathered before any button is pressed, because the parent checks below need
        // the same set while the pieces are moved between layers.
        MapTraversal.allEntities(e =>
        {
            if (e.presentation.root != null) pieces.Add(e);
        });

        // Taken as a baseline, since the Presentation button is judged by at least two more nodes
        // in the effect layer, pieces not counted.
        var effects = MapNode.ins.effect!.Children.Count;
        // The order of the rows matters, as each press acts on the state left by the one before.
        // Performance/btn3 and EntityAnim/btnSetParent appear twice because they toggle: the first
        // press hides the stage or moves the pieces, the second undoes it. Prop/btn1 sets the
        // counts to 99 before Prop/btn2 clears them, and the losing button comes last because it
        // settles the level.
        var table = new (string button, Func<bool> effect)[]
        {
            ("Settle/btn2", () => StarRating.ins.score == 5000),
            ("Performance/btn1", () => EffectEmitter.useEmpty),
            ("Performance/btn4", () => !Rollback.saveEnabled),
            ("Performance/btn3", () => Ui.UiMain.ins.root!.Parent!.Find("Stage") is { ActiveSelf: false }),
            ("Performance/btn3", () => Ui.UiMain.ins.root!.Parent!.Find("Stage/Bg") is { ActiveInHierarchy: true }),
            ("Performance/btn2", () => Node.FindActive("Canvas")!.GetComponent<Canvas>()!.RenderMode == RenderMode.ScreenSpaceCamera),
            ("Prop/btn1", () => Home.Account.ins.propCount.data.Values.All(n => n == 99)
                                && Ui.UiMain.ins.prop.buttonList.buttons.All(b => b.txtCount == null || b.txtCount.Content.Contains("99"))),
            ("Prop/btn2", () => Home.Account.ins.propCount.data.Values.All(n => n == 0)),
            ("EntityAnim/btnSetParent", () => pieces.All(e => e.presentation.root?.Parent == MapNode.ins.effect)),
            ("EntityAnim/btnSetParent", () => pieces.All(e => e.presentation.root?.Parent == MapNode.ins.entityLayer0)),
            ("Hint/btn1", () => HintCalc.ins.result.Count > 0),
            ("Temp/btn2", () => Ui.UiMain.ins.highLight.root!.ActiveSelf),
            ("Flow/btnGoalPrompt", () => UiGoalPrompt.current?.root is { IsDestroyed: false }),
            ("Presentation/btn1", () => MapNode.ins.effect!.Children.Count(c => !pieces.Any(e => e.presentation.root == c)) >= effects + 2),
            ("Settle/btnLose", () => LevelChallengeRet.ins.ret == ChallengeRet.Lose),
        };
        foreach (var (button, effect) in table)
        {
            Press(page, button);
            Assert.True(effect(), $"\"{button}\" had no effect");
        }
        // The zeros left by Prop/btn2 must still be there after the account is loaded again.
        Home.UaAccount.load();
        Assert.All(Home.Account.ins.propCount.data.Values, n => Assert.Equal(0, n));
    }

    [Fact]
    public void TheRestartButtonOffersTheLevelAgain()
    {
        var root = OpenPanel();
        Press(root.Find("Tab/Pages/Page1/Root")!, "Settle/btnRestart");
        Runtime.Advance(0.5f);
        Assert.True(MV.Finder.FindBfs(Ui.UiMain.ins.popup.root, Home.UiEnterLevel.nodeName) is { ActiveInHierarchy: true });
    }

    [Fact]
    public void TheWinButtonStartsTheSettlement()
    {
        var root = OpenPanel();
        Press(root.Find("Tab/Pages/Page1/Root")!, "Settle/btnWin");
        Assert.Equal(ChallengeRet.Win, LevelChallengeRet.ins.ret);
        Assert.NotEqual(Settle.State.None, Settle.state);
    }

    [Fact]
    public void PageTwoShowsErrorsNewestFirstWithinItsBound()
    {
        var root = OpenPanel();
        Press(root, "Tab/Header/Item2");
        var field = root.Find("Tab/Pages/Page2/InputField")!.GetComponent<InputField>()!;
        Assert.True(field.Node.ActiveInHierarchy);
        Assert.Equal("", field.text);

        Log.Info("plain");
        Log.Warning("careful");
        Log.Error("first fault");
        Log.Exception(new InvalidOperationException("second fault"));
        Assert.Contains("second fault", field.text);
        Assert.Contains("first fault", field.text);
        // The later message must have the smaller index, because new entries go in at the front.
        Assert.True(field.text.IndexOf("second fault") < field.text.IndexOf("first fault"));
        Assert.DoesNotContain("plain", field.text);
        Assert.DoesNotContain("careful", field.text);

        // Each entry is over 100 characters, so 200 of them make more than 20,000 and push the
        // buffer to its bound. The newest entry survives at the front while the oldest text is cut
        // off at the end.
        for (var i = 0; i < 200; i++) Log.Error("flood " + i + new string('x', 100));
        Assert.Equal(ExceptionHandler.bound, ExceptionHandler.sb.Length);
        Assert.StartsWith("flood 199", field.text);
        Assert.DoesNotContain("first fault", field.text);

        // Uninit ends the collecting, so an error logged afterwards must not reach the buffer.
        Uninit.exe();
        Log.Error("after the level");
        Assert.DoesNotContain("after the level", ExceptionHandler.sb.ToString());
    }

    [Fact]
    public void EveryLevelStartLogsTheTimingProbeAndRegistersTheTestGuide()
    {
        StartLevel();
        // Single also fails if the probe is logged twice in one level start.
        var probe = Logged.Single(m => m.StartsWith("耗时："));
        Assert.Equal(4, probe.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
        var step = GuideData.ins.data[Test.testGuideLevel][0];
        Assert.Equal((0, "道具描述"), (step.propIdx, step.propDescr));
    }

    [Fact]
    public void AStartedLevelSceneOnItsOwnLoadsTheHooksLevel()
    {
        // Both values are set to something the hook must overwrite: the index 7 becomes -1 and the
        // id 005 becomes 001.
        Home.WorldEnv.levelIdx = 7;
        LevelParam.ins.id = "005";
        SceneManager.LoadScene("Game");
        // Loading takes several frames, so the loop steps until the level's root exists and gives
        // up after 30.
        for (var i = 0; i < 30 && Ui.UiMain.ins.root == null; i++) Runtime.Step(1);
        Assert.NotNull(Ui.UiMain.ins.root);
        Assert.Equal("001", LevelParam.ins.id);
        Assert.Equal(-1, Home.WorldEnv.levelIdx);
        Assert.True(Common.InbuiltResRelease.isDone);
        Assert.True(Map.ins.data.Count > 0);
    }

    [Fact]
    public void ALevelReachedFromAnotherSceneIgnoresTheHook()
    {
        // StartLevel comes in from another scene, and then the requested id has to survive.
        StartLevel("005");
        Assert.Equal("005", LevelParam.ins.id);
    }
}
