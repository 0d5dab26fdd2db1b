/*
 * Drives the popup in which a player picks boosters and enters a level. Open sets the progress,
 * creates the popup under Canvas, then refreshes and shows it; a tap on Enter spends the boosters,
 * fills LevelParam.ins and sets Common.SceneChange.id to "Game". The popup reads shared state
 * (Account.ins, LevelParam.ins, WorldEnv, the configuration tables), so a test changes these
 * before calling Open or refreshes afterwards. Two times are in play: the fake clock decides what
 * is left of a countdown, and Runtime.Advance lets the popup redraw it.
 */
using Engine;
using Game.Tests.Shell;
using Home;

namespace Game.Tests.World;

/// <summary>The enter-level popup over the shipped content, under the scene's canvas.</summary>
public class EnterLevelTests : PopupTest
{
    /// <summary>
    /// This class derives from PopupTest and not EconomyTest, so it brings its own clock and
    /// installs it in the constructor.
    /// </summary>
    private readonly FakeClock _clock = new();

    public EnterLevelTests()
    {
        // The order matters: choose the shipped configuration, clear the tables, then load them.
        ShellFixture.UseShippedConfig(DataDir);
        ShellFixture.ResetTables();
        Common.ConfigLoader.exe();
        Game.ConfigLoader.load();
        EconomyClock.provider = _clock;
        Account.ins = new Account();
        // Cleared so that a test can tell a change of scene from an id left by an earlier one.
        Common.SceneChange.id = "";
        LevelParam.ins.id = "001";
        WorldEnv.levelIdx = 1;
    }

    public override void Dispose()
    {
        // Enter and several tests write to shared tables and to the data handed to the level, so
        // both are reset before the base class cleans up.
        ShellFixture.ResetTables();
        ShellFixture.ResetHandOver();
        base.Dispose();
    }

    /// <summary>
    /// The default of 30 lies past the last unlock at 25, so tests that are not about locks get
    /// free slots. Progress is set before the popup is made because the slots depend on it.
    /// </summary>
    private UiEnterLevel Open(int progress = 30)
    {
        Account.ins.progress.linear1.idx = progress;
        var ui = UiEnterLevel.create();
        ui.root.SetParent(Canvas, false);
        ui.refresh();
        ui.show();
        Runtime.Advance(0.3f);
        return ui;
    }

    /// <summary>
    /// Fails when a booster has no slot or more than one, so a wrong list is noticed here.
    /// </summary>
    private static UiCarried Slot(UiEnterLevel ui, string id) => ui.selectedEntites.Single(s => s.entityId == id);

    /// <summary>
    /// A label means the slot is locked, null that it is free. BombH opens at progress 21, BombArea
    /// at 23 and Rainbow at 25: at 22 BombArea still shows its label, at 24 it is free and Rainbow
    /// alone is locked.
    /// </summary>
    [Theory]
    [InlineData(20, null, "23关解锁", "25关解锁", "21关解锁")]
    [InlineData(21, "BombH", "23关解锁", "25关解锁", null)]
    [InlineData(22, "BombH", "23关解锁", "25关解锁", null)]
    [InlineData(24, "BombArea", null, "25关解锁", null)]
    [InlineData(25, "Rainbow", null, null, null)]
    public void SlotsUnlockWithTheProgress(int progress, string? lastFree, string? bombArea, string? rainbow, string? bombH)
    {
        var ui = Open(progress);
        var expected = new Dictionary<string, string?> { ["BombH"] = bombH, ["BombArea"] = bombArea, ["Rainbow"] = rainbow };
        foreach (var (id, label) in expected)
        {
            var slot = Slot(ui, id);
            Assert.Equal(label != null, slot.blockade.ActiveSelf);
            // behind the lock nothing of the slot shows or takes a tap
            Assert.Equal(label == null, slot.btn.Node.ActiveSelf);
            Assert.Equal(label == null, slot.icon.ActiveSelf);
            if (label != null) Assert.Equal(label, slot.blockade.Find("Text")!.GetComponent<Text>()!.Content);
        }
        if (lastFree != null) Assert.False(Slot(ui, lastFree).blockade.ActiveSelf);
    }

