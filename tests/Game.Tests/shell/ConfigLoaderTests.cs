/*
 * Runs the loader over the shipped workbooks and over small ones that WorkbookFixture writes into
 * DataDir. Each load step reads one file and fills static tables such as Sale.ins, which the
 * asserts then read. Those tables outlive a test, so they are reset both before and after it. The
 * single steps can be called repeatedly, while exe loads only on its first run.
 */
namespace Game.Tests.Shell;

using Engine;
using Common;
using Game.Tests.Puzzle;
using ConfigLoader = Common.ConfigLoader;
using StringTable = Common.StringTable;

/// <summary>The shared workbooks: the shipped ones load whole, and the loader's rules on small ones.</summary>
public class ConfigLoaderTests : GameTest
{
    public ConfigLoaderTests() => ShellFixture.ResetTables();

    public override void Dispose()
    {
        ShellFixture.ResetTables();
        base.Dispose();
    }

    [Fact]
    public void ShippedWorkbooksLoadAndEveryAwardHasItsText()
    {
        ShellFixture.UseShippedConfig(DataDir);
        ConfigLoader.exe();

        Assert.Equal("string1", StringTable.ins.currentTableName);
        Assert.Equal("步数", StringTable.ins.get("Game_Step"));
        // Each PropType name is itself a key: Hammer needs a text Hammer_Descr containing a colon,
        // and a shop row Hammer priced above zero.
        foreach (var prop in Enum.GetNames<PropType>())
        {
            Assert.Contains(":", StringTable.ins.get(prop + "_Descr"));
            Assert.True(Sale.ins.data[prop].money > 0);
        }
        // The path attack walks from the tapped cell through the board, as its texts say.
        foreach (var text in new[] { StringTable.ins.get("AttackPath_Descr")!, Sale.ins.data["AttackPath"].description })
        {
            // Both texts must quote the length the code uses, so a change of AttackPath.length
            // also needs the string table and the shop workbook edited.
            Assert.Contains(Game.AttackPath.length.ToString(), text);
            Assert.Contains("点击的格子", text);
            Assert.DoesNotContain("边缘", text);
        }
        Assert.NotNull(StringTable.ins.get("Rollback_cannot_use"));
        // The Type cell of a sign, lottery or gift row is joined to a prefix to find its text. A
        // row of type Coin therefore needs the text GetAward_Coin.
        var awards = CfgSign.ins.data.Values.Concat(CfgLottery.ins.data.Values).Concat(Home.GiftCfg.ins.data.Values).Select(r => r["Type"]);
        Assert.DoesNotContain(awards, id => StringTable.ins.get("GetAward_" + id) == null);
        // Ids are strings sorted as text, which equals number order only while they have a single
        // digit.
        Assert.Equal(Enumerable.Range(0, 7).Select(i => i.ToString()), CfgSign.ins.data.Keys.Order());
        Assert.Equal(Enumerable.Range(0, 8).Select(i => i.ToString()), CfgLottery.ins.data.Keys.Order());
        // One direction only: each lottery id must also exist as a gift id, but gifts may have
        // more.
        Assert.True(CfgLottery.ins.data.Keys.All(Home.GiftCfg.ins.data.ContainsKey));
        Assert.Equal(1800, Home.GiftCfg.ins.interval);
        Assert.Equal(1, Home.SectionDataMgr.ins.data[0].range1);
        Assert.DoesNotContain(CfgDialogue.ins.data.Values.SelectMany(g => g), i => StringTable.ins.get(i.nameId) == null);
        Assert.Equal("1", CfgDialogueTrigger.ins.getGroupId("001", "Home_Win"));
    }

    [Fact]
    public void SectionsCoverConsecutiveLevelNumbersSkippingDisabledOnes()
    {
        var unread = new Home.SectionData();
        Assert.Equal((-1f, -1f), (unread.lookDistance, unread.currentLevelDistance)); // until the loader fills them
        string[] titles = ["id", "Enabled", "LevelNodeCount", "LookDistance", "CurrentLevelDistance"];
        // Section/001 with 10 nodes covers levels 1 to 10. The disabled Section/002 uses up no
        // numbers, so Section/003 with 20 nodes covers 11 to 30. The Enabled cell is read without
        // regard to case.
        WorkbookFixture.Write(DataDir, ConfigLoader.sectionFile, ("world_section", titles,
            [["Section/001", "True", "10", "30", "12"], ["Section/002", "false", "15", "30", "12"], ["Section/003", "TRUE", "20", "40", "8"]]));
        ConfigLoader.section();
        var data = Home.SectionDataMgr.ins.data;
        Assert.Equal([(1, 10), (11, 30)], data.Select(s => (s.range1, s.range2)));
        Assert.Equal(("Section/003", 40f, 8f), (data[1].id, data[1].lookDistance, data[1].currentLevelDistance));

        // A word that is neither true nor false stops the load instead of counting as disabled.
        WorkbookFixture.Write(DataDir, ConfigLoader.sectionFile, ("world_section", titles, [["Section/001", "yes", "10", "30", "12"]]));
        var ex = Assert.Throws<InvalidDataException>(ConfigLoader.section);
        Assert.Contains("world_section.xml", ex.Message);
    }

