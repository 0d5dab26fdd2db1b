/*
 * Checks the on/off switch and the tab bar, two plain objects that attach to an existing node tree
 * through Init. The tree must be complete before Init, which finds the children and their buttons;
 * the tests then either invoke those buttons or set the state from code. What matters is the
 * difference between the two ways: a click raises events that a change from code does not.
 */
using Engine;
using MV;

namespace Game.Tests.Framework.Ui;

public class SwitchAndTabTests : GameTest
{
    private static (Node root, UiSwitch sw, List<string> events) MakeSwitch()
    {
        var root = new Node("Music");
        UiFixture.Paths(root, true, "On", "Off/Icon"); // the off button lies deeper in its subtree
        var sw = new UiSwitch();
        sw.Init(root);
        var events = new List<string>();
        sw.OnChange = v => events.Add("change " + v);
        sw.OnClickChange = v => events.Add("click " + v);
        return (root, sw, events);
    }

    /// <summary>
    /// Assigning the value the switch already has still raises OnChange, and assignments from code
    /// never raise OnClickChange.
    /// </summary>
    [Fact]
    public void EveryAssignmentRaisesOnChangeAndShowsTheMatchingChild()
    {
        var (root, sw, events) = MakeSwitch();
        sw.IsOn = false;
        sw.IsOn = true;
        sw.IsOn = true;
        Assert.Equal(new[] { "change False", "change True", "change True" }, events);
        Assert.True(root.Find("On")!.ActiveSelf);
        Assert.False(root.Find("Off")!.ActiveSelf);
    }

    [Fact]
    public void AClickOnTheVisibleChildFlipsItRaisingOnChangeThenOnClickChange()
    {
        var (root, sw, events) = MakeSwitch();
        sw.IsOn = true;
        // Drops the event of the assignment above, so the list holds only what the clicks raise.
        events.Clear();
        root.Find("On")!.GetComponent<Button>()!.OnClick.Invoke();
        Assert.False(sw.IsOn);
        root.Find("Off/Icon")!.GetComponent<Button>()!.OnClick.Invoke();
        Assert.True(sw.IsOn);
        Assert.Equal(new[] { "change False", "click False", "change True", "click True" }, events);
    }

    /// <summary>
    /// Builds three header items and three pages, where the buttons sit on the labels below the
    /// items. The spacer between B and C has no button and must not take a number, so C is item 2
    /// and opens P2. The recorder is attached after Init and so misses any selection made there.
    /// </summary>
    private static (Node root, UiTab tab, List<int> selected) MakeTab()
    {
        var root = new Node("Tabs");
        UiFixture.Paths(root, true, "Bar/Header/A/Label", "Bar/Header/B/Label");
        new Node("Spacer", root.Find("Bar/Header")); // no button: not an item
        UiFixture.Paths(root, true, "Bar/Header/C/Label");
        foreach (var item in new[] { "A", "B", "C" })
        {
            new Node("Active", root.Find("Bar/Header/" + item));
            new Node("Deactive", root.Find("Bar/Header/" + item));
        }
        UiFixture.Paths(root, false, "Pages/P0", "Pages/P1", "Pages/P2");
        var tab = new UiTab();
        tab.Init(root);
        var selected = new List<int>();
        tab.Header.OnSelectChanged += selected.Add;
        return (root, tab, selected);
    }

    /// <summary>
    /// Gives the visible pages, then the items whose Active node is shown, one digit each: "001
    /// 001" means that the third page and item C are on.
    /// </summary>
    private static string Shown(Node root) =>
        string.Concat(root.Find("Pages")!.Children.Select(p => p.ActiveSelf ? "1" : "0")) + " " +
        string.Concat(new[] { "A", "B", "C" }.Select(i => root.Find($"Bar/Header/{i}/Active")!.ActiveSelf ? "1" : "0"));

    [Fact]
    public void TabsStartOnZeroAndAClickShowsThePageOfTheItemsOwnNumber()
    {
        var (root, tab, selected) = MakeTab();
        Assert.Equal("100 100", Shown(root));
        Assert.Equal(new[] { 0, 1, 2 }, tab.Header.m_Items.Select(i => i.Index));

        root.Find("Bar/Header/C/Label")!.GetComponent<Button>()!.OnClick.Invoke();
        Assert.Equal("001 001", Shown(root));
        Assert.Equal(new[] { 2 }, selected);

        // Clicking the selected item again raises nothing, and SetCurrentPage moves both page and
        // header without raising OnSelectChanged, so the list still holds only the first click.
        root.Find("Bar/Header/C/Label")!.GetComponent<Button>()!.OnClick.Invoke();
        tab.SetCurrentPage(1);
        Assert.Equal("010 010", Shown(root));
        Assert.Equal(new[] { 2 }, selected);
        Assert.Equal(1, tab.Header.CurrentIndex);
    }

    [Fact]
    public void AnIndexOutsideThePagesIsReported()
    {
        var (_, tab, _) = MakeTab();
        // The pages are 0 to 2, so 3 is the first index past the end, and the message has to name
        // it.
        var ex = Assert.Throws<ArgumentOutOfRangeException>(() => tab.SetCurrentPage(3));
        Assert.Contains("3", ex.Message);
    }
}
