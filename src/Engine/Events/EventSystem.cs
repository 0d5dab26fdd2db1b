using System.Numerics;

namespace Engine;

/// <summary>
/// Routes the pointer to UI components once a frame. The pointer hits the top-most raycast target
/// under it (<see cref="RaycastAll"/>). Down bubbles from the hit node to the nearest node with a
/// handler (or, without one, the nearest click handler); that node then gets the up, and the click
/// when the release is over it again without a drag in between. A node that handles up but neither
/// down nor click never sees the up. Drags go to the nearest drag handler of the pressed node once the pointer has
/// moved at least <see cref="DragThreshold"/> pixels from the press; on release the up comes before the end
/// of the drag. Enter and exit follow the hovered node, also while the pointer is held.
/// </summary>
public static class EventSystem
{
    private const float DoubleClickTime = 0.3f;

    private static readonly Stack<List<Node>> _nodeLists = new(); // one per raycast in progress
    private static readonly List<RaycastResult> _hits = new();
    private static readonly List<Component> _handlerBuffer = new();
    private static PointerEventData? _pointer;
    private static bool _enabled = true;

    /// <summary>Off: no pointer events at all; the press in progress is dropped.</summary>
    public static bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (!value) _pointer = null;
        }
    }

    /// <summary>How far (canvas pixels) a held pointer must move from its press before a drag begins.</summary>
    public static float DragThreshold { get; set; } = 10f;

    /// <summary>The mouse's record, once the pointer was seen.</summary>
    public static PointerEventData? Pointer => _pointer;

    internal static void ProcessFrame()
    {
        Canvas.FitAll();
        if (!_enabled) return;

        var pos = Input.PointerPosition;
        var e = _pointer;
        if (e == null) _pointer = e = new PointerEventData { Position = pos };
        e.ResetUsed();
        e.Delta = pos - e.Position;
        e.Position = pos;
        ForgetDestroyed(e);

        RaycastAll(pos, _hits);
        e.PointerCurrentRaycast = _hits.Count > 0 ? _hits[0] : new RaycastResult(null, null, pos);
        _hits.Clear();
        var over = e.PointerCurrentRaycast.Node;

        if (Input.PointerDown) Press(e, over);
        if (Input.PointerUp) Release(e, over);
        UpdateHover(e, over);
        ProcessDrag(e);
    }

    private static void Press(PointerEventData e, Node? over)
    {
        e.EligibleForClick = true;
        e.Delta = Vector2.Zero;
        e.Dragging = false;
        e.UseDragThreshold = true;
        e.PressPosition = e.Position;
        e.PointerPressRaycast = e.PointerCurrentRaycast;
        UpdateHover(e, over);

        var pressed = ExecuteHierarchy(over, e, PointerEvents.Down) ?? GetEventHandler<IPointerClickHandler>(over);
        double now = Clock.UnscaledTime;
        e.ClickCount = pressed != null && pressed == e.LastPress && now - e.ClickTime < DoubleClickTime ? e.ClickCount + 1 : 1;
        e.ClickTime = now;
        e.PointerPress = pressed;
        e.RawPointerPress = over;
        e.PointerDrag = GetEventHandler<IDragHandler>(over);
        if (e.PointerDrag != null) Execute(e.PointerDrag, e, PointerEvents.InitializePotentialDrag);
    }

    private static void Release(PointerEventData e, Node? over)
    {
        Execute(e.PointerPress, e, PointerEvents.Up);
        if (e.EligibleForClick && e.PointerPress != null && e.PointerPress == GetEventHandler<IPointerClickHandler>(over))
            Execute(e.PointerPress, e, PointerEvents.Click);
        if (e.PointerDrag != null && e.Dragging) Execute(e.PointerDrag, e, PointerEvents.EndDrag);

        e.LastPress = e.PointerPress;
        e.EligibleForClick = false;
        e.PointerPress = e.RawPointerPress = e.PointerDrag = null;
        e.Dragging = false;
    }

    private static void ProcessDrag(PointerEventData e)
    {
        if (e.PointerDrag == null || e.Delta == Vector2.Zero) return;
        if (!e.Dragging && ShouldStartDrag(e))
        {
            Execute(e.PointerDrag, e, PointerEvents.BeginDrag);
            e.Dragging = true;
            e.EligibleForClick = false;
        }
        if (!e.Dragging) return;
        if (e.PointerPress != e.PointerDrag)
        {
            // the press ends where a drag of another node takes over (a button inside a scroll view)
            Execute(e.PointerPress, e, PointerEvents.Up);
            e.PointerPress = e.RawPointerPress = null;
        }
        Execute(e.PointerDrag, e, PointerEvents.Drag);
    }

    private static bool ShouldStartDrag(PointerEventData e) =>
        !e.UseDragThreshold || (e.Position - e.PressPosition).LengthSquared() >= DragThreshold * DragThreshold;

    /// <summary>Exits the nodes left and enters the nodes reached, up to their common ancestor.</summary>
    private static void UpdateHover(PointerEventData e, Node? target)
    {
        var hovered = e.HoveredList;
        if ((target == null || e.PointerEnter == null) && hovered.Count > 0)
        {
            var leaving = hovered.OrderByDescending(static n => n.Depth).ToArray(); // innermost first
            hovered.Clear();
            foreach (var n in leaving) Execute(n, e, PointerEvents.Exit);
        }
        if (target == null)
        {
            e.PointerEnter = null;
            return;
        }
        if (e.PointerEnter == target) return;

        var common = CommonAncestor(e.PointerEnter, target);
        for (var n = e.PointerEnter; n != null && n != common; n = n.Parent)
        {
            Execute(n, e, PointerEvents.Exit);
            hovered.Remove(n);
        }
        e.PointerEnter = target;
        for (var n = target; n != null && n != common; n = n.Parent)
        {
            Execute(n, e, PointerEvents.Enter);
            hovered.Add(n);
        }
    }

    private static Node? CommonAncestor(Node? a, Node? b)
    {
        for (var x = a; x != null; x = x.Parent)
            for (var y = b; y != null; y = y.Parent)
                if (x == y) return x;
        return null;
    }

    /// <summary>Drops references to destroyed nodes, so that nothing is sent to them.</summary>
    private static void ForgetDestroyed(PointerEventData e)
    {
        e.HoveredList.RemoveAll(static n => n.IsDestroyed);
        if (e.PointerEnter is { IsDestroyed: true }) e.PointerEnter = null;
        if (e.PointerPress is { IsDestroyed: true }) e.PointerPress = null;
        if (e.RawPointerPress is { IsDestroyed: true }) e.RawPointerPress = null;
        if (e.PointerDrag is { IsDestroyed: true }) e.PointerDrag = null;
    }

    // ---- raycast ----

    /// <summary>Every graphic under the screen point that takes pointer hits, top-most first.</summary>
    public static void RaycastAll(Vector2 screen, List<RaycastResult> results)
    {
        results.Clear();
        var drawOrder = _nodeLists.Count > 0 ? _nodeLists.Pop() : new List<Node>();
        UiDraw.CollectNodes(drawOrder);
        for (int i = drawOrder.Count - 1; i >= 0; i--)
        {
            var node = drawOrder[i];
            var comps = node.Components;
            for (int k = comps.Count - 1; k >= 0; k--)
                if (comps[k] is Graphic g && g.Raycast(screen)) results.Add(new RaycastResult(node, g, screen));
        }
        drawOrder.Clear();
        _nodeLists.Push(drawOrder);
    }

    // ---- delivery ----

    /// <summary>Runs the event on every live handler of kind T on the node itself; false when it has none.</summary>
    public static bool Execute<T>(Node? target, PointerEventData e, Action<T, PointerEventData> call) where T : class
    {
        if (target == null || target.IsDestroyed) return false;
        int start = _handlerBuffer.Count;
        foreach (var c in target.Components)
            if (c is T && c.IsActiveAndEnabled) _handlerBuffer.Add(c);
        int end = _handlerBuffer.Count;
        for (int i = start; i < end; i++)
        {
            var c = _handlerBuffer[i];
            if (!c.IsActiveAndEnabled) continue;
            try { call((T)(object)c, e); }
            catch (Exception ex) { Log.Exception(ex); }
        }
        _handlerBuffer.RemoveRange(start, end - start);
        return end > start;
    }

    /// <summary>Runs the event on the nearest node, from the target up, that has a handler of kind T; returns that node.</summary>
    public static Node? ExecuteHierarchy<T>(Node? target, PointerEventData e, Action<T, PointerEventData> call) where T : class
    {
        var handler = GetEventHandler<T>(target);
        if (handler != null) Execute(handler, e, call);
        return handler;
    }

    /// <summary>The nearest node, from the target up, with a live handler of kind T.</summary>
    public static Node? GetEventHandler<T>(Node? target) where T : class
    {
        if (target == null || target.IsDestroyed) return null;
        for (var n = target; n != null; n = n.Parent)
            foreach (var c in n.Components)
                if (c is T && c.IsActiveAndEnabled) return n;
        return null;
    }

    internal static void Reset()
    {
        _pointer = null;
        _enabled = true;
        DragThreshold = 10f;
        _hits.Clear();
        _handlerBuffer.Clear();
        Canvas.Reset();
        Screen.Reset();
    }
}
