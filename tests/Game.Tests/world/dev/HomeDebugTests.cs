/*
 * Checks the developer panel of the map scene by pressing its buttons and reading the game state
 * they change. OpenPanel turns on isShowDebugBtn, starts the map and opens the panel, and the
 * tests then find controls by paths relative to the returned node. What a button saves is told
 * from what it changes in memory by Restart, which resets the runtime and reads the account again.
 * The tests share static game state such as Account.ins and WorldMapMove.len, so starting values
 * are read or set before the first press.
 */
using Engine;
using Game.Tests.World.Map;
using Home;
using static Game.Tests.Framework.Ui.DebugPanelDriver;

namespace Game.Tests.World.Dev;

public class HomeDebugTests : MapTest
{
    public override void Dispose()
    {
        Common.CfgGeneral.ins.publish();
        base.Dispose();
    }

    /// <summary>A new run of the game reading the stored account.</summary>
    private static void Restart()
    {
        // The storage mode is carried across Runtime.Reset and put back before MV.UserData.load,
        // so the load reads the store that the test wrote to. UaAccount.load comes last because it
        // follows the reloaded user data.
        var mode = MV.UserData.mode;
        Runtime.Reset();
        Platform.Id = RuntimePlatform.Android;
        MV.UserData.mode = mode;
        Prefs.Reload();
        MV.UserData.load();
        UaAccount.load();
    }

    private static Node OpenPanel()
    {
        // The switch has to be on before the map starts: with it off, StartMap leaves UiDebug.ins
        // null and the lookup below throws.
        Common.CfgGeneral.ins.isShowDebugBtn = true;
        StartMap();
        var root = Home.UiDebug.ins?.root ?? throw new Xunit.Sdk.XunitException("no developer panel");
        var panel = root.Find("Debug")!;
        Assert.False(panel.ActiveSelf);
        Press(root, "btnDebug");
        Assert.True(panel.ActiveSelf);
        return panel;
    }

    [Fact]
    public void WithTheSwitchOffNothingOfThePanelExists()
    {
        StartMap();
        Assert.Null(Home.UiDebug.ins);
        Assert.Null(MV.Finder.FindBfs(UiMain.ins!.root, "HomeDebug(Clone)"));
    }

    [Fact]
    public void CoinsAndStaminaChangeOnScreenButAreNotSaved()
    {
        var panel = OpenPanel();
        int coins = Account.ins.money, stamina = Account.ins.muscle.current;
        // The rows run in order and build on one another. From 500 coins they give 1500, 500, 0
        // and again 0, the last showing that subtracting stops at zero. The lambdas read
        // Account.ins when called, after the press.
        var table = new (string button, Func<bool> effect)[]
        {
            ("Account/btnMoneyAdd", () => Account.ins.money == coins + 1000),
            ("Account/btnMoneySub", () => Account.ins.money == coins),
            ("Account/btnMoneyZero", () => Account.ins.money == 0),
            ("Account/btnMoneySub", () => Account.ins.money == 0),
            ("Account2/btnMuscleAdd", () => Account.ins.muscle.current == stamina + 1),
            ("Account2/btnMuscleZero", () => Account.ins.muscle.current == 0),
        };
        foreach (var (button, effect) in table)
        {
            Press(panel, button);
            Assert.True(effect(), $"\"{button}\" had no effect");
        }
        // The border has to follow the panel's change too; the last coin row left 0.
        Assert.Equal("0", UiMain.ins!.border.money.val!.Content);
        Restart();
        // Both values are back to those read before the first press, so none of the buttons wrote
        // to the store.
        Assert.Equal(coins, Account.ins.money);
        Assert.Equal(stamina, Account.ins.muscle.current);
    }

    [Fact]
    public void ProgressStarsAndTimedBoostersAreSaved()
    {
        var panel = OpenPanel();
        // Typing 12 makes level 12 the current one, so nodes 0 to 11 show as passed and those from
        // 13 on as still to come.
        Type(panel, "Account/CurrentLevelIdx/InputField", "12");
        Press(panel, "Account/CurrentLevelIdx/Button");
        Press(panel, "Star/btn1");
        Press(panel, "Account2/btnUnlimitedCarred_Rainbow");
        Press(panel, "Account2/btnUnlimitedMuscle");

        Assert.Equal(12, Progress);
        var nodes = LevelNodeMgr.ins.data;
        Assert.All(nodes.Where(n => n.idx < 12), n => Assert.True(n.presentaion.before!.ActiveSelf));
        Assert.All(nodes.Where(n => n.idx == 12), n => Assert.True(n.presentaion.current!.ActiveSelf));
        Assert.All(nodes.Where(n => n.idx > 12), n => Assert.True(n.presentaion.after!.ActiveSelf));
        Assert.True(UnlimitedCarred_Rainbow.ins.countdown.exe() > 0);
        Assert.Equal(30, UnlimitedMuscle.ins.countdown.len);

        Restart();
        // Restart loads the user data and UaAccount; this booster is loaded separately before its
        // countdown is read.
        UnlimitedCarred_Rainbow.ins.load();
        Assert.Equal(12, Progress);
        // Range(0, 12) covers levels 0 to 11, the ones passed when progress stands at 12; the star
        // button gave them 3 stars.
        Assert.All(Enumerable.Range(0, 12), i => Assert.Equal(3, Account.ins.progress.linear1.passResults[i].star));
        Assert.True(UnlimitedCarred_Rainbow.ins.countdown.exe() > 0);
    }

