/*
 * Checks how popups open and close: the scale pop, the fade, the close callback, the search for
 * the close button, and a panel that slides in and out. Show and Close only start tweens, so each
 * test steps the engine and looks at chosen moments, at sixty frames a second. The shrink on
 * closing ends before the fade does, so hiding the root, running the callback and destroying the
 * node all happen while a tween may still be running.
 */
using Engine;
using MV;

namespace Game.Tests.Framework.Ui;

public class UiPopupTests : GameTest
{
    /// <summary>
    /// The popup is created before its sibling and so starts at index 0, which makes the move to
    /// the top visible as index 1. The extra top node lets a test check that ancestors further up
    /// are activated too.
    /// </summary>
    private static (Node layer, Node root, UiPopup popup) Make(params string[] paths)
    {
        var top = new Node("top");
        var layer = new Node("layer", top);
        var root = new Node("popup", layer);
        new Node("sibling", layer);
        UiFixture.Paths(root, true, paths);
        var popup = new UiPopup();
        popup.Init(root);
        return (layer, root, popup);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.8f)]
    public void ShowActivatesThePathPutsItOnTopPopsAndFadesIn(float scaleShow)
    {
        var (layer, root, popup) = Make();
        layer.Parent!.SetActive(false);
        layer.SetActive(false);
        root.SetActive(false);
        popup.BehaviorShow.ScaleShow = scaleShow;

        popup.Show();
        Assert.True(root.ActiveInHierarchy);
        Assert.Equal(1, root.SiblingIndex);
        // Show starts at full size and transparent. The scale peaks at 1.1 times ScaleShow after
        // 0.1 s, 0.88 for 0.8, and settles at ScaleShow after 0.15 s, while the fade needs 0.2 s.
        Assert.Equal(1f, root.LocalScale.X);
        Assert.Equal(0f, popup.BehaviorFade.m_cg!.Alpha);

        Runtime.Step(6); // 0.1 s
        Assert.Equal(1.1f * scaleShow, root.LocalScale.X, 3);
        Assert.Equal(1.1f * scaleShow, root.LocalScale.Z, 3);
        Runtime.Step(3); // 0.15 s
        Assert.Equal(scaleShow, root.LocalScale.X, 3);
        Assert.True(popup.BehaviorFade.m_cg.Alpha < 1);
        Runtime.Step(3); // 0.2 s
        Assert.Equal(1f, popup.BehaviorFade.m_cg.Alpha, 3);
    }

    [Fact]
    public void CloseShrinksHidesThenRunsTheCompletionAndFadesOnTheHiddenNode()
    {
        var (_, root, popup) = Make();
        var order = new List<string>();
        popup.BehaviorClose.OnCompleteClose += () => order.Add("first");
        popup.BehaviorClose.OnCompleteClose += () => order.Add("second " + root.ActiveSelf);

        popup.Close();
        // After four frames, 0.067 s, the shrink is still running; the fifth ends it at scale 0.6.
        // The root is hidden before the callbacks run, in the order they were added.
        Runtime.Step(4);
        Assert.True(root.ActiveSelf);
        Runtime.Step(1); // 0.083 s
        Assert.False(root.ActiveSelf);
        Assert.Equal(0.6f, root.LocalScale.X, 3);
        Assert.Equal(new[] { "first", "second False" }, order);
        Assert.True(popup.BehaviorFade.m_cg!.Alpha > 0);
        // The fade outlasts the shrink and must reach 0 on the inactive node.
        Runtime.Step(8);
        Assert.Equal(0f, popup.BehaviorFade.m_cg.Alpha, 3);
    }

    [Fact]
    public void TheCompletionRunsOnlyWhenSetAtCloseAndWithItsValueAtTheEnd()
    {
        var (_, root, popup) = Make();
        var ran = new List<string>();
        popup.Close();
        // No callback was set when Close was called, so one added during the shrink is not run.
        popup.BehaviorClose.OnCompleteClose = () => ran.Add("late");
        Runtime.Step(10);
        Assert.Empty(ran);

        popup.Show();
        Runtime.Step(12);
        popup.Close();
        // Here a callback was set at Close, so the completion is scheduled, but the delegate is
        // read only when the shrink ends: the replacement runs and the old one doesn't.
        popup.BehaviorClose.OnCompleteClose = () => ran.Add("replaced");
        Runtime.Step(10);
        Assert.Equal(new[] { "replaced" }, ran);
    }

    [Fact]
    public void DestroyIfCloseRunsEarlierActionsFirstThenDestroysTheRootAndItsTweens()
    {
        var (_, root, popup) = Make();
        var order = new List<string>();
        popup.BehaviorClose.OnCompleteClose = () => order.Add("own " + root.IsDestroyed);
        popup.setDestroyIfClose();
        // Asking twice must change nothing: the earlier action still runs once, before the root is
        // destroyed.
        popup.setDestroyIfClose();

        popup.Close();
        Runtime.Step(5);
        Assert.True(root.IsDestroyed);
        Assert.Equal(new[] { "own False" }, order);
        // The fade would still be running at this point, so destroying the root has to end its
        // tweens as well; the further frames show that nothing is logged afterwards.
        Assert.False(Tweens.IsTweening(root));
        Runtime.Step(20);
        Assert.Empty(Logged);
    }

    /// <summary>
    /// Depth decides before order: B/X/btnClose at depth three beats A/Y/Z/btnClose at depth four,
    /// although A comes first. Inactive nodes count, and with no match the button is null.
    /// </summary>
    [Theory]
    [InlineData("A/!btnClose", new[] { "A/!btnClose", "B/X/btnClose" })]
    [InlineData("B/X/btnClose", new[] { "!A/Y/Z/btnClose", "B/X/btnClose", "!A/Y/W" })]
    [InlineData("", new[] { "A/B" })]
    public void CloseButtonIsTheNearestBreadthFirstInactiveIncluded(string expected, string[] paths)
    {
        var (_, root, popup) = Make(paths);
        if (expected == "")
        {
            Assert.Null(popup.ButtonClose);
            return;
        }
        // The "!" only tells the fixture to make a node inactive and is not part of its name.
        var btn = root.Find(expected.Replace("!", ""))!.GetComponent<Button>();
        Assert.Same(btn, popup.ButtonClose);
    }

    [Fact]
    public void TheRootItselfCanBeTheCloseButtonWhichClosesWithoutTheFade()
    {
        var root = new Node("btnClose");
        var button = root.AddComponent<Button>();
        UiFixture.Paths(root, true, "A/btnClose");
        var popup = new UiPopup();
        popup.Init(root);
        Assert.Same(button, popup.ButtonClose);

        button.OnClick.Invoke();
        // A quarter of a second is longer than the fade of a normal Close, so an alpha still at 1
        // shows that this way of closing skips it.
        Runtime.Step(15);
        Assert.False(root.ActiveSelf);
        Assert.Equal(1f, popup.BehaviorFade.m_cg!.Alpha);
    }

    [Fact]
    public void SlipMovesBetweenItsPositionsAndDimsItsMask()
    {
        var root = new Node("panel");
        var mask = new Node("mask", root).AddComponent<Image>();
        // The mask's own alpha of 0.6 is the level that Show fades up to from 0, so it has to be
        // set before Init.
        mask.Color = new Color(0, 0, 0, 0.6f);
        var slip = new UiBehaviorSlip { PositionStart = new(0, -500, 0), PositionEnd = new(0, 0, 0) };
        var events = new List<string>();
        slip.OnFinishShow = () => events.Add("shown");
        slip.OnFinishClose = () => events.Add("closed");
        slip.Init(root);

        slip.Show();
        Assert.Equal(0f, mask.Color.A);
        Runtime.Advance(0.35f);
        Assert.Equal(System.Numerics.Vector3.Zero, root.LocalPosition);
        Assert.Equal(0.6f, mask.Color.A, 3);
        slip.Close();
        Runtime.Advance(0.35f);
        Assert.False(root.ActiveSelf);
        Assert.Equal(-500f, root.LocalPosition.Y, 2);
        Assert.Equal(0f, mask.Color.A, 3);
        Assert.Equal(new[] { "shown", "closed" }, events);
    }
}
