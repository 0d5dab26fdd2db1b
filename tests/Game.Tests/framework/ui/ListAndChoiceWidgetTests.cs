using System.Numerics;
using Engine;
using MV;

namespace Game.Tests.Framework.Ui;

public class ListAndChoiceWidgetTests : GameTest
{
    private static Button ButtonAt(Node root, string path) => root.Find(path)!.GetComponent<Button>()!;

    private static UiList MakeList(UiList.ArrangeMode mode = UiList.ArrangeMode.Vertical)
    {
        var root = new Node("List");
        var content = new Node("Content", new Node("Viewport", root));
        var item = new Node("Item", content) { LocalPosition = new Vector3(10, -30, 0), SizeDelta = new Vector2(300, 100) };
        new Node("Size", item) { SizeDelta = new Vector2(80, 60) };
        var list = new UiList { Mode = mode };
        list.Init(root);
        return list;
    }

    [Fact]
    public void RemovedItemsAreCachedAndComeBackBeforeNewOnesAreMade()
    {
        var list = MakeList();
        Assert.False(list.m_ItemPrefab.ActiveSelf);
        list.SetItemCount(3);
        var first = list.Items.ToList();
        list.SetItemCount(1);
        Assert.Equal(2, list.m_Cache.Count);
        Assert.All(first.Skip(1), n => Assert.False(n.ActiveSelf));
        list.SetItemCount(4);
        Assert.Empty(list.m_Cache);
        Assert.Equal(5, list.Root.ChildCount); // the template and four items
        Assert.Equal(first, list.Items.Take(3).OrderBy(first.IndexOf));
        Assert.All(list.Items, n => Assert.True(n.ActiveSelf));
    }

    [Fact]
    public void AColumnSkipsInactiveItemsAndSizesTheContent()
    {
        var list = MakeList();
        list.SetItemCount(3);
        Assert.Equal([-30f, -95f, -160f], list.Items.Select(i => i.LocalPosition.Y));
        Assert.All(list.Items, i => Assert.Equal(10, i.LocalPosition.X));
        Assert.Equal(new Vector2(0, 225), list.Root.SizeDelta);
        list.Items[1].SetActive(false);
        list.Arrange(false);
        Assert.Equal(-95f, list.Items[2].LocalPosition.Y);
        Assert.Equal(new Vector2(0, 160), list.Root.SizeDelta);
    }

    [Fact]
    public void ARowGivesEveryItemAPlaceAndCanAnimate()
    {
        var list = MakeList(UiList.ArrangeMode.Horizontal);
        list.SetItemCount(2);
        list.Items[0].SetActive(false);
        list.SetItemCount(3);
        Assert.Equal([10f, 95f, 180f], list.Items.Select(i => i.LocalPosition.X));
        Assert.Equal(new Vector2(265, 0), list.Root.SizeDelta);
        list.Items.Reverse();
        list.Arrange(true);
        Runtime.Advance(0.25f);
        Assert.NotEqual(10f, list.Items[0].LocalPosition.X);
        Runtime.Advance(0.3f);
        Assert.Equal([10f, 95f, 180f], list.Items.Select(i => i.LocalPosition.X));
    }

    private static (Node root, UiRadio radio, List<int> raised) MakeRadio()
    {
        var root = new Node("Radio");
        UiFixture.Paths(root, true, "a/Btn", "plain/Btn", "b/Btn", "c/Btn");
        foreach (var name in new[] { "a", "b", "c" }) new Node("CheckFlag", root.Find(name + "/Btn"));
        var radio = new UiRadio();
        radio.Init(root);
        var raised = new List<int>();
        radio.OnCheckedChanged = raised.Add;
        return (root, radio, raised);
    }

    [Fact]
    public void RadioClicksSelectAndReportEvenTheSelectedItem()
    {
        var (root, radio, raised) = MakeRadio();
        Assert.Equal(["a", "b", "c"], radio.Items.Select(i => i.Root.Name));
        Assert.Equal((-1, ""), (radio.SelectedItemIndex, radio.SelectedItemName));
        ButtonAt(root, "b/Btn").OnClick.Invoke();
        ButtonAt(root, "b/Btn").OnClick.Invoke();
        Assert.Equal([1, 1], raised);
        Assert.Equal((1, "b"), (radio.SelectedItemIndex, radio.SelectedItemName));
        Assert.Equal([false, true, false], radio.Items.Select(i => i.CheckFlag!.ActiveSelf));
        radio.Select("c");
        radio.Select("nope");
        radio.Select(0);
        Assert.Equal([1, 1], raised);
        Assert.Equal("a", radio.SelectedItemName);
    }