    /// <summary>
    /// The first field pads the number to three digits, 7 to 007; the second also puts the test
    /// level folder in front, 1 to ../level_test/001.
    /// </summary>
    [Theory]
    [InlineData("Level/InputField", "Level/btnEnterLevel", "7", "007")]
    [InlineData("Level/InputField2", "Level/btnEnterLevel2", "1", "../level_test/001")]
    public void ALevelJumpOpensTheEnterLevelPopupForTheTypedId(string field, string button, string typed, string id)
    {
        var panel = OpenPanel();
        var idx = WorldEnv.levelIdx;
        Type(panel, field, typed);
        Press(panel, button);
        Assert.Equal(id, LevelParam.ins.id);
        // The jump changes the level id handed over but leaves the world's level index as it was
        // before the press.
        Assert.Equal(idx, WorldEnv.levelIdx);
        var popup = UiMain.ins!.popup.enterLevel;
        Assert.True(popup.root.ActiveInHierarchy);
        Assert.NotEmpty(UiGoal.passTargets(id));
    }

    [Fact]
    public void ATypedTextThatIsNoNumberIsRefusedWithAMessage()
    {
        var panel = OpenPanel();
        // The id is remembered first, so that a refused entry can be shown to leave it alone. Both
        // a number with a letter after it and an empty field are tried, on two different controls.
        var id = LevelParam.ins.id;
        Type(panel, "Level/InputField", "7a");
        Press(panel, "Level/btnEnterLevel");
        Type(panel, "Account/CurrentLevelIdx/InputField", "");
        Press(panel, "Account/CurrentLevelIdx/Button");
        Assert.Equal(id, LevelParam.ins.id);
        Assert.False(UiMain.ins!.popup.enterLevel.root.ActiveInHierarchy);
        Assert.Contains("不是整数", panel.Find("txtTip")!.GetComponent<Text>()!.Content);
        Assert.Contains(Logged, m => m.Contains("\"7a\""));
    }

    [Fact]
    public void CameraTestsMoveAlongTheRail()
    {
        var panel = OpenPanel();
        // The static length is set to 0 so that the two presses below start from a known place and
        // end at 10.
        WorldMapMove.len = 0;
        Press(panel, "WorldMapMove/btn1");
        Press(panel, "WorldMapMove/btn2");
        Assert.Equal(10, PathMoveCtrl.len);
        Type(panel, "WorldMapMove/InputIdx", "3");
        Press(panel, "WorldMapMove/btn4");
        var at3 = PathMoveCtrl.len;
        Assert.NotEqual(10, at3);
        Press(panel, "WorldMapMove/btn3");
        // This move takes time, so the clock is run 16 seconds before the end value is read. The
        // comparison with 200 is made at one decimal place.
        Runtime.Advance(16);
        Assert.Equal(200, WorldMapMove.len, 1);
    }

    [Fact]
    public void TheHideButtonTurnsTheSwitchOffForLaterScenes()
    {
        var panel = OpenPanel();
        Assert.Equal(Platform.DeviceId, panel.Find("Temp/LocalID")!.GetComponent<InputField>()!.text);
        Press(panel, "Temp/btnGiftCdStop");
        Assert.Equal(0, GiftLimit.ins.countdown.len);
        Press(panel, "Level/btnHideDebug");
        Assert.False(Common.CfgGeneral.ins.isShowDebugBtn);
        // Hiding deactivates the root while the instance still exists; it is gone once the map is
        // started again with the switch off.
        Assert.False(Home.UiDebug.ins!.root.ActiveSelf);
        StartMap();
        Assert.Null(Home.UiDebug.ins);
    }

    [Fact]
    public void CloudAndAdControlsReachTheirServicesAndAFailureOnlyLogs()
    {
        var panel = OpenPanel();
        Press(panel, "Temp/btnUpload"); // before any download: refused in the log
        Assert.Contains(Logged, m => m.Contains("upload before any download"));

        // The local store is given a configuration record under this device's id before the panel
        // asks for it. Its Data1 text turns lotteyLimit off, and that change is how the test sees
        // that the configuration arrived.
        Common.LocalCloudStore.init("id", "token", "url");
        var config = new Common.CloudObject(Common.CloudConfig.className);
        config.set("Id", Platform.DeviceId);
        config.set("Data1", "lotteyLimit=false");
        Common.LocalCloudStore.save(config, _ => { });
        Runtime.Step(2);
        Press(panel, "Temp/btnInit");
        Press(panel, "Temp/btnConfig");
        // Replies come in over later frames, so the test steps until the effect shows instead of
        // checking right after the press.
        StepUntil(() => !Common.CfgGeneral.ins.lotteyLimit, "the cloud configuration");
        Press(panel, "Temp/btnDownload");
        StepUntil(() => Common.CloudStorage.ins.cloudStorage.item != null, "the cloud save");

        Press(panel, "Ad/btnInit");
        Press(panel, "Ad/btnVideo");
        Runtime.Step(2);
        Assert.True(Common.Ad.ins.adVideo != null);
    }
}
