/*
 * Checks which node receives a press, release, click, drag or hover event, and in what order. The
 * tests lay out boxes on a canvas, attach recorders, then drive the pointer through Press, Move,
 * Release and Hover, which run one engine frame per call. The handlers append strings to the
 * shared Events list, and the asserts compare that list, or Presses where enter and exit do not
 * matter, with an exact sequence. Two small private components serve where a node must take only
 * presses or only drags.
 */
using Engine;

namespace Engine.Tests.Events;

public class PointerRoutingTests : PointerTest
{
    [Fact]
    public void Press_and_release_over_the_same_node_clicks_and_release_elsewhere_does_not()
    {
        var canvas = MakeCanvas();
        var a = Box(canvas, "a", new(0, 0), new(100, 100));
        Box(a, "inner", new(10, 10), new(20, 20));
        Box(canvas, "b", new(200, 0), new(100, 100));
        // Only "a" gets a recorder: "inner" must pass its events up to it, and "b" has nothing to
        // record with.
        Record(a);

        Press(50, 50);
        Release(20, 20); // over a child of the pressed node
        Press(50, 50);
        Release(250, 50); // over another node
        Press(250, 50); // a press that no handler takes

        // The second release lies over "b", yet "a" still gets its Up, because the release belongs
        // to the pressed node. The click is what depends on where the pointer ends: (20, 20) is on
        // a descendant of "a" and counts, (250, 50) does not.
        Assert.Equal(new[] { "a:Down", "a:Up", "a:Click", "a:Down", "a:Up" }, Presses);
    }

    [Fact]
    public void Events_bubble_to_the_nearest_ancestor_with_a_handler()
    {
        var canvas = MakeCanvas();
        var outer = Box(canvas, "outer", new(0, 0), new(300, 300));
        // Without an image this node is no raycast hit itself, so events can reach its recorder
        // only by bubbling up from "leaf".
        var middle = Box(outer, "middle", new(0, 0), new(200, 200), image: false);
        Box(middle, "leaf", new(0, 0), new(100, 100));
        Record(outer);
        Record(middle);

        Press(50, 50);
        // This moves about 7.1 units, under the drag threshold of 10, so the click survives.
        Move(55, 55);
        Release(55, 55);

        Assert.Equal(new[] { "middle:Down", "middle:Up", "middle:Click" }, Presses);
        // Bubbling picks the handler only; the raycast result keeps naming the node that was hit.
        Assert.Equal("leaf", EventSystem.Pointer!.PointerCurrentRaycast.Node!.Name);
    }

    [Theory]
    [InlineData(9.9f, false)]
    [InlineData(10.1f, true)]
    public void A_drag_begins_past_the_threshold_and_cancels_the_click(float distance, bool drags)
    {
        var canvas = MakeCanvas();
        var pad = Box(canvas, "pad", new(0, 0), new(500, 500));
        Record(pad);

        Press(100, 100);
        // The factors 0.6 and 0.8 form a unit vector, so the pointer travels exactly the given
        // distance on a diagonal. At 9.9 it lands on (105.94, 107.92), which would also catch a
        // threshold tested per axis at 10.1, where neither axis reaches 10.
        Move(100 + distance * 0.6f, 100 + distance * 0.8f);
        Release(100 + distance * 0.6f, 100 + distance * 0.8f);

        var expected = drags
            ? new[] { "pad:Down", "pad:BeginDrag", "pad:Drag", "pad:Up", "pad:EndDrag" }
            : new[] { "pad:Down", "pad:Up", "pad:Click" };
        Assert.Equal(expected, Presses);
    }

    [Fact]
    public void Drag_events_carry_press_and_current_positions()
    {
        var canvas = MakeCanvas();
        var pad = Box(canvas, "pad", new(0, 0), new(500, 500));
        var rec = Record(pad);
        var seen = new List<(System.Numerics.Vector2 press, System.Numerics.Vector2 pos, System.Numerics.Vector2 delta)>();
        rec.OnDragged = e => seen.Add((e.PressPosition, e.Position, e.Delta));

        Press(100, 100);
        Move(100, 105); // below the threshold: no drag yet
        Move(100, 115);
        Move(100, 115); // no movement: no drag event
        Move(120, 115);

        // The first delta is (0, 10), counted from the previous frame at y 105 and not from the
        // press at y 100. The press position stays the same for the whole drag.
        Assert.Equal(new[] { (new System.Numerics.Vector2(100, 100), new System.Numerics.Vector2(100, 115), new System.Numerics.Vector2(0, 10)),
                             (new System.Numerics.Vector2(100, 100), new System.Numerics.Vector2(120, 115), new System.Numerics.Vector2(20, 0)) }, seen);
        Assert.True(EventSystem.Pointer!.Dragging);
    }

