/*
 * Checks what GetAward.exe does with an award id and a count: it adds coins, boosters or props to
 * Account.ins and saves, or it starts an unlimited countdown that is stored under its own keys.
 * The base class supplies the fake clock and Restart, which the tests use to prove that a result
 * was stored and not merely held in memory.
 */
using Engine;
using Home;

namespace Game.Tests.World;

public class GetAwardTests : EconomyTest
{
    /// <summary>
    /// Prop names must match exactly: "Prop_hammer" and "Prop_1" grant nothing, yet the account is
    /// saved. A third part, as in "Prop_AttackV_x", is ignored. An unknown booster starts from 0,
    /// so Rocket ends at 2.
    /// </summary>
    [Theory]
    [InlineData("Coin", 50, "money", 550, true)]
    [InlineData("Carried_BombH", 2, "BombH", 5, true)]
    [InlineData("Carried_Rocket", 2, "Rocket", 2, true)]
    [InlineData("Prop_Hammer", 1, "Hammer", 4, true)]
    [InlineData("Prop_hammer", 1, "Hammer", 3, true)]
    [InlineData("Prop_1", 1, "Hammer", 3, true)]
    [InlineData("Prop_AttackV_x", 2, "AttackV", 5, true)]
    [InlineData("Gem_Hammer", 1, "Hammer", 3, true)]
    [InlineData("Muscle", 1, "money", 500, false)]
    public void AwardChangesTheAccountAndSaves(string id, int count, string what, int expected, bool saved)
    {
        GetAward.exe(id, count);
        var a = Account.ins;
        var value = what switch
        {
            "money" => a.money,
            "Hammer" or "AttackV" => a.propCount.get(Enum.Parse<PropType>(what)),
            _ => a.carriedCount.get(what),
        };
        Assert.Equal(expected, value);
        // The key does not exist until the account is saved, so its presence shows whether a save
        // took place.
        Assert.Equal(saved, Prefs.HasKey("Account_Money"));
    }

    [Fact]
    public void AmountsStopAtTheEndOfTheirRangeAndAreSavedSo()
    {
        Account.ins.money = int.MaxValue;
        Account.ins.carriedCount.set("BombH", int.MaxValue - 1);
        GetAward.exe("Coin", 100);
        GetAward.exe("Carried_BombH", 5);
        Restart();
        UaAccount.load();
        Assert.Equal(int.MaxValue, Account.ins.money);
        Assert.Equal(int.MaxValue, Account.ins.carriedCount.get("BombH"));
        // The first call gives 2147483647 - 2147483648 = -1; the second would fall below the range
        // and stops at its lower end.
        Account.ins.addMoney(int.MinValue);
        Account.ins.addMoney(int.MinValue);
        Assert.Equal(int.MinValue, Account.ins.money);
    }

    [Fact]
    public void UnlimitedAwardReplacesARunningCountdownAndIsStored()
    {
        var c = UnlimitedMuscle.ins;
        c.countdown.len = 7200;
        c.start();
        Clock.Add(10);
        // 30 is in minutes. The new 1800 seconds replace the 7190 still left and are not added to
        // them.
        GetAward.exe("UnlimitedMuscle", 30);
        Assert.Equal(1800, c.countdown.exe());
        Assert.False(Prefs.HasKey("Account_Money"));

        GetAward.exe("UnlimitedCarried_BombArea", 2);
        Clock.Add(20);
        Restart();
        UnlimitedCarred_BombArea.ins.load();
        // Two minutes are 120 seconds, less the 20 that passed before the restart.
        Assert.Equal(100, UnlimitedCarred_BombArea.ins.countdown.exe());
    }
}
