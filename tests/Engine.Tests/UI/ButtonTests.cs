/*
 * Checks a Button driven by simulated pointer input: clicks, listeners, state tints, destruction
 * during a click, and cloning. MakeButton builds the canvas, node, button and image that the tests
 * share, and its listener writes to a list that records what fired and in which order. Tap, Press,
 * Move and Release then act at screen points: the button covers (50, 50), while (500, 500) lies
 * outside it.
 */
using Engine;
using Engine.Tests.Events;

namespace Engine.Tests.UI;

public class ButtonTests : PointerTest
{
    private (Node node, Button button, List<string> calls) MakeButton()
    {
        var canvas = MakeCanvas();
        var node = Box(canvas, "btn", new(0, 0), new(200, 100), image: false);
        var button = node.AddComponent<Button>();
        node.AddComponent<Image>(); // added after the button: still its target
        var calls = new List<string>();
        button.OnClick.AddListener(() => calls.Add("click"));
        return (node, button, calls);
    }

    /// <summary>
    /// Presses and releases at the same point, which is what makes it a click; a release elsewhere
    /// is tested separately.
    /// </summary>
    private static void Tap(float x, float y)
    {
        Press(x, y);
        Release(x, y);
    }

    [Fact]
    public void Clicks_only_while_interactable_and_allowed_by_canvas_groups()
    {
        var (node, button, calls) = MakeButton();
        Tap(50, 50);
        button.Interactable = false;
        Tap(50, 50);
        button.Interactable = true;
        // The group sits on the button's parent, so its setting has to reach the button from
        // above. Of the four taps only the first and the last count.
        var group = node.Parent!.AddComponent<CanvasGroup>();
        group.Interactable = false;
        Tap(50, 50);
        group.Interactable = true;
        Tap(50, 50);

        Assert.Equal(new[] { "click", "click" }, calls);
    }

    [Fact]
    public void Listeners_are_added_removed_and_cleared()
    {
        var (_, button, calls) = MakeButton();
        // Kept in a variable so that adding and removing use the same delegate.
        Action second = () => calls.Add("second");
        button.OnClick.AddListener(second);
        button.OnClick.AddListener(second);
        button.OnClick.Invoke();
        // The listener was added twice, and this one call removes both entries: the next Invoke
        // logs only "click". The third Invoke, after the clearing, logs nothing.
        button.OnClick.RemoveListener(second);
        button.OnClick.Invoke();
        button.OnClick.RemoveAllListeners();
        button.OnClick.Invoke();

        Assert.Equal(new[] { "click", "second", "second", "click" }, calls);
    }

    [Fact]
    public void Pressed_and_disabled_states_tint_the_target_graphic()
    {
        var (node, button, _) = MakeButton();
        var image = node.GetComponent<Image>()!;
        Press(50, 50);
        Assert.Equal(button.PressedColor, image.Tint);
        Move(500, 500); // dragged off: no longer shown pressed
        Assert.Equal(button.NormalColor, image.Tint);
        Release(500, 500);
        button.Interactable = false;
        // A frame runs before the disabled tint is read, while the press and drag tints above are
        // read straight after the pointer call.
        Runtime.Step();
        Assert.Equal(button.DisabledColor, image.Tint);
        Assert.Equal(0.5f, image.EffectiveColor.A, 3);
    }

    [Fact]
    public void A_click_that_destroys_its_popup_ends_the_press_quietly()
    {
        var (node, button, calls) = MakeButton();
        // Added after the logging listener, so the click is recorded before the node goes away in
        // the middle of the release. The second tap must then find nothing to click, and the
        // pointer must not keep the dead node as entered.
        button.OnClick.AddListener(() => node.Destroy());

        Tap(50, 50);
        Tap(50, 50);
        Hover(500, 500);

        Assert.Equal(new[] { "click" }, calls);
        Assert.Empty(Errors);
        Assert.Null(EventSystem.Pointer!.PointerEnter);
    }

    [Fact]
    public void A_clone_targets_its_own_graphic_and_starts_without_listeners()
    {
        var (node, button, _) = MakeButton();
        var label = new Node("label", node).AddComponent<Text>();
        // Set to a child instead of the button's own Image, so the copy cannot pass by picking a
        // default. It has to turn the reference into the matching label under its own node.
        button.TargetGraphic = label;
        var copy = Node.Instantiate(node, node.Parent);
        var copied = copy.GetComponent<Button>()!;

        Assert.Same(copy.Find("label")!.GetComponent<Text>(), copied.TargetGraphic);
        Assert.Equal(0, copied.OnClick.ListenerCount);
        Assert.Equal(1, button.OnClick.ListenerCount);
    }
}
