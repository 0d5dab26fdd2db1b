/*
 * Drives a ScrollRect through simulated pointer input and through its normalized positions.
 * MakeScroll builds the shared scene; the tests then press, move and release at screen points, and
 * step or advance the runtime to let inertia and spring-back play out. Content is 500 wider than
 * the view, so a horizontal position of 0 puts its centre at x = 250 and 1 puts it at -250.
 * Vertically 1 is the top end.
 */
using System.Numerics;
using Engine;
using Engine.Tests.Events;

namespace Engine.Tests.UI;

public class ScrollRectTests : PointerTest
{
    /// <summary>A 500x500 view at screen (0,0)-(500,500) over content 1000 wide and 1500 high, left and top ends in view.</summary>
    private static (ScrollRect scroll, Node content) MakeScroll()
    {
        var canvas = MakeCanvas();
        var view = Box(canvas, "view", new(0, 0), new(500, 500));
        view.AddComponent<RectMask>();
        // Content is centred on its local position, so x = 250 puts its left edge at -250 and y =
        // -500 puts its top at 250, which are the view's own left and top edges.
        var content = new Node("content", view) { SizeDelta = new Vector2(1000, 1500), LocalPosition = new Vector3(250, -500, 0) };
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content;
        return (scroll, content);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(1f)]
    public void Normalized_positions_round_trip(float value)
    {
        var (scroll, content) = MakeScroll();
        Assert.Equal(0, scroll.HorizontalNormalizedPosition, 4);
        Assert.Equal(1, scroll.VerticalNormalizedPosition, 4);

        scroll.HorizontalNormalizedPosition = value;
        scroll.VerticalNormalizedPosition = value;

        Assert.Equal(value, scroll.HorizontalNormalizedPosition, 4);
        Assert.Equal(value, scroll.VerticalNormalizedPosition, 4);
        // The content moves against the value: 0.3 gives 250 - 150 = 100.
        Assert.Equal(250 - value * 500, content.LocalPosition.X, 3);
    }

    [Fact]
    public void Content_follows_the_drag_then_glides_to_a_stop()
    {
        var (scroll, content) = MakeScroll();
        scroll.Vertical = false;
        Press(400, 250);
        // The pointer travels 200 in ten moves, but the first one, to 380, just starts the drag,
        // so the content follows the remaining 180.
        for (int x = 380; x >= 200; x -= 20) Move(x, 250);
        Assert.Equal(250 - 180, content.LocalPosition.X, 2); // 180 left of where the drag began
        Release(200, 250);
        float atRelease = content.LocalPosition.X;

        Runtime.Step(5);
        Assert.True(content.LocalPosition.X < atRelease - 10, "inertia carries the content on");
        Runtime.Advance(5);
        // The velocity has to reach exactly zero, not merely become small, so the glide really
        // ends.
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.InRange(scroll.HorizontalNormalizedPosition, 0.4f, 1.001f);
        Assert.Equal(-500, content.LocalPosition.Y);
    }

    [Fact]
    public void Content_pulled_past_an_end_reads_beyond_1_and_springs_back()
    {
        var (scroll, _) = MakeScroll();
        scroll.HorizontalNormalizedPosition = 1;
        Press(400, 250);
        Move(300, 250);
        Move(200, 250);
        Assert.True(scroll.HorizontalNormalizedPosition > 1);
        // Moving one to one, a 200 pull over the 500 of travel could read 1.4 at most; damping
        // must keep the value below that.
        Assert.True(scroll.HorizontalNormalizedPosition < 1 + 200f / 500, "the pull is damped");
        Release(200, 250);
        Runtime.Advance(2);
        Assert.Equal(1, scroll.HorizontalNormalizedPosition, 3);
    }

    [Fact]
    public void A_button_in_the_list_clicks_on_a_tap_but_not_at_the_end_of_a_scroll()
    {
        var (scroll, content) = MakeScroll();
        var item = Box(content, "item", new(0, 0), new(200, 200));
        int clicks = 0;
        item.AddComponent<Button>().OnClick.AddListener(() => clicks++);

        Press(100, 100);
        Release(100, 100);
        // The second press moves 60 before its release, which makes it a scroll, so the button
        // must not count it.
        Press(100, 100);
        Move(100, 160);
        Release(100, 160);

        Assert.Equal(1, clicks);
        Assert.False(scroll.IsDragging);
    }

    [Fact]
    public void A_clone_scrolls_its_own_content()
    {
        var (scroll, content) = MakeScroll();
        var copy = Node.Instantiate(scroll.Node, scroll.Node.Parent);
        var copied = copy.GetComponent<ScrollRect>()!;
        // The clone's Content has to point at the child inside the clone; keeping the old
        // reference would make the copy scroll the first list.
        Assert.Same(copy.Find("content"), copied.Content);
        Assert.NotSame(content, copied.Content);
    }
}
