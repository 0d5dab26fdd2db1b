/*
 * Ties each kind of pointer event to a one-method interface and to a delegate in PointerEvents
 * that calls that method, so generic dispatch code can deliver them all. A component opts in to an
 * event by implementing its interface. Handlers share one PointerEventData, which is refilled
 * every frame, so a handler that needs a value later must copy it out. A new kind of event needs
 * both an interface and a delegate here.
 */
namespace Engine;

// Pointer event handlers. The event system looks for them on components of the hit node and its
// ancestors; only active, enabled components receive events.

public interface IPointerDownHandler { void OnPointerDown(PointerEventData e); }
public interface IPointerUpHandler { void OnPointerUp(PointerEventData e); }
public interface IPointerClickHandler { void OnPointerClick(PointerEventData e); }
public interface IPointerEnterHandler { void OnPointerEnter(PointerEventData e); }
public interface IPointerExitHandler { void OnPointerExit(PointerEventData e); }
public interface IInitializePotentialDragHandler { void OnInitializePotentialDrag(PointerEventData e); }
public interface IBeginDragHandler { void OnBeginDrag(PointerEventData e); }
public interface IDragHandler { void OnDrag(PointerEventData e); }
public interface IEndDragHandler { void OnEndDrag(PointerEventData e); }

/// <summary>The calls of each event kind, for <see cref="EventSystem.Execute{T}"/> and <see cref="EventSystem.ExecuteHierarchy{T}"/>.</summary>
public static class PointerEvents
{
    /// <summary>
    /// The lambda captures nothing and is held in a readonly field, so dispatching does not build a
    /// delegate per event. The first type argument ties the call to its interface: Down can only be
    /// run on an IPointerDownHandler.
    /// </summary>
    public static readonly Action<IPointerDownHandler, PointerEventData> Down = (h, e) => h.OnPointerDown(e);
    public static readonly Action<IPointerUpHandler, PointerEventData> Up = (h, e) => h.OnPointerUp(e);
    public static readonly Action<IPointerClickHandler, PointerEventData> Click = (h, e) => h.OnPointerClick(e);
    public static readonly Action<IPointerEnterHandler, PointerEventData> Enter = (h, e) => h.OnPointerEnter(e);
    public static readonly Action<IPointerExitHandler, PointerEventData> Exit = (h, e) => h.OnPointerExit(e);
    public static readonly Action<IInitializePotentialDragHandler, PointerEventData> InitializePotentialDrag = (h, e) => h.OnInitializePotentialDrag(e);
    public static readonly Action<IBeginDragHandler, PointerEventData> BeginDrag = (h, e) => h.OnBeginDrag(e);
    public static readonly Action<IDragHandler, PointerEventData> Drag = (h, e) => h.OnDrag(e);
    public static readonly Action<IEndDragHandler, PointerEventData> EndDrag = (h, e) => h.OnEndDrag(e);
}
