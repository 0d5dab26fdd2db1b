using Engine;

namespace MV;

/// <summary>Relays drag begin, end and every drag step on its node to callback fields.</summary>
public class EventTriggerDrag : Component, IBeginDragHandler, IEndDragHandler, IDragHandler
{
    public Action<PointerEventData>? onDrag;
    public Action<PointerEventData>? onBeginDrag;
    public Action<PointerEventData>? onEndDrag;

    public void OnBeginDrag(PointerEventData e) => onBeginDrag?.Invoke(e);
    public void OnEndDrag(PointerEventData e) => onEndDrag?.Invoke(e);
    public void OnDrag(PointerEventData e) => onDrag?.Invoke(e);
}