    [Fact]
    public void EnterSpendsTheChosenBoostersOnceAndChangesToTheLevel()
    {
        var ui = Open();
        Assert.Equal("第 001 关", ui.title.Content);
        Assert.Equal("3", Slot(ui, "BombH").txtCount.Content);
        Tap(Slot(ui, "BombH").btn.Node);
        Assert.True(Slot(ui, "BombH").selected.ActiveSelf);

        // Enter is pressed twice. The count must drop once, from 3 to 2, with a single use event,
        // so the second press may do nothing.
        Tap(ui.btnEnter.Node);
        Tap(ui.btnEnter.Node);

        Assert.Equal(2, Account.ins.carriedCount.get("BombH"));
        Assert.Equal(3, Account.ins.carriedCount.get("BombArea"));
        // Boosters that were not chosen are absent from the data handed to the level, not present
        // with 0.
        Assert.Equal(new Dictionary<string, int> { ["BombH"] = 1 }, LevelParam.ins.entitiesCarried);
        Assert.Single(Events.Calls, c => c.StartsWith("Carried_Use_"));
        Assert.Contains("Carried_Use_BombH", Events.Calls);
        // Read from the store and not from the account, which shows that Enter saves the spent
        // booster.
        Assert.Equal(2, MV.UserData.getInt("Account_EntityCount_BombH", -1));
        Assert.Equal("Game", Common.SceneChange.id);
        // stamina is charged only when a lost or abandoned level comes back to the map
        Assert.Equal(5, Account.ins.muscle.current);
    }

    [Fact]
    public void ASelectionTogglesAndAnEmptySlotOffersTheBoosterForCoins()
    {
        // A count of 0 turns the slot into an offer: it shows the add sign instead of the badge,
        // and a tap opens the shop instead of selecting.
        Account.ins.carriedCount.set("BombArea", 0);
        Account.ins.money = 2000;
        var ui = Open();
        // the map's coin widget, which a purchase must refresh
        var widget = new Node("Money", Canvas);
        new Node("Text", widget).AddComponent<Text>();
        var coins = new UiMoney();
        coins.init(widget);
        var bombH = Slot(ui, "BombH");
        // The first tap selects and the second takes it back, so the count badge is visible again.
        Tap(bombH.btn.Node);
        Tap(bombH.btn.Node);
        Assert.False(bombH.isSelected);
        Assert.True(bombH.countBadge.ActiveSelf);

        var empty = Slot(ui, "BombArea");
        Assert.True(empty.add.ActiveSelf);
        Assert.False(empty.countBadge.ActiveSelf);
        Tap(empty.btn.Node);
        Assert.False(empty.isSelected);
        var shop = Canvas.Children.Single(c => c.Name == "CoinExchangeCarriedAndProp(Clone)");
        Runtime.Advance(0.3f);

        Tap(shop.FindBfs("btnBuy")!);
        Runtime.Advance(0.5f);
        Assert.True(empty.countBadge.ActiveSelf);
        Assert.Equal("3", empty.txtCount.Content);
        Assert.False(empty.add.ActiveSelf);
        // The price is not fixed here; the widget has to match the account, and the account must
        // have moved from 2000.
        Assert.Equal(Account.ins.money.ToString(), coins.val!.Content);
        Assert.NotEqual(2000, Account.ins.money);
    }

