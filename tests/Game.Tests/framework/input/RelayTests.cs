/*
 * Checks the components that relay pointer events to delegates, the destroy relay and the long
 * press helper. The relay tests put components on one node, send a simulated mouse stroke through
 * the engine's frame loop with Gesture and compare the names their handlers logged, so order
 * counts as well as delivery. The long press tests bypass the event system: they call the
 * EventTrigger that init leaves on the node and move time with Runtime.Advance.
 */
using Engine;
using Game.Tests.Framework.Ui;
using MV;
using System.Numerics;

namespace Game.Tests.Framework.Input;

public class RelayTests : GameTest
{
    private static readonly Vector2 Centre = UiFixture.Centre;
    private static readonly Vector2 Away = Centre + new Vector2(400, 0);

    // Over the node, press, drag 60 px, release, leave.
    private static void Gesture()
    {
        Engine.Input.SetPointer(Centre, false);
        Runtime.Step();
        Engine.Input.SetPointer(Centre, true);
        Runtime.Step();
        // The step that sees the held pointer moved yields both begin and drag, so one move is
        // enough for the two events.
        Engine.Input.SetPointer(Centre + new Vector2(60, 0), true);
        Runtime.Step();
        Engine.Input.SetPointer(Centre + new Vector2(60, 0), false);
        Runtime.Step();
        Engine.Input.SetPointer(Away, false);
        Runtime.Step();
    }

    [Fact]
    public void TheFullRelayDeliversAllSevenEventsWithTheEnginesRecord()
    {
        var node = UiFixture.Hit("touch", UiFixture.Canvas());
        var t = node.AddComponent<EventTrigger>();
        var got = new List<string>();
        // Being a set, it ends with one entry only if the seven deliveries share one record;
        // handlers that keep the record would therefore see it change later.
        var records = new HashSet<PointerEventData>();
        Action<PointerEventData> Log(string name) => e => { got.Add(name); records.Add(e); };
        t.onPointerEnter = Log("enter");
        t.onPointerDown = Log("down");
        t.onBeginDrag = Log("begin");
        t.onDrag = Log("drag");
        t.onPointerUp = Log("up");
        t.onEndDrag = Log("end");
        t.onPointerExit = Log("exit");
        Gesture();
        Assert.Equal(new[] { "enter", "down", "begin", "drag", "up", "end", "exit" }, got);
        Assert.Same(EventSystem.Pointer, Assert.Single(records));
    }

    [Fact]
    public void SplitRelaysAndTheArgumentlessOneDeliverTheirEvents()
    {
        var node = UiFixture.Hit("touch", UiFixture.Canvas());
        var got = new List<string>();
        var pointer = node.AddComponent<EventTriggerPointer>();
        pointer.onPointerUp = _ => got.Add("up"); // down left empty: the press is still taken
        pointer.onPointerEnter = _ => got.Add("enter");
        pointer.onPointerExit = _ => got.Add("exit");
        var drag = node.AddComponent<EventTriggerDrag>();
        drag.onBeginDrag = _ => got.Add("begin");
        drag.onDrag = _ => got.Add("drag");
        drag.onEndDrag = _ => got.Add("end");
        var plain = node.AddComponent<BehaviourPointerEvent>();
        plain.OnDown = () => got.Add("Down");
        plain.OnUp = () => got.Add("Up");
        plain.OnExit = () => got.Add("Exit");
        Gesture();
        // Dispatch goes by event first and by component second: "Up" from the component added last
        // still precedes "end" from the drag relay added before it.
        Assert.Equal(new[] { "enter", "Down", "begin", "drag", "up", "Up", "end", "exit", "Exit" }, got);
    }

    [Fact]
    public void DestroyRelayReportsTheNodesDestructionAlsoByASceneUnload()
    {
        int calls = 0;
        // The weights 1 and 10 tell the two nodes apart: 10 means only "other" has reported, 11
        // adds "panel" on the scene load, and 21 would mean "other" reported twice.
        new Node("panel").AddComponent<EventDestroy>().onDestroy = () => calls++;
        var other = new Node("other");
        other.AddComponent<EventDestroy>().onDestroy = () => calls += 10;
        other.Destroy();
        Assert.Equal(10, calls);
        SceneFiles.Register("Next", _ => { });
        SceneManager.LoadScene("Next");
        Assert.Equal(11, calls);
    }

    /// <summary>
    /// The limit is exclusive: 19 px keeps the press alive, 20 px cancels it. A cancelled or too
    /// short press (0.9 s) gives neither start nor end.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.05f, "start end")]
    [InlineData(19f, 1.05f, "start end")]
    [InlineData(20f, 1.05f, "")]
    [InlineData(0f, 0.9f, "")]
    public void LongPressFiresAfterOneSecondUnlessMovedTwentyPixels(float move, float hold, string expected)
    {
        var node = new Node("press");
        var press = new MV.Ui.EventLongPress();
        var got = new List<string>();
        press.onStart = () => got.Add("start");
        press.onEnd = () => got.Add("end");
        press.init(node);
        var trigger = node.GetComponent<EventTrigger>()!;
        var p = new Vector2(300, 300);

        trigger.OnPointerDown(new PointerEventData { Position = p });
        trigger.OnDrag(new PointerEventData { Position = p + new Vector2(0, move) });
        Runtime.Advance(hold);
        trigger.OnPointerUp(new PointerEventData { Position = p });
        // An exit follows the release here, yet "end" is expected once, so the release must
        // already have closed the press.
        trigger.OnPointerExit(new PointerEventData { Position = p });
        Assert.Equal(expected, string.Join(" ", got));
        Assert.False(press.isShowed);
        Assert.False(press.timer.isRunning);
    }

    [Fact]
    public void ASecondDownDoesNotRestartTheLongPressTimer()
    {
        var node = new Node("press");
        var press = new MV.Ui.EventLongPress();
        int starts = 0;
        press.onStart = () => starts++;
        press.init(node);
        var trigger = node.GetComponent<EventTrigger>()!;
        trigger.OnPointerDown(new PointerEventData());
        Runtime.Advance(0.6f);
        trigger.OnPointerDown(new PointerEventData());
        // 1.1 s have passed since the first down but only 0.5 s since the second, so a restarted
        // timer would leave starts at 0.
        Runtime.Advance(0.5f);
        Assert.Equal(1, starts);
    }
}
