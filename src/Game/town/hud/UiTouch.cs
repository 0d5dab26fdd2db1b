using System.Numerics;
using Engine;

namespace Game2;

/// <summary>Panning: a drag on "Canvas/Ui/Touch" moves the world and the prompt layer together.</summary>
public sealed class UiTouch
{
    public static UiTouch ins = new();
    public Node rt = null!;
    public Vector2 pos;
    public readonly DragMgr dragMgr = new();
    public bool isDrag;
    /// <summary>The main camera; none in the town, whose canvas is drawn straight to the screen.</summary>
    public Camera3D? cam;

    public void init()
    {
        var touch = Init.find("Canvas/Ui/Touch");
        var drag = touch.AddComponent<MV.EventTriggerDrag>();
        drag.onBeginDrag = _ => isDrag = true;
        drag.onDrag = onDrag;
        drag.onEndDrag = _ => isDrag = false;
        var pointer = touch.AddComponent<MV.EventTriggerPointer>();
        pointer.onPointerDown = onPointerDown;
        pointer.onPointerUp = _ => isDrag = false;
        rt = Init.find("Canvas");
        cam = Camera3D.Main;
        dragMgr.add(Init.find("Canvas/World"));
        dragMgr.add(Init.find("Canvas/Ui/Interactive"));
    }

    public void onPointerDown(PointerEventData e)
    {
        dragMgr.begin();
        pos = local(e);
    }

    public void onDrag(PointerEventData e) => dragMgr.move(local(e) - pos);

    private Vector2 local(PointerEventData e)
    {
        RectUtil.ScreenPointToLocalPointInRectangle(rt, e.Position, out var p);
        return p;
    }
}
