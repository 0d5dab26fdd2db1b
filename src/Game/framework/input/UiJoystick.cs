/*
 * Turns touch reports into stick movement. Call init first: it sets the root that the other
 * methods use and adds the TouchInput whose callbacks drive down, move and up. A press that starts
 * inside the begin circle stores its finger id, and later reports count only while state is 1 and
 * the id matches.
 */
using Engine;
using System.Numerics;

namespace MV.Ui;

/// <summary>
/// An on-screen stick over a template with the children "Handle" and "Center" and the optional size
/// markers "HandleMaxDistance" and "BeginRange" (their widths are the diameters).
/// Callbacks get positions in the root's local coordinates.
/// </summary>
public class UiJoystick
{
    public Node root = null!;
    public Node? handle;
    public Node? center;
    /// <summary>
    /// Squares let distances be compared without a root. The property setters keep them in step, so
    /// writing m_handleMoveMaxRange or m_beginRange directly leaves them stale.
    /// </summary>
    public int handleMoveMaxRangeSqr;
    public int beginRangeSqr;
    public Action<Vector2>? onMove;
    public Action<Vector2>? onBegin;
    public Action<Vector2>? onEnd;
    public int m_handleMoveMaxRange;
    public int m_beginRange;
    /// <summary>0 idle, 1 held.</summary>
    public int state;
    public TouchInput? input;
    public int touchId = -1;

    public int handleMoveMaxRange
    {
        get => m_handleMoveMaxRange;
        set
        {
            m_handleMoveMaxRange = value;
            handleMoveMaxRangeSqr = value * value;
        }
    }

    public int beginRange
    {
        get => m_beginRange;
        set
        {
            m_beginRange = value;
            beginRangeSqr = value * value;
        }
    }

    public void init(Node root)
    {
        this.root = root;
        handle = root.Find("Handle");
        center = root.Find("Center");
        input = root.AddComponent<TouchInput>();
        input.onDown = down;
        input.onMove = move;
        input.onUp = up;
        // Leaving the window ends the hold just as a release does.
        input.onOut = up;
        // The cast comes first, so a width of 125.8 gives 125 and then 62. Without a marker the
        // range keeps its present value.
        if (root.Find("HandleMaxDistance") is { } max) handleMoveMaxRange = (int)max.Size.X / 2;
        if (root.Find("BeginRange") is { } begin) beginRange = (int)begin.Size.X / 2;
    }

    public void setEnabled(bool b) => root.SetActive(b);

    public void cancel()
    {
        if (handle != null) handle.LocalPosition = Vector3.Zero;
        state = 0;
        touchId = -1;
    }

    private Vector2 toLocal(Vector2 screen)
    {
        RectUtil.ScreenPointToLocalPointInRectangle(root, screen, out var local);
        return local;
    }

    private void down(TouchInputEventArg a)
    {
        var local = toLocal(a.position);
        if (local.LengthSquared() > beginRangeSqr) return;
        touchId = a.id;
        handle?.SetActive(true);
        state = 1;
        onBegin?.Invoke(local);
    }

    private void move(TouchInputEventArg a)
    {
        var local = toLocal(a.position);
        if (state != 1 || a.id != touchId) return;
        placeHandle(local);
        onMove?.Invoke(local);
    }

    private void up(TouchInputEventArg a)
    {
        var local = toLocal(a.position);
        if (state != 1 || a.id != touchId) return;
        // Resets before the callback, so onEnd already sees an idle stick with a centred handle.
        cancel();
        onEnd?.Invoke(local);
    }

    private void placeHandle(Vector2 local)
    {
        if (handle == null) return;
        // With a range of 50, (60, 80) lies outside and is placed at (30, 40), while onMove still
        // receives (60, 80).
        handle.LocalPosition = local.LengthSquared() <= handleMoveMaxRangeSqr
            ? new Vector3(local, 0)
            : new Vector3(Vector2.Normalize(local) * m_handleMoveMaxRange, 0);
    }
}