    [Fact]
    public void A_drag_taken_by_an_ancestor_ends_the_press_of_the_node_below()
    {
        var canvas = MakeCanvas();
        var list = Box(canvas, "list", new(0, 0), new(500, 500));
        list.AddComponent<DragOnly>().Log = Events;
        var button = Box(list, "button", new(0, 0), new(100, 100));
        var clicks = 0;
        // Button and PressOnly sit on the same node, so both the click count and the Up event can
        // be watched there.
        button.AddComponent<Button>().OnClick.AddListener(() => clicks++);
        button.AddComponent<PressOnly>().Log = Events;

        Press(50, 50);
        Move(50, 80);
        // The marker splits the frames: what stands before it came while the pointer was held,
        // what follows came from the release.
        Events.Add("--");
        Release(50, 50);

        // The button gets its Up as soon as the list takes the drag, before the first Drag event.
        // Releasing back on the button therefore brings neither a second Up nor a click.
        Assert.Equal(new[] { "button:Down", "list:BeginDrag", "button:Up", "list:Drag", "--", "list:EndDrag" }, Presses);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Enter_and_exit_follow_the_hovered_node_also_while_held()
    {
        var canvas = MakeCanvas();
        var panel = Box(canvas, "panel", new(0, 0), new(500, 500));
        var a = Box(panel, "a", new(0, 0), new(100, 100));
        var b = Box(panel, "b", new(200, 0), new(100, 100));
        Record(panel);
        Record(a);
        Record(b);

        Hover(50, 50);
        Press(50, 50);
        Move(250, 50);
        Release(250, 50);
        Hover(600, 600);

        // "panel" is entered once and left once, since moving from "a" to "b" stays inside it.
        // Hover changes come before the drag events of the same frame, and the drag stays with "a"
        // although the pointer is over "b".
        Assert.Equal(new[]
        {
            "a:Enter", "panel:Enter", "a:Down",
            "a:Exit", "b:Enter", "a:BeginDrag", "a:Drag",
            "a:Up", "a:EndDrag",
            "b:Exit", "panel:Exit",
        }, Events);
    }

    [Fact]
    public void A_node_destroyed_under_the_pointer_mid_drag_gets_nothing_more_and_nothing_throws()
    {
        var canvas = MakeCanvas();
        var below = Box(canvas, "below", new(0, 0), new(500, 500));
        var pad = Box(canvas, "pad", new(0, 0), new(500, 500));
        Record(below);
        // The node destroys itself inside its own first Drag handler, while the event system is
        // still busy with it.
        Record(pad).OnDragged = _ => pad.Destroy();

        Press(100, 100);
        Move(100, 150);
        Move(100, 200);
        Release(100, 200);
        Press(100, 200);

        // The rest of the held gesture is not handed to "below"; that node hears only the fresh
        // press at the end.
        Assert.Equal(new[] { "pad:Down", "pad:BeginDrag", "pad:Drag", "below:Down" }, Presses);
        Assert.Empty(Errors);
    }

    [Fact]
    public void An_inactive_handler_and_a_disabled_event_system_receive_nothing()
    {
        var canvas = MakeCanvas();
        var pad = Box(canvas, "pad", new(0, 0), new(500, 500));
        var rec = Record(pad);

        EventSystem.Enabled = false;
        Press(100, 100);
        Release(100, 100);
        EventSystem.Enabled = true;
        rec.Enabled = false;
        Press(100, 100);
        Release(100, 100);

        // Events is checked instead of Presses, so a stray Enter or Exit would fail the test too.
        Assert.Empty(Events);
    }

    private sealed class PressOnly : Component, IPointerDownHandler, IPointerUpHandler
    {
        public List<string> Log = new();
        public void OnPointerDown(PointerEventData e) => Log.Add("button:Down");
        public void OnPointerUp(PointerEventData e) => Log.Add("button:Up");
    }

    private sealed class DragOnly : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Log = new();
        public void OnBeginDrag(PointerEventData e) => Log.Add("list:BeginDrag");
        public void OnDrag(PointerEventData e) => Log.Add("list:Drag");
        public void OnEndDrag(PointerEventData e) => Log.Add("list:EndDrag");
    }
}
