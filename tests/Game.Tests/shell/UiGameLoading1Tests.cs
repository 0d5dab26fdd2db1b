/*
 * Runs one older curtain through init, show and hide on the scene canvas, checking its animator
 * state and when its callbacks fire.
 */
using Engine;

namespace Game.Tests.Shell;

public class UiGameLoading1Tests : PopupTest
{
    [Fact]
    public void TheOlderCurtainShowsAndHidesOnTheSceneCanvasAndCallsBackOnTime()
    {
        var curtain = new UiGameLoading1();
        curtain.init();
        Assert.Same(Canvas, curtain.root!.Parent);
        Assert.False(curtain.root.ActiveSelf);

        var shown = 0;
        curtain.show(() => shown++);
        Assert.True(curtain.root.ActiveSelf);
        Assert.Equal("Show", curtain.animator!.GetCurrentStateName());
        // The two advances bracket the show time: nothing may fire 0.05 s before it, and the
        // callback must have run once by 0.05 s after it.
        Runtime.Advance(UiGameLoading1.showTime - 0.05f);
        Assert.Equal(0, shown);
        Runtime.Advance(0.1f);
        Assert.Equal(1, shown);

        var hidden = 0;
        curtain.hide(() => hidden++);
        Assert.Equal("Hide", curtain.animator.GetCurrentStateName());
        Runtime.Advance(UiGameLoading1.hideTime + 0.05f);
        Assert.Equal(1, hidden);
        Assert.True(curtain.root.ActiveSelf); // it never hides its root
        // A null callback must be accepted as well.
        curtain.show(null);
        Assert.DoesNotContain(Logged, m => m.Contains("resource"));
    }
}