    /// <summary>
    /// Unlimited stamina wins over the count, even at -1. Without it 0 is refused and 1 is enough.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(0, true, true)]
    [InlineData(1, false, true)]
    [InlineData(-1, true, true)]
    public void EnterNeedsStaminaOrUnlimitedStamina(int stamina, bool unlimited, bool enters)
    {
        Account.ins.muscle.current = stamina;
        if (unlimited)
        {
            // The length is set before start; 600 seconds outlast the test, because the fake clock
            // stands still.
            UnlimitedMuscle.ins.countdown.len = 600;
            UnlimitedMuscle.ins.start();
        }
        var ui = Open();
        Tap(ui.btnEnter.Node);

        Assert.Equal(enters ? "Game" : "", Common.SceneChange.id);
        Assert.Equal(enters, ui.entered);
        // Holds for a refused and an accepted Enter alike: neither takes stamina.
        Assert.Equal(stamina, Account.ins.muscle.current);
        if (enters) return;
        // the stamina shop opens over the popup, once, and stays with it
        var shop = ui.shopMuscle!;
        Assert.True(shop.root.ActiveInHierarchy);
        Assert.Same(ui.root, shop.root.Parent);
        Tap(shop.root.Find("Panel/btnClose")!);
        Runtime.Advance(0.3f);
        // Closing the shop hides it and keeps it, so the second refusal must show the same object
        // again and not build another.
        Tap(ui.btnEnter.Node);
        Assert.Same(shop, ui.shopMuscle);
        Assert.True(shop.root.ActiveInHierarchy);
        // a refused Enter can be pressed again once the player has stamina
        Tap(shop.root.Find("Panel/btnClose")!);
        Runtime.Advance(0.3f);
        Account.ins.muscle.current = 1;
        Tap(ui.btnEnter.Node);
        Assert.Equal("Game", Common.SceneChange.id);
    }

    [Fact]
    public void AnUnlimitedBoosterIsTakenAlongUntilItsCountdownEnds()
    {
        // 90 seconds are shown as "01:30". While they run the booster is selected without a tap
        // and its button is hidden, so it cannot be deselected.
        UnlimitedCarred_Rainbow.ins.countdown.len = 90;
        UnlimitedCarred_Rainbow.ins.start();
        var ui = Open();
        var rainbow = Slot(ui, "Rainbow");
        var label = rainbow.unlimitedCountdown.Find("Text")!.GetComponent<Text>()!;
        Assert.True(rainbow.isSelected);
        Assert.Equal("01:30", label.Content);
        Assert.False(rainbow.btn.Node.ActiveSelf);
        Assert.True(rainbow.countUnlimited.ActiveSelf);

        // Both times have to move: the clock takes 30 seconds off, and 1.05 seconds of runtime let
        // the label be redrawn. 90 - 30 leaves "01:00".
        _clock.Add(30);
        Runtime.Advance(1.05f);
        Assert.Equal("01:00", label.Content);

        // The last 60 seconds bring the countdown to 0, so the slot becomes an ordinary one again:
        // not selected, with its button back and a count of 3.
        _clock.Add(60);
        Runtime.Advance(1.05f);
        Assert.False(rainbow.isSelected);
        Assert.False(rainbow.unlimitedCountdown.ActiveSelf);
        Assert.True(rainbow.btn.Node.ActiveSelf);
        Assert.Equal("3", rainbow.txtCount.Content);
    }

    [Fact]
    public void EnteringWhileAnUnlimitedBoosterRunsStillTakesOneFromTheCount()
    {
        UnlimitedCarred_Rainbow.ins.countdown.len = 600;
        UnlimitedCarred_Rainbow.ins.start();
        Account.ins.carriedCount.set("BombH", 0);
        var ui = Open();
        // No slot is tapped. Rainbow goes along because its countdown runs, and its count still
        // falls from 3 to 2.
        Tap(ui.btnEnter.Node);
        Assert.Equal(2, Account.ins.carriedCount.get("Rainbow"));
        Assert.Equal(new Dictionary<string, int> { ["Rainbow"] = 1 }, LevelParam.ins.entitiesCarried);
    }