    private static (Node canvas, Node root, UiComboBox box, List<int> raised) MakeComboBox()
    {
        var canvas = UiFixture.Canvas();
        var root = new Node("Combo", new Node("Panel", canvas)) { LocalPosition = new Vector3(100, 200, 0) };
        UiFixture.Paths(root, true, "Header/Normal", "Header/Pressed", "Menu/btnHide", "Menu/Items/zh", "Menu/Items/en");
        UiFixture.Paths(root, false, "Header/Normal/Text", "Header/Pressed/Text");
        foreach (var path in new[] { "Header/Normal/Text", "Header/Pressed/Text" }) root.Find(path)!.AddComponent<Text>().Content = "x";
        foreach (var (name, label) in new[] { ("zh", "中文"), ("en", "English") })
        {
            var item = root.Find("Menu/Items/" + name)!;
            new Node("CheckFlag", item);
            new Node("Label", item).AddComponent<Text>().Content = label;
        }
        root.Find("Menu")!.LocalPosition = new Vector3(0, -80, 0);
        var box = new UiComboBox();
        box.Init(root);
        var raised = new List<int>();
        box.OnCheckedChanged = raised.Add;
        return (canvas, root, box, raised);
    }

    [Fact]
    public void TheMenuOpensAboveEverythingAndAPickShowsInTheHeader()
    {
        var (canvas, root, box, raised) = MakeComboBox();
        var menu = box.Menu.Root;
        Assert.False(menu.ActiveSelf);
        Assert.Equal("", box.Header.txt1!.Content);
        var worldBefore = menu.Position;

        ButtonAt(root, "Header/Normal").OnClick.Invoke();
        Assert.Same(canvas, menu.Parent);
        Assert.Equal(canvas.ChildCount - 1, menu.SiblingIndex);
        Assert.Equal(worldBefore, menu.Position);
        Assert.True(menu.ActiveSelf);
        Assert.Equal((false, true), (box.Header.Normal.ActiveSelf, box.Header.Pressed.ActiveSelf));

        ButtonAt(menu, "Items/en").OnClick.Invoke();
        Assert.Equal([1], raised);
        Assert.Equal((1, "en"), (box.SelectedIndex, box.SelectedName));
        Assert.Equal(("English", "English"), (box.Header.txt1.Content, box.Header.txt2!.Content));
        Assert.True(menu.ActiveSelf);

        ButtonAt(menu, "btnHide").OnClick.Invoke();
        Assert.Same(root, menu.Parent);
        Assert.Equal(worldBefore, menu.Position);
        Assert.Equal((true, false, false), (box.Header.Normal.ActiveSelf, box.Header.Pressed.ActiveSelf, menu.ActiveSelf));
    }

    [Fact]
    public void SelectingByNameReportsAndAnUnknownNameChangesNothing()
    {
        var (_, _, box, raised) = MakeComboBox();
        box.SetSelectedName("zh");
        box.SetSelectedName("fr");
        Assert.Equal([0], raised);
        Assert.Equal((0, "zh", "中文"), (box.SelectedIndex, box.SelectedName, box.Header.txt1!.Content));
        Assert.True(box.Menu.Radio.Items[0].CheckFlag!.ActiveSelf);
    }

    [Fact]
    public void ATapFlipsTheCheckboxWhileCodeSetsItQuietly()
    {
        var canvas = UiFixture.Canvas();
        var root = UiFixture.Hit("Check", canvas);
        root.AddComponent<Button>();
        new Node("CheckFlag", root);
        var box = new UiCheckbox();
        box.Init(root);
        var raised = new List<bool>();
        box.OnClick = raised.Add;
        Assert.False(box.m_CheckFlag!.ActiveSelf);
        UiFixture.Tap(UiFixture.Centre);
        Assert.Equal([true], raised);
        Assert.True(box.m_CheckFlag.ActiveSelf);
        box.SetCheck(false);
        Assert.Equal([true], raised);
        UiFixture.Tap(UiFixture.Centre);
        Assert.Equal([true, true], raised);
    }
}
