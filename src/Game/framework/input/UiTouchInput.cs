using Engine;
using System.Numerics;

namespace MV.Ui;

/// <summary>
/// A touch receiver over its whole rectangle (its node needs a graphic that takes hits) that first
/// passes each down, up, exit, drag and end drag on to every other UI object under the pointer,
/// then reports it in its own local coordinates.
/// </summary>
public class UiTouchInput : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, IDragHandler, IEndDragHandler
{
    public class EventData
    {
        public Vector2 pos;
    }

    // Set while an event is being passed on, so that receivers stacked over each other do not pass it back and forth.
    private static bool s_passing;
    private static readonly List<RaycastResult> s_hits = new();

    public Action<EventData>? onDown;
    public Action<EventData>? onMove;
    public Action<EventData>? onUp;
    public Action<EventData>? onOut;
    /// <summary>0 idle, 1 pressed.</summary>
    public int state;
    public Node rt = null!;
    public EventData eventData = new();

    protected override void Awake() => rt = Node;

    protected override void OnCloned(CloneMap map) => eventData = new EventData();

    public void OnPointerDown(PointerEventData e)
    {
        PassOn(e, PointerEvents.Down);
        if (state != 0) return;
        state = 1;
        Convert(e);
        onDown?.Invoke(eventData);
    }

    public void OnDrag(PointerEventData e)
    {
        PassOn(e, PointerEvents.Drag);
        if (state != 1) return;
        Convert(e);
        onMove?.Invoke(eventData);
    }

    public void OnPointerUp(PointerEventData e)
    {
        PassOn(e, PointerEvents.Up);
        if (state != 1) return;
        state = 0;
        Convert(e);
        onUp?.Invoke(eventData);
    }

    public void OnPointerExit(PointerEventData e)
    {
        PassOn(e, PointerEvents.Exit);
        state = 0;
        Convert(e);
        onOut?.Invoke(eventData);
    }

    public void OnEndDrag(PointerEventData e) => PassOn(e, PointerEvents.EndDrag);

    private void Convert(PointerEventData e)
    {
        RectUtil.ScreenPointToLocalPointInRectangle(rt ?? Node, e.Position, out var local);
        eventData.pos = local;
    }

    private void PassOn<T>(PointerEventData e, Action<T, PointerEventData> call) where T : class
    {
        if (s_passing) return;
        s_passing = true;
        try
        {
            EventSystem.RaycastAll(e.Position, s_hits);
            var hits = s_hits.ToArray();
            var current = e.PointerCurrentRaycast.Node;
            foreach (var hit in hits)
                if (hit.Node != current && hit.Node != Node) EventSystem.Execute(hit.Node, e, call);
        }
        finally { s_passing = false; }
    }
}
