/*
 * Checks three consumers of pointer input: TouchInput with its mouse and touch readers, the
 * UiTouchInput receiver that lies over other UI, and UiJoystick. Most tests drive the engine's
 * pointer through the Pointer helper, one frame per call, and compare a log of event names and
 * positions. The touch reader is instead handed its list of touches directly. Receiver and
 * joystick positions are logged relative to UiFixture.Centre, while the mouse reader's are plain
 * screen coordinates.
 */
using Engine;
using Game.Tests.Framework.Ui;
using MV;
using MV.Ui;
using System.Numerics;

namespace Game.Tests.Framework.Input;

public class TouchInputTests : GameTest
{
    private static void Pointer(float x, float y, bool held)
    {
        // The step must follow each change: two changes without a frame between them would be seen
        // as one.
        Engine.Input.SetPointer(new Vector2(x, y), held);
        Runtime.Step();
    }

    /// <summary>
    /// Logs X only, so the tests that use it tell positions apart by their horizontal part.
    /// </summary>
    private static List<string> Record(TouchInput input)
    {
        var got = new List<string>();
        input.onDown = a => got.Add($"down {a.position.X}");
        input.onMove = a => got.Add($"move {a.position.X}");
        input.onUp = a => got.Add($"up {a.position.X}");
        input.onOut = a => got.Add($"out {a.position.X}");
        return got;
    }

    [Fact]
    public void MouseReaderReportsAPressItsMovesAndLeavingTheWindowOnce()
    {
        var got = Record(new Node("touch").AddComponent<TouchInput>());
        // Repeating the same held position logs nothing, since a move needs a changed position.
        // Leaving at 1081 ends the press with one "out"; the held move to 1100 and the release
        // there stay silent, and the next press starts afresh with "down 300".
        Pointer(100, 100, true);
        Pointer(100, 100, true);
        Pointer(200, 100, true);
        Pointer(1080, 1920, true); // the edge is inside
        Pointer(1081, 100, true);
        Pointer(1100, 100, true);
        Pointer(1100, 100, false);
        Pointer(300, 100, true);
        Pointer(300, 100, false);
        Assert.Equal(new[] { "down 100", "move 200", "move 1080", "out 1081", "down 300", "up 300" }, got);
    }

    [Fact]
    public void TouchReaderDispatchesByPhaseWithTheFingerId()
    {
        var input = new Node("touch").AddComponent<TouchInput>();
        var got = new List<string>();
        input.onDown = a => got.Add($"down {a.id}");
        input.onMove = a => got.Add($"move {a.id}");
        input.onUp = a => got.Add($"up {a.id}");
        input.onOut = a => got.Add($"out {a.id}");
        // Finger 4 is stationary and must leave no entry; the others show that cancelling maps to
        // out, not up.
        input.mobile.update([
            new(3, Vector2.Zero, TouchInputMobile.Phase.Began),
            new(4, Vector2.Zero, TouchInputMobile.Phase.Stationary),
            new(5, Vector2.Zero, TouchInputMobile.Phase.Moved),
            new(6, Vector2.Zero, TouchInputMobile.Phase.Ended),
            new(7, Vector2.Zero, TouchInputMobile.Phase.Canceled),
        ]);
        Assert.Equal(new[] { "down 3", "move 5", "up 6", "out 7" }, got);
    }

    /// <summary>
    /// Builds a receiver over a node that has both a pointer relay and a button, all writing to one
    /// log, so the order between the two layers can be checked.
    /// </summary>
    private static (UiTouchInput receiver, List<string> got) MakeReceiver()
    {
        var canvas = UiFixture.Canvas();
        var under = UiFixture.Hit("under", canvas);
        var got = new List<string>();
        var relay = under.AddComponent<EventTriggerPointer>();
        relay.onPointerDown = _ => got.Add("under down");
        relay.onPointerUp = _ => got.Add("under up");
        under.AddComponent<Button>().OnClick.AddListener(() => got.Add("under click"));
        var top = UiFixture.Hit("receiver", canvas, 1000);
        var receiver = top.AddComponent<UiTouchInput>();
        receiver.onDown = d => got.Add($"down {d.pos.X}");
        receiver.onMove = d => got.Add($"move {d.pos.X}");
        receiver.onUp = d => got.Add($"up {d.pos.X}");
        receiver.onOut = d => got.Add($"out {d.pos.X}");
        return (receiver, got);
    }

    [Fact]
    public void ReceiverPassesEventsToWhatLiesBeneathButNotTheClick()
    {
        var (_, got) = MakeReceiver();
        var c = UiFixture.Centre;
        Pointer(c.X + 10, c.Y, true);
        Pointer(c.X + 40, c.Y, true);
        Pointer(c.X + 40, c.Y, false);
        // The lower node hears down and up before the receiver reports its own. "under click" is
        // missing although press and release both reached that node.
        Assert.Equal(new[] { "under down", "down 10", "move 40", "under up", "up 40" }, got);
    }

    [Fact]
    public void ReceiverExitAlwaysReportsAndEndsThePress()
    {
        var (receiver, got) = MakeReceiver();
        var c = UiFixture.Centre;
        Pointer(c.X, c.Y, false);
        Pointer(c.X + 900, c.Y, false); // exit without a press
        Pointer(c.X, c.Y, true);
        Pointer(c.X + 900, c.Y, true); // exit while pressed
        // The exit has already closed the press, so this release adds neither "up" nor "under up"
        // to the log.
        Pointer(c.X + 900, c.Y, false);
        Assert.Equal(new[] { "out 900", "under down", "down 0", "out 900" }, got);
        Assert.Equal(0, receiver.state);
    }

    [Fact]
    public void JoystickBeginsInsideItsRangeAndClampsTheHandle()
    {
        var canvas = UiFixture.Canvas();
        // The child nodes must exist before init, which takes its ranges from their sizes: half of
        // 100 is 50, and half of 61 in whole numbers is 30.
        var root = new Node("Stick", canvas) { SizeDelta = new Vector2(300, 300) };
        var handle = new Node("Handle", root);
        new Node("Center", root);
        new Node("HandleMaxDistance", root) { SizeDelta = new Vector2(100, 100) };
        new Node("BeginRange", root) { SizeDelta = new Vector2(61, 61) };
        var stick = new UiJoystick();
        stick.init(root);
        Assert.Equal((50, 30), (stick.handleMoveMaxRange, stick.beginRange));
        var got = new List<string>();
        stick.onBegin = p => got.Add($"begin {p}");
        stick.onMove = p => got.Add($"move {p}");
        stick.onEnd = p => got.Add($"end {p}");
        var c = UiFixture.Centre;

        Pointer(c.X + 40, c.Y, true); // 1600 is beyond 900
        Pointer(c.X + 40, c.Y, false);
        Assert.Empty(got);

        // 25² + 15² = 850 lies within 30² = 900, so this press begins the stick.
        Pointer(c.X + 25, c.Y + 15, true);
        Pointer(c.X + 80, c.Y, true);
        // The handle stops at 50, yet onMove and onEnd report the unclamped 80; users of the
        // callbacks must limit the value themselves.
        Assert.Equal(new Vector3(50, 0, 0), handle.LocalPosition);
        Pointer(c.X + 80, c.Y, false);
        Assert.Equal(new[] { $"begin {new Vector2(25, 15)}", $"move {new Vector2(80, 0)}", $"end {new Vector2(80, 0)}" }, got);
        Assert.Equal(Vector3.Zero, handle.LocalPosition);
        // After the end the stick is idle again, with -1 as the id when no touch is held.
        Assert.Equal((0, -1), (stick.state, stick.touchId));
    }
}
