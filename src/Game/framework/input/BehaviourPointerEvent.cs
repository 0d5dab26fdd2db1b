using Engine;

namespace MV;

/// <summary>Relays pointer down, up and exit to callbacks without the event record.</summary>
public class BehaviourPointerEvent : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public Action? OnDown;
    public Action? OnUp;
    public Action? OnExit;

    public void OnPointerDown(PointerEventData e) => OnDown?.Invoke();
    public void OnPointerUp(PointerEventData e) => OnUp?.Invoke();
    public void OnPointerExit(PointerEventData e) => OnExit?.Invoke();
}
