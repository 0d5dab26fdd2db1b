/*
 * Checks that the highlight layer borrows nodes and returns them, and how the curve of the step
 * light is limited. The constructor builds a minimal HUD with only a HighLight node and its mask,
 * which UiMain.highLight.init needs to find. The controller is a singleton that remembers lifted
 * nodes in saveItems until recover puts them back.
 */
using System.Numerics;
using Engine;
using Game.Ui;

namespace Game.Tests.Puzzle.View;

public class HighLightTests : GameTest
{
    private readonly Node _hud = new("Ui");

    public HighLightTests()
    {
        UiMain.ins = new UiMain();
        var highLight = new Node("HighLight", _hud);
        new Node("mask", highLight).AddComponent<Image>().Alpha = 0.7f;
        UiMain.ins.highLight.init(_hud);
    }

    [Fact]
    public void LiftedNodesGoBackToTheirParentAndIndexOnce()
    {
        var panel = new Node("Panel", _hud);
        var a = new Node("a", panel) { LocalPosition = new Vector3(10, 20, 0) };
        var b = new Node("b", panel);
        panel.LocalPosition = new Vector3(100, 0, 0);
        var ctrl = UiHighLightCtrl.ins;

        ctrl.add(a);
        // Adding the same node again must change nothing. Otherwise the highlight layer would be
        // saved as its parent, and recover could not return it to the panel.
        ctrl.add(a, worldPosStay: false);
        Assert.Single(ctrl.saveItems);
        Assert.Same(UiMain.ins.highLight.root, a.Parent);
        Assert.Equal(new Vector3(110, 20, 0), a.Position);
        ctrl.showFade();
        Runtime.Advance(0.6f);
        Assert.Equal(0.7f, UiMain.ins.highLight.mask!.Alpha, 3);

        ctrl.recover();
        Assert.Same(panel, a.Parent);
        Assert.Equal(0, a.SiblingIndex);
        Assert.Equal(1, b.SiblingIndex);
        Assert.Equal(new Vector3(10, 20, 0), a.LocalPosition);
        Assert.False(UiMain.ins.highLight.root!.ActiveSelf);
        Assert.Empty(ctrl.saveItems);

        // A second recover has nothing saved and must leave the node where it is.
        ctrl.recover();
        Assert.Same(panel, a.Parent);
    }

    [Theory]
    [InlineData(0, 50)]
    [InlineData(-400, 0)]
    [InlineData(-55, -5)]
    [InlineData(-60, -10)]
    [InlineData(-61, 0)]
    [InlineData(649, 699)]
    public void TheStepLightBendsNoFurtherLeftThanTheCounter(int offset, float x)
    {
        // from the counter at x 0 to a piece at x 100: the midpoint is 50
        var c = StepTransitionPresentation.control(Vector3.Zero, new Vector3(100, -600, 0), offset);
        // The offset is added to the midpoint, and a result down to -10 is kept: 50 - 60 gives
        // -10. One further, 50 - 61 = -11, goes to 0 and not to -10. To the right, 699 passes
        // unchanged.
        Assert.Equal(x, c.X);
        Assert.Equal(-300, c.Y);
    }
}
