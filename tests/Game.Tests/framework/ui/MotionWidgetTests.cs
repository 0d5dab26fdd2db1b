/*
 * Checks the small motion and layout helpers of the UI: page snapping, press scaling, dragging,
 * timed effects, temporary reparenting, and the fitting of camera, canvas and image to a size.
 * Each test builds its own node tree, drives it through component handlers, simulated pointer
 * input or direct calls, and then advances the engine by frames or seconds before comparing exact
 * positions, scales and events. A frame is a sixtieth of a second, so 120 steps give a snap two
 * seconds to finish. The engine clock, the pointer and the screen size are static state, so the
 * order of the input and step calls within a test matters.
 */
using Engine;
using MV;
using System.Numerics;

namespace Game.Tests.Framework.Ui;

public class MotionWidgetTests : GameTest
{
    /// <summary>
    /// Builds a horizontal slider of five pages, each as wide as the 100-unit view. The content is
    /// 500 wide, which leaves 400 to scroll, so neighbouring pages lie 100 / 400 = 0.25 apart in
    /// normalized position. The handlers write into the returned list, which lets a test check both
    /// the order of the events and their page numbers.
    /// </summary>
    private static (ScrollRect sr, PageSliding slider, List<string> events) MakeSlider()
    {
        var view = new Node("view") { SizeDelta = new Vector2(100, 100) };
        view.AddComponent<Image>();
        // With the pivot on its left edge, the content starts at x = -50, the left edge of the
        // 100-wide view, so page 0 is the one in sight.
        var content = new Node("content", view) { SizeDelta = new Vector2(500, 100), Pivot = new Vector2(0, 0.5f), LocalPosition = new Vector3(-50, 0, 0) };
        var sr = view.AddComponent<ScrollRect>();
        sr.Content = content;
        sr.Vertical = false;
        var slider = view.AddComponent<PageSliding>();
        slider.PageCount = 5;
        var events = new List<string>();
        slider.OnBeginSlide += (s, a) => events.Add($"begin {a.PageIndex} {s == slider}");
        slider.OnEndSlide += (_, a) => events.Add($"end {a.PageIndex}");
        // One frame runs before the slider is handed out, so the tests read its page positions and
        // threshold after that first update.
        Runtime.Step();
        return (sr, slider, events);
    }

    /// <summary>
    /// Calls the drag handlers directly and moves the scroll position between them, so no pointer
    /// is simulated. The start position must be set before OnBeginDrag, because the slider judges
    /// the drag by the distance between the two calls.
    /// </summary>
    private static void Drag(ScrollRect sr, PageSliding slider, float from, float to)
    {
        var e = new PointerEventData();
        sr.HorizontalNormalizedPosition = from;
        slider.OnBeginDrag(e);
        sr.HorizontalNormalizedPosition = to;
        slider.OnEndDrag(e);
    }

    [Fact]
    public void PagesSpreadEvenlyAndALongDragSnapsOnWhileAShortOneReturns()
    {
        var (sr, slider, events) = MakeSlider();
        Assert.Equal(new[] { 0f, 0.25f, 0.5f, 0.75f, 1f }, slider.m_PageHValue);
        Assert.Equal(0.05f, slider.m_ThresholdeActual, 5);

        // The drag covers 0.06, more than the threshold of 0.05, so the slider goes on from page 2
        // at 0.5 to page 3 at 0.75, although page 2 is still the nearer one.
        Drag(sr, slider, 0.5f, 0.56f);
        Assert.Equal(new[] { "begin 3 True" }, events);
        Runtime.Step(120);
        Assert.Equal(new[] { "begin 3 True", "end 3" }, events);
        Assert.Equal(0.75f, sr.HorizontalNormalizedPosition, 4);
        Assert.False(slider.m_MoveEnabled);

        events.Clear();
        // A drag of 0.04 stays under the threshold. The slider returns to 0.75, raises no begin
        // event and reports the end with page -1, which tells listeners that the page did not
        // change.
        Drag(sr, slider, 0.75f, 0.79f);
        Runtime.Step(120);
        Assert.Equal(new[] { "end -1" }, events);
        Assert.Equal(0.75f, sr.HorizontalNormalizedPosition, 4);

        events.Clear();
        // The same rule holds backwards: -0.06 from page 2 leads to page 1.
        Drag(sr, slider, 0.5f, 0.44f);
        Runtime.Step(120);
        Assert.Equal(new[] { "begin 1 True", "end 1" }, events);
    }

