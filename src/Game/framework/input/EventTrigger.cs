/*
 * Forwards each engine event record unchanged to the field of the matching name, and drops the
 * event when that field is unset. The fields are plain delegates, so assigning one with = replaces
 * the listener set before it. EventLongPress relies on this: its init adds a trigger of its own
 * and assigns four of the fields.
 */
using Engine;

namespace MV;

/// <summary>Relays all seven pointer and drag events on its node to callback fields.</summary>
public class EventTrigger : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, IPointerEnterHandler,
    IBeginDragHandler, IEndDragHandler, IDragHandler
{
    public Action<PointerEventData>? onDrag;
    public Action<PointerEventData>? onBeginDrag;
    public Action<PointerEventData>? onEndDrag;
    public Action<PointerEventData>? onPointerDown;
    public Action<PointerEventData>? onPointerEnter;
    public Action<PointerEventData>? onPointerUp;
    public Action<PointerEventData>? onPointerExit;

    public void OnPointerDown(PointerEventData e) => onPointerDown?.Invoke(e);
    public void OnPointerUp(PointerEventData e) => onPointerUp?.Invoke(e);
    public void OnPointerExit(PointerEventData e) => onPointerExit?.Invoke(e);
    public void OnPointerEnter(PointerEventData e) => onPointerEnter?.Invoke(e);
    public void OnBeginDrag(PointerEventData e) => onBeginDrag?.Invoke(e);
    public void OnEndDrag(PointerEventData e) => onEndDrag?.Invoke(e);
    public void OnDrag(PointerEventData e) => onDrag?.Invoke(e);
}
