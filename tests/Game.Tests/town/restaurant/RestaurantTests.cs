/*
 * Plays the restaurant prototype with scripted random draws and time advanced by hand. Boot builds
 * the node tree, adds the entry component and steps once; Arrive then queues the draws and lets
 * one second pass, so that a tick seats a guest. From there a test serves through onClick_Order
 * and reads the outcome from the table's text, its seat and the money counter.
 */
using Engine;

namespace Game.Tests.Town.Restaurant;

using SimulationManagement;

/// <summary>The restaurant prototype: guests arrive and leave on timers, a tap serves, meals pay.</summary>
public class RestaurantTests : GameTest
{
    private readonly ScriptedRandom rnd = new();

    public RestaurantTests()
    {
        AppPaths.Override(installPath: AppContext.BaseDirectory);
        Resources.Root = AppPaths.ContentPath;
        Test.random = rnd;
    }

    public override void Dispose()
    {
        // The random source is static, so an ordinary one replaces the script before other tests
        // run.
        Test.random = new Random();
        base.Dispose();
    }

    private static void Boot(int tables)
    {
        var canvas = new Node("Canvas");
        var test = new Node("Test", canvas);
        var list = new Node("TableList", new Node("TableArea", test));
        new Node("Val", new Node("Money", test)).AddComponent<Text>().Content = "0";
        for (int i = 0; i < tables; i++)
        {
            var t = new Node("T" + i, list);
            new Node("Val", new Node("State", t)).AddComponent<Text>();
            new Node("btn1", t).AddComponent<Button>();
            new Node("btn2", t);
        }
        // The component is added once the tables and the money text exist, and the step lets it
        // start on a complete tree.
        canvas.AddComponent<EntrySimulationManagemen>();
        Runtime.Step();
    }

    private static string State(int i) => Test.tables[i].state.Content;

    /// <summary>Seats a guest wanting a dish at the first free table on the next arrival tick.</summary>
    private void Arrive(int dish)
    {
        // The first draw decides whether a guest comes: 60 seats nobody, 61 does. The second is
        // the id of the dish wanted.
        rnd.Push(61, dish);
        Runtime.Advance(1);
    }

    [Fact]
    public void TheFirstArrivalFillsTheFirstTableAndALowDrawSeatsNobody()
    {
        Boot(3);
        rnd.Push(60);
        // Just past one second, so that the first arrival tick has run.
        Runtime.Advance(1.01f);
        Assert.All(TableMgr.ins.data, t => Assert.Equal(Seat.State.Idle, t.seats[0].state));
        Arrive(3);
        Assert.Equal([Seat.State.Order, Seat.State.Idle, Seat.State.Idle], TableMgr.ins.data.Select(t => t.seats[0].state));
        Assert.Equal("客人要点餐", State(0));
        Assert.True(Test.tables[0].btn1.ActiveSelf);
        Assert.Equal("3", Test.tables[0].dishId);
    }

    [Fact]
    public void AKnownDishPaysAfterItsMealAndAnUnknownOneSendsTheGuestAway()
    {
        Boot(2);
        Arrive(3);
        Arrive(7);
        Test.tables[1].onClick_Order();
        // Dish 7 is unknown: the seat is free again at once and no meal starts.
        Assert.Equal(("没有此菜品，客人生气离开了", Seat.State.Idle), (State(1), Test.tables[1].seat.state));
        Test.tables[0].onClick_Order();
        Assert.Equal("客人正在就餐中...", State(0));
        Assert.False(Test.tables[0].btn1.ActiveSelf);
        // A meal lasts 5 s: nothing is paid at 4.9 s, and 10 is paid by 5.1 s.
        Runtime.Advance(4.9f);
        Assert.Equal(0, UiMoney.ins.money);
        Runtime.Advance(0.2f);
        Assert.Equal(("空闲", 10), (State(0), UiMoney.ins.money));
        Assert.Equal("10", UiMoney.ins.val.Content);
    }

    [Fact]
    public void ThreeMealsShowTenTwentyThirty()
    {
        Boot(1);
        var shown = new List<string>();
        // Dishes 1 to 3 pay 10 each. Advancing 5.1 s ends the meal and frees the only table for
        // the next guest.
        for (int i = 0; i < 3; i++)
        {
            Arrive(i + 1);
            Test.tables[0].onClick_Order();
            Runtime.Advance(5.1f);
            shown.Add(UiMoney.ins.val.Content);
        }
        Assert.Equal(["10", "20", "30"], shown);
    }

    [Fact]
    public void AnEatingGuestIsNeitherSentAwayNorReplaced()
    {
        Boot(1);
        Arrive(2);
        Test.tables[0].onClick_Order();
        for (int i = 0; i < 4; i++) rnd.Push(99, 0, 99);   // every tick would seat or send away
        // Four seconds stay within the meal of 5 s; the 1.1 s below complete it, and the payment
        // proves that the guest was still there.
        Runtime.Advance(4);
        Assert.Equal("客人正在就餐中...", State(0));
        Assert.Equal(Seat.State.Eating, Test.tables[0].seat.state);
        Runtime.Advance(1.1f);
        Assert.Equal(10, UiMoney.ins.money);
    }

    [Fact]
    public void ARestaurantWithoutTablesTicksQuietly()
    {
        Boot(0);
        for (int i = 0; i < 6; i++) rnd.Push(99);
        Runtime.Advance(6);
        // The log is searched because a tick that failed would leave its exception there.
        Assert.DoesNotContain(Logged, m => m.Contains("Exception"));
    }
}
