/*
 * Moves Content by writing its LocalPosition, from drag events, a per-frame LateUpdate step and
 * the normalized position setters. A drag records where the pointer and the content started, and
 * later drag events place the content from those two points. With Inertia on, LateUpdate turns
 * that movement into Velocity and spends it after release on coasting. These paths share
 * _viewBounds and _contentBounds, which are only as fresh as the last UpdateBounds call, so
 * measure before calling CalculateOffset.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// Unrestricted makes CalculateOffset return zero, Elastic damps a drag past an end and springs
/// back after release, and Clamped applies the whole offset, so the content stops at the end.
/// </summary>
public enum ScrollMovement { Unrestricted, Elastic, Clamped }

/// <summary>
/// Scrolls <see cref="Content"/> inside <see cref="Viewport"/> (the own node when unset) by
/// dragging, with inertia after release and an elastic pull back from beyond the ends.
/// <see cref="Content"/> should be a child of the viewport. The node needs a graphic to take drags;
/// drags that start on items inside bubble up to it.
/// </summary>
public sealed class ScrollRect : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private Vector2 _cursorStart;
    private Vector2 _contentStart;
    private Vector2 _previousPosition;
    private RectF _viewBounds;
    /// <summary>
    /// Held in the view node's local space and padded to at least the view's size, so it can exceed
    /// the content's real rectangle.
    /// </summary>
    private RectF _contentBounds;

    public Node? Content { get; set; }
    public Node? Viewport { get; set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public ScrollMovement MovementType { get; set; } = ScrollMovement.Elastic;
    /// <summary>Seconds the elastic pull back takes, roughly.</summary>
    public float Elasticity { get; set; } = 0.1f;
    public bool Inertia { get; set; } = true;
    /// <summary>The share of the speed kept after one second of free movement.</summary>
    public float DecelerationRate { get; set; } = 0.135f;
    /// <summary>Content speed in viewport units per second.</summary>
    public Vector2 Velocity { get; set; }
    public bool IsDragging { get; private set; }

    private Node ViewNode => Viewport ?? Node;

    /// <summary>0 with the content's left end in view, 1 with its right end; beyond while pulled past an end.</summary>
    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(value, 0);
    }

    /// <summary>0 with the content's bottom end in view, 1 with its top end.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(value, 1);
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnInitializePotentialDrag(PointerEventData e) => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData e)
    {
        if (Content == null || !RectUtil.ScreenPointToLocalPointInRectangle(ViewNode, e.Position, out _cursorStart)) return;
        UpdateBounds();
        _contentStart = ContentPosition;
        IsDragging = true;
    }

    public void OnDrag(PointerEventData e)
    {
        if (!IsDragging || Content == null || !RectUtil.ScreenPointToLocalPointInRectangle(ViewNode, e.Position, out var cursor)) return;
        UpdateBounds();
        // Measured from the drag's start rather than the last event, so the rubber-band reduction
        // below is not compounded from event to event.
        var position = _contentStart + (cursor - _cursorStart);
        // The bounds describe the current position, so the offset is asked for the step from
        // there, not for the absolute position.
        var offset = CalculateOffset(position - ContentPosition);
        position += offset;
        if (MovementType == ScrollMovement.Elastic)
        {
            // Position now sits exactly on the end and the offset points back inside, so
            // subtracting its damped size lets the content overshoot by less than the pointer
            // pulled.
            if (offset.X != 0) position.X -= RubberDelta(offset.X, _viewBounds.Width);
            if (offset.Y != 0) position.Y -= RubberDelta(offset.Y, _viewBounds.Height);
        }
        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEventData e) => IsDragging = false;

    protected internal override void LateUpdate()
    {
        if (Content == null) return;
        UpdateBounds();
        float dt = Clock.UnscaledDeltaTime;
        // A zero step would divide by zero in the drag speed below.
        if (dt <= 0) return;
        var offset = CalculateOffset(Vector2.Zero);
        var velocity = Velocity;
        if (!IsDragging && (offset != Vector2.Zero || velocity != Vector2.Zero))
        {
            var position = ContentPosition;
            for (int axis = 0; axis < 2; axis++)
            {
                float v = velocity[axis];
                float p = position[axis];
                if (MovementType == ScrollMovement.Elastic && offset[axis] != 0)
                {
                    // Springs only an axis that is past its end; the other can still coast.
                    p = Smoothing.SmoothDamp(p, p + offset[axis], ref v, Elasticity, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                }
                else if (Inertia)
                {
                    // Raising the rate to dt makes the decay independent of the frame rate: at
                    // 0.135, a speed of 1000 falls to about 367 after half a second and to 135
                    // after one.
                    v *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                    p += v * dt;
                }
                else v = 0;
                velocity[axis] = v;
                position[axis] = p;
            }
            if (MovementType == ScrollMovement.Clamped)
            {
                // Coasting may have carried position past an end, so the step is cut back before
                // it is written.
                UpdateBounds();
                position += CalculateOffset(position - ContentPosition);
            }
            Velocity = velocity;
            SetContentPosition(position);
        }
        if (IsDragging && Inertia)
        {
            var moved = (ContentPosition - _previousPosition) / dt;
            // Blends towards the measured speed so that one jerky frame does not decide the
            // release speed: a frame of 0.02 s weighs 0.2, and one of 0.1 s or more replaces the
            // old value.
            Velocity = Vector2.Lerp(Velocity, moved, MathF.Min(1, dt * 10));
        }
        _previousPosition = ContentPosition;
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        Velocity = Vector2.Zero;
    }

    protected internal override void OnCloned(CloneMap map)
    {
        Content = map.Map(Content);
        Viewport = map.Map(Viewport);
        IsDragging = false;
        Velocity = Vector2.Zero;
    }

    // ---- bounds ----

    private Vector2 ContentPosition => Content == null ? Vector2.Zero : new Vector2(Content.LocalPosition.X, Content.LocalPosition.Y);

    private void SetContentPosition(Vector2 p)
    {
        var c = Content!;
        var lp = c.LocalPosition;
        // An axis that is switched off keeps its present coordinate, whatever the caller computed.
        if (!Horizontal) p.X = lp.X;
        if (!Vertical) p.Y = lp.Y;
        if (p.X == lp.X && p.Y == lp.Y) return;
        c.LocalPosition = new Vector3(p.X, p.Y, lp.Z);
        UpdateBounds();
    }

    /// <summary>The view's and the content's rectangles in viewport space; content smaller than the view counts as view-sized.</summary>
    private void UpdateBounds()
    {
        var view = ViewNode;
        _viewBounds = view.Rect;
        if (Content == null) return;
        var r = Content.Rect;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var corner in new[] { new Vector2(r.X, r.Y), new Vector2(r.XMax, r.Y), new Vector2(r.X, r.YMax), new Vector2(r.XMax, r.YMax) })
        {
            // Each corner is transformed because a rotated content can have its extremes at any of
            // them.
            var p = view.InverseTransformPoint(Content.TransformPoint(corner));
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        var size = max - min;
        var excess = new Vector2(_viewBounds.Width, _viewBounds.Height) - size;
        var pivot = Content.Pivot;
        for (int axis = 0; axis < 2; axis++)
        {
            // Smaller content is padded according to its pivot: 300 wide in a view of 400, pivot
            // 0.5 adds 50 on each side, while pivot 0 adds all 100 at the maximum end.
            if (excess[axis] <= 0) continue;
            min[axis] -= excess[axis] * pivot[axis];
            size[axis] += excess[axis];
        }
        _contentBounds = new RectF(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, must go back to cover the view.</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (MovementType == ScrollMovement.Unrestricted) return offset;
        if (Horizontal) offset.X = AxisOffset(_contentBounds.X + delta.X, _contentBounds.XMax + delta.X, _viewBounds.X, _viewBounds.XMax);
        if (Vertical) offset.Y = AxisOffset(_contentBounds.Y + delta.Y, _contentBounds.YMax + delta.Y, _viewBounds.Y, _viewBounds.YMax);
        return offset;
    }

    /// <summary>
    /// With a view from 0 to 400, content from 30 to 530 gives -30, content from -300 to 350 gives
    /// 50, and content covering the view gives 0.
    /// </summary>
    private static float AxisOffset(float min, float max, float viewMin, float viewMax) =>
        min > viewMin ? viewMin - min : max < viewMax ? viewMax - max : 0;

    /// <summary>
    /// Grows ever more slowly and stays below viewSize: in a view of 1000, a pull of 100 gives
    /// about 52 and a pull of 1000 about 355.
    /// </summary>
    private static float RubberDelta(float overStretching, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretching) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretching);

    /// <summary>The content's and the view's start and size along one axis (0 x, 1 y), freshly measured.</summary>
    private (float contentMin, float contentSize, float viewMin, float viewSize) BoundsAlong(int axis)
    {
        UpdateBounds();
        return axis == 0
            ? (_contentBounds.X, _contentBounds.Width, _viewBounds.X, _viewBounds.Width)
            : (_contentBounds.Y, _contentBounds.Height, _viewBounds.Y, _viewBounds.Height);
    }

    private float GetNormalized(int axis)
    {
        if (Content == null) return 0;
        var (contentMin, contentSize, viewMin, viewSize) = BoundsAlong(axis);
        // Padded content has no scroll range to divide by, so the answer only tells whether it
        // starts before the view does.
        if (contentSize <= viewSize) return viewMin > contentMin ? 1 : 0;
        return (viewMin - contentMin) / (contentSize - viewSize);
    }

    private void SetNormalized(float value, int axis)
    {
        if (Content == null) return;
        var (contentMin, contentSize, viewMin, viewSize) = BoundsAlong(axis);
        // Content 1000 long in a view of 400 has 600 to scroll, so 0.25 puts its start 150 before
        // the view's. The value is not clamped.
        float wantedMin = viewMin - value * (contentSize - viewSize);
        var lp = Content.LocalPosition;
        var moved = axis == 0 ? lp with { X = lp.X + wantedMin - contentMin } : lp with { Y = lp.Y + wantedMin - contentMin };
        if (moved == lp) return;
        Content.LocalPosition = moved;
        var v = Velocity;
        // Stops this axis so that coasting does not carry the content away from the position just
        // set.
        v[axis] = 0;
        Velocity = v;
        UpdateBounds();
    }
}
