using Engine;
using Game2;
using Xunit.Abstractions;

namespace App.Tests;

/// <summary>
/// Saves the town at its start, with its crowd walking, after two stages are built, and the restaurant
/// prototype with guests at its tables, under "screens/".
/// </summary>
public sealed class TownScreenshotTests : IDisposable
{
    private readonly HeadlessScreen _screen;

    public TownScreenshotTests(ITestOutputHelper output) => _screen = new HeadlessScreen(output, "town-shots");

    public void Dispose()
    {
        TownRandom.rnd = new Random();
        SimulationManagement.Test.random = new Random();
        _screen.Dispose();
    }

    [Fact]
    public void TheTownAndTheRestaurantDraw()
    {
        TownRandom.rnd = new Random(7);
        Game2.Init.reset();
        SceneManager.LoadScene("Home2");
        for (var i = 0; i < 10 && RoleMgr.ins.boss == null; i++) Runtime.Step(1);
        Assert.NotNull(RoleMgr.ins.boss);
        Runtime.Step(10);
        _screen.Shot("town-start.png");

        // passers-by come one a second up to the town's cap
        Runtime.Advance(Crowd.maxInTown + 4);
        Assert.True(RoleMgr.ins.all.Count > Crowd.maxInTown / 2, $"{RoleMgr.ins.all.Count} residents in town");
        _screen.Shot("town-crowd.png");

        BuildStage();
        BuildStage();
        Assert.Equal(2, Player.ins.progress);
        Runtime.Advance(1);
        _screen.Shot("town-two-stages.png");

        SimulationManagement.Test.random = new Random(3);
        SceneManager.LoadScene("SimulationManagement");
        Runtime.Advance(8);
        Assert.Contains(SimulationManagement.TableMgr.ins.data, t => t.seats[0].state != SimulationManagement.Seat.State.Idle);
        _screen.Shot("restaurant.png");
    }

    /// <summary>Confirms every prompt of the current stage, taking the second variant where a choice is offered.</summary>
    private static void BuildStage()
    {
        var stage = Player.ins.progress;
        foreach (var id in CfgFlow.ins.data[stage].ToList())
        {
            Click(ActionTip.ins.list[id].root);
            Click(Popup("Confirm")!.Find("btnOK")!);
            if (Popup("Select") is { } select)
            {
                Click(select.Find("Items")!.GetChild(1));
                Click(select.Find("BtnList/btnOK")!);
            }
        }
        Assert.Equal(stage + 1, Player.ins.progress);
    }

    private static Node? Popup(string name) =>
        UiMain.ins.root.Children.SingleOrDefault(c => c.Name == name + "(Clone)" && !c.IsDestroyed);

    private static void Click(Node node)
    {
        node.GetComponentInChildren<Button>(true)!.OnClick.Invoke();
        Runtime.Step(2);
    }
}
