using Engine;

namespace MV;

/// <summary>Relays pointer down, up, exit and enter on its node to callback fields; an unset field does nothing.</summary>
public class EventTriggerPointer : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, IPointerEnterHandler
{
    public Action<PointerEventData>? onPointerDown;
    public Action<PointerEventData>? onPointerEnter;
    public Action<PointerEventData>? onPointerUp;
    public Action<PointerEventData>? onPointerExit;

    public void OnPointerDown(PointerEventData e) => onPointerDown?.Invoke(e);
    public void OnPointerUp(PointerEventData e) => onPointerUp?.Invoke(e);
    public void OnPointerExit(PointerEventData e) => onPointerExit?.Invoke(e);
    public void OnPointerEnter(PointerEventData e) => onPointerEnter?.Invoke(e);
}