    [Fact]
    public void ADragBeyondTheEndStartsNoSnapAndOnePageIsRefused()
    {
        var (sr, slider, events) = MakeSlider();
        // The drag ends at 1.1, past the last page at 1, so no snap starts and neither event is
        // raised, even though the distance of 0.2 exceeds the threshold.
        Drag(sr, slider, 0.9f, 1.1f);
        Assert.False(slider.m_MoveEnabled);
        Runtime.Step(10);
        Assert.Empty(events);
        // Two pages are the least that can be spread from 0 to 1.
        Assert.Throws<ArgumentOutOfRangeException>(() => slider.PageCount = 1);
    }

    [Fact]
    public void ButtonScalesWhilePressedUnlessNotInteractableAndExitRestores()
    {
        var canvas = UiFixture.Canvas();
        var node = UiFixture.Hit("btn", canvas);
        // A starting scale other than 1 shows that the effect multiplies the node's own scale, 2 *
        // 1.1 = 2.2, and later returns to 2 and not to 1.
        node.LocalScale = new Vector3(2, 2, 1);
        var button = node.AddComponent<Button>();
        var effect = node.AddComponent<ButtonEffectScale>();
        Runtime.Step();

        UiFixture.Tap(UiFixture.Centre, release: false);
        Assert.Equal(2.2f, node.LocalScale.X, 4);
        Engine.Input.SetPointer(UiFixture.Centre + new Vector2(500, 0), true);
        Runtime.Step(); // the pointer leaves the button
        Assert.Equal(2f, node.LocalScale.X);
        // Lets go of the pointer, so that the tap below begins as a new press.
        Engine.Input.SetPointer(UiFixture.Centre, false);
        Runtime.Step();

        // Interactable is read at the time of the press: the effect was already attached and
        // working, yet it now neither scales nor leaves its None state.
        button.Interactable = false;
        UiFixture.Tap(UiFixture.Centre);
        Assert.Equal(2f, node.LocalScale.X);
        Assert.Equal(ButtonEffectScale.State.None, effect.m_State);
    }

    [Fact]
    public void DragKeepsTheTargetsOffsetToTheFingerAndAnAreaLimitsWhereItStarts()
    {
        var canvas = UiFixture.Canvas();
        var panel = new Node("panel", canvas) { LocalPosition = new Vector3(30, 40, 5) };
        var handle = UiFixture.Hit("handle", canvas);
        var drag = handle.AddComponent<UiDrag>();
        drag.Target = panel;
        // Init is called by hand once the target is set, and the canvas must be found by the time
        // it returns.
        drag.Init();
        Assert.NotNull(drag.m_Canvas);

        // The finger goes down on the handle at the canvas centre while the panel stands at (30,
        // 40). Moving the finger by (100, -60) must give (130, -20): the panel keeps its distance
        // to the finger instead of jumping under it, and its z of 5 is untouched.
        UiFixture.Tap(UiFixture.Centre, release: false);
        Engine.Input.SetPointer(UiFixture.Centre + new Vector2(100, -60), true);
        Runtime.Step(2);
        Engine.Input.SetPointer(UiFixture.Centre + new Vector2(100, -60), false);
        Runtime.Step();
        Assert.Equal(new Vector3(130, -20, 5), panel.LocalPosition);

        // The area spans 275 to 325 on both axes, so a press at the canvas centre lies outside it.
        // The drag then never starts and the panel stays where the first drag left it.
        drag.Area = new Node("area", canvas) { SizeDelta = new Vector2(50, 50), LocalPosition = new Vector3(300, 300, 0) };
        UiFixture.Tap(UiFixture.Centre, release: false);
        Engine.Input.SetPointer(UiFixture.Centre + new Vector2(50, 50), true);
        Runtime.Step(2);
        Assert.Equal(new Vector3(130, -20, 5), panel.LocalPosition);
    }

    [Fact]
    public void ACopyOfATemplateDragsItsOwnTargetAndKeepsItsOwnPages()
    {
        var template = Node.CreateDetached("view");
        var panel = new Node("panel", template);
        template.AddComponent<UiDrag>().Target = panel;
        var slider = template.AddComponent<PageSliding>();
        slider.PageCount = 3;

        // Instantiating must redirect a reference that points inside the template to the matching
        // node of the copy; otherwise dragging the copy would move the template's panel. The page
        // count must likewise belong to each instance.
        var copy = Node.Instantiate(template);
        Assert.Same(copy.Find("panel"), copy.GetComponent<UiDrag>()!.Target);
        copy.GetComponent<PageSliding>()!.PageCount = 5;
        Assert.Equal(3, slider.PageCount);
    }

