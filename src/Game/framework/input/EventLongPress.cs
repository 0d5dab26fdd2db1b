using Engine;
using System.Numerics;

namespace MV.Ui;

/// <summary>
/// Detects a press held for one second on a node: <see cref="onStart"/> when it fires,
/// <see cref="onEnd"/> when that press ends. A move of <see cref="ignoredMoveRange"/> pixels or more ends it.
/// </summary>
public class EventLongPress
{
    public readonly Timer timer = new() { interval = 1 };
    public Action? onStart;
    public Action? onEnd;
    public int m_ignoredMoveRange = 20;
    public int m_ignoredMoveRangeSqr = 400;
    public Vector2 pos;
    public bool isShowed;

    public EventLongPress() => timer.onTimeout = show;

    public int ignoredMoveRange
    {
        get => m_ignoredMoveRange;
        set
        {
            m_ignoredMoveRange = value;
            m_ignoredMoveRangeSqr = value * value;
        }
    }

    public void init(Node node)
    {
        var trigger = node.AddComponent<EventTrigger>();
        trigger.onPointerDown = onPointerDown;
        trigger.onDrag = onDrag;
        trigger.onPointerUp = _ => stop();
        trigger.onPointerExit = _ => stop();
    }

    public void show()
    {
        isShowed = true;
        onStart?.Invoke();
    }

    public void stop()
    {
        timer.stop();
        if (isShowed) onEnd?.Invoke();
        isShowed = false;
    }

    private void onPointerDown(PointerEventData e)
    {
        pos = e.Position;
        timer.startOnce();
    }

    private void onDrag(PointerEventData e)
    {
        if ((e.Position - pos).LengthSquared() < m_ignoredMoveRangeSqr) return;
        stop();
    }
}
