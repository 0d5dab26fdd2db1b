using System.Numerics;
using Engine;

namespace Game2;

/// <summary>
/// Camera drag on "Canvas/Touch": the ground point grabbed at the press stays under the pointer
/// while the main camera slides.
/// </summary>
public sealed class UiTouch_1
{
    public bool isDrag;
    /// <summary>The pointer's screen position when the drag began.</summary>
    public Vector2 pos;
    /// <summary>The ground point under the pointer when the drag began; none when the ray missed.</summary>
    public Vector3? hitPos;
    /// <summary>The camera's position when the drag began.</summary>
    public Vector3 camPos;

    public void init()
    {
        var touch = Init.find("Canvas/Touch");
        var drag = touch.AddComponent<MV.EventTriggerDrag>();
        drag.onBeginDrag = onBeginDrag;
        drag.onDrag = onDrag;
        drag.onEndDrag = _ => isDrag = false;
        var pointer = touch.AddComponent<MV.EventTriggerPointer>();
        pointer.onPointerUp = _ => isDrag = false;
    }

    private void onBeginDrag(PointerEventData e)
    {
        isDrag = true;
        pos = e.Position;
        hitPos = null;
        if (Camera3D.Main is not { } cam || Physics3D.RaycastScreen(Input.PointerPosition, cam) is not { } hit) return;
        Log.Info($"drag from {hit.Point}");
        hitPos = hit.Point;
        camPos = cam.Position;
    }

    private void onDrag(PointerEventData e)
    {
        if (hitPos is not { } from || Camera3D.Main is not { } cam) return;
        // Cast as the camera stood at the press, so the point found does not depend on the moves made since.
        var ray = cam.ScreenPointToRay(Input.PointerPosition);
        if (Physics3D.Raycast(ray with { Origin = ray.Origin - cam.Position + camPos }, cam.Far) is not { } hit) return;
        Log.Info($"drag to {hit.Point}");
        cam.Node.Position = camPos + (from - hit.Point);
    }
}
