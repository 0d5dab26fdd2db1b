using Engine;
using Game.Ui;

namespace Game;

/// <summary>
/// The board's touch layer ("Ui/Touch"): a swipe from a piece asks for a swap with the neighbour in
/// its direction, and every release over a cell is a tap that may set off a special piece.
/// Switching touch off deactivates the layer.
/// </summary>
public sealed class UiTouch
{
    public static readonly UiTouch ins = new();

    /// <summary>Input stays off this long after a refused swap.</summary>
    public const float denyLock = 0.61f;
    public const float swapTime = 0.2f;

    public Node? root;
    public readonly GestureRecognition recognition = new();
    /// <summary>0 idle, 1 dragging from a piece.</summary>
    public int state;
    public Cell? cellSelected;
    /// <summary>Whether touch is on; kept also while no layer is bound.</summary>
    public bool enabled;

    static UiTouch() => Runtime.Resetting += () =>
    {
        ins.root = null;
        ins.state = 0;
        ins.cellSelected = null;
        ins.enabled = false;
    };

    public void init()
    {
        root = UiMain.ins.root?.Find("Touch");
        state = 0;
        cellSelected = null;
        if (root == null)
        {
            Log.Error("the level HUD has no touch layer \"Touch\"");
            return;
        }
        var drag = root.AddComponent<MV.EventTriggerDrag>();
        drag.onBeginDrag = onBeginDrag;
        drag.onDrag = onDrag;
        drag.onEndDrag = onEndDrag;
        root.AddComponent<MV.EventTriggerPointer>().onPointerUp = onPointerUp;
    }

    public void setEnabled(bool on)
    {
        enabled = on;
        if (root != null && !root.IsDestroyed) root.SetActive(on);
    }

    public void onBeginDrag(PointerEventData e)
    {
        if (state != 0) return;
        recognition.posOrigin = e.Position;
        cellSelected = CellHitTest.exe(e.PressPosition);
        if (cellSelected?.entity != null) state = 1;
    }

    public void onDrag(PointerEventData e)
    {
        if (state != 1) return;
        var gesture = recognition.exe(e.Position);
        if (gesture == GestureRecognition.none) return;
        state = 0;
        swapOperate(cellSelected!, gesture);
    }

    public void onEndDrag(PointerEventData e) => state = 0;

    public void onPointerUp(PointerEventData e)
    {
        state = 0;
        var cell = CellHitTest.exe(e.Position);
        if (cell == null || !Guide.ins.touch(cell.coord)) return;
        PlayerMove.tap(cell.coord, Guide.ins.act);
    }

    public static Coord getCoordTarget(Coord coord, int gesture) => gesture switch
    {
        GestureRecognition.up => new Coord(coord.x, coord.y + 1),
        GestureRecognition.right => new Coord(coord.x + 1, coord.y),
        GestureRecognition.down => new Coord(coord.x, coord.y - 1),
        GestureRecognition.left => new Coord(coord.x - 1, coord.y),
        _ => coord,
    };

    public void swapOperate(Cell selected, int gesture)
    {
        var a = selected.coord;
        var b = getCoordTarget(a, gesture);
        var target = MapHelper.getCell(b);
        if (target?.entity == null || selected.entity == null) return;
        // During a tutorial step only its scripted swap gets through, without any feedback.
        if (!Guide.ins.touch(a, b)) return;
        var dragged = selected.entity;
        var partner = target.entity;
        if (PlayerMove.canSwap(a, b))
        {
            Guide.ins.act();
            setEnabled(false);
            HintCtrl.ins.stop();
            SwapPresentation.exe(dragged, partner, swapTime, SwapTypeJudge.ins.exe(dragged.skill.type, partner.skill.type));
            // The model swaps when the pieces arrive; a board that changed meanwhile (a late landing
            // won the level) refuses it, and the pieces go back.
            BoardTimer.unbound(swapTime, () =>
            {
                if (selected.entity == dragged && target.entity == partner && PlayerMove.swap(a, b)) return;
                SwapPresentation.back(dragged, partner);
                if (!FlowState.ins.isRunning) setEnabled(true);
            });
        }
        else
        {
            HintCtrl.ins.stop();
            HintCtrl.ins.start();
            SwapPresentation.deny(dragged, partner);
            setEnabled(false);
            BoardTimer.unbound(denyLock, () => setEnabled(true));
        }
    }
}
