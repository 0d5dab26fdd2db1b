/*
 * Moves a node with the pointer through three events: OnPointerDown stores the offset between
 * pointer and target, OnDrag applies it while m_State is 1, and OnPointerUp ends the drag. All
 * three work on world points, taken in the rectangle of the target's parent, or of the target
 * itself when it has none.
 */
using Engine;
using System.Numerics;

namespace MV;

/// <summary>Drags <see cref="Target"/> with the pointer, keeping its offset to the finger; a press outside <see cref="Area"/> (when set) moves nothing.</summary>
public class UiDrag : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public Node? Target;
    public Node? Area;
    public Canvas? m_Canvas;
    public Vector3 m_dis;
    /// <summary>0 idle, 1 dragging.</summary>
    public int m_State;

    /// <summary>
    /// Points the copy at the mapped nodes and resets the state, so a clone made during a drag
    /// starts idle.
    /// </summary>
    protected override void OnCloned(CloneMap map)
    {
        Target = map.Map(Target);
        Area = map.Map(Area);
        m_State = 0;
    }

    public void Init() => m_Canvas = Node.FindActive("Canvas")?.GetComponent<Canvas>();

    public void OnPointerDown(PointerEventData e)
    {
        var target = Target ?? throw new InvalidOperationException($"drag on \"{Node.Name}\" has no target");
        var point = WorldPoint(target, e.Position);
        if (Area != null && !RectUtil.Contains(Area.Rect, Area.InverseTransformPoint(new Vector2(point.X, point.Y))))
        {
            m_State = 0;
            return;
        }
        m_State = 1;
        var pos = target.Position;
        // Z stores the negated target Z, not a difference, so OnDrag's -m_dis.Z restores it. With
        // the pointer at X 120 and the target at 100, X stores 20; dragging to 150 puts the target
        // at 130.
        m_dis = new Vector3(point.X - pos.X, point.Y - pos.Y, -pos.Z);
    }

    public void OnDrag(PointerEventData e)
    {
        if (m_State != 1 || Target == null) return;
        var point = WorldPoint(Target, e.Position);
        Target.Position = new Vector3(point.X - m_dis.X, point.Y - m_dis.Y, -m_dis.Z);
    }

    public void OnPointerUp(PointerEventData e) => m_State = 0;

    private static Vector3 WorldPoint(Node target, Vector2 screen)
    {
        RectUtil.ScreenPointToWorldPointInRectangle(target.Parent ?? target, screen, out var world);
        return world;
    }
}
