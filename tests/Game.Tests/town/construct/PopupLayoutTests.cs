/*
 * Checks the on-screen layout of the shipped town, which is booted anew for each test, by
 * comparing the screen rectangles of its nodes. Prompts come from ActionTip; the popups are
 * reached by invoking button handlers in the order a player meets them: bench prompt, Confirm, its
 * btnOK, then Select. Bounds and Area turn each question into rectangle arithmetic, where an
 * intersection of zero area means no overlap.
 */
using Engine;
using static Game.Tests.Town.TownFixture;

namespace Game.Tests.Town.Construct;

using Game2;

/// <summary>What the player reads in the shipped town: prompts of one stage, the confirm popup and the selection panel keep clear of each other.</summary>
public class PopupLayoutTests : TownTest
{
    public PopupLayoutTests()
    {
        UseShippedTown(DataDir);
        BootTown();
    }

    /// <summary>
    /// Single throws on no match as well as on two, so the lookup also proves that one live clone
    /// is open; destroyed nodes still listed as children are skipped.
    /// </summary>
    private static Node Popup(string name) => UiMain.ins.root.Children.Single(c => c.Name == name + "(Clone)" && !c.IsDestroyed);

    private static RectF Bounds(Node root, string path) => RectUtil.ScreenBounds(root.Find(path)!);

    private static float Area(RectF r) => r.Width * r.Height;

    [Fact]
    public void NoPromptOfAStageCoversAnotherOnesPlateOrButton()
    {
        for (int stage = 0; stage < CfgFlow.ins.data.Count; stage++)
        {
            ActionTip.ins.exe(stage);
            var shown = CfgFlow.ins.data[stage].Select(id => (id, root: ActionTip.ins.list[id].root)).ToList();
            foreach (var (id, root) in shown)
            {
                var plate = Bounds(root, "Plate");
                Assert.True(ActionTip.ins.list[id].title.PreferredWidth <= plate.Width, $"\"{id}\": its title is wider than its plate");
                // Each pair comes up in both orders, so either plate is tested against the other's
                // button; two buttons are not compared with each other.
                foreach (var (other, otherRoot) in shown.Where(s => s.id != id))
                foreach (var part in new[] { "Plate", "Btn" })
                    Assert.True(Area(RectUtil.Intersect(plate, Bounds(otherRoot, part))) == 0, $"stage {stage + 1}: the plate of \"{id}\" meets the {part} of \"{other}\"");
            }
        }
    }

    [Fact]
    public void TheCostStandsBesideTheCoinAndNotOnIt()
    {
        ActionTip.ins.list["b_bench1"].root.GetComponentInChildren<Button>()!.OnClick.Invoke();
        var confirm = Popup("Confirm");
        var cost = confirm.Find("Cost")!.GetComponent<Text>()!;
        Assert.Equal("120", cost.Content);
        Assert.True(Bounds(confirm, "CoinIcon").XMax <= Bounds(confirm, "Cost").X, "the cost's text starts on the coin");
    }

    [Fact]
    public void TheSelectionPanelHidesTheGameButtonAndItsLabelWhole()
    {
        ActionTip.ins.list["b_bench1"].root.GetComponentInChildren<Button>()!.OnClick.Invoke();
        Popup("Confirm").Find("btnOK")!.GetComponent<Button>()!.OnClick.Invoke();
        var panel = Bounds(Popup("Select"), "Panel");
        foreach (var part in new[] { "ToGame", "ToGame/Label", "btnActionList", "btnActionList/Label" })
        {
            var hud = Bounds(UiMain.ins.root, part);
            // An intersection as large as the element itself means the panel covers it whole;
            // areas are compared to one decimal place.
            Assert.Equal(Area(hud), Area(RectUtil.Intersect(hud, panel)), 1);
        }
    }
}
