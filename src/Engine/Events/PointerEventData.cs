using System.Numerics;

namespace Engine;

public enum PointerButton { Left, Right, Middle }

/// <summary>One hit of a raycast: the node of the graphic hit and the screen point.</summary>
public readonly record struct RaycastResult(Node? Node, Graphic? Graphic, Vector2 ScreenPosition);

/// <summary>
/// The record of one pointer, refilled every frame and passed to every handler. Positions are
/// screen points (canvas pixels, origin bottom-left, y up).
/// </summary>
public sealed class PointerEventData
{
    private readonly List<Node> _hovered = new();

    public int PointerId { get; set; }
    public PointerButton Button { get; set; }
    public Vector2 Position { get; set; }
    /// <summary>Movement since the previous frame.</summary>
    public Vector2 Delta { get; set; }
    /// <summary>Where the current press went down.</summary>
    public Vector2 PressPosition { get; set; }

    /// <summary>The top-most hit under the pointer this frame.</summary>
    public RaycastResult PointerCurrentRaycast { get; set; }
    /// <summary>The hit at the moment of the press.</summary>
    public RaycastResult PointerPressRaycast { get; set; }

    /// <summary>The node that took the press (pointer down or click handler); receives the pointer up.</summary>
    public Node? PointerPress { get; set; }
    /// <summary>The node actually hit at the press, before bubbling.</summary>
    public Node? RawPointerPress { get; set; }
    /// <summary>The node that receives drag events for the current press.</summary>
    public Node? PointerDrag { get; set; }
    /// <summary>The node the pointer is over, as the last enter reported it.</summary>
    public Node? PointerEnter { get; set; }
    /// <summary>Every node that got an enter and no exit yet, the hovered one first.</summary>
    public IReadOnlyList<Node> Hovered => _hovered;
    internal List<Node> HoveredList => _hovered;

    public bool Dragging { get; set; }
    /// <summary>Cleared by a drag: a release then clicks nothing.</summary>
    public bool EligibleForClick { get; set; }
    public bool UseDragThreshold { get; set; } = true;
    public int ClickCount { get; set; }
    /// <summary>Unscaled time of the last press.</summary>
    public double ClickTime { get; set; }
    internal Node? LastPress { get; set; }

    /// <summary>Set by a handler that consumed the event; cleared at the start of every frame.</summary>
    public bool Used { get; private set; }
    public void Use() => Used = true;
    internal void ResetUsed() => Used = false;

    public override string ToString() =>
        FormattableString.Invariant($"pointer {PointerId} at {Position} (press {PressPosition}, over {PointerCurrentRaycast.Node?.Name ?? "nothing"})");
}
