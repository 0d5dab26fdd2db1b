/*
 * Shows one table's state and handles the serve button. Test.exe calls init and then assigns seat;
 * afterwards Test's timers call showOrder and showIdle, while a button press runs onClick_Order.
 * The show methods change only the widget, so whoever calls them must set seat.state as well.
 */
using System.Globalization;
using Engine;

namespace SimulationManagement;

/// <summary>The widget of one table: its state text and the serve button.</summary>
public sealed class UiTable
{
    public Text state = null!;
    public Node btn1 = null!;
    public Node btn2 = null!;
    public Seat seat = null!;
    public string dishId = "";

    public void init(Node node)
    {
        state = node.Find("State/Val")?.GetComponent<Text>() ?? throw new InvalidDataException($"table \"{node.Name}\" has no text \"State/Val\"");
        // A missing node throws, but a btn1 without a Button is accepted and then gets no
        // listener.
        btn1 = node.Find("btn1") ?? throw new InvalidDataException($"table \"{node.Name}\" has no \"btn1\"");
        btn2 = node.Find("btn2") ?? throw new InvalidDataException($"table \"{node.Name}\" has no \"btn2\"");
        btn1.SetActive(false);
        btn1.GetComponentInChildren<Button>(true)?.OnClick.AddListener(onClick_Order);
        btn2.SetActive(false);
    }

    public void showOrder()
    {
        btn1.SetActive(true);
        state.Content = "客人要点餐";
        // The upper bound is exclusive, so the wish is 1 to 9; with dishes 0 to 4 on offer, 1 to 4
        // can be served and 5 to 9 send the guest away.
        dishId = Test.random.Next(1, 10).ToString(CultureInfo.InvariantCulture);
    }

    public void showEating()
    {
        btn1.SetActive(false);
        state.Content = "客人正在就餐中...";
    }

    public void showIdle()
    {
        btn1.SetActive(false);
        state.Content = "空闲";
    }

    public void onClick_Order()
    {
        // A press counts only while the guest waits, so one landing after the guest left or began
        // eating changes nothing.
        if (seat.state != Seat.State.Order) return;
        if (Enterprise.ins.dishes.Any(d => d.id == dishId))
        {
            // The seat stays taken while the guest eats, so no tick frees it or seats another guest there.
            seat.state = Seat.State.Eating;
            showEating();
            Tweens.Delay(5, () =>
            {
                seat.state = Seat.State.Idle;
                showIdle();
                eatComplete();
            });
            return;
        }
        seat.state = Seat.State.Idle;
        showIdle();
        // Written after showIdle, which would otherwise replace this message with its own text.
        state.Content = "没有此菜品，客人生气离开了";
    }

    public void eatComplete() => UiMoney.ins.add(10);
}
