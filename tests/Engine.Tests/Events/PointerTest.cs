/*
 * Turns short test scripts into pointer input and collects what the nodes hear. A test builds
 * nodes with MakeCanvas and Box, attaches a Recorder through Record, then calls Press, Move,
 * Release or Hover; these set the pointer state and step the engine once. Recorders made by Record
 * write to the one Events list, so its order shows how events interleave across nodes.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Events;

/// <summary>Builds canvases and boxes in screen coordinates and drives the pointer frame by frame.</summary>
public abstract class PointerTest : EngineTest
{
    protected readonly List<string> Events = new();

    protected static Node MakeCanvas(string name = "Canvas", int sortingOrder = 0)
    {
        var n = new Node(name);
        n.AddComponent<Canvas>().SortingOrder = sortingOrder;
        n.AddComponent<CanvasScaler>();
        return n;
    }

    /// <summary>A box with an image whose rectangle covers <paramref name="min"/>..<paramref name="min"/>+<paramref name="size"/> on screen (canvas at scale 1).</summary>
    protected static Node Box(Node parent, string name, Vector2 min, Vector2 size, bool image = true)
    {
        var n = new Node(name, parent) { SizeDelta = size };
        // Position takes the centre: a box at (200, 0) of size (100, 100) is put at (250, 50). It
        // is set after the parent is given and counts in screen units, so a nested box is not
        // placed relative to its parent.
        n.Position = new Vector3(min + size / 2, 0);
        if (image) n.AddComponent<Image>();
        return n;
    }

    protected Recorder Record(Node n) => n.AddComponent<Recorder>().Into(Events, n.Name);

    /// <summary>
    /// Press and Move are the same call, as are Release and Hover. Whether a frame is a press or a
    /// move follows from whether the pointer was held in the frame before.
    /// </summary>
    protected static void Press(float x, float y) => Pointer(x, y, true);
    protected static void Move(float x, float y) => Pointer(x, y, true);
    protected static void Release(float x, float y) => Pointer(x, y, false);
    protected static void Hover(float x, float y) => Pointer(x, y, false);

    private static void Pointer(float x, float y, bool held)
    {
        // The state must be set before the step, which is when the events are sent.
        Input.SetPointer(new Vector2(x, y), held);
        Runtime.Step();
    }

    /// <summary>Writes "node:Kind" for every pointer event it receives.</summary>
    public sealed class Recorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
        IPointerEnterHandler, IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        /// <summary>
        /// A private list until Into swaps in the shared one, so a recorder added without Into
        /// works but its entries stay out of Events.
        /// </summary>
        private List<string> _log = new();
        private string _name = "";
        public Action<PointerEventData>? OnDown;
        public Action<PointerEventData>? OnDragged;
        public PointerEventData? Last;

        public Recorder Into(List<string> log, string name)
        {
            _log = log;
            _name = name;
            return this;
        }

        /// <summary>
        /// Runs before OnDown and OnDragged are invoked, so an entry made by a callback lands after
        /// the one that caused it.
        /// </summary>
        private void Add(string kind, PointerEventData e)
        {
            _log.Add(_name + ":" + kind);
            Last = e;
        }

        public void OnPointerDown(PointerEventData e) { Add("Down", e); OnDown?.Invoke(e); }
        public void OnPointerUp(PointerEventData e) => Add("Up", e);
        public void OnPointerClick(PointerEventData e) => Add("Click", e);
        public void OnPointerEnter(PointerEventData e) => Add("Enter", e);
        public void OnPointerExit(PointerEventData e) => Add("Exit", e);
        public void OnBeginDrag(PointerEventData e) => Add("BeginDrag", e);
        public void OnDrag(PointerEventData e) { Add("Drag", e); OnDragged?.Invoke(e); }
        public void OnEndDrag(PointerEventData e) => Add("EndDrag", e);
    }

    /// <summary>The recorded events without enter and exit.</summary>
    protected List<string> Presses => Events.Where(s => !s.EndsWith(":Enter") && !s.EndsWith(":Exit")).ToList();
}