    [Fact]
    public void EffectLastsAsLongAsItsLongestPartAndReportsItsEnd()
    {
        var root = new Node("fx");
        var ps = new Node("sparks", root).AddComponent<ParticleSystem>();
        ps.Duration = 1.5f;
        // Without this the particles could start by themselves, and IsPlaying below would not
        // prove that Play started them.
        ps.PlayOnAwake = false;
        new Node("anim", root).AddComponent<Animator>();
        var effect = root.AddComponent<MV.Effect>();
        // The duration is the maximum over the parts: 1.5 from the particles, while the bare
        // animator adds nothing to it.
        Assert.Equal(1.5f, effect.Duration);
        Assert.Single(effect.m_Animators);
        int done = 0;
        effect.OnComplete = () => done++;
        effect.Play();
        Assert.True(ps.IsPlaying);
        // 1.45 s is just short of the 1.5 s duration; the next 0.1 s crosses it and the completion
        // runs once.
        Runtime.Advance(1.45f);
        Assert.Equal(0, done);
        Runtime.Advance(0.1f);
        Assert.Equal(1, done);

        var empty = new Node("empty").AddComponent<MV.Effect>();
        Assert.Equal(0f, empty.Duration);
        empty.OnComplete = () => done++;
        // An effect without parts lasts 0 s but still doesn't complete inside Play. The callback
        // comes with the next frame, so a caller can rely on it never running before Play returns.
        empty.Play();
        Assert.Equal(1, done);
        Runtime.Step();
        Assert.Equal(2, done);
    }

    [Fact]
    public void ParentSwitchMovesAndRestoresKeepingWorldPositions()
    {
        var a = new Node("a") { LocalPosition = new Vector3(100, 0, 0) };
        var b = new Node("b") { LocalPosition = new Vector3(0, 200, 0) };
        var item = new Node("item", a) { LocalPosition = new Vector3(5, 5, 0) };
        var sw = new ParentSwitch();
        sw.Switch(item, b);
        Assert.Same(b, item.Parent);
        // The world position is 100 + 5 = 105 on x and stays so under the new parent, which means
        // the local position had to change. Restore brings back the old parent with the local (5,
        // 5, 0) and forgets the entry.
        Assert.Equal(new Vector3(105, 5, 0), item.Position);
        sw.Restore();
        Assert.Same(a, item.Parent);
        Assert.Equal(new Vector3(5, 5, 0), item.LocalPosition);
        Assert.Empty(sw.m_parents);
        // Node a was created without a parent, and Switch throws for such a node.
        Assert.Throws<ArgumentException>(() => sw.Switch(a, b));
    }

    /// <summary>
    /// The factor is the design aspect divided by the screen aspect, but at least 1. For 1080 x
    /// 2400 it is 0.5625 / 0.45 = 1.25, so 60 degrees become 75; the wider 1440 x 1920 keeps 60.
    /// The angle itself is scaled, not its tangent.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1080, 2400, 1.25f)]
    [InlineData(1080, 1920, 1440, 1920, 1f)]
    [InlineData(1080, 1920, 1080, 1920, 1f)]
    public void CameraFieldOfViewGrowsOnRelativelyTallerScreens(int dw, int dh, int sw, int sh, float factor)
    {
        Screen.SetSize(sw, sh);
        Assert.Equal(60 * factor, CameraAdjust.Exe(dw, dh, 60), 3);
    }

    /// <summary>
    /// The limit is strict: 1080 x 1920 is exactly 9:16 and keeps matching the width, while a
    /// single pixel more, 1081, switches to matching the height.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0f, false)]
    [InlineData(1081, 1920, 1f, true)]
    [InlineData(1080, 2400, 0f, false)]
    [InlineData(1536, 2048, 1f, true)]
    public void ScreenAdaptationMatchesHeightOnlyWhenWiderThanNineBySixteen(int w, int h, float match, bool changed)
    {
        var scaler = UiFixture.Canvas().GetComponent<CanvasScaler>()!;
        Screen.SetSize(w, h);
        Assert.Equal(changed, Common.ScreenAdaptation.exe());
        Assert.Equal(match, scaler.MatchWidthOrHeight);
        // The result tells whether the scaler was changed, so a second call on the same screen
        // gives false.
        Assert.False(Common.ScreenAdaptation.exe());
    }

    [Fact]
    public void FixHeightGivesTheImageItsSpritesAspect()
    {
        var image = new Node("icon") { SizeDelta = new Vector2(50, 40) }.AddComponent<Image>();
        // The sprite is twice as wide as high, so the kept height of 40 gives a width of 80.
        image.Sprite = new Sprite("icons/goal", new Vector2(200, 100));
        Common.ImageHelper.fixHeight(image);
        Assert.Equal(new Vector2(80, 40), image.Node.Size);
    }
}
