/*
 * Exercises how the player's account moves between memory and the preference store. Account.ins
 * holds the live values, while UaAccount.load and UaAccount.save copy them from and to Prefs keys
 * that start with "Account_". Two further tests work on plain objects without the store: the text
 * form of level stars and the rules of a counted item. The base class selects the preference store
 * and sets the fake clock before a test body runs, and Restart replaces the singletons, so
 * Account.ins has to be fetched again after it.
 */
using Engine;
using Home;

namespace Game.Tests.World;

public class AccountTests : EconomyTest
{
    [Fact]
    public void NewPlayerValuesAndAnEmptyStoreLoadAsThem()
    {
        UaAccount.load();
        var a = Account.ins;
        Assert.Equal(500, a.money);
        Assert.Equal((5, 5), (a.muscle.current, a.muscle.max));
        Assert.Equal(1, a.progress.linear1.idx);
        Assert.Empty(a.progress.linear1.passResults);
        Assert.Equal([PropType.Hammer, PropType.AttackH, PropType.AttackV, PropType.AttackPath, PropType.Rearrange, PropType.Rollback],
            a.propCount.data.Keys);
        Assert.All(a.propCount.data.Values, n => Assert.Equal(3, n));
        Assert.Equal(["BombV", "BombH", "BombArea", "Rainbow"], a.carriedCount.data.Keys);
        Assert.All(a.carriedCount.data.Values, n => Assert.Equal(3, n));
    }

    [Fact]
    public void SaveWritesEveryKeyAndANewRunReadsThemBack()
    {
        var a = Account.ins;
        // Zero is a real value here and for Rollback below: it has to come back as 0 and not be
        // replaced by the starting 500 or 3.
        a.money = 0;
        a.muscle.current = 6;
        a.progress.linear1.idx = 11;
        // Level 7 goes in before level 1, so the expected "1,3|7,2|" shows that the text follows
        // the level number and not the order of insertion.
        a.progress.linear1.passResults[7] = new GameProgress.PassResult { star = 2 };
        a.progress.linear1.passResults[1] = new GameProgress.PassResult { star = 3 };
        a.propCount.set(PropType.Rollback, 0);
        // A new account already holds 3 of each booster, so adding 4 stores 7.
        a.carriedCount.add("Rainbow", 4);
        UaAccount.save();

        Assert.Equal("1,3|7,2|", Prefs.GetString("Account_Progress_Linear1_Scores"));
        Assert.Equal(0, Prefs.GetInt("Account_PropCount_Rollback", -1));
        Assert.Equal(7, Prefs.GetInt("Account_EntityCount_Rainbow", -1));

        Restart();
        UaAccount.load();
        a = Account.ins;
        Assert.Equal(0, a.money);
        Assert.Equal(6, a.muscle.current); // above the maximum stays
        Assert.Equal(5, a.muscle.max);
        Assert.Equal(11, a.progress.linear1.idx);
        Assert.Equal(2, a.progress.linear1.passResults[7].star);
        Assert.Equal(0, a.propCount.get(PropType.Rollback));
        Assert.Equal(3, a.propCount.get(PropType.Hammer));
        Assert.Equal(7, a.carriedCount.get("Rainbow"));
    }

    [Fact]
    public void StoredNegativeCountsLoadAsZeroAndMinusOneAsAbsent()
    {
        // Two kinds of negative are told apart: -4 is a stored count and is raised to 0, while -1
        // means nothing is stored and leaves the starting 3 or 500.
        Prefs.SetInt("Account_PropCount_Hammer", -4);
        Prefs.SetInt("Account_EntityCount_BombV", -1);
        Prefs.SetInt("Account_Money", -1);
        UaAccount.load();
        Assert.Equal(0, Account.ins.propCount.get(PropType.Hammer));
        Assert.Equal(3, Account.ins.carriedCount.get("BombV"));
        Assert.Equal(500, Account.ins.money);
    }

    /// <summary>
    /// Reading stops at the first bad entry. In "1,3|2,x|3,2|" level 1 is kept and level 3 is
    /// dropped, although its own entry is well formed.
    /// </summary>
    [Theory]
    [InlineData("1,3|2,x|3,2|", new[] { 1 }, "2,x")]
    [InlineData("1,3|x,2|4|5,1|", new[] { 1 }, "x,2")]
    [InlineData("7|1,3|", new int[0], "7")]
    public void DamagedStarsTextKeepsOnlyTheStarsBeforeTheDamageAndNamesIt(string text, int[] kept, string bad)
    {
        Prefs.SetString("Account_Progress_Linear1_Scores", text);
        UaAccount.load();
        Assert.Equal(kept, Account.ins.progress.linear1.passResults.Keys);
        Assert.Contains(Logged, m => m.Contains("Account_Progress_Linear1_Scores") && m.Contains($"\"{bad}\"") && m.Contains(text));
    }

    [Fact]
    public void StarsTextIsInLevelOrderWithATrailingBar()
    {
        var map = new SortedDictionary<int, GameProgress.PassResult>();
        Assert.Equal("", LinearPassResultSerialize.toString(map));
        // Keys go in as 10, 2, 1 and come out as 1, 2, 10: the order is numeric, as sorting them
        // as text would put 10 before 2.
        map[10] = new() { star = 2 };
        map[2] = new() { star = 1 };
        map[1] = new() { star = 3 };
        Assert.Equal("1,3|2,1|10,2|", LinearPassResultSerialize.toString(map));

        // The map still holds levels 1, 2 and 10 here; parse empties it before filling, so just 3
        // and 4 remain.
        Assert.Empty(LinearPassResultSerialize.parse("3,1|4,2|", map));
        Assert.Equal([3, 4], map.Keys);
        Assert.Equal(2, map[4].star);
    }

    /// <summary>
    /// A present key starts at 3. Setting -4 gives 0 and subtracting 5 stops at 0, but adding -5
    /// gives -2, so add has no lower limit. Subtracting from an absent key does not create it.
    /// </summary>
    [Theory]
    [InlineData("set", false, -4, 0, true)]
    [InlineData("set", true, 7, 7, true)]
    [InlineData("add", false, 2, 2, true)]
    [InlineData("add", true, -5, -2, true)]
    [InlineData("subtract", true, 5, 0, true)]
    [InlineData("subtract", true, 1, 2, true)]
    [InlineData("subtract", false, 1, 0, false)]
    public void ObjectCountRules(string op, bool present, int n, int expected, bool keyAfter)
    {
        var c = new ObjectCount<string>();
        if (present) c.set("k", 3);
        switch (op)
        {
            case "set": c.set("k", n); break;
            case "add": c.add("k", n); break;
            default: c.subtract("k", n); break;
        }
        Assert.Equal(expected, c.get("k"));
        Assert.Equal(keyAfter, c.data.ContainsKey("k"));
    }
}
