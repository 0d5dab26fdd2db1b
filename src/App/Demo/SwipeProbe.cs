using System.Globalization;
using Engine;

namespace App.Demo;

/// <summary>
/// A check scene for pointer and key input: each drag over the screen logs its press and release
/// points in canvas pixels ("swipe 540,960 -> 740,960"); the program quits after the first. Each
/// press of the back key logs "back pressed", each click "click". It logs "swipe probe ready" once its first frame has run.
/// </summary>
public sealed class SwipeProbe : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler
{
    private bool _ready;

    protected override void Update()
    {
        if (Input.BackPressed) Log.Info("back pressed");
        if (_ready) return;
        _ready = true;
        Log.Info("swipe probe ready");
    }

    public void OnPointerClick(PointerEventData e) => Log.Info("click");

    public void OnBeginDrag(PointerEventData e) { }

    public void OnDrag(PointerEventData e) { }

    public void OnEndDrag(PointerEventData e)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "swipe {0:0},{1:0} -> {2:0},{3:0}",
            e.PressPosition.X, e.PressPosition.Y, e.Position.X, e.Position.Y));
        Runtime.Quit();
    }
}
