/*
 * Builds the restaurant from the scene and then runs it on two endless tween loops. The entry
 * component's Start reaches Test.exe through Init; exe makes one Table with one Seat and one
 * UiTable for each child of the table list. After that, arrive moves an idle seat to Order and
 * depart moves an ordering seat back to Idle, each updating the widget in the same step. Serving
 * is left to the button in UiTable.
 */
using System.Globalization;
using Engine;

namespace SimulationManagement;

/// <summary>The restaurant's set-up and its two timers: guests arrive every second and may leave every two.</summary>
public static class Test
{
    public static readonly List<UiTable> tables = new();

    /// <summary>The restaurant's unseeded random generator; tests replace it.</summary>
    public static Random random = new();

    public static void exe()
    {
        // The singletons are replaced and the widget list cleared before anything is built, so a
        // second run starts with five dishes and no tables from the first.
        Enterprise.ins = new();
        TableMgr.ins = new();
        UiMoney.ins = new();
        tables.Clear();
        for (int i = 0; i < 5; i++)
            Enterprise.ins.dishes.Add(new Dish { id = i.ToString(CultureInfo.InvariantCulture), price = 10, learningCost = 20 });
        var list = SceneManager.ActiveScene.Find("Canvas/Test/TableArea/TableList")
            ?? throw new InvalidDataException("the restaurant scene has no \"Canvas/Test/TableArea/TableList\"");
        foreach (var node in list.Children)
        {
            var table = new Table();
            table.seats.Add(new Seat());
            // The table and its widget are added in the same pass, so index i means the same table
            // in TableMgr.ins.data and in tables; arrive and depart rely on that.
            TableMgr.ins.data.Add(table);
            var ui = new UiTable();
            ui.init(node);
            ui.seat = table.seats[0];
            tables.Add(ui);
        }
        sit();
        leave();
        UiMoney.ins.init();
    }

    public static void sit() =>
        Tweens.Sequence().AppendInterval(1).AppendCallback(arrive).SetLoops(-1);

    public static void leave() =>
        Tweens.Sequence().AppendInterval(2).AppendCallback(depart).SetLoops(-1);

    private static void arrive()
    {
        // Next gives 0 to 99 and 61 of those values stop here, so a guest comes on 39 ticks in 100
        // on average, and takes the first idle table.
        if (random.Next(0, 100) <= 60) return;
        int i = TableMgr.ins.data.FindIndex(t => t.seats[0].state == Seat.State.Idle);
        if (i < 0) return;
        TableMgr.ins.data[i].seats[0].state = Seat.State.Order;
        tables[i].showOrder();
    }

    private static void depart()
    {
        // A scene without tables has nobody to leave.
        if (tables.Count == 0) return;
        // The table is drawn before the chance, so a replaced generator must supply its numbers in
        // that order.
        int i = random.Next(0, tables.Count);
        if (random.Next(0, 100) <= 60) return;
        var seat = TableMgr.ins.data[i].seats[0];
        // Only a guest still waiting to order leaves; an eating one is released by the delay in
        // UiTable.onClick_Order.
        if (seat.state != Seat.State.Order) return;
        seat.state = Seat.State.Idle;
        tables[i].showIdle();
    }
}

public static class Init
{
    public static void exe() => Test.exe();
}

/// <summary>The restaurant scene's entry.</summary>
public sealed class EntrySimulationManagemen : Component
{
    protected override void Start() => Init.exe();
}
