/*
 * Checks that pointer events arriving between frames are handed out in order, so a fast click is
 * not lost. `Frame` advances once and then reads position and button.
 */
namespace Engine.Desktop.Tests;

public class WindowPointerTests
{
    private static (int, int, bool) Frame(WindowPointer p)
    {
        p.NextFrame();
        return (p.X, p.Y, p.Held);
    }

    [Fact]
    public void A_click_within_one_frame_is_a_press_then_a_release_each_where_it_happened()
    {
        var p = new WindowPointer();
        p.Move(5, 5);
        p.Button(10, 20, down: true);
        p.Button(10, 20, down: false);
        // This move must wait until press and release have each had a frame, or the click would
        // land at (300, 400).
        p.Move(300, 400); // on to the next button before the frame
        Assert.Equal((10, 20, true), Frame(p));
        Assert.Equal((10, 20, false), Frame(p));
        Assert.Equal((300, 400, false), Frame(p));
    }

    [Fact]
    public void A_drag_follows_the_moves_once_its_press_is_handed_out_and_focus_loss_releases_it()
    {
        var p = new WindowPointer();
        p.Button(10, 20, down: true);
        p.Move(50, 20);
        Assert.Equal((10, 20, true), Frame(p));
        p.Move(90, 20);
        Assert.Equal((90, 20, true), Frame(p));
        p.Button(90, 20, down: true); // a repeated report changes nothing
        Assert.Equal((90, 20, true), Frame(p));
        // `Release` takes no position, so the pointer stays at its last one, (90, 20).
        p.Release();
        Assert.Equal((90, 20, false), Frame(p));
    }
}