    [Fact]
    public void DialogueSidesAndTriggers()
    {
        // Sides come out in lower case: Left and R both give one letter, l and r, while Middle
        // stays a whole word. Rows of one group keep their sheet order.
        WorkbookFixture.Write(DataDir, ConfigLoader.dialogueFile,
            ("Main", ["GroupId", "Text", "NameId", "AvatarId", "RolePos"],
                [["7", "a", "n1", "a1", "Left"], ["7", "b", "n2", "a2", "R"], ["8", "c", "n1", "a1", "Middle"]]),
            ("Trigger1", ["id", "TriggerPoint", "GroupId"], [["001", "Game_Enter", "7"], ["001", "Game_Enter", "8"]]));
        ConfigLoader.dialogue();
        Assert.Equal(["l", "r"], CfgDialogue.ins.data["7"].Select(i => i.rolePos));
        Assert.Equal("middle", CfgDialogue.ins.data["8"][0].rolePos);
        Assert.Equal(("a", "n1", "a1"), (CfgDialogue.ins.data["7"][0].str, CfgDialogue.ins.data["7"][0].nameId, CfgDialogue.ins.data["7"][0].avatarId));
        // The pair of id and trigger point occurs twice, and the later row's group 8 replaces 7.
        // An unknown pair gives null, not an exception.
        Assert.Equal("8", CfgDialogueTrigger.ins.getGroupId("001", "Game_Enter"));
        Assert.Null(CfgDialogueTrigger.ins.getGroupId("002", "Game_Enter"));
    }

    [Fact]
    public void ShopRowsAreTypedAndALaterIdReplacesAnEarlierOne()
    {
        string[] titles = ["id", "Num", "Money", "Name", "Description"];
        WorkbookFixture.Write(DataDir, ConfigLoader.shopFile, ("ShopProp", titles, [["Hammer", "3", "900", "锤子", "x"], ["Hammer", "5", "1200", "大锤", "y"]]));
        ConfigLoader.propShop();
        var item = Assert.Single(Sale.ins.data.Values);
        Assert.Equal((5, 1200, "大锤", "y"), (item.num, item.money, item.name, item.description));

        // The message has to name the column as well as the file, so that the bad cell can be
        // found.
        WorkbookFixture.Write(DataDir, ConfigLoader.shopFile, ("ShopProp", titles, [["Hammer", "3", "lots", "锤子", "x"]]));
        var ex = Assert.Throws<InvalidDataException>(ConfigLoader.propShop);
        Assert.Contains("shop.xml", ex.Message);
        Assert.Contains("Money", ex.Message);
    }

    [Fact]
    public void BrokenOrMissingWorkbooksFailNamingTheFile()
    {
        // A repeated id is an error in the sign table, unlike the shop table, where the later row
        // wins.
        WorkbookFixture.Write(DataDir, ConfigLoader.signFile, ("Sign", ["id", "Type", "Count"], [["0", "Coin", "1"], ["0", "Coin", "2"]]));
        Assert.Contains("sign.xml", Assert.Throws<InvalidDataException>(ConfigLoader.sign).Message);
        // The gift rows are valid here; the load fails because the Misc sheet has no Interval row.
        WorkbookFixture.Write(DataDir, ConfigLoader.giftFile, ("HomeGift", ["id", "Type", "Count"], [["0", "Coin", "1"]]), ("Misc", ["id", "Value"], [["Other", "5"]]));
        Assert.Contains("Interval", Assert.Throws<InvalidDataException>(ConfigLoader.HomeGift).Message);
        WorkbookFixture.Write(DataDir, ConfigLoader.stringFile, ("string", ["", "id", "string2"], [["", "a", "b"]]));
        Assert.Contains("string1", Assert.Throws<InvalidDataException>(ConfigLoader.stringTable).Message);
        // No lottery workbook was written, so this is the case of a missing file.
        Assert.Contains("lottery.xml", Assert.Throws<InvalidDataException>(ConfigLoader.lottery).Message);
    }

    [Fact]
    public void OnlyTheFirstRunLoadsEvenAfterAFailure()
    {
        // The workbooks are not there yet, so this run throws, and it still counts as the first
        // run. The next exe call returns without loading, although the files now exist, and the
        // shop table stays empty.
        Assert.Throws<InvalidDataException>(ConfigLoader.exe);
        ShellFixture.UseShippedConfig(DataDir);
        ConfigLoader.exe();
        Assert.Empty(Sale.ins.data);

        ShellFixture.ResetTables();
        ConfigLoader.exe();
        var count = Home.SectionDataMgr.ins.data.Count;
        ConfigLoader.exe();
        Assert.Equal(count, Home.SectionDataMgr.ins.data.Count);
    }
}