    /// <summary>
    /// The award is given when the level index equals the progress; level 5 at progress 8 is a
    /// replay and gets neither award nor dialogue. Level 5 at the frontier has entry dialogue "2",
    /// while levels 11 and 12 have none. Hammer keeps its label until 12.
    /// </summary>
    [Theory]
    // progress, level index, award, entry dialogue, Hammer blocked
    [InlineData(5, 5, true, "2", "12关解锁")]
    [InlineData(8, 5, false, null, "12关解锁")]
    [InlineData(11, 11, true, null, "12关解锁")]
    [InlineData(12, 12, true, null, null)]
    public void EnterFillsTheHandOverForTheFrontierOrAReplay(int progress, int levelIdx, bool award, string? dialogue, string? hammer)
    {
        // The id and the index name the same level in two places and have to be changed together.
        LevelParam.ins.id = LevelParam.idOf(levelIdx);
        WorldEnv.levelIdx = levelIdx;
        // The shipped rows are replaced by one each, so the expected values rest on the rows set
        // here: Hammer opens at 12, and the meadow covers levels 1 to 10.
        CfgPropBlock.ins.data.Clear();
        CfgPropBlock.ins.data[PropType.Hammer] = 12;
        StageCfg.ins.data.Clear();
        StageCfg.ins.data.Add(new StageCfgItem { levelIdx1 = 1, levelIdx2 = 10, envPrefabPath = "Stage/bg/meadow" });
        var ui = Open(progress);
        Tap(ui.btnEnter.Node);

        var param = LevelParam.ins;
        Assert.Equal(award, param.isAward);
        Assert.Equal(dialogue, param.dialogueId_enter);
        // Levels 11 and 12 lie outside the one stage row and fall back to the default background.
        Assert.Equal(levelIdx <= 10 ? "Stage/bg/meadow" : LevelParam.defaultStageBg, param.stageBg);
        // An open prop may be missing from the dictionary; the default of null then counts as not
        // blocked.
        Assert.Equal(hammer, param.propBlock.GetValueOrDefault(PropType.Hammer));
    }

    [Fact]
    public void TheGoalListShowsEachTargetOfTheLevelFileOnceWithItsLastCount()
    {
        // Base_1 appears twice, with 20 and then 30. It gets one row, in the place of its first
        // mention, with the later count.
        var level = Puzzle.TmxFixture.Text([[("Id", "Base_1")]],
            new Puzzle.TmxFixture.Layer("0", Puzzle.TmxFixture.Fill(1), ("StepCount", "20"), ("PassTarget", "Base_1:20\nBase_2:15\nBase_1:30")));
        // The file has to exist before Open, whose refresh reads the level named by
        // LevelParam.ins.id.
        File.WriteAllText(LevelLoader.path("901"), level);
        LevelParam.ins.id = "901";
        var ui = Open();

        // The template row lives in the same list as the real rows and has to be left out of the
        // count.
        var rows = ui.goal.list.Children.Where(c => c != ui.goal.itemPrefab).ToList();
        Assert.Equal(["Base_1", "Base_2"], rows.Select(r => r.Name));
        Assert.Equal(["30", "15"], rows.Select(r => r.Find("Count")!.GetComponent<Text>()!.Content));
        Assert.All(rows, r => Assert.NotNull(r.Find("Icon")!.GetComponent<Image>()!.Sprite));

        // a refresh lays the new rows out side by side again
        ui.refresh();
        Runtime.Step();
        // Replaced rows may still be listed after a refresh, so destroyed ones are filtered out
        // before counting.
        rows = ui.goal.list.Children.Where(c => c != ui.goal.itemPrefab && !c.IsDestroyed).ToList();
        Assert.Equal(2, rows.Count);
        Assert.NotEqual(rows[0].LocalPosition.X, rows[1].LocalPosition.X);

        // a level file that cannot be read leaves an empty list and names the file
        LevelParam.ins.id = "902";
        ui.refresh();
        Runtime.Step();
        Assert.DoesNotContain(ui.goal.list.Children, c => c != ui.goal.itemPrefab && !c.IsDestroyed);
        Assert.Contains(Logged, l => l.Contains("902.tmx"));
    }
}
