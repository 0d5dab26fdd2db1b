/*
 * Checks which nodes lie under a screen point and in what order, topmost first. HitsAt asks
 * EventSystem.RaycastAll directly and returns the names, so most tests here need no engine frame:
 * they build overlapping boxes, query a point, change a setting and query again. The last test
 * instead presses the pointer and passes the event on to a lower node by hand.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Events;

public class RaycastTests : PointerTest
{
    private static List<string> HitsAt(float x, float y)
    {
        var hits = new List<RaycastResult>();
        EventSystem.RaycastAll(new Vector2(x, y), hits);
        return hits.Select(h => h.Node!.Name).ToList();
    }

    [Fact]
    public void Later_siblings_and_children_are_on_top()
    {
        var canvas = MakeCanvas();
        var a = Box(canvas, "a", new(100, 100), new(200, 200));
        Box(a, "aChild", new(150, 150), new(50, 50));
        Box(canvas, "b", new(150, 150), new(200, 200));
        // The point (160, 160) lies in all three boxes: "b" is the later sibling, and a child lies
        // over its parent. At (120, 120) only "a", which spans 100 to 300, is left.
        Assert.Equal(new[] { "b", "aChild", "a" }, HitsAt(160, 160));
        Assert.Equal(new[] { "a" }, HitsAt(120, 120));
    }

    [Fact]
    public void Canvases_sort_by_sorting_order_then_scene_order()
    {
        var high = MakeCanvas("high", sortingOrder: 5);
        var low1 = MakeCanvas("low1");
        var low2 = MakeCanvas("low2");
        Box(high, "h", new(0, 0), new(100, 100));
        Box(low1, "l1", new(0, 0), new(100, 100));
        Box(low2, "l2", new(0, 0), new(100, 100));
        // "h" wins by its order of 5. The other two tie at 0, and the canvas made later comes out
        // on top.
        Assert.Equal(new[] { "h", "l2", "l1" }, HitsAt(50, 50));

        high.GetComponent<Canvas>()!.SortingOrder = -1;
        Assert.Equal(new[] { "l2", "l1", "h" }, HitsAt(50, 50));
    }

    [Fact]
    public void A_nested_canvas_that_overrides_sorting_draws_as_its_own_layer()
    {
        var root = MakeCanvas("root");
        var popupHost = Box(root, "host", new(0, 0), new(100, 100), image: false);
        // Sorting is not overridden yet, so the nested canvas keeps its place in the tree and the
        // later sibling covers it.
        var nested = popupHost.AddComponent<Canvas>();
        Box(popupHost, "inNested", new(0, 0), new(100, 100));
        Box(root, "later", new(0, 0), new(100, 100));
        Assert.Equal(new[] { "later", "inNested" }, HitsAt(50, 50));

        nested.OverrideSorting = true;
        nested.SortingOrder = 1;
        Assert.Equal(new[] { "inNested", "later" }, HitsAt(50, 50));
    }

    [Fact]
    public void Hits_skip_non_targets_inactive_nodes_masked_points_and_groups_that_let_hits_through()
    {
        var canvas = MakeCanvas();
        Box(canvas, "bottom", new(0, 0), new(400, 400));
        // The mask has no image, so it clips "clipped" to 0 to 100 without being a hit itself.
        var mask = Box(canvas, "mask", new(0, 0), new(100, 100), image: false);
        mask.AddComponent<RectMask>();
        Box(mask, "clipped", new(0, 0), new(400, 400));
        var label = Box(canvas, "label", new(0, 0), new(400, 400), image: false);
        // The text covers the whole area yet is missing from the expected hits, so a Text
        // component alone does not take the pointer here.
        label.AddComponent<Text>();
        var hidden = Box(canvas, "hidden", new(0, 0), new(400, 400));
        hidden.SetActive(false);
        var off = Box(canvas, "offTarget", new(0, 0), new(400, 400));
        off.GetComponent<Image>()!.RaycastTarget = false;

        Assert.Equal(new[] { "clipped", "bottom" }, HitsAt(50, 50));
        Assert.Equal(new[] { "bottom" }, HitsAt(150, 150)); // outside the mask

        var group = Box(canvas, "group", new(0, 0), new(400, 400), image: false);
        var g = group.AddComponent<CanvasGroup>();
        Box(group, "grouped", new(0, 0), new(400, 400));
        g.Alpha = 0; // transparent still takes hits
        Assert.Equal("grouped", HitsAt(150, 150)[0]);
        // The group itself has no image; the flag works on the child "grouped", which drops out
        // and uncovers "bottom".
        g.BlocksRaycasts = false;
        Assert.Equal(new[] { "bottom" }, HitsAt(150, 150));
    }

    [Fact]
    public void A_raycast_filter_on_an_ancestor_refuses_points()
    {
        var canvas = MakeCanvas();
        Box(canvas, "bottom", new(0, 0), new(400, 400));
        // "panel" cannot be hit itself, so the filter can only show its effect on the child "top".
        var panel = Box(canvas, "panel", new(0, 0), new(400, 400), image: false);
        panel.AddComponent<RightHalfOnly>();
        Box(panel, "top", new(0, 0), new(400, 400));

        Assert.Equal(new[] { "bottom" }, HitsAt(100, 100));
        Assert.Equal(new[] { "top", "bottom" }, HitsAt(300, 100));
    }

    private sealed class RightHalfOnly : Component, IRaycastFilter
    {
        /// <summary>
        /// Refuses x 100 and accepts x 300, the two points queried by the test above.
        /// </summary>
        public bool IsRaycastLocationValid(Vector2 screen) => screen.X >= 200;
    }

    [Fact]
    public void Rectangles_hold_their_minimum_edges_and_not_their_maximum()
    {
        var canvas = MakeCanvas();
        Box(canvas, "left", new(0, 0), new(78, 78));
        Box(canvas, "right", new(78, 0), new(78, 78));
        // Boxes that touch share the edge x 78. Counting only minimum edges gives that point to
        // "right" alone, so neighbours never both take it, and x 156 belongs to neither.
        Assert.Equal(new[] { "right" }, HitsAt(78, 10));
        Assert.Equal(new[] { "left" }, HitsAt(0, 0));
        Assert.Empty(HitsAt(156, 10));
    }

    [Fact]
    public void Execute_redelivers_one_event_kind_to_a_node_below()
    {
        var canvas = MakeCanvas();
        var below = Box(canvas, "below", new(0, 0), new(100, 100));
        Record(below);
        var relay = Box(canvas, "relay", new(0, 0), new(100, 100));
        // Covers only 0 to 10, so it is not under the press at (50, 50); it serves the last
        // assert.
        var plain = Box(canvas, "plain", new(0, 0), new(10, 10));
        Record(relay).OnDown = e =>
        {
            var hits = new List<RaycastResult>();
            EventSystem.RaycastAll(e.Position, hits);
            foreach (var h in hits)
                if (h.Node != e.PointerCurrentRaycast.Node) EventSystem.Execute(h.Node, e, PointerEvents.Down);
        };

        Press(50, 50);
        Release(50, 50);

        // The relay logs its own Down before its callback runs, hence the order. Only Down is
        // passed on, so "below" sees no Up or Click.
        Assert.Equal(new[] { "relay:Down", "below:Down", "relay:Up", "relay:Click" }, Presses);
        // Execute returns false because "plain" has no handler for the event.
        Assert.False(EventSystem.Execute(plain, EventSystem.Pointer!, PointerEvents.Down));
    }
}
