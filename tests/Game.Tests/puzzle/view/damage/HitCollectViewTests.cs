/*
 * Drives a hit on a HitCollect box through Attack.exe and checks what the goal panel does with it.
 * The constructor loads a box kind and puts a fresh goal panel into the static UiMain; Box and
 * Target then set up the board, the content node and the remaining count. With a goal item
 * registered the count drops at once and a copy flies to the item, while without one the copy
 * vanishes and the count stays.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Puzzle.View.Damage;

public class HitCollectViewTests : BoardTest
{
    private readonly Ui.UiGoal goal;

    public HitCollectViewTests()
    {
        var kinds = BoardFixture.Kinds();
        kinds["Box_004"] = BoardFixture.Row(("canFall", "false"), ("swapRule", "Forbidden"), ("HpMax", "3"), ("skill", "HitCollect"));
        CfgEntity.ins.load(kinds);
        Ui.UiMain.ins = new Ui.UiMain();
        goal = Ui.UiMain.ins.goal;
        goal.root = new Node("Goal");
    }

    public override void Dispose()
    {
        // UiMain.ins is static, so a fresh instance keeps this goal panel from reaching the next
        // test.
        Ui.UiMain.ins = new Ui.UiMain();
        base.Dispose();
    }

    private static Node Box()
    {
        BoardFixture.Build(".");
        var box = BoardFixture.Make("Box_004");
        EntityCellRelation.bind(box, BoardFixture.At(0, 0));
        var node = box.presentation.root = new Node("box") { LocalPosition = new Vector3(0, -400, 0) };
        // The content starts inactive, yet the copy made from it has to be active, which the first
        // test asserts.
        new Node("Subobject", node).SetActive(false);
        return node;
    }

    /// <summary>
    /// Copies are matched by name prefix, so a suffix added on cloning does not matter.
    /// </summary>
    private List<Node> Copies() => goal.root!.Children.Where(c => c.Name.StartsWith("Subobject")).ToList();

    [Fact]
    public void AHitSendsACopyOfTheContentToItsGoalItemWhichShowsTheCountOnArrival()
    {
        Box();
        Target("Box_004", 5);
        var item = new Ui.UiPassTargetItem { root = new Node("item", goal.root) { LocalPosition = new Vector3(300, 600, 0) } };
        goal.items["Box_004"] = item;

        Attack.exe(BoardFixture.At(0, 0), new AttackArg(AttackType.None));
        var copy = Assert.Single(Copies());
        Assert.True(copy.ActiveSelf);
        // Counted at the hit, so that a snapshot taken during the flight holds it; the item shows it on arrival.
        Assert.Equal(4, Count());
        // From (0, -400) to (300, 600) is about 1044 units, a flight of some 1.04 s, so at 0.5 s
        // the copy is still under way.
        Runtime.Advance(0.5f);
        Assert.Equal(1, item.inFlight);

        Runtime.Advance(1.2f);                 // the flight to the item takes its distance / 1000 s
        Assert.Equal(4, Count());
        Assert.Equal(0, item.inFlight);
        Assert.True(copy.IsDestroyed);
    }

    [Fact]
    public void WithoutAGoalItemTheCopyShrinksAwayAndNothingCounts()
    {
        Box();
        Target("Box_004", 5);

        Attack.exe(BoardFixture.At(0, 0), new AttackArg(AttackType.None));
        var copy = Assert.Single(Copies());
        Runtime.Advance(1.1f);

        Assert.Equal(5, Count());
        Assert.True(copy.IsDestroyed);
    }

    private static int Count() => PlayerMgr.ins.local.passTarget.collection["Box_004"];

    private static void Target(string id, int count) => PlayerMgr.ins.local.passTarget.collection[id] = count;
}
