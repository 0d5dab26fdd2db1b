/*
 * Checks where layout groups put child nodes and what size a fitter gives a node. A test builds a
 * small tree with Child, then either forces a rebuild or steps the runtime so that the groups act
 * on their own. Expected positions are child centres measured from the parent's centre with y
 * pointing up, so a list 130 high has its top edge at 65.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.UI;

public class LayoutTests : EngineTest
{
    private static Node Child(Node parent, string name, float w, float h) => new(name, parent) { SizeDelta = new Vector2(w, h) };

    private static Vector2 Centre(Node n) => new(n.LocalPosition.X, n.LocalPosition.Y);

    /// <summary>
    /// The inactive child must add neither height nor a gap: 20 + 50 + 10 + 30 + 20 makes 130,
    /// which replaces the starting height of 10. The width stays 300 because just the vertical fit
    /// is set.
    /// </summary>
    [Fact]
    public void A_vertical_group_stacks_children_from_the_top_and_a_fitter_sizes_it()
    {
        var list = new Node("list") { SizeDelta = new Vector2(300, 10) };
        var group = list.AddComponent<VerticalLayoutGroup>();
        group.Spacing = 10;
        group.Padding = new Padding(5, 5, 20, 20);
        group.ChildAlignment = TextAnchor.UpperCenter;
        list.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var a = Child(list, "a", 100, 50);
        var hidden = Child(list, "hidden", 100, 999);
        hidden.SetActive(false);
        var b = Child(list, "b", 200, 30);

        LayoutRebuilder.ForceRebuildLayoutImmediate(list);

        Assert.Equal(new Vector2(300, 20 + 50 + 10 + 30 + 20), list.Size);
        Assert.Equal(new Vector2(0, 65 - 20 - 25), Centre(a));
        Assert.Equal(new Vector2(0, 65 - 20 - 50 - 10 - 15), Centre(b));
    }

    [Fact]
    public void A_horizontal_group_fits_a_text_sized_child()
    {
        var row = new Node("row") { SizeDelta = new Vector2(1000, 100) };
        var group = row.AddComponent<HorizontalLayoutGroup>();
        group.ChildAlignment = TextAnchor.MiddleRight;
        var icon = Child(row, "icon", 80, 80);
        var label = Child(row, "label", 0, 40);
        var text = label.AddComponent<Text>();
        text.Content = "x10";
        text.FontSize = 20;
        label.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;

        LayoutRebuilder.ForceRebuildLayoutImmediate(row);

        // The label grows from 0 to the 33 its text needs and sits flush with the row's right edge
        // at 500. The icon ends where the label begins, at 467.
        Assert.Equal(33, label.Size.X, 3);
        Assert.Equal(500 - 16.5f, label.LocalPosition.X, 3);
        Assert.Equal(500 - 33 - 40, icon.LocalPosition.X, 3);
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_left_with_cell_sized_children()
    {
        var grid = new Node("grid") { SizeDelta = new Vector2(330, 400) };
        var g = grid.AddComponent<GridLayoutGroup>();
        g.CellSize = new Vector2(100, 50);
        g.Spacing = new Vector2(10, 10);
        var cells = Enumerable.Range(0, 4).Select(i => Child(grid, "c" + i, 1, 1)).ToList();

        LayoutRebuilder.ForceRebuildLayoutImmediate(grid);

        Assert.All(cells, c => Assert.Equal(new Vector2(100, 50), c.Size));
        // Three cells and two gaps take 320 of the 330 width, so the fourth wraps to a row 60
        // lower, one cell height plus one gap.
        Assert.Equal(new Vector2(-165 + 50, 200 - 25), Centre(cells[0]));
        Assert.Equal(new Vector2(-165 + 50 + 220, 200 - 25), Centre(cells[2]));
        Assert.Equal(new Vector2(-165 + 50, 200 - 25 - 60), Centre(cells[3]));
    }

    [Fact]
    public void Groups_lay_out_on_their_own_when_children_change_but_leave_moved_children_alone()
    {
        var list = new Node("list") { SizeDelta = new Vector2(100, 300) };
        list.AddComponent<VerticalLayoutGroup>();
        var a = Child(list, "a", 100, 100);
        Runtime.Step();
        Assert.Equal(100, a.LocalPosition.Y);

        a.LocalPosition = new Vector3(30, 0, 0); // a tween moving the item
        // A changed position alone must not trigger a layout, or this step would undo the move.
        Runtime.Step();
        Assert.Equal(new Vector2(30, 0), Centre(a));

        // Adding a child does trigger one, and it places the whole list again, so a goes back from
        // (30, 0) to (0, 100).
        var b = Child(list, "b", 100, 100);
        Runtime.Step();
        Assert.Equal(new Vector2(0, 100), Centre(a));
        Assert.Equal(new Vector2(0, 0), Centre(b));
    }
}
